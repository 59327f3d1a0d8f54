namespace Zennora.Game.Tutorial;

/// <summary>
/// Follows a window that a lesson works in, as the windows manager tells of it. A window opened over it only covers it: it
/// waits under that one and comes back when it closes, and the lesson waits with it. Once the manager tells that it has gone
/// (closed, closed with all, or dropped from under the window that covered it) the lesson cannot finish there. Each verdict
/// comes at the frame tick after the news, so that a tap that closed the window is heard first.
/// </summary>
public sealed class LessonWindow
{
    private readonly BaseWindowView _window;
    private readonly Action _gone;
    private readonly Action? _back;
    private readonly NextTick _verdict;
    private bool _watching, _away;

    /// <param name="gone">Called once, when the window has gone for good.</param>
    /// <param name="back">Called when the window is on screen again after it was covered or held back.</param>
    public LessonWindow(BaseWindowView window, Action gone, Action? back = null)
    {
        (_window, _gone, _back) = (window, gone, back);
        _verdict = new NextTick(Timer, Judge);
    }

    private static WindowsManager Windows => Context.Managers.WindowsManager;

    private static TimerManager Timer => Context.Managers.GlobalTimersManagers.TimerManager;

    /// <summary>Where the window is now; a view that has been destroyed is gone.</summary>
    public static WindowPlace PlaceOf(BaseWindowView window) =>
        window.IsAlive ? Windows.PlaceOf(window.BaseWindowMediator) : WindowPlace.Gone;

    /// <summary>On screen, covered, or held back by a toast: the window is there or on its way back.</summary>
    public static bool IsThere(BaseWindowView window) => PlaceOf(window) != WindowPlace.Gone;

    public static bool IsShown(BaseWindowView window) => PlaceOf(window) == WindowPlace.Shown;

    /// <summary>Starts following; a window that is not on screen now is judged at the next tick.</summary>
    public void Watch()
    {
        if (_watching)
            return;

        _watching = true;
        _window.ON_HIDE_END.Add(OnHidden);
        Windows.OPEN.Add(OnOpen);
        Windows.GONE.Add(OnGone);
        if (IsShown(_window))
            return;

        _away = true;
        _verdict.Ask();
    }

    public void Stop()
    {
        if (_watching)
        {
            _window.ON_HIDE_END.Remove(OnHidden);
            Windows.OPEN.Remove(OnOpen);
            Windows.GONE.Remove(OnGone);
        }

        (_watching, _away) = (false, false);
        _verdict.Cancel();
    }

    // Hidden is not gone: covered, it comes back; gone, the manager tells.
    private void OnHidden() => _away = true;

    private void OnOpen(WindowType opened)
    {
        if (_away && _window.IsAlive && opened == _window.BaseWindowMediator.WindowType)
            _verdict.Ask();
    }

    private void OnGone(BaseWindowMediator window)
    {
        if (_window.IsAlive && window == _window.BaseWindowMediator)
            _verdict.Ask();
    }

    private void Judge()
    {
        if (!_watching)
            return;

        switch (PlaceOf(_window))
        {
            case WindowPlace.Shown when _away:
                _away = false;
                _back?.Invoke();
                break;
            case WindowPlace.Gone:
                Stop();
                _gone();
                break;
        }
    }
}
