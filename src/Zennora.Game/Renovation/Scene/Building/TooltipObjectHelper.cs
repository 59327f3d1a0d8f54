using System.Collections;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Keeps a floating label over a point of the house while the camera moves, drifts it up and fades it out.</summary>
public sealed class TooltipObjectHelper(TooltipObjectView view, Component monoBehaviour)
{
    private Vector2 _currentFurniturePosition;
    private Routine? _coroutine;
    private Tween? _fadeTween, _animationTween;

    public void ShowTooltip(Vector2 point, string text)
    {
        var (duration, fade, step) = (view.GetAliveTime(), view.GetFadeDuration(), view.GetStep());
        _coroutine?.Stop();
        _fadeTween?.Kill();
        _animationTween?.Kill();
        _currentFurniturePosition = point;

        var label = view.GetLabelRect();
        label.AnchoredPosition = new Vector2(0, -step);
        _animationTween = label.TweenAnchoredPosition(new Vector2(0, step), duration).OwnedBy(monoBehaviour);
        view.SetText(text);
        view.GetCanvasGroup().Alpha = 0;
        view.GetCanvasGroup().TweenAlpha(1, fade).OwnedBy(monoBehaviour);
        _coroutine = monoBehaviour.StartRoutine(MoveAnimation(duration, step));
        _fadeTween = view.GetCanvasGroup().TweenAlpha(0, fade).Delay(duration - 2 * fade).OwnedBy(monoBehaviour);
    }

    /// <summary>Canvas units of a point of the house, from the lower left corner of the screen's rectangle.</summary>
    public Vector2 GetRectPosition(Vector2 point) =>
        (Platform.Drawing.Camera.Main?.WorldToViewport(point) ?? Vector2.Zero) * view.GetScreen().Rect.Size;

    public IEnumerator MoveAnimation(float duration, float yStep)
    {
        for (var t = 0f; t < 1; t += Clock.Delta / duration)
        {
            view.GetTooltipRect().AnchoredPosition = OnScreen(GetRectPosition(_currentFurniturePosition) + new Vector2(0, yStep), yStep);
            yield return null;
        }
    }

    /// <summary>
    /// Keeps the whole label on the screen, its drift of <paramref name="drift"/> up and down included: a piece near an edge
    /// would otherwise cut its text off.
    /// </summary>
    private Vector2 OnScreen(Vector2 position, float drift)
    {
        var (size, screen) = (view.GetTooltipRect().Size, view.GetScreen().Rect.Size);
        var x = Math.Clamp(position.X, size.X / 2, Math.Max(size.X / 2, screen.X - size.X / 2));
        var y = Math.Clamp(position.Y, drift, Math.Max(drift, screen.Y - size.Y - drift));
        return new Vector2(x, y);
    }
}
