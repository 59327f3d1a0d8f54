namespace Zennora.Game.Tutorial;

/// <summary>
/// Waits, a frame tick at a time, for what a lesson needs from a window that has yet to open, and tells when it can no longer
/// come: once the game leaves the scene, whose windows would bring it; and for what only another window's button leads to,
/// once no window is on screen, covered or held back, so that the player has no way left to it.
/// </summary>
/// <param name="take">Takes it if it is there: true ends the wait.</param>
/// <param name="onlyFromAWindow">It comes only by way of a window that is open now.</param>
/// <param name="never">Called once, with the reason, when it can no longer come.</param>
public sealed class LessonArrival(Func<bool> take, bool onlyFromAWindow, Action<string> never)
{
    private bool _waiting;

    private static ManagersContexts Managers => Context.Managers;

    private static TimerManager Timer => Managers.GlobalTimersManagers.TimerManager;

    /// <summary>Whether no window is on screen, covered or held back, from which a lesson's window could be opened.</summary>
    private static bool NoWindowLeft =>
        Managers.WindowsManager is { State: StateWindowManager.UnActive, HasQueued: false };

    /// <summary>Tries at every tick until it is taken or can no longer come.</summary>
    /// <param name="tryNow">Tries once at once too, where only the ticks can tell that it will not come.</param>
    public void Start(bool tryNow = true)
    {
        if (_waiting)
            return;

        _waiting = true;
        Timer.TICK += Tick;
        Managers.GameStateManager.START_STATE_CHANGE.Add(OnLeaving);
        if (tryNow)
            Try(judge: false);
    }

    public void Stop()
    {
        if (!_waiting)
            return;

        _waiting = false;
        Timer.TICK -= Tick;
        Managers.GameStateManager.START_STATE_CHANGE.Remove(OnLeaving);
    }

    private void Tick() => Try(judge: true);

    private void Try(bool judge)
    {
        if (!_waiting)
            return;

        if (take())
            Stop();
        else if (_waiting && judge && onlyFromAWindow && NoWindowLeft)
            Never("no window is there to bring it");
    }

    private void OnLeaving(GameState _) => Never("the scene is left");

    private void Never(string why)
    {
        Stop();
        never(why);
    }
}
