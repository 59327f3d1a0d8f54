namespace Zennora.Game.Renovation.Characters;

/// <summary>Which of a character's subsystems carries an action out: move, animation or rotation.</summary>
public enum CharacterActionType { transform, animation, rotation }

/// <summary>One action of a character act.</summary>
public interface ICharacterActionData
{
    CharacterActionType GetActionType();

    /// <summary>A deep copy.</summary>
    ICharacterActionData Clone();

    /// <summary>Whether the character's command waits for this action to end.</summary>
    bool GetWaitingNecessity();

    void SetWaitingNecessity(bool wait);
}
