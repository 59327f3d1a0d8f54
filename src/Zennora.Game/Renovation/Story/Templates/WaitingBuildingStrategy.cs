using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>When nothing else can be built, the character stands and waits a moment.</summary>
public sealed class WaitingBuildingStrategy : IScenarioBuildingStrategy
{
    /// <summary>What the character remembers, for the log; the characters' manager tells it.</summary>
    public static Func<CharacterId, (CharacterWorkingType WorkingType, int LastRoom)>? Memory { get; set; }

    public Scenario BuildScenario(ScenarioTemplate? template, CharacterId characterId)
    {
        var package = new CharacterActionsPackage(characterId, ResetType.HardReset);
        package.AddAction(new CharacterAnimationData(AnimationType.basic, 0, 1, toIdle: true, 3, 0, wait: true, resetAllItems: true));
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.character, package) { waitForPrevious = true }])
        {
            gameMode = GameMode.free,
        };

        var (working, room) = Memory?.Invoke(characterId) ?? (CharacterWorkingType.none, 0);
        Log.Info(Channel.Renovation, $"[WaitingBuildingStrategy][BuildScenario] Valid Scenario not found for  {characterId}! "
            + $"Working type: {working}, room: {room}; Created waiting scenario!");
        return scenario;
    }
}
