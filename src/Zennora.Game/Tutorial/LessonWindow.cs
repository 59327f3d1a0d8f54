namespace Zennora.Game.Tutorial;

/// <summary>
/// Follows a window that a lesson works in, and tells its being covered from its closing. A window opened over it only hides
/// it: it waits under that one and comes back when it closes, and the lesson waits with it. Closed, or dropped from under the
/// window that covered it, it is gone, and the lesson cannot finish there. The verdict comes at the frame tick after the
/// hiding, so that a tap that closed the window is heard first.
/// </summary>
public sealed class LessonWindow
{
    private readonly BaseWindowView _window;
    private readonly Action _gone;
    private readonly Action? _back;
    private readonly NextTick _look;
    private bool _watching, _covered;

    /// <param name="gone">Called once, when the window has closed for good.</param>
    /// <param name="back">Called when the window shows again after it was covered.</param>
    public LessonWindow(BaseWindowView window, Action gone, Action? back = null)
    {
        (_window, _gone, _back) = (window, gone, back);
        _look = new NextTick(Timer, Look);
    }

    /// <summary>Hidden under another window, on its way back.</summary>
    public bool IsCovered => _covered;

    private static ManagersContexts Managers => Context.Managers;

    private static TimerManager Timer => Managers.GlobalTimersManagers.TimerManager;

    /// <summary>On screen, covered, or held back by a toast: the window is there or still to come.</summary>
    public static bool IsThere(BaseWindowView window) =>
        IsShown(window) || Managers.WindowsManager.IsCovered(window.BaseWindowMediator)
        || Managers.WindowsManager.IsQueued(window.BaseWindowMediator.WindowType);

    public static bool IsShown(BaseWindowView window) =>
        window.IsAlive && window.BaseWindowMediator.Status == StatusWindow.Open && window.Node.ActiveInHierarchy;

    /// <summary>Starts following; a window that is not on screen now is judged at the next tick.</summary>
    public void Watch()
    {
        if (_watching)
            return;

        _watching = true;
        _window.ON_HIDE_END.Add(OnHidden);
        if (!IsShown(_window))
            _look.Ask();
    }

    public void Stop()
    {
        if (_watching)
            _window.ON_HIDE_END.Remove(OnHidden);
        _watching = false;
        _look.Cancel();
        StopWaiting();
    }

    private void OnHidden() => _look.Ask();

    private void Look()
    {
        if (!_watching)
            return;

        if (IsShown(_window))
        {
            if (StopWaiting())
                _back?.Invoke();
            return;
        }

        if (_window.IsAlive && (Managers.WindowsManager.IsCovered(_window.BaseWindowMediator)
            || Managers.WindowsManager.IsQueued(_window.BaseWindowMediator.WindowType)))
        {
            if (!_covered)
                Timer.TICK += WhileCovered;
            _covered = true;
            return;
        }

        Stop();
        _gone();
    }

    // The stack can lose the window without a word, when another is forced open in place of all: it is looked at every frame.
    private void WhileCovered() => Look();

    private bool StopWaiting()
    {
        if (!_covered)
            return false;

        Timer.TICK -= WhileCovered;
        _covered = false;
        return true;
    }
}
