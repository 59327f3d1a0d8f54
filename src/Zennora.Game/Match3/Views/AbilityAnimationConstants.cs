/*
 * Gives the state names as compile-time strings, to be matched by text against the states of a
 * template.
 */
namespace Zennora.Game.Match3.Views;

/// <summary>The animation states of boosters and their projectiles.</summary>
public static class AbilityAnimationConstants
{
    public const string Fly = "Fly";
    public const string Active = "Active";
    public const string Destroy = "Destroy";
    public const string Charge = "Charge";
    public const string Idle = "Idle";
    public const string Landing = "Landing";
    /// <summary>
    /// From here on the value is shorter than the field's name: RocketMakerActiveLeft stands for
    /// the state "ActiveLeft".
    /// </summary>
    public const string RocketMakerActiveLeft = "ActiveLeft";
    public const string RocketMakerActiveRight = "ActiveRight";
    public const string RocketProjectileHorizontal = "Horizontal";
    public const string RocketProjectileVertical = "Vertical";
}
