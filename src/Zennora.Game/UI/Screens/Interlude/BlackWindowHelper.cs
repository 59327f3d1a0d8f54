namespace Zennora.Game.UI.Screens.Interlude;

public sealed class BlackWindowHelper(BlackWindowView view)
{
    private Tween? _tweener;

    /// <summary>Fades to dark, or else holds the dark for the rest of the act's time and fades back.</summary>
    public void ShowWindow(BlackWindowActPackage? actPackage, Action? OnDone)
    {
        var (group, fade) = (view.GetCanvasGroup(), view.GetFadeTime());
        group.Node.Active = true;
        group.Alpha = 0;
        if (actPackage == null)
            return;

        view.SetText(actPackage.text);
        if (actPackage.isShow)
        {
            _tweener = group.TweenAlpha(1, fade).OnComplete(OnDone);
            return;
        }

        _tweener?.Kill();
        group.Alpha = 1;
        _tweener = group.TweenAlpha(0, fade).Delay(Math.Max(0, actPackage.time - 2 * fade))
            .OnComplete(() => group.Hidden()).OnComplete(OnDone);
    }
}
