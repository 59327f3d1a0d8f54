namespace Zennora.Game.Match3.Model.Components;

/// <summary>Active from the moment its blast is set off, so that it fires once.</summary>
public sealed class BombComponent(bool isActive)
{
    public bool IsActive = isActive;
}

/// <summary>Aimed at the cubes of one colour; active once it is set off.</summary>
public sealed class ColorCompassComponent(bool isActive, ElementColors value)
{
    public bool IsActive = isActive;
    public ElementColors Value = value;
}

/// <summary>Marks a member of a combination, which plays from its head.</summary>
public sealed class PowerUpAnimationComponent(Combination combination, bool isHead, bool isTouch)
{
    public Combination Combination = combination;
    public bool IsHead = isHead;
    public bool IsTouch = isTouch;
}

/// <summary>Active while it fires.</summary>
public sealed class PowerUpComponent(bool isActive)
{
    public bool IsActive = isActive;
}

/// <summary>What takes the place of a barrel.</summary>
public sealed class PowerUpToSpawnComponent(PowerUp type, ElementColors compassColor)
{
    public PowerUp Type = type;
    public ElementColors CompassColor = compassColor;
}

/// <summary>Active once it fires.</summary>
public sealed class RocketComponent(bool isActive, Direction direction, Vector2 bornPosition, Vector2 nowPosition)
{
    public bool IsActive = isActive;
    public Direction Direction = direction;
    public Vector2 BornPosition = bornPosition;
    public Vector2 NowPosition = nowPosition;
}
