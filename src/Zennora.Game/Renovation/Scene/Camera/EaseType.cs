/*
 * Turns an ease name from the settings into the platform's ease of the same name.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The standard eases by name, as settings name them.</summary>
public enum EaseType
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint, InExpo, OutExpo, InOutExpo, InCirc, OutCirc, InOutCirc, InBack, OutBack, InOutBack,
    OutElastic, OutBounce,
}

public static class EaseTypeExtensions
{
    /// <summary>
    /// Finds the public field of Ease by the member's own name, so the two spellings must match
    /// exactly; a name without a field quietly gives Ease.Default.
    /// </summary>
    public static Ease ToEase(this EaseType type) => typeof(Ease).GetField(type.ToString())?.GetValue(null) as Ease ?? Ease.Default;
}
