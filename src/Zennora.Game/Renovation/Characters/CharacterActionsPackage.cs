using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters;

/// <summary>Only whether it is <see cref="None"/> matters: both resets behave alike.</summary>
public enum ResetType { None, Reset, HardReset }

/// <summary>What one character does in an act. Of each kind of action, only the first counts.</summary>
public sealed class CharacterActionsPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.character;
    public List<ICharacterActionData> actions = [];

    /// <summary><see cref="ResetType.None"/> makes the package do nothing.</summary>
    public ResetType reset;

    public CharacterId characterId;

    public CharacterActionsPackage() { }

    public CharacterActionsPackage(CharacterId characterId, ResetType reset) => (this.characterId, this.reset) = (characterId, reset);

    public void AddAction(ICharacterActionData? action)
    {
        if (action != null)
            actions.Add(action);
    }

    public ICharacterActionData? GetActionData(CharacterActionType type) =>
        actions.Find(action => action?.GetActionType() == type);

    public void RemoveActionData(CharacterActionType type)
    {
        var index = actions.FindIndex(action => action?.GetActionType() == type);
        if (index >= 0)
            actions.RemoveAt(index);
    }

    public bool Contains(CharacterActionType type) => GetActionData(type) != null;

    /// <summary>Shares the other's list of actions rather than copying it.</summary>
    public void SetData(IActData? other)
    {
        if (other is CharacterActionsPackage source)
            (actions, reset, characterId) = (source.actions, source.reset, source.characterId);
    }

    public IActData Clone()
    {
        var clone = new CharacterActionsPackage(characterId, reset);
        foreach (var action in actions)
            clone.AddAction(action?.Clone());
        return clone;
    }
}
