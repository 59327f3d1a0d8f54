/*
 * Fixes the order and pairing of component hooks across creation, switching, destruction and scene
 * changes. Probes share one diary: a test acts on nodes, steps the engine and passes the expected
 * entries to Heard, which also wipes the diary, so each check covers only what happened since the
 * last one. Detached gives a probe that no scene holds yet, Running one that has already started.
 */
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Scenes;

public sealed class HookTests : EngineTest
{
    private readonly List<string> _diary = [];

    [Fact]
    public void ATreeSleepsUntilItIsInASceneThenLivesThroughEveryHookInOrder()
    {
        var a = Detached("a");
        Detached("b", a.Node);
        Step();
        Heard("");

        Stage.Add(a.Node);
        // Create and Enable run as a pair per component, parent first, whereas Start waits for the
        // next frame and reaches both before any update.
        Heard("a.Create a.Enable b.Create b.Enable");
        Step();
        Heard("a.Start b.Start a.Fixed b.Fixed a.Update b.Update a.Late b.Late");

        // Destroy only marks the node: it exists and is updated for one more frame, then goes at
        // that frame's end. DestroyNow on the dead node does nothing.
        a.Node.Destroy();
        Assert.True(a.Exists());
        Step();
        Heard("a.Fixed b.Fixed a.Update b.Update a.Late b.Late a.Disable b.Disable a.Destroy b.Destroy");
        Assert.False(a.Exists());

        a.Node.DestroyNow();
        Step();
        Heard("");
    }

    [Fact]
    public void SwitchingRunsHooksAtOnceButStartsAndUpdatesOnlyOnce()
    {
        var a = Running("a");
        a.Node.Active = false;
        a.Node.Active = true;
        a.Enabled = false;
        a.Enabled = true;
        Heard("a.Disable a.Enable a.Disable a.Enable");
        Step();
        Heard("a.Fixed a.Update a.Late");
    }

    [Fact]
    public void WhatWasNeverActiveGetsNoHookAtAll()
    {
        var a = Detached("a");
        a.Node.Active = false;
        Stage.Add(a.Node).DestroyNow();
        Heard("");
        Assert.False(a.Exists());
    }

    /// <summary>
    /// Hooks are owed only in answer to ones that ran. Destroyed in Create, a gets no Disable and b
    /// hears nothing; destroyed in Start, b was already enabled, so it gets Disable and Destroy but
    /// no Start.
    /// </summary>
    [Theory]
    [InlineData("Create", "a.Create a.Destroy")]
    [InlineData("Enable", "a.Create a.Enable a.Disable a.Destroy")]
    [InlineData("Start", "a.Create a.Enable b.Create b.Enable a.Start a.Disable b.Disable a.Destroy b.Destroy")]
    public void ANodeMayDestroyItselfInsideAHook(string hook, string expected)
    {
        var a = Detached("a");
        Detached("b", a.Node);
        a.During[hook] = a.Node.DestroyNow;
        Stage.Add(a.Node);
        Step(2);
        Heard(expected);
    }

    [Fact]
    public void EnablesAndDisablesStayPairedWhenAHookSwitchesBack()
    {
        var a = Running("a");
        Running("b", a.Node);
        // By the time a's Disable returns the node is active again, so a is enabled once more and
        // b, not yet told, hears nothing.
        a.During["Disable"] = () => a.Node.Active = true;
        a.Node.Active = false;
        Heard("a.Disable a.Enable");

        a.During["Disable"] = a.Node.DestroyNow;
        a.Node.Active = false;
        Heard("a.Disable a.Destroy b.Disable b.Destroy");
    }

    [Fact]
    public void WhatIsSwitchedOffInAnUpdateMissesItsOwnAndWhatIsMadeThereStartsFirst()
    {
        var (a, b) = (Running("a"), Running("b"));
        // b loses its Update because a switches it off earlier in the same pass. The new c gets no
        // Update this frame either, but it starts in time for Late.
        a.During["Update"] = () =>
        {
            b.Enabled = false;
            Stage.Add(Detached("c").Node);
        };
        Step();
        Heard("a.Fixed b.Fixed a.Update b.Disable c.Create c.Enable c.Start a.Late c.Late");
    }

