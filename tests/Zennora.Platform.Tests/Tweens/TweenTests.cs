/*
 * Builds tweens on one shared node, advances frames, then compares the node's transform and the
 * order of logged callbacks. Sixty steps make a second, which is how frame counts turn into
 * expected positions. Callbacks write to a list through a small helper, so a test can prove both
 * that something ran and that something did not. Sequences, loops, early endings, ownership,
 * failures and paths are each checked this way.
 */
using System.Reflection;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.Tweens;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node = new("Thing");
    private readonly List<string> _log = [];

    [Fact]
    public void ReadsItsStartAfterTheDelayAndLandsExactlyOnTime()
    {
        var tween = _node.TweenLocalX(0.7f, 0.3f).Ease(Ease.Linear).Delay(0.1f).OnComplete(Log("done")).OnKill(Log("killed"));
        // Three frames are still inside the six-frame delay, so the move below must become the
        // tween's starting point.
        Step(3);
        _node.LocalPosition = new(0.1f, 5);
        Step(12);
        // Frame 15 is 0.25 s, of which 0.15 s lies after the delay. Half of the way from 0.1 to
        // 0.7 is 0.4.
        Assert.Equal(0.4f, _node.LocalPosition.X, 3);
        // Frame 23 is one short of the end at 0.4 s, so neither callback may have run yet.
        Step(8);
        Assert.Empty(_log);
        Step();
        Assert.Equal(new(0.7f, 5), _node.LocalPosition);
        Assert.Equal(["done", "killed"], _log);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        // Reflection picks up each public static field of Ease, so a newly added ease is tested
        // without touching this list. A public static field of another type would break the cast.
        foreach (var field in typeof(Ease).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var ease = (Ease)field.GetValue(null)!;
            Assert.Equal((field.Name, 0f, 1f), (field.Name, ease.At(0), ease.At(1)));
            // Hold is left out of the smoothness check but must still give 0 at the start and 1 at
            // the end.
            for (var i = 0; i < 1000 && ease != Ease.Hold; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{field.Name} at {i}");
        }
    }

    [Fact]
    public void ACurvePassesThroughItsKeysAndStaysBetweenThem()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0));
        // Inputs -1 and 2 lie outside the keys and take the value of the nearest end key.
        Assert.Equal([0, 1, 1.1f, 0], new[] { -1, 0.1f, 0.9f, 2 }.Select(curve.At));
        // Samples 0.10 to 0.89 catch a smooth curve that swings above 1.1 or dips below 1 between
        // two nearly level keys.
        Assert.All(Enumerable.Range(10, 80), i => Assert.InRange(curve.At(i / 100f), 1, 1.1f));
    }

    [Fact]
    public void DelayedCallsIgnoreTheTimeScaleAndNeverRunAtOnce()
    {
        Clock.Scale = 0;
        // The outer call runs in the first step and schedules the inner one, which must wait for a
        // later frame even with a delay of zero.
        Tween.Call(0, () => Tween.Call(0, Log("second")));
        // Switched to game time, this call never comes due while the scale is zero.
        Tween.Call(0.1f, Log("game")).RealTime(false);
        Step();
        Assert.Empty(_log);
        Step(30);
        Assert.Equal(["second"], _log);
    }

    /// <summary>
    /// At 1.25 s the second round is a quarter done: Restart gives 2.5, Yoyo 10 - 2.5 and
    /// Incremental 10 + 2.5.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.Yoyo, 7.5f, 0)]
    [InlineData(LoopMode.Incremental, 12.5f, 20)]
    public void Loops(LoopMode mode, float inSecondRound, float atEnd)
    {
        _node.TweenLocalX(10, 1).Ease(Ease.Linear).Loop(2, mode);
        StepSeconds(1.25f);
        Assert.Equal(inSecondRound, _node.LocalPosition.X, 3);
        StepSeconds(5);
        Assert.Equal(atEnd, _node.LocalPosition.X);
    }

    [Fact]
    public void EndlessRoundsOfNoLengthTakeAFrameEach()
    {
        // With no length, any number of rounds would fit into one frame. Taking one per frame ends
        // the frame and gives 10 * -0.5 = -5.
        _node.TweenSpinBy(-0.5f, 0).Loop(mode: LoopMode.Incremental);
        Step(10);
        Assert.Equal(-5, _node.LocalAngle);
    }

    [Fact]
    public void ASequenceKeepsItsOrderAndEachPartStartsWhereTheLastEnded()
    {
        // Built while X is 0 but played from second 2, so it must read its start when its turn
        // comes.
        var inner = Tween.Sequence().Append(_node.TweenLocalX(20, 1).Ease(Ease.Linear)).Call(Log("inner"));
        Tween.Sequence()
            .Append(_node.TweenLocalX(10, 1)).Join(_node.TweenScale(2, 0.5f).OnComplete(Log("joined")))
            .Wait(1).Append(inner).CallAt(1.5f, Log("inserted")).OnStart(Log("start")).OnComplete(Log("end"));
        // The move fills second 0 to 1 and the wait 1 to 2, so the inner sequence is halfway from
        // 10 to 20.
        StepSeconds(2.5f);
        Assert.Equal(15, _node.LocalPosition.X, 3);
        StepSeconds(0.5f);
        Assert.Equal(["start", "joined", "inserted", "inner", "end"], _log);
    }

    [Fact]
    public void ALoopingSequenceRepeatsItsCallsAndCanBeRewound()
    {
        var sequence = Tween.Sequence().Call(Log("first"))
            .Append(_node.TweenLocalX(10, 0.5f).Ease(Ease.Linear)).Append(_node.TweenLocalX(30, 0.5f)).Call(Log("last")).Loop();
        // Two full rounds and a quarter second: the third round has made its first call and is
        // halfway from 0 to 10 again.
        StepSeconds(2.25f);
        Assert.Equal(["first", "last", "first", "last", "first"], _log);
        Assert.Equal(5, _node.LocalPosition.X, 3);

        StepSeconds(0.5f);
        // Rewinding puts the node back and leaves the sequence paused, so the five frames below
        // change nothing until Resume.
        sequence.Rewind();
        Step(5);
        Assert.Equal(0, _node.LocalPosition.X);
        sequence.Resume();
        StepSeconds(0.25f);
        Assert.Equal(5, _node.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData("kill", 0, "")]
    [InlineData("complete", 10, "call end")]
    [InlineData("quietly", 10, "")]
    public void EndsEarly(string how, float x, string heard)
    {
        // No frame passes before the ending, so completing has to carry the node through a tween
        // that has not started.
        Tween.Sequence().Append(_node.TweenLocalX(10, 1)).Call(Log("call")).OnComplete(Log("end")).Id("id");
        if (how == "quietly")
            Tween.CompleteAll("id", callbacks: false);
        else
            Tween.KillAll("id", complete: how == "complete");
        // Running past the natural end shows that nothing ended early comes back later.
        StepSeconds(2);
        Assert.Equal((x, heard), (_node.LocalPosition.X, string.Join(' ', _log)));
    }

    [Fact]
    public void CallbacksMayEndTheirOwnTweenAndStartAnother()
    {
        var sequence = Tween.Sequence();
        sequence.Call(() => sequence.Kill()).Call(Log("after the kill"));
        // A second OnComplete adds to the first. The kill inside it must not log "once" again, and
        // the tween started after the kill must survive it.
        _node.TweenLocalX(1, 0.1f).OnComplete(Log("once")).OnComplete(() =>
        {
            _node.KillTweens(complete: true);
            _node.TweenLocalX(2, 0.1f);
        });
        StepSeconds(1);
        Assert.Equal(["once"], _log);
        Assert.Equal(2, _node.LocalPosition.X);
    }

    [Fact]
    public void AnOwnerTakesOnlyItsOwnTweensAlong()
    {
        var puzzle = new object();
        Tween.Call(1, Log("puzzle")).OwnedBy(puzzle);
        Tween.Call(1, Log("node")).OwnedBy(_node);
        _node.Add<SpriteRenderer>().TweenAlpha(0, 1).OnComplete(Log("fade")).OnKill(Log("fade killed"));
        // The two sequences differ on purpose: when the node goes, the endless one must end, while
        // the finite one must still reach its "unlock" call.
        var blink = Tween.Sequence().Append(_node.TweenScale(2, 1)).Loop();
        Tween.Sequence().Append(_node.TweenScale(2, 1)).Call(Log("unlock"));
        Step();

        Tween.KillAll(puzzle);
        // Destroying the node drops its tweens without running their OnComplete or OnKill
        // callbacks.
        _node.DestroyNow();
        StepSeconds(2);
        Assert.Equal(["unlock"], _log);
        Assert.False(blink.IsActive);
    }

    [Fact]
    public void ATweenThatThrowsIsLoggedOnceAndOthersGoOn()
    {
        // The setter throws inside the tween update, which must not keep the call below from
        // running at 0.1 s.
        Tween.Float(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Tween.Call(0.1f, Log("other"));
        StepSeconds(1);
        ExpectError("broken");
        Assert.Equal(["other"], _log);
    }

    [Fact]
    public void APathPassesItsWaypointsAtAnEvenSpeed()
    {
        var path = _node.TweenPath([new(1, 1), new(9, 0)], 1).Ease(Ease.Linear);
        var points = path.Points(5);
        // Five points for each of the two legs plus the start make 11, so index 5 is the first
        // waypoint.
        Assert.Equal((11, Vector2.Zero, new Vector2(1, 1)), (points.Length, points[0], points[5]));

        var steps = new List<float>();
        for (var last = _node.Position; path.IsActive; last = _node.Position)
        {
            Step();
            steps.Add(Vector2.Distance(last, _node.Position));
        }

        Assert.Equal(new(9, 0), _node.Position);
        // The second leg is over five times as long as the first. Equal time per leg would push
        // this ratio far above 1.4.
        Assert.InRange(steps.Max() / steps.Min(), 1, 1.4f);
    }

    [Fact]
    public void AJumpArcsAndATurnTakesTheShortWay()
    {
        _node.LocalAngle = 350;
        _node.TweenAngle(10, 1).Ease(Ease.Linear);
        _node.TweenJump(new(4, 0), -3, 1);
        StepSeconds(0.5f);
        Assert.Equal(-3, _node.Position.Y, 3);
        // From 350 to 10 the short way is 20 degrees upward, so halfway is 360, not 180.
        Assert.Equal(360, _node.LocalAngle, 3);
        StepSeconds(0.5f);
        Assert.Equal(new(4, 0), _node.Position);
    }

    [Fact]
    public void ShakesThatOverlapOrAreKilledLeaveTheNodeWhereItWas()
    {
        _node.Shake(0.5f, 0.7f, 40);
        Step(4);
        Assert.NotEqual(Vector2.Zero, _node.Position);
        // Starts while the first shake holds the node off its place. Taking that displaced
        // position as the resting place would leave the node shifted for good.
        _node.Shake(0.5f, 0.7f, 40);
        StepSeconds(1);
        Assert.InRange(_node.Position.Length(), 0, 1e-5f);

        var punch = _node.PunchScale(0.2f, 0.3f);
        Step(6);
        // Six frames, or 0.1 s, bring the punch to its full 0.2. Killing it there must restore the
        // scale at once.
        Assert.Equal(1.2f, _node.LocalScale.X, 3);
        punch.Kill();
        Assert.Equal(Vector2.One, _node.LocalScale);
    }

    /// <summary>
    /// Returns a delegate, so the text is added when the callback runs, not while the tween is
    /// being built.
    /// </summary>
    private Action Log(string text) => () => _log.Add(text);
}
