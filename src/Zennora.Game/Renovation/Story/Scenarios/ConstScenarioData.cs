namespace Zennora.Game.Renovation.Story.Scenarios;

public static class ConstScenarioData
{
    /// <summary>The actors whose acts change saved progress, which is what a replay of progress plays.</summary>
    public static readonly IReadOnlyList<ScenarioActor> dataActors =
    [
        ScenarioActor.renovation, ScenarioActor.room, ScenarioActor.hoOpen, ScenarioActor.characterMemory,
        ScenarioActor.diaryNote, ScenarioActor.quest,
    ];
}
