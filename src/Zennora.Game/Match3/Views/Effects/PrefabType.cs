namespace Zennora.Game.Match3.Views.Effects;

/// <summary>The names of pooled things that are neither items nor particles.</summary>
public class PrefabType
{
    public const string GeneratorAim = "GeneratorAim";
    public const string ClayAim = "ClayAim";
    public const string FireworksRocket = "FireworksRocket";
    public const string AbilityFXFly = "AbilityFXFly";
    public const string GeneratorBubbleFlyFX = "GeneratorBubbleFlyFX";

    /// <summary>The letter after "BigGoal" is Cyrillic, as in the template's path.</summary>
    public const string BigGoalСroissantDestroy = "BigGoalСroissantDestroy";
}

public sealed class ZNPrefabType : PrefabType
{
    public const string RocketMakerHorizontalRocket = "RocketMakerHorizontalRocket";
    public const string RocketMakerVerticalRocket = "RocketMakerVerticalRocket";
    public const string BombRocketMerge = "BombRocketMerge";
    public const string FXCompassBlastPUBigDestroy = "FXCompassBlastPUBigDestroy";
    public const string ColoredLanternsCanDestroyFX = "ColoredLanternsCanDestroyFX";
}
