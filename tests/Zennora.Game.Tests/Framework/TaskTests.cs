/*
 * Pins the frame, order and thread in which the scheduler runs its tasks. The constructor links
 * the stage to a tick manager, a timer and the scheduler, so each Step of the engine drives one
 * pass. Steps and callbacks write to _trace, mostly through Note, which adds the frame number:
 * "A@2" means A ran in frame 2. A wait that grows or shrinks by one frame therefore fails a test.
 */
using System.Collections;
using System.IO;
using System.Threading;
using Zennora.Game.Framework.Dates;
using Zennora.Game.Framework.Logging;
using Zennora.Game.Framework.Tasks;
using Zennora.Game.Framework.Timers;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class TaskTests : EngineTest
{
    private readonly TaskScheduler _scheduler;
    private readonly List<string> _trace = [];

    public TaskTests()
    {
        var ticks = new TickManager();
        Stage.Spawn<EngineTickBehaviour>().Initialize(ticks);
        _scheduler = new TaskScheduler(new TimerManager(ticks), new EnvironmentThread());
    }

    private string Trace => string.Join(' ', _trace);

    /// <summary>
    /// The first step runs in frame 1, and a plain null resumes in frame 2. Half a second is 30
    /// frames, hence 31. A negative skip counts like TaskNextTick, and TaskCondition waits while
    /// its function is true, so it resumes in frame 9.
    /// </summary>
    [Theory]
    [InlineData("null", 2)]
    [InlineData("next tick", 3)]
    [InlineData("skip none", 3)]
    [InlineData("skip three", 5)]
    [InlineData("no wait", 2)]
    [InlineData("half a second", 31)]
    [InlineData("while true", 9)]
    public void AnInstructionDecidesTheFrameOfTheNextStep(string instruction, int frame)
    {
        _scheduler.Execute(Steps());
        Step(40);
        Assert.Equal($"on@{frame}", Trace);

        IEnumerator Steps()
        {
            yield return instruction switch
            {
                "next tick" => new TaskNextTick(),
                "skip none" => new TaskSkipTick(-5),
                "skip three" => new TaskSkipTick(3),
                "no wait" => new TaskWait(0),
                "half a second" => new TaskWait(0.5f),
                "while true" => new TaskCondition(() => Clock.Frame < 9),
                _ => null,
            };
            Note("on");
        }
    }

    [Fact]
    public void TasksKeepTheirOrderAndWhatIsPlacedInAPassWaitsForTheNext()
    {
        _scheduler.Execute(Repeat("A", 2));
        // B completes in the first pass, but D, added from its callback, waits for frame 2 and
        // goes behind the tasks already there.
        _scheduler.Execute(() => Note("B")).Complete += _ => _scheduler.Execute(() => Note("D"));
        _scheduler.Execute(Repeat("C", 2));
        // Even a delay of 0 costs a frame: the action runs in frame 2.
        _scheduler.Execute(() => Note("delayed"), 0);
        _scheduler.Execute(() => 42).Complete += task => Note($"{task.Result}");
        Step(3);

        Assert.Equal("A@1 B@1 C@1 42@1 A@2 C@2 delayed@2 D@2", Trace);
        Assert.Empty(_scheduler.Tasks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThrowingStepOrConditionStopsThatPassAndItsTaskThenCompletes(bool inCondition)
    {
        _scheduler.Execute(() => { });
        _scheduler.Execute(Throws()).Complete += _ => Note("done");
        _scheduler.Execute(Repeat("B", 3));
        Step(4);

        // The error comes in frame 2 and ends that pass, so B, which is later in the order, has no
        // entry for it. In frame 3 the broken task completes and B goes on.
        Assert.Equal("B@1 done@3 B@3 B@4", Trace);
        ExpectError("broken");

        IEnumerator Throws()
        {
            yield return inCondition ? new TaskCondition(() => throw new IOException("broken")) : null;
            throw new IOException("broken");
        }
    }

    [Fact]
    public void CompositesCountAnAbortedChildAsFinished()
    {
        var aborted = new Task(Repeat("X", 1));
        // Aborted before it was ever started. The queue must step over it instead of waiting, so
        // no X appears.
        aborted.Abort();
        var together = new TaskParallel(new Task(Repeat("B", 1)), new Task(Repeat("C", 2)));
        var queue = new TaskQueue(new ActionTask(() => Note("A")), aborted, together);
        queue.Complete += _ => Note("done");
        _scheduler.ExecuteImmediately(queue);
        Step(12);

        // B and C start in the same frame, and the queue completes only after C, the longer of the
        // two.
        Assert.Equal("A@2 B@6 C@6 C@7 done@10", Trace);
    }

    [Fact]
    public void TheQueueRunsOneTaskAtATimeAndEachOnce()
    {
        Task a = new(Repeat("A", 9)), b = new(Repeat("B", 1)), c = new(Repeat("C", 1));
        foreach (var task in new[] { a, b, c, c })
            _scheduler.QueueTask(task);
        Step();
        // A is running, so taking it out aborts it; B has not started and simply leaves the queue.
        // C then runs once although it was queued twice.
        Assert.True(_scheduler.TryDequeue(a) && _scheduler.TryDequeue(b));
        Step(6);

        Assert.Equal("A@1 C@3", Trace);
        Assert.True(a.IsAborted);
    }

    [Fact]
    public void ATaskWaitsForOthersButNeverForItself()
    {
        var (quick, slow) = (_scheduler.Execute(() => { }), _scheduler.Execute(Repeat("S", 2)));
        // The task itself is on its own list and must be ignored. The two also name each other,
        // and still neither hangs: quick has nothing left to do after frame 1, but completes only
        // after the last S.
        quick.WaitAll(quick, slow);
        slow.WaitAll(quick);
        quick.Complete += _ => Note("done");
        Step(5);

        Assert.Equal("S@1 S@2 done@4", Trace);
    }

    [Fact]
    public void NothingRunsAfterDisposalEvenFromInsideAPass()
    {
        // Disposal in the middle of a pass stops the rest of it: neither the Complete callback of
        // this task nor B is run.
        _scheduler.Execute(_scheduler.Dispose).Complete += _ => Note("done");
        _scheduler.Execute(Repeat("B", 1));
        Step();
        // A late call does not throw; it is dropped and leaves one log entry.
        _scheduler.Execute(() => Note("late"));
        Step();

        Assert.Empty(_trace);
        Assert.Equal("Try to call disposed taskScheduler", Assert.Single(Log.Logger!.Entries).Data);
    }

    [Fact]
    public void APlannedTaskCallsOnceAtItsInstant()
    {
        // The timestamp counts seconds, so two of them at 60 frames a second are due in frame 120.
        // The one extra frame would show a second call.
        var task = _scheduler.ExecuteImmediately(new PlannedTask(Clock.UtcNow.ConvertToTimestamp() + 2, () => Note("due")));
        Step(121);
        Assert.Equal(("due@120", true), (Trace, task.IsCompleted));
    }

    [Theory]
    [InlineData("return", "worker main complete")]
    [InlineData("abort", "worker aborted")]
    [InlineData("throw", "worker complete")]
    public void ABackgroundTaskAlwaysEndsOnTheMainThread(string ending, string expected)
    {
        var (main, isOver) = (Environment.CurrentManagedThreadId, false);
        // Declared before it is assigned because Steps refers to it; the body of Steps first runs
        // in a later Step, when the task is set.
        ITask? task = null;
        task = _scheduler.Execute(Steps());
        task.Complete += _ => End("complete");
        task.Aborted += _ => End("aborted");

        // This thread has to go on stepping frames while the worker runs, since the end of the
        // task is delivered in a frame. The time limit keeps a lost ending from hanging the run.
        Assert.True(SpinWait.SpinUntil(() => { Step(); return isOver; }, HangGuard.Patience));
        Assert.Equal(expected, Trace);
        ExpectError("broken", ending == "throw" ? 1 : 0);

        string Side() => Environment.CurrentManagedThreadId == main ? "main" : "worker";

        // A callback on the wrong thread is noted as "on a worker", which matches none of the
        // expected texts.
        void End(string how)
        {
            _trace.Add(Side() == "main" ? how : "on a worker");
            isOver = true;
        }

        IEnumerator Steps()
        {
            yield return new TaskBackgroundThread();
            yield return new TaskWait(5);
            _trace.Add(Side());
            if (ending == "abort")
                task!.Abort();
            // A throw on the worker is logged once and still ends in Complete, not in Aborted.
            yield return ending == "throw" ? throw new IOException("broken") : new TaskMainThread();
            _trace.Add(Side());
        }
    }

    private void Note(string what) => _trace.Add($"{what}@{Clock.Frame}");

    /// <summary>
    /// Yields after each note, so two notes take two frames and the task can end only in the third.
    /// </summary>
    private IEnumerator Repeat(string what, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Note(what);
            yield return null;
        }
    }
}
