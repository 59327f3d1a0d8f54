/*
 * Exercises an animator on a root node with one child that carries a sprite: clips are added as
 * named states, played, and stepped through by the test clock. The constructor puts the child at
 * (1, 2) with scale 2, so a key applied onto the rest pose can be told from one that replaces it.
 * Callbacks made by Log write to a shared list when they run, which gives the order of events.
 */
using Zennora.Platform.Animation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Tweens;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly List<string> _log = [];
    private readonly Node _root, _body;
    private readonly SpriteRenderer _skin;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _root = Stage.Add(new Node("Cube"));
        _body = new Node("Body", _root) { LocalPosition = new(1, 2), LocalScale = new(2) };
        _skin = _body.Add<SpriteRenderer>();
        _animator = _root.Add<Animator>();
    }

    [Fact]
    public void KeysApplyOntoTheRestPoseAtOnceAndRebindUndoesThem()
    {
        // Scale keys multiply the rest scale and move keys add to the rest position. The first
        // scale key gives 0.5 × 2 = 1, and Play applies it before any step.
        _animator.Add("Destroy", 1).Eased(Ease.Linear)
            .Scale(_body, (0, 0.5f), (0.5f, 1.5f, 1, Ease.OutBack), (1, 0)).Move(_body, 0, (1, 4, -2)).Spin(_body, 90)
            .Alpha(_skin, 1, 0).Tint(_skin, Color.White, Color.Black).Active(_body, true, false);

        _animator.Play("Destroy");
        Assert.Equal((1, Vector2.One), (_animator.Length, _body.LocalScale));
        StepSeconds(0.5f);
        // Halfway, the scale is (1.5, 1) × 2 = (3, 2), and the position is (1, 2) plus half of (4,
        // -2), which is (3, 1).
        Assert.InRange(Vector2.Distance(new(3, 2), _body.LocalScale) + Vector2.Distance(new(3, 1), _body.LocalPosition), 0, 1e-4f);
        Assert.Equal(45, _body.LocalAngle, 3);
        // Red and alpha are both at one half, so their sum is 1.
        Assert.Equal(1, _skin.Color.R + _skin.Color.A, 3);
        StepSeconds(0.5f);
        Assert.False(_body.Active || _animator.IsPlaying);

        _animator.Rebind();
        Assert.Equal((new(1, 2), new(2), 0f, true), (_body.LocalPosition, _body.LocalScale, _body.LocalAngle, _body.Active));
        Assert.Equal(Color.White, _skin.Color);
    }

    [Fact]
    public void WhatCodeSetsIsNotOverwritten()
    {
        _animator.Add("Hop", 0.5f).Y(_body, 0, 1, 0);
        _animator.Play("Hop");
        // Moves x while a clip that animates only y is playing; x must survive it.
        _body.LocalPosition = new(7, 2);
        StepSeconds(1);
        Assert.Equal(new(7, 2), _body.LocalPosition);

        // The clip has ended, so 9 becomes the new rest height: neither Rebind nor another Hop may
        // bring back the old 2.
        _body.LocalPosition = new(7, 9);
        Step(2);
        _animator.Rebind();
        _animator.Play("Hop");
        StepSeconds(1);
        Assert.Equal(new(7, 9), _body.LocalPosition);
    }

    [Fact]
    public void AnInterruptedClipEndsAndAnInterruptedLoopLetsGo()
    {
        _skin.Color = Color.Clear;
        _animator.Add("Appear", 1).Alpha(_skin, 0, 1);
        _animator.Add("Hover", 1).Loop().Y(_body, 5, 6, 5);
        _animator.Add("Still");

        // Each state is cut short after 10 steps. Appear is taken to its end, alpha 1, while the
        // loop Hover gives y back to its rest value 2.
        foreach (var state in new[] { "Appear", "Hover", "Still" })
        {
            _animator.Play(state);
            Step(10);
        }

        Assert.Equal((1, 2), (_skin.Color.A, _body.LocalPosition.Y));
    }

    [Fact]
    public void EventsAndStateChangesComeInOrder()
    {
        _animator.StateEntered += state => _log.Add($"+{state.Name}");
        _animator.StateExited += state => _log.Add($"-{state.Name}");
        _animator.Add("Idle", 0.5f).Loop().At(0.25f, Log("blink"));
        // The end callback is added first, yet "start" is logged first: callbacks run by their
        // time, not by the order they were added in.
        _animator.Add("Born", 0.3f).AtEnd(Log("end")).At(0, Log("start")).Then("Idle");

        _animator.Play("Born");
        Step(17);
        Assert.Equal(["+Born", "start"], _log);
        Step();
        // Idle loops every 0.5 s and blinks at 0.25 s, so 1.3 s passes 0.25, 0.75 and 1.25: three
        // blinks in a single call.
        _animator.Advance(1.3f);
        Assert.Equal(["+Born", "start", "end", "-Born", "+Idle", "blink", "blink", "blink"], _log);
    }

    [Fact]
    public void ACallbackMayTakeOver()
    {
        // Leaving A for B runs A's exit callback, which takes over again with C. The second
        // callback at 0.1 s belongs to a state already left, so "stale" must not be logged.
        _animator.Add("A", 1).At(0.1f, () => _animator.Play("B")).At(0.1f, Log("stale")).OnExit(() => _animator.Play("C"));
        _animator.Add("B", 1);
        // The end callback switches the root off, which must also stop the move on to A, so no
        // state is current afterwards.
        _animator.Add("C", 1).AtEnd(() => _root.Active = false).Then("A");

        _animator.Play("A");
        StepSeconds(0.5f);
        Assert.True(_animator.IsIn("C"));
        StepSeconds(1);
        Assert.Null(_animator.Current);
        Assert.Empty(_log);
    }

    [Fact]
    public void ParametersDriveTransitionsAndATriggerIsUsedOnce()
    {
        _animator.DefaultState = "idle";
        _animator.Add("idle", 1).Loop();
        _animator.Add("walk", 1).Loop();
        _animator.Add("wave", 0.5f).OnEnter(Log("wave"));
        // The walk rule waits for the current clip to end, and the mood rule applies only when
        // leaving walk.
        _animator.When("wave", "wave").When("walk", "walk", afterEnd: true).When("mood", 2, "idle", from: "walk");

        _animator.SetTrigger("wave");
        _animator.SetBool("walk", true);
        // A trigger reads as set until a step uses it.
        Assert.True(_animator.GetBool("wave"));
        Step(20);
        Assert.True(_animator.IsIn("wave") && !_animator.GetBool("wave"));
        Step(20);
        Assert.True(_animator.IsIn("walk"));

        _animator.SetBool("walk", false);
        _animator.SetInt("mood", 2);
        Step();
        Assert.True(_animator.IsIn("idle"));
        Assert.Equal(["wave"], _log);
    }

    [Fact]
    public void TimeCanBeScaledPausedSetAndStopped()
    {
        _animator.Add("Show", 2).Eased(Ease.Linear).Angle(_body, 0, 20).At(1.2f, Log("skipped"));
        _animator.Speed = 2;
        _animator.Play("Show");
        // At speed 2, half a second plays 1 s of the 2 s clip, so the angle is 10 of 20. The half
        // second spent disabled adds nothing.
        StepSeconds(0.5f);
        _animator.Enabled = false;
        StepSeconds(0.5f);
        Assert.Equal(10, _body.LocalAngle, 3);

        // Setting the time applies the pose at once, 15 of 20, but skips the callback at 1.2 s
        // that it jumps over.
        _animator.Time = 1.5f;
        Assert.Equal(15, _body.LocalAngle);
        _animator.Enabled = true;
        _animator.Stop();
        StepSeconds(1);
        Assert.Equal(15, _body.LocalAngle);
        Assert.Empty(_log);
    }

    /// <summary>
    /// Without KeepsState the animator goes back to Idle, the first state added, and the alpha that
    /// Gone had set returns to 1.
    /// </summary>
    [Theory]
    [InlineData(false, "Idle", 1)]
    [InlineData(true, "Gone", 0)]
    public void ADeactivatedNodeStartsAfreshUnlessItKeepsItsState(bool keeps, string state, float alpha)
    {
        _animator.KeepsState = keeps;
        _animator.Add("Idle", 1).Loop();
        _animator.Add("Gone").Alpha(_skin, 0);
        _animator.Play("Gone");
        _root.Active = false;
        _root.Active = true;
        Step();
        Assert.Equal((state, alpha), (_animator.Current?.Name, _skin.Color.A));
    }

    [Fact]
    public void AClipCanBeSwappedInAsItsStateIsEntered()
    {
        var pages = new[] { Sprite.White with { Name = "one" }, Sprite.White with { Name = "two" } };
        _animator.Add("Idle");
        _animator.Add("Dance", new Clip("Dance_blank", 0)).Then("Idle");
        // The override goes by the clip's name and must take effect while the state is being
        // entered: the blank clip has length 0, and Dance would otherwise pass straight on to
        // Idle.
        _animator.StateEntered += _ => _animator.Override("Dance_blank", new Clip("Dance", 1).Sprite(_skin, pages[0], pages[1]));

        _animator.Play("Dance");
        Assert.Equal((1, pages[0]), (_animator.Length, _skin.Sprite));
        StepSeconds(0.5f);
        Assert.Equal(pages[1], _skin.Sprite);
        StepSeconds(0.5f);
        Assert.True(_animator.IsIn("Idle"));
    }

    [Fact]
    public void AnUnknownStateIsLoggedOnce()
    {
        _animator.Play("Nope");
        _animator.Play("Nope");
        Assert.Equal(0, _animator.Length);
        ExpectError("'Cube' has no state 'Nope'");
    }

    [Fact]
    public void RunningLoopsAllocateNothing()
    {
        _animator.Add("Idle", 0.2f).Loop().Scale(_body, 1, 1.1f, 1).Tint(_skin, Color.White, Color.Black).At(0.1f, () => { });
        _animator.When("tap", "Idle");
        Tween.Sequence().Append(_root.TweenScale(2, 0.1f)).Append(_root.Shake(1, 0.1f)).Loop();
        // A first run lets buffers fill and one-time work finish, so that the second measures the
        // loops alone.
        Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Action Log(string text) => () => _log.Add(text);
}
