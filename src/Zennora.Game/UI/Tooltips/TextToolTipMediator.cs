/*
 * Fills a text tooltip, points it at its target and, while it is shown, listens for screen presses
 * and closing windows.
 */
namespace Zennora.Game.UI.Tooltips;

/// <summary>A hint beside something. The next press anywhere closes it, and so does any window's closing.</summary>
public sealed class TextToolTipMediator : BaseToolTipMediator<TextToolTipView, TextToolTipData>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        if (Data is { } data)
        {
            Target.TextLabel = data.Text.Localize(LocalesCategory.Tutorial);
            Target.PointAt(data.Target, data.Position);
        }

        _managersContexts.ScreenActivityManager.SCREEN_CLICK += Close;
        _managersContexts.WindowsManager.CLOSE += OnCloseWindow;
    }

    protected override void HideStart()
    {
        // Removed before listeners hear of the hiding. Close acts on whichever tooltip is current,
        // so a subscription left behind could close another one.
        _managersContexts.ScreenActivityManager.SCREEN_CLICK -= Close;
        _managersContexts.WindowsManager.CLOSE -= OnCloseWindow;
        base.HideStart();
    }

    private void OnCloseWindow(WindowType windowType) => Close();
}
