/*
 * Connects a timer handler to new scenarios from creation to destruction of the component.
 */
using Zennora.Game.Flow.GameModes;

namespace Zennora.Game.UI.StoryActs;

/// <summary>Plays the story's pauses while its scene is loaded.</summary>
public sealed class TimerScenarioObject : Component
{
    private readonly TimerScenarioHandler _scenarioHandler = new();

    public TimerScenarioHandler Handler => _scenarioHandler;

    protected override void OnCreate() => GameModeHelper.OnNewScenario += _scenarioHandler.OnNewScenario;

    protected override void OnDestroy()
    {
        // Unhooked first, so no new scenario reaches a disposed handler; the running pause then
        // stops without reporting its act.
        GameModeHelper.OnNewScenario -= _scenarioHandler.OnNewScenario;
        _scenarioHandler.UnsubscribeTimer();
        _scenarioHandler.Dispose();
    }
}
