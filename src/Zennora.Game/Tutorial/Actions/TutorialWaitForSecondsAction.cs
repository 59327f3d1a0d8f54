namespace Zennora.Game.Tutorial.Actions;

/// <summary>Waits for a span of game time; it ends on a frame tick, never at once.</summary>
public sealed class TutorialWaitForSecondsAction(float duration) : TutorialAction
{
    private float _endTime = duration;

    public override void Dispose()
    {
        base.Dispose();
        _timer.TICK -= TimerOnTick;
    }

    protected override bool Do()
    {
        _endTime = Clock.Time + _endTime;
        _timer.TICK += TimerOnTick;
        return false;
    }

    private void TimerOnTick()
    {
        if (Clock.Time > _endTime)
            Complete(true);
    }
}
