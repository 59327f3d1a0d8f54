using Zennora.Game.Analytics.Records;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Screens.Interlude;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net;

public static partial class StoredTypes
{
    /// <summary>All that a scenario file may name: its classes, its enums, and the interfaces that its lists are lists of.</summary>
    public static TypeTable Story { get; } = new()
    {
        { "Zennora", [typeof(Vector2), typeof(Vector3), typeof(Color)] },
        { "Base", [typeof(AnalyticsTutorialStepsIds)] },
        { "JX.Character", [typeof(CharacterId), typeof(CharacterWorkingType)] },
        { "JX.UI", [typeof(WindowType), typeof(WindowDataPackage), typeof(WindowActType), typeof(WindowWaitForCloseOption)] },
        {
            "",
            [
                typeof(Scenario), typeof(ScenarioAct), typeof(ScenarioActor), typeof(ScenarioActState), typeof(GameMode),
                typeof(IActData), typeof(BlackWindowActPackage),
            ]
        },
    };
}
