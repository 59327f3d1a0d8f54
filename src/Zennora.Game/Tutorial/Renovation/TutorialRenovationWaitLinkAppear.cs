using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Waits until a piece of the UI exists; for the pre-level and renovation windows, also until they have shown it. A window
/// that another covers meanwhile is waited for until it comes back and has shown. One that closes before it has shown, or
/// that has not opened when the game leaves the house, ends the lesson unfinished: nothing else would end the wait.
/// </summary>
public sealed class TutorialRenovationWaitLinkAppear(UILinkKey link) : TutorialAction
{
    private Component? _view;
    private LessonWindow? _watch;
    private bool _awaitsOpening;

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
                Follow(window);
                break;
            case (UILinkKey.Renovation_Window_View, RenovationWindowView window):
                window.ITEMS_SHOWN.Add(OnShown);
                Follow(window);
                break;
            default:
                Complete(true);
                break;
        }
    }

    // A window stays linked while it is closed; one that is not there yet is followed from its opening on. Until then only
    // leaving the house tells that it will not come.
    private void Follow(BaseWindowView window)
    {
        if (LessonWindow.IsThere(window))
        {
            (_watch = new LessonWindow(window, OnClosed)).Watch();
            return;
        }

        _awaitsOpening = true;
        _managersContexts.WindowsManager.OPEN.Add(OnOpen);
        _managersContexts.GameStateManager.START_STATE_CHANGE.Add(OnLeaving);
    }

    private void OnOpen(WindowType _)
    {
        if (_view is BaseWindowView window && LessonWindow.IsShown(window))
        {
            StopAwaitingOpening();
            (_watch = new LessonWindow(window, OnClosed)).Watch();
        }
    }

    private void OnLeaving(GameState _)
    {
        Log.Info(Channel.Tutorial, $"The game left the house before {link} opened; the lesson ends here.");
        Unsubscribe();
        Complete(false);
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

    private void StopAwaitingOpening()
    {
        if (!_awaitsOpening)
            return;

        _awaitsOpening = false;
        _managersContexts.WindowsManager.OPEN.Remove(OnOpen);
        _managersContexts.GameStateManager.START_STATE_CHANGE.Remove(OnLeaving);
    }

    private void Unsubscribe()
    {
        StopAwaitingOpening();
        _watch?.Stop();
        _watch = null;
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
