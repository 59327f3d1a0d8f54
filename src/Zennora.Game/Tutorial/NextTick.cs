using Zennora.Game.Framework.Timers;

namespace Zennora.Game.Tutorial;

/// <summary>
/// A call put off to the next frame tick, asked for at most once until it has run or been called off. A lesson whose window
/// closes waits so for the click that may have closed it, and is heard after the close.
/// </summary>
public sealed class NextTick(ITimer timer, Action call)
{
    private bool _due;

    public void Ask()
    {
        if (!_due)
            timer.TICK += Run;
        _due = true;
    }

    public void Cancel()
    {
        if (_due)
            timer.TICK -= Run;
        _due = false;
    }

    private void Run()
    {
        Cancel();
        call();
    }
}
