/*
 * Measures on which frame a routine resumes after each kind of wait. Noting writes the frame
 * number into _frames when it starts and after each wait, and the tests compare that list once the
 * engine has stepped. A routine runs up to its first wait inside StartRoutine, so its first entry
 * is the frame on which it was started.
 */
using System.Collections;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Scenes;

public sealed class RoutineTests : EngineTest
{
    private readonly Component _owner;
    private readonly List<long> _frames = [];

    public RoutineTests() => _owner = Stage.Spawn<SortingGroup>();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(1, 60)]
    [InlineData(30, 1800)]
    [InlineData(600, 36000)]
    public void AWaitLastsExactlyItsFrames(float seconds, int frames)
    {
        Step();
        _owner.StartRoutine(Noting(Wait.Seconds(seconds)));
        _owner.StartRoutine(Noting(Wait.RealSeconds(seconds)));
        // At 60 frames a second 0.1 s is 6 frames, and zero seconds still cost one. The
        // 36,000-frame case would expose rounding errors that add up from frame to frame.
        Step(frames + 1);
        Assert.Equal([1, 1, 1 + frames, 1 + frames], _frames);
    }

    [Fact]
    public void OnlyRealWaitsEndWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        var (game, real) = (_owner.StartRoutine(Wait.Seconds(0.1f)), _owner.StartRoutine(Wait.RealSeconds(0.1f)));
        Step(10);
        Assert.Equal((false, true), (game.IsDone, real.IsDone));
    }

    [Fact]
    public void NestingCostsNoFrameAndTheEndOfFrameIsThisFrames()
    {
        // Posted so that it starts within frame 1. The fulfilled Until and the first EndOfFrame
        // both end in that frame; a second EndOfFrame, begun at the end of a frame, lasts until
        // the next one's.
        Engine.Post(() => _owner.StartRoutine(Noting(Wait.Until(() => true), Wait.EndOfFrame, Wait.EndOfFrame, null)));
        Step(4);
        Assert.Equal([1, 1, 1, 2, 3], _frames);
    }

    [Fact]
    public void StoppingARoutineSparesTheOneItWaitsFor()
    {
        var inner = _owner.StartRoutine(Wait.Seconds(0.1f));
        // Stopped while waiting, this routine leaves just its first 0. The inner wait goes on, or
        // the second waiter would not resume at frame 6.
        _owner.StartRoutine(Noting(inner)).Stop();
        _owner.StartRoutine(Noting(inner));
        Step(10);
        Assert.Equal([0, 0, 6], _frames);
    }

    [Fact]
    public void RoutinesOutliveTheComponentsSwitchButNotTheNodes()
    {
        _owner.StartRoutine(Noting(null, null, null));
        _owner.Enabled = false;
        Step();
        _owner.Node.Active = false;
        // On an inactive node the routine comes back already done and its body does not run, so it
        // notes nothing. Switching the node on again does not revive the first routine.
        Assert.True(_owner.StartRoutine(Noting()).IsDone);
        _owner.Node.Active = true;
        Step(3);
        Assert.Equal([0, 1], _frames);
        ExpectError("cannot start");
    }

    [Fact]
    public void ARoutineThatThrowsEndsAlone()
    {
        var failing = _owner.StartRoutine(Noting(null, Wait.Until(() => throw new InvalidOperationException("oops"))));
        var sound = _owner.StartRoutine(Wait.Seconds(1));
        Step(2);
        Assert.Equal((true, false), (failing.IsDone, sound.IsDone));
        ExpectError("oops");
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    private IEnumerator Noting(params object?[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
