/*
 * Exercises small framework helpers one at a time: state comparison, a mapper's default, the scene
 * singleton, the input switch, weighted draws, removal from a stack, and copying and dumping
 * fields. The tests share no fields. Each builds its own input, and those that need a scene, a
 * frame step or the error log get it from the EngineTest base.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Components;
using Zennora.Game.Framework.Containers;
using Zennora.Game.Framework.Timers;
using Zennora.Game.Framework.Utilities;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Pointing;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void AStateEqualsItsAncestorsButNotTheOtherWayRound()
    {
        // The value 1 is also that of GameState.Startup, which lets the second assert compare two
        // separate objects of equal value.
        var parent = new State("P", 1);
        var child = new State("C", 2, parent);

        // The == operator looks from the left side up through its ancestors, so child == parent
        // holds and the reverse does not. ValueEquals ignores ancestry and compares 2 with 1.
        Assert.Equal((true, false, false), (child == parent, parent == child, child.ValueEquals(parent)));
        Assert.Equal((true, false), (parent == GameState.Startup, parent.Equals((object)GameState.Startup)));
        Assert.Equal((true, false), (GameState.Startup == 1, GameState.Startup == 7));
        Assert.Same(GameState.Match2, State.GetState<GameState>(4));
    }

    [Fact]
    public void AMapperComplainsOnlyWithoutADefault()
    {
        // Both lookups give 0, so the result can't tell a chosen default from none at all; only
        // the logged error does.
        Assert.Equal(0, new Mapper<string, int>(0)["missing"]);
        Assert.Equal(0, new Mapper<string, int> { ["here"] = 1 }["missing"]);
        ExpectError("Mapper doesn't contains missing key");
    }

    [Fact]
    public void ASecondSceneSingletonRemovesItselfAndADestroyedOneIsForgotten()
    {
        var (first, second) = (Stage.Spawn<TimerMB>(), Stage.Spawn<TimerMB>());
        Step();
        // Only the component of the second singleton goes. Its node stays alive, so whatever else
        // is on it would survive.
        Assert.Equal((first, false, true), (TimerMB.Instance, second.IsAlive, second.Node.IsAlive));

        first.Node.DestroyNow();
        Assert.Null(TimerMB.Instance);
    }

    [Fact]
    public void InputReturnsWhenEveryBlockerHasLetGo()
    {
        EventSystemWrapper.SetEnable("a", false);
        EventSystemWrapper.SetEnable("b", false);
        // Blockers are told apart by name: "a" has let go here, but "b" still holds the input off.
        EventSystemWrapper.SetEnable("a", true);
        Assert.False(PointerRouter.Enabled);

        EventSystemWrapper.SetEnable("b", true);
        Assert.True(PointerRouter.Enabled);
    }

    [Fact]
    public void AWeightedIndexStaysInItsRangeAndSkipsZeroWeights()
    {
        // The range 1 to 3 is inclusive and covers the weights 1, 0 and 2. The two nines lie just
        // outside it, so a draw that ignored the range would show up at once within 200 tries.
        var drawn = Enumerable.Range(0, 200).Select(_ => MathUtil.RandomWithProbabilityTable(Chance.Rules, 1, 3, [9, 1, 0, 2, 9]));
        Assert.Equal([1, 3], drawn.Distinct().Order());
    }

    [Fact]
    public void RemovingFromAStackKeepsTheRest()
    {
        var stack = new Stack<string>(["c", "b", "a"]);
        Assert.Equal(("b", null), (stack.Remove("b"), stack.Remove("x")));
        // A stack lists its top first, so the survivors read "a", "c": their order is unchanged.
        Assert.Equal(["a", "c"], stack);
    }

    [Fact]
    public void FieldsAreCopiedByNameAndDumpedEvenInACycle()
    {
        // The copied 5 replaces the initial -1, and Link's extra field next is no obstacle. The
        // other way round, next has no place in Number, and the copy is refused.
        var link = PropertyCopy<Link>.CopyFrom(new Number { a = 5 });
        link.next = link;

        Assert.Equal("Link \n   #a: Int32 5\n   #next: Link (cycle)\n", ObjectUtils.Inspect(link));
        var refusal = Assert.Throws<ArgumentException>(() => PropertyCopy<Number>.CopyFrom(link));
        Assert.StartsWith("Property next is not present", refusal.Message);
    }

    private sealed class Number
    {
        public int a;
    }

    private sealed class Link
    {
        public int a = -1;
        public Link? next;
    }
}
