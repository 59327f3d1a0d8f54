using Zennora.Game.Renovation.Scene.RenovationWindow;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// Waits until a piece of the UI exists; for the pre-level and renovation windows, also until they have shown it. A window
/// that another covers meanwhile is waited for until it comes back and has shown. One that goes before it has shown, or
/// that has not opened when the game leaves the house, ends the lesson unfinished: nothing else would end the wait.
/// </summary>
public sealed class TutorialRenovationWaitLinkAppear : TutorialAction
{
    private readonly UILinkKey _link;
    private readonly LessonArrival _arrival;
    private Component? _view;
    private LessonWindow? _watch;

    public TutorialRenovationWaitLinkAppear(UILinkKey link)
    {
        _link = link;
        _arrival = new LessonArrival(WaitLink, onlyFromAWindow: false, NeverOpened);
    }

    public override void Dispose()
    {
        Unsubscribe();
        base.Dispose();
    }

    protected override bool Do()
    {
        _arrival.Start(tryNow: false);
        return false;
    }

    // A window stays linked while it is closed: it is followed once it is there, on screen, covered or on its way.
    private bool WaitLink()
    {
        var view = _uiLinkStorageManager.GetComponent(_link);
        if (!view.Exists())
            return false;

        switch (_link, view)
        {
            case (UILinkKey.StartLevelWindowView or UILinkKey.Renovation_Window_View, BaseWindowView window):
                if (!LessonWindow.IsThere(window))
                    return false;

                _view = window;
                if (window is RenovationWindowView renovation)
                    renovation.ITEMS_SHOWN.Add(OnShown);
                else
                    window.ON_SHOW_END.Add(OnShown);
                (_watch = new LessonWindow(window, OnGone)).Watch();
                return true;
            default:
                Complete(true);
                return true;
        }
    }

    private void NeverOpened(string why)
    {
        Log.Info(Channel.Tutorial, $"{_link} did not open: {why}; the lesson ends here.");
        Complete(false);
    }

    private void OnShown()
    {
        Unsubscribe();
        Complete(true);
    }

    private void OnGone()
    {
        Log.Info(Channel.Tutorial, $"{_view?.GetType().Name} went before it had shown; the lesson ends here.");
        Unsubscribe();
        Complete(false);
    }

    private void Unsubscribe()
    {
        _arrival.Stop();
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
