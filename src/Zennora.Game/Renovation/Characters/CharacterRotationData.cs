/*
 * Holds the settings of one turn, which a CharacterActionsPackage finds through GetActionType and
 * duplicates through Clone.
 */
namespace Zennora.Game.Renovation.Characters;

public enum RotationType { instant, overTime }

/// <summary>Turns a character's body about the screen's axis.</summary>
public sealed class CharacterRotationData : ICharacterActionData
{
    public RotationType rotationType;

    /// <summary>Degrees about z.</summary>
    public float angle;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public bool wait = true;

    public CharacterRotationData() { }

    public CharacterRotationData(RotationType rotationType, float angle, float rotationSpeed) =>
        (this.rotationType, this.angle, this.rotationSpeed) = (rotationType, angle, rotationSpeed);

    public CharacterActionType GetActionType() => CharacterActionType.rotation;

    /// <summary>
    /// The constructor does not take wait, so it is copied separately; without that, the clone of a
    /// turn with wait off would fall back to the default, true.
    /// </summary>
    public ICharacterActionData Clone() => new CharacterRotationData(rotationType, angle, rotationSpeed) { wait = wait };

    public bool GetWaitingNecessity() => wait;

    public void SetWaitingNecessity(bool wait) => this.wait = wait;
}
