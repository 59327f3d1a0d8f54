using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>
/// Gives a character something to do on its own, or when the player taps a character or a piece of furniture. Until the
/// rooms' scenario templates are read, every request falls back as it does when no template can be built: idle and
/// character requests get the waiting scenario, and furniture requests fail.
/// </summary>
public sealed class CharacterScenariosFactory
{
    public Scenario GetIdleScenario(CharacterGameObject character)
    {
        Log.Info(Channel.Renovation,
            $"[CharacterScenariosFactory][GetIdleScenario] Failed to create IDLE scenario for {character.GetModel().GetId()}. Creating waiting scnaario...");
        return GetWaitingScenario(character);
    }

    public Scenario GetCharacterScenario(CharacterGameObject character)
    {
        Log.Info(Channel.Renovation,
            "[CharacterScenariosFactory][GetCharacterScenario] Failed to create CHARACTER scenario for Oliver. Creating waiting scnaario...");
        return GetWaitingScenario(character);
    }

    public bool TryGetFurnitureScenario(Furniture furniture, CharacterGameObject character, out Scenario scenario)
    {
        scenario = new Scenario { gameMode = GameMode.free };
        Log.Info(Channel.Renovation,
            "[CharacterScenariosFactory][TryGetFurnitureScenario] Failed to create FURNITURE scenario for Oliver. Creating waiting scnaario...");
        return false;
    }

    /// <summary>Three seconds of idling, from which the character comes back to idle with its props put away.</summary>
    public Scenario GetWaitingScenario(CharacterGameObject character)
    {
        var id = character.GetModel().GetId();
        var package = new CharacterActionsPackage(id, ResetType.HardReset);
        package.AddAction(new CharacterAnimationData(AnimationType.basic, 0, 1, toIdle: true, time: 3, delay: 0, wait: true, resetAllItems: true));
        var act = new ScenarioAct(ScenarioActor.character, package) { waitForCompletion = true, waitForPrevious = true };
        var memory = character.GetModel().GetMemory();
        Log.Info(Channel.Renovation,
            $"[WaitingBuildingStrategy][BuildScenario] Valid Scenario not found for  {id}! Working type: {memory.workingType}, room: {memory.lastRoom}; Created waiting scenario!");
        return new Scenario([act]) { gameMode = GameMode.free };
    }
}
