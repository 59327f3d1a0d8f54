using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Acts;

namespace Zennora.Game.Analytics;

public sealed class AnalyticsManager : BaseManager
{
    private readonly AnalyticsScenarioHandler _scenarioHandler = new();

    public override void Dispose()
    {
        GameModeHelper.OnNewScenario -= _scenarioHandler.OnNewScenario;
        _scenarioHandler.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        GameModeHelper.OnNewScenario += _scenarioHandler.OnNewScenario;
    }
}
