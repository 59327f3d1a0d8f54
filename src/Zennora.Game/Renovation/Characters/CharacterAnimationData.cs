namespace Zennora.Game.Renovation.Characters;

/// <summary>Which player plays an animation: idles, one-off states, or renovation work.</summary>
public enum AnimationType { basic, single, renovation }

/// <summary>An animation action of a character act.</summary>
public sealed class CharacterAnimationData : ICharacterActionData
{
    public CharacterActionType actionType = CharacterActionType.animation;
    public AnimationType animationType;

    /// <summary>The group of the state's name; each player reads it its own way.</summary>
    public int groupIndex;

    /// <summary>The index within the group. For the basic player, 1 jumps into the state at once.</summary>
    public int animationIndex;

    /// <summary>A fixed play time in seconds, or 0 for none.</summary>
    public float time;

    public float delay;

    /// <summary>Back to idle when the whole command has completed.</summary>
    public bool toIdle;

    /// <summary>Releases every item in the reset before this animation.</summary>
    public bool resetAllItems;

    public bool wait;

    public CharacterAnimationData() { }

    public CharacterAnimationData(
        AnimationType animationType, int groupIndex, int animationIndex, bool toIdle, float time, float delay, bool wait,
        bool resetAllItems)
    {
        (this.animationType, this.groupIndex, this.animationIndex, this.toIdle) = (animationType, groupIndex, animationIndex, toIdle);
        (this.time, this.delay, this.wait, this.resetAllItems) = (time, delay, wait, resetAllItems);
    }

    public CharacterActionType GetActionType() => CharacterActionType.animation;

    public ICharacterActionData Clone() =>
        new CharacterAnimationData(animationType, groupIndex, animationIndex, toIdle, time, delay, wait, resetAllItems);

    public bool GetWaitingNecessity() => wait;

    public void SetWaitingNecessity(bool wait) => this.wait = wait;

    public bool Equals(CharacterAnimationData? data) =>
        data != null && (data.animationType, data.groupIndex, data.animationIndex, data.time)
        == (animationType, groupIndex, animationIndex, time);
}