    [Fact]
    public void AChildRescuedDuringDestructionLivesAndOneAddedThenDoesNot()
    {
        var (parent, pool) = (Running("parent").Node, Running("pool").Node);
        var (first, rescued) = (Running("first", parent), Running("rescued", parent));
        Node? late = null;
        // Runs while the parent is being torn down, before the second child's turn: moving that
        // child out saves it, whereas a node added to the dying parent goes with it.
        first.During["Destroy"] = () =>
        {
            rescued.Node.SetParent(pool);
            late = new Node("late", parent);
        };

        parent.DestroyNow();
        Assert.True(rescued is { IsAlive: true, IsActiveAndEnabled: true });
        Assert.False(late.Exists());
    }

    [Fact]
    public void RemovingAComponentLeavesItsNodeAndADelayCountsGameTime()
    {
        var a = Running("a");
        a.RemoveNow();
        a.RemoveNow();
        Heard("a.Disable a.Destroy");
        Assert.Null(a.Node.Get<Probe>());

        a.Node.Destroy(1);
        // At double speed one second of game time takes 30 frames, so the node is alive after 29
        // steps and gone after 31.
        Clock.Scale = 2;
        Step(29);
        Assert.True(a.Node.IsAlive);
        Step(2);
        Assert.False(a.Node.IsAlive);
    }

    [Fact]
    public void AnExceptionInOneHookIsLoggedAndTheRestRun()
    {
        Running("a").During["Update"] = () => throw new InvalidOperationException("oops");
        Running("b");
        Step();
        Assert.Contains("b.Update", _diary);
        ExpectError("oops");
    }

    [Fact]
    public void TheProgramsNoticesAreNotRepeated()
    {
        Running("a");
        for (var twice = 0; twice < 2; twice++)
        {
            App.NotifyFocus(false);
            App.NotifyPause(true);
            App.NotifyQuit();
        }

        Heard("a.FocusFalse a.PauseTrue a.Quit");
    }

    [Fact]
    public void ScenesLoadInOrderOnLaterFramesAndSpareWhatIsKept()
    {
        var (doomed, kept) = (Detached("doomed"), Detached("kept"));
        // The kept node asks to be spared from inside the destruction of the scene that holds it,
        // the last moment at which that can still count.
        doomed.During["Destroy"] = kept.Node.KeepAcrossScenes;
        Stage.Register("One", () => [doomed.Node, kept.Node]);
        Stage.Register("Two", () => []);
        Stage.Register("Three", () => []);
        var notices = new List<string>();
        Stage.SceneLoaded += scene => notices.Add($"+{scene.Name}");
        Stage.SceneUnloaded += scene => notices.Add($"-{scene.Name}");

        Stage.Load("One");
        Stage.Load("Two", SceneLoadMode.Additive);
        Stage.Unload("Two");
        Stage.Load("Nowhere");
        Stage.Load("Three");
        // Loads and unloads are merely queued until a step. The unknown scene logs an error and
        // does not hold up the request behind it; loading Three alone then unloads One first.
        Assert.Empty(notices);
        Step(5);

        Assert.Equal("+One +Two -Two -One +Three", string.Join(' ', notices));
        Assert.Equal((false, true), (doomed.IsAlive, kept.IsAlive));
        ExpectError("Nowhere");
    }

    private Probe Detached(string name, Node? parent = null) => new Node(name, parent).Add(new Probe(_diary));

    /// <summary>Already started, with the diary wiped.</summary>
    private Probe Running(string name, Node? parent = null)
    {
        var probe = Detached(name, parent);
        if (parent == null)
            Stage.Add(probe.Node);
        // This step also runs the hooks of probes made earlier, and the Clear below wipes those
        // entries too.
        Step();
        _diary.Clear();
        return probe;
    }

    private void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _diary));
        _diary.Clear();
    }
}
