namespace Zennora.Game.Renovation.Characters;

/// <summary>How fast a character walks, set in its template.</summary>
[Serializable]
public sealed class CharacterStats
{
    public float _walkSpeed = 2;

    /// <summary>A move's own speed; else the walking speed for a walk, and 0 (placed at once) for a teleportation.</summary>
    public float GetMovingSpeed(CharacterTransformData data)
    {
        if (data.moveSpeed != 0)
            return data.moveSpeed;

        return data.movingType == MovingType.walk ? _walkSpeed : 0;
    }
}
