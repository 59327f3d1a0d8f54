/*
 * Checks in which order the runner works through a tree of actions, and how success, failure,
 * force and cancelling travel through it. Each Probe writes its name and step into the shared
 * _trace when it starts, completes or is disposed. A probe made by Later stays open until the test
 * completes it, while one made by AtOnce finishes within its own Do. Comparing the whole trace
 * shows both the order and anything that happened once too often.
 */
using Zennora.Game.Framework.Actions;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class ActionTests : EngineTest
{
    private readonly ActionManager _manager = new();
    private readonly List<string> _trace = [];

    private string Trace => string.Join(' ', _trace);

    [Fact]
    public void ChildrenFollowTheirParentOneByOneAndItReportsLast()
    {
        Probe parent = Later("P"), a = Later("A"), b = Later("B");
        parent.AddActions(a, b);
        _manager.AddAction(parent);
        Assert.Equal("P:do", Trace);

        // Completing the parent's own work only starts A; its result is reported after the last
        // child, so P:True follows B:True.
        parent.Complete(true);
        a.Complete(true);
        // The runner lists the root alone, and keeps it until its children are done.
        Assert.Equal([parent], _manager.Actions);
        b.Complete(true);

        Assert.Equal("P:do A:do A:True B:do A:dispose B:True P:True P:dispose B:dispose", Trace);
        Assert.Empty(_manager.Actions);
    }

    [Fact]
    public void AFailureClimbsToTheRootAndDropsWhatIsLeft()
    {
        Probe root = AtOnce("R"), parent = AtOnce("P");
        // A fails by itself and then returns true from Do. The failure must stand: A reports once,
        // and neither B nor C ever starts.
        parent.AddActions(new Probe("A", _trace, action => { action.Complete(false); return true; }), AtOnce("B"));
        root.AddActions(parent, AtOnce("C"));
        _manager.AddAction(root);

        Assert.Equal("R:do P:do A:do A:False P:False R:False R:dispose P:dispose A:dispose", Trace);
    }

    [Fact]
    public void CompletingInsideDoNeverStartsTwoChildrenAtOnce()
    {
        Probe root = AtOnce("R"), b = AtOnce("B"), inner = Later("I");
        b.AddAction(inner);
        // A signals its end twice, by Complete and by the returned true. If both counted, C would
        // start while B still waits for its child I.
        root.AddActions(new Probe("A", _trace, action => { action.Complete(true); return true; }), b, AtOnce("C"));
        _manager.AddAction(root);
        Assert.DoesNotContain("C:do", _trace);

        inner.Complete(true);
        Assert.Equal(["A:True", "I:True", "B:True", "C:True", "R:True"], _trace.Where(step => step.EndsWith("True")));
    }

    [Fact]
    public void AForcedParentFinishesOnceThoughItsDroppedChildCompletesLater()
    {
        Probe parent = AtOnce("P"), running = Later("A");
        parent.AddActions(running, Later("B"));
        _manager.AddAction(parent);

        // Forcing drops the children without a result, and P reports success once. The late
        // completion of A is heard by A alone.
        parent.ForceComplete();
        running.Complete(true);

        Assert.Equal("P:do A:do A:dispose B:dispose P:True P:dispose A:True A:dispose", Trace);
    }

    [Fact]
    public void ACancelledChainDisposesWhatRunsInsideItsRunningChildAndNothingOfItCarriesOnLater()
    {
        Probe root = AtOnce("R"), outer = AtOnce("O"), inner = Later("I");
        outer.AddAction(inner);
        root.AddActions(outer, AtOnce("C"));
        _manager.AddAction(root);

        root.Cancel();
        inner.Complete(true);
        root.Cancel();

        Assert.Equal("R:do O:do I:do I:dispose O:dispose R:False R:dispose I:True I:dispose", Trace);
        Assert.Empty(_manager.Actions);
    }

    [Fact]
    public void AChildForAFinishedActionRunsAsARootOfTheSameRunner()
    {
        // The parent has no children and finishes as soon as it is added, so a child given to it
        // afterwards goes to its runner as a root, with an error logged.
        var (runner, parent, late) = (new ExtendedActionSevices(), AtOnce("P"), Later("A"));
        runner.AddAction(parent);
        parent.AddAction(late);

        Assert.Equal([late], runner.Actions);
        ExpectError("[ActionBase][AddAction]");
    }

    /// <summary>
    /// Returning false from Do means that the work goes on until Complete is called.
    /// </summary>
    private Probe Later(string name) => new(name, _trace, _ => false);

    private Probe AtOnce(string name) => new(name, _trace, _ => true);

    private sealed class Probe : ActionBase
    {
        private readonly Action<object> _note;
        private readonly Func<Probe, bool> _work;

        public Probe(string name, List<string> trace, Func<Probe, bool> work)
        {
            (_note, _work) = (step => trace.Add($"{name}:{step}"), work);
            // The result is a bool, so it enters the trace as "True" or "False".
            COMPLETE += result => _note(result);
        }

        public override void Dispose() => _note("dispose");

        protected override bool Do()
        {
            _note("do");
            return _work(this);
        }
    }
}
