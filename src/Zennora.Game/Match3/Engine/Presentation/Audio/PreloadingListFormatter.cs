/*
 * Gathers the sounds to load ahead for a level: a basic set used whatever the board holds, joined
 * with those that SoundsOf gives for each element type present. The result holds names only;
 * loading them is the work of SoundLoadingService.
 */
using static Zennora.Game.Match3.Engine.Presentation.SoundName;

namespace Zennora.Game.Match3.Engine.Presentation.Audio;

/// <summary>Which sounds a level loads before its first move. The others load when they are first played.</summary>
public static class PreloadingListFormatter
{
    /// <summary>
    /// Builds a new list on each call, so a caller may change the one it gets.
    /// </summary>
    public static List<SoundName> GetBasicSoundNamesToPreload() =>
    [
        WrongMove, CubeMatch1, CubeMatch2, CubeMatch3, PowerUpCreate, PUMerge, LinePUUse, LinePUMergeLinePU, RadialPUUse,
        RadialPUMergeLinePU, RadialPUMergeRadialPU, ColorPUUse, ColorPUMergeColorPU, HammerUse, ColorMagnetUse, CrossFireworksUse,
        LinePUMakerUse, LevelAbilityCharge, LevelAbilityUse,
    ];

    /// <summary>
    /// Union keeps the basic sounds first and drops repeats: BigGoal and Fireworks both name
    /// BoxDestroy, which is listed once.
    /// </summary>
    public static List<SoundName> GetSoundNamesToPreload(IEnumerable<ElementTypes> elementTypes) =>
        [.. GetBasicSoundNamesToPreload().Union(elementTypes.SelectMany(SoundsOf))];

    /// <summary>
    /// A sound left out here is not lost, as it loads on first request; a new element type without
    /// an arm falls through to NoSounds.
    /// </summary>
    private static SoundName[] SoundsOf(ElementTypes type) => type switch
    {
        ElementTypes.DropElement or ElementTypes.BigDropElement => [CactusDestroy, BigCactusDestroy, TargetHitCactus],
        ElementTypes.Ball => [SouvenirBallDestroy],
        ElementTypes.StaticBlocker => [ButterfliesDestroy, UFODestroy],
        ElementTypes.Bubble => [BubbleDestroy],
        ElementTypes.ColoredBall => [SkyLanternDestroy],
        ElementTypes.Clay or ElementTypes.ClayEmpty or ElementTypes.ClayAim => [SandDestroy, SandChange, SandLanding, TargetHitCrab],
        ElementTypes.BigGoal => [BoxOfSweetsChange, BoxDestroy, BoxDestroySweets],
        ElementTypes.Chocolate => [ChocolateSpread, ChocolateDestroy],
        ElementTypes.Cage => [ChainDestroy, ChainDamage],
        ElementTypes.ColoredBall2 => [ColoredBallChange],
        ElementTypes.Ufo => [UFOFlight, UFODestroy, TargetHitUFO],
        ElementTypes.BoxOfSweets or ElementTypes.SameBoxOfSweets => [ColoredLanternsChange, BoxDestroyLanterns],
        ElementTypes.SuitCase => [PearlChange, PearlDestroy],
        ElementTypes.Clock => [BallPlus2Open, BallPlus2Destroy],
        ElementTypes.Generator => [GeneratorAimUse],
        ElementTypes.ColoredCrate => [ColoredCrateChange],
        ElementTypes.Fireworks => [BoxChange, BoxDestroy],
        ElementTypes.GeneratorBubble => [BubbleCreate],
        _ => NoSounds(type),
    };

    /// <summary>
    /// The empty array adds nothing to the union. Types are not made distinct beforehand, so one
    /// that occurs three times is logged three times.
    /// </summary>
    private static SoundName[] NoSounds(ElementTypes type)
    {
        Log.Info(Match2Channel.Sound, $"Sound for {type} type not defined!");
        return [];
    }
}
