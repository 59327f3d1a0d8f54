/*
 * Holds effect names as string constants, shared by the code that registers an effect and the code
 * that asks for it. Template classes such as BigGoalTemplates put a folder before the name and
 * hand the result to EffectRig.Register. The value is the key, so it must match on both sides,
 * while the constant's own name is free to differ.
 */
namespace Zennora.Game.Match3.Views.Effects;

/// <summary>The names of pooled effects.</summary>
public class TypeParticle
{
    public const string CubeDestroy = "CubeDestroy";
    public const string PowerUpBornEffect = "PowerUpBornEffect";
    public const string RocketMakerAbilityDestroyFX = "RocketMakerAbilityDestroyFX";
    public const string AbilityTapEffect = "AbilityTapEffect";
    public const string LevelAbilityChargeFX = "LevelAbilityChargeFX";
    public const string WallDestroy = "WallDestroy";
    public const string AdditionalMovesFlyFX = "AdditionalMovesFlyFX";
    public const string BallDestroyFX = "BallDestroyFX";
    public const string ColoredBallDestroyFX = "ColoredBallDestroyFX";
    public const string ColoredBall2DestroyFX = "ColoredBall2DestroyFX";
    public const string BoxOfSweetsDestroyFX = "BoxOfSweetsDestroyFX";
    public const string BoxOfSweetsDonutDestroyFX = "BoxOfSweetsDonutDestroyFX";
    public const string BubbleDestroyFX = "BubbleDestroyFX";
    public const string ChocolateDestroyFX = "ChocolateDestroyFX";
    public const string ReplaceGraduationEffect = "ReplaceGraduationEffect";
    /// <summary>
    /// The value differs from the constant's name, so a search for the effect must use the string.
    /// </summary>
    public const string WaveExplodeParticle = "FXCompassWaveExplode";
    public const string RocketMakerAbilityLandingFX = "RocketMakerAbilityLandingFX";
    public const string SoapDestroyFX = "PC_Soap_Duck_Destroy";

    // The caller completes these.
    public const string StaticBlockerDestroyFX = "StaticBlockerDestroyFX_";
    public const string ColoredCrateDestroyFX = "ColoredCrateDestroyFX_";
    /// <summary>
    /// Takes its part in the middle through a format call, not as a suffix: 2 gives
    /// Barrel2DestroyFX.
    /// </summary>
    public const string BarrelDestroyFX = "Barrel{0}DestroyFX";
}
