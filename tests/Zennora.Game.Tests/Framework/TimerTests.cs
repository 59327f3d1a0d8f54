/*
 * Checks the timer that passes on engine ticks, the listeners that count down on the stage, and
 * the static stopwatch. Time moves only through Step, StepSeconds and Clock.Skip, so the elapsed
 * times can be stated to the millisecond.
 */
using Zennora.Game.Framework.Timers;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class TimerTests : EngineTest
{
    [Fact]
    public void TheTimerRaisesOneSecondTickAFrameAtMostAndKeepsTimeWhileSilent()
    {
        var source = new TickManager();
        Stage.Spawn<EngineTickBehaviour>().Initialize(source);
        // A negative scale counts as zero: Time stands still during the first phase.
        var timer = new TimerManager(source) { TimeScale = -1 };
        int ticks = 0, posts = 0, seconds = 0, fixedTicks = 0;
        timer.TICK += () => ticks++;
        timer.POST_TICK += () => posts++;
        timer.ONE_SECOND_TICK += () => seconds++;
        timer.FIXED_TICK += () => fixedTicks++;

        Step(59);
        // More than three seconds pass within one frame, yet ONE_SECOND_TICK is raised only once
        // for it.
        Clock.Skip(TimeSpan.FromSeconds(3));
        Step();
        (timer.Enabled, timer.TimeScale) = (false, 2);
        Step(60);

        // TICK stops while the timer is disabled, so it has 60 of the 120 frames, but POST_TICK
        // goes on.
        Assert.Equal((60, 120, 1, 100), (ticks, posts, seconds, fixedTicks));
        // 1 + 3 + 1 seconds without scale. Time has only the last second, doubled by the scale of
        // 2.
        Assert.Equal(5, timer.UnscaladeTime, precision: 3);
        Assert.Equal(2, timer.Time, precision: 3);
    }

    [Fact]
    public void ACountdownLeavesATickerWaitsAndAGlobalTimerIsNotStopped()
    {
        var timers = Stage.Spawn<TimerMB>();
        TimerListener countdown = new(), ticker = new(), global = new();
        var ends = "";
        countdown.InitCountdown(0.5f, () => ends += "C");
        ticker.InitTicker(0.3f, () => ends += "T");
        global.SetGlobal();
        foreach (var timer in new[] { countdown, ticker, global })
        {
            timers.AddTimer(timer);
            timer.Play();
        }

        StepSeconds(1);
        // The ticker ends at 0.3 and the countdown at 0.5, hence TC. The ticker stays listed but
        // does not start again by itself.
        Assert.Equal(("TC", false, true), (ends, timers.IsContains(countdown), timers.IsContains(ticker)));

        ticker.Play();
        // Stops the restarted ticker before its 0.3 seconds are over, so no second T follows,
        // while the global timer runs on to 2.
        timers.StopAll();
        StepSeconds(1);
        Assert.Equal("TC", ends);
        Assert.Equal(2, global.GetTime(), precision: 3);
    }

    [Fact]
    public void TheStopwatchCountsPastAMinuteAndIsReadOnce()
    {
        TimeChecker.StartCheck();
        Clock.Skip(TimeSpan.FromSeconds(61.5));
        TimeChecker.StopCheck();
        Step(60);

        // The whole span is returned, not just the 1.5 seconds past the minute, and the frames
        // after StopCheck add nothing. Reading also resets it, so the second value is 0.
        Assert.Equal((61.5f, 0f), (TimeChecker.GetFloatElapsedTimeSeconds(), TimeChecker.GetFloatElapsedTimeSeconds()));
    }
}
