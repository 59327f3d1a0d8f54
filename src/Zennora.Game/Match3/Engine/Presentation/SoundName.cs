/*
 * Identifies a sound throughout the audio code: it is the cache key in SoundLoadingService and the
 * last part of the path under which the clip is looked for. Renaming a value therefore means
 * renaming its clip. A new value needs a clip in one of the channel folders, or its lookup logs a
 * warning and gives null.
 */
namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>The puzzle's sounds. A value's name is its clip's.</summary>
public enum SoundName
{
    /// <summary>
    /// WrongMove has the value 0, so it is also what a default SoundName holds.
    /// </summary>
    WrongMove, CubeMatch1, CubeMatch2, CubeMatch3, PowerUpCreate,
    LinePUUse, LinePUMergeLinePU, RadialPUUse, RadialPUMergeLinePU, RadialPUMergeRadialPU,
    ColorPUUse, ColorPUShot, ColorPUMergeColorPU, ColorPUMerge,
    HammerUse, ColorMagnetUse, CrossFireworksUse, LinePUMakerUse, LevelAbilityCharge, LevelAbilityUse,
    CactusDestroy, BigCactusDestroy, SouvenirBallDestroy, ButterfliesDestroy, ButterfliesChange, BubbleDestroy,
    SandDestroy, SandLanding, SandChange, BoxOfSweetsChange, BoxDestroy, BoxDestroySweets, BoxDestroyLanterns,
    ChocolateSpread, ChocolateDestroy, ChainDestroy, ChainDamage, ColoredBallChange,
    TargetHit, TargetHitCactus, TargetHitCrab, TargetHitUFO,
    BubbleCreate, SkyLanternDestroy, TeleportOut, GeneratorAimUse, ColoredCrateChange, ColoredLanternsChange,
    ColoredLanternsDestroy, UFODestroy, UFOFlight, PearlChange, PearlDestroy, CubeFall, AbilityGet, PowerUpFlight,
    ColorMagnetUseStart, ColorMagnetUseIteration, PUMerge, BoxChange, BallPlus2Open, BallPlus2Destroy, RadialPUFuze,
    GoalComplete, BoxDestroyFireworks, TargetHitGeneratorAim, PUMergeColorLineTentacle, PUMergeColorLineCompasExplosion,
    AbilityCreate, ButterfliesOpen, ButterfliesOn, FireworksOpen, FireworkRocketUse,
}
