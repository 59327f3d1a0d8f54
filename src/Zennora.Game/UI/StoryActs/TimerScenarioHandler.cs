/*
 * Starts a countdown for each timer act and reports the act done when it runs out. StartTimer
 * keeps the running timer, and StopTimer or UnsubscribeTimer clears it.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.StoryActs;

/// <summary>A pause in the story, in real seconds. One runs at a time.</summary>
public sealed class TimerScenarioHandler() : SingleScenarioHandler(ScenarioActor.timer)
{
    private TimerListener? _timerListener;

    public override void OnNextAct(int actIndex)
    {
        if (!HasNextAct(actIndex) || !ActIsMine(actIndex))
            return;

        if (MyAct(actIndex)?.actData is TimerActPackage package)
            StartTimer(actIndex, package);
        else
            ReportDone(actIndex);
    }

    public void StartTimer(int actIndex, TimerActPackage package)
    {
        var timer = new TimerListener();
        timer.InitCountdown(package.delayTime, () => StopTimer(actIndex));
        TimerMB.Instance?.AddTimer(timer);
        timer.Play();
        _timerListener = timer;
    }

    public void StopTimer(int actIndex)
    {
        // Clears the old timer before reporting: if the report started the next pause immediately,
        // clearing afterwards would stop that new one.
        UnsubscribeTimer();
        ReportDone(actIndex);
    }

    /// <summary>Stops a pause without ending its act.</summary>
    public void UnsubscribeTimer()
    {
        if (_timerListener == null)
            return;

        _timerListener.Stop();
        TimerMB.Instance?.RemoveTimer(_timerListener);
        _timerListener = null;
    }
}
