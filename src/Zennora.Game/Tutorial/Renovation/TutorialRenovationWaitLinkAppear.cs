using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Waits until a piece of the UI exists; for the pre-level and renovation windows, also until they have shown it. A window
/// that closes before it has shown what the lesson waits for ends the lesson unfinished: nothing else would end the wait.
/// </summary>
public sealed class TutorialRenovationWaitLinkAppear(UILinkKey link) : TutorialAction
{
    private Component? _view;
    private BaseWindowView? _closing;

    public override void Dispose()
    {
        _timer.TICK -= WaitLink;
        Unsubscribe();
        base.Dispose();
    }

    protected override bool Do()
    {
        _timer.TICK += WaitLink;
        return false;
    }

    private void WaitLink()
    {
        _view = _uiLinkStorageManager.GetComponent(link);
        if (!_view.Exists())
            return;

        _timer.TICK -= WaitLink;
        switch (link, _view)
        {
            case (UILinkKey.StartLevelWindowView, BaseWindowView window):
                window.ON_SHOW_END.Add(OnShown);
                WatchClosing(window);
                break;
            case (UILinkKey.Renovation_Window_View, RenovationWindowView window):
                window.ITEMS_SHOWN.Add(OnShown);
                WatchClosing(window);
                break;
            default:
                Complete(true);
                break;
        }
    }

    // Only a window on screen can close before it has shown; one closed already is waited for until it shows again.
    private void WatchClosing(BaseWindowView window)
    {
        if (!window.Node.ActiveInHierarchy)
            return;

        _closing = window;
        window.ON_HIDE_END.Add(OnClosed);
    }

    private void OnShown()
    {
        Unsubscribe();
        Complete(true);
    }

    private void OnClosed()
    {
        Log.Info(Channel.Tutorial, $"{_view?.GetType().Name} closed before it had shown; the lesson ends here.");
        Unsubscribe();
        Complete(false);
    }

    private void Unsubscribe()
    {
        _closing?.ON_HIDE_END.Remove(OnClosed);
        _closing = null;
        switch (_view)
        {
            case RenovationWindowView window:
                window.ITEMS_SHOWN.Remove(OnShown);
                break;
            case BaseWindowView window:
                window.ON_SHOW_END.Remove(OnShown);
                break;
        }
    }
}
