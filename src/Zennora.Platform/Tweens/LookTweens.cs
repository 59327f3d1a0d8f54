/*
 * Builds tweens that read and write a component's colour, alpha or size through delegates, with
 * the component itself as the target that KillTweens passes on.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.Tweens;

/// <summary>Tweens whose target is a component.</summary>
public static class LookTweens
{
    public static ValueTween<Color> TweenColor(this ITinted tinted, Color to, float seconds) =>
        new(tinted, () => tinted.Color, color => tinted.Color = color, to, seconds, Color.Lerp);

    /// <summary>
    /// Each write takes the colour as it is then and replaces its alpha alone, so its other
    /// channels may change meanwhile; a TweenColor running alongside writes alpha too.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this ITinted tinted, float to, float seconds) =>
        new(tinted, () => tinted.Color.A, alpha => tinted.Color = tinted.Color.WithAlpha(alpha), to, seconds, float.Lerp);

    public static ValueTween<float> TweenAlpha(this IFading fading, float to, float seconds) =>
        new(fading, () => fading.Alpha, alpha => fading.Alpha = alpha, to, seconds, float.Lerp);

    public static ValueTween<float> TweenSize(this Camera camera, float to, float seconds) =>
        new(camera, () => camera.Size, size => camera.Size = size, to, seconds, float.Lerp);

    /// <summary>
    /// Tweens made by NodeTweens have the node as their target, so they need the node's own
    /// KillTweens.
    /// </summary>
    public static void KillTweens(this Component component, bool complete = false) => Tween.KillAll(component, complete);
}
