/*
 * Adds further effect names to those of TypeParticle, mostly for power-ups, goal items and
 * blockers. It has no behaviour: the strings serve as keys, as SweetsTemplates shows when it
 * registers ColoredLanternsDestroyFX under its stall folder.
 */
namespace Zennora.Game.Match3.Views.Effects;

/// <summary>
/// Constants are inherited, so the base names can also be reached through this type. It is sealed,
/// so a further set of names has to derive from TypeParticle.
/// </summary>
public sealed class ZNTypeParticle : TypeParticle
{
    public const string FXBombPUDestroy = "FXBombPUDestroy";
    public const string FXBombPUmergeDestroy = "FXBombPUmergeDestroy";
    public const string FXCompassBlastPUdestroy = "FXCompassBlastPUdestroy";
    public const string FXCompassBlastPUmergeDestroy = "FXCompassBlastPUmergeDestroy";
    public const string FXBombPURocketPUmerge = "FXBombPURocketPUmerge";
    public const string AbilityFXFly = "AbilityFXFly";
    public const string FXRocketPURocketPUmerge = "FXRocketPURocketPUmerge";
    public const string FXCompassBlastPUPropellerDestroy = "FXCompassBlastPUPropellerDestroy";
    public const string FXCompassBlastPUPropeller = "FXCompassBlastPUPropeller";
    public const string FXCompassBlastPUPropellerFlyEffect = "FXCompassBlastPUPropellerFlyEffect";
    public const string FXFishGoalFly = "FXFishGoalFly";
    public const string FXFishDestroy = "FXFishDestroy";
    public const string FXFishBigDestroy = "FXFishBigDestroy";
    /// <summary>
    /// The value ends in FX though the constant's name does not.
    /// </summary>
    public const string SuitCaseGoalFly = "SuitCaseGoalFlyFX";
    public const string SuitcaseDestroyFX = "SuitcaseDestroyFX";
    public const string SuitcaseDestroyGoalFX = "SuitcaseDestroyGoalFX";
    public const string FireworksRocketDestroyFX = "FireworksRocketDestroyFX";
    public const string FireworksRocketFlyFX = "FireworksRocketFlyFX";
    public const string UFOGoalFlyFX = "UFOGoalFlyFX";
    /// <summary>
    /// The digit is part of the fixed name, not a place that a caller fills in.
    /// </summary>
    public const string FireworksDestroyFX1 = "FireworksDestroyFX1";
    public const string ClockDestroyFX = "ClockDestroyFX";
    public const string ColoredLanternsDestroyFX = "ColoredLanternsDestroyFX";
    /// <summary>
    /// Ends in "Fx", unlike its neighbours, and the casing counts wherever names are compared
    /// exactly.
    /// </summary>
    public const string GeneratorAimFlyFx = "GeneratorAimFlyFx";
    public const string HammerDestroyFX = "HammerDestroyFX";
    public const string GeneratorBubbleFlyFX = "GeneratorBubbleFlyFX";
    public const string GeneratorBubbleFlyFXTail = "GeneratorBubbleFlyFXTail";
    public const string DestroyCar = "DestroyCar";
    public const string DestroyGrass = "DestroyGrass";
}
