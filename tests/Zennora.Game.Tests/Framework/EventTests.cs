/*
 * Checks callback lists, the event bus and model-bound components by letting callbacks append to a
 * record and comparing the whole record at the end. A, B, C and D share _calls, and A also runs
 * whatever _duringA holds, so a test can change the list or throw in the middle of a call. The
 * expected texts thus fix both who was called and in which order.
 */
using System.IO;
using Zennora.Game.Framework.Components;
using Zennora.Game.Framework.Events;
using Zennora.Platform.Scenes;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class EventTests : EngineTest
{
    private OneListener _list = new();
    private Action? _duringA;
    private string _calls = "";

    /// <summary>
    /// Before the bar stands the call in which A makes its change, after it the next call. A
    /// removal counts at once (AC), while an addition waits for the next call (ABCD). Adding a
    /// callback that is already listed moves it to the end: B drops out of the running call, and
    /// the next one gives ACB.
    /// </summary>
    [Theory]
    [InlineData("nothing", "ABC|ABC")]
    [InlineData("remove B", "AC|AC")]
    [InlineData("remove itself", "ABC|BC")]
    [InlineData("add D", "ABC|ABCD")]
    [InlineData("add B again", "AC|ACB")]
    [InlineData("add itself again", "ABC|BCA")]
    [InlineData("add null", "ABC|ABC")]
    [InlineData("clear", "A|")]
    public void TheFirstCallbackChangesTheListDuringACall(string change, string expected)
    {
        _list += A;
        _list += B;
        _list += C;
        _duringA = change switch
        {
            "remove B" => () => _list -= B,
            "remove itself" => () => _list -= A,
            "add D" => () => _list += D,
            "add B again" => () => _list += B,
            "add itself again" => () => _list += A,
            "add null" => () => _list += null,
            "clear" => _list.RemoveAll,
            _ => null,
        };

        _list.Invoke();
        (_duringA, _calls) = (null, _calls + "|");
        _list.Invoke();

        Assert.Equal(expected, _calls);
        Assert.Equal(_list.Count, _list.Count());
    }

    [Fact]
    public void AThrowingCallbackEndsOnlyThatCall()
    {
        _list += A;
        _list += B;
        // A notes its letter before it throws and B is not reached. The next call runs both, so
        // the record is A + AB.
        _duringA = () => throw new IOException();
        Assert.Throws<IOException>(_list.Invoke);

        _duringA = null;
        _list.Invoke();
        Assert.Equal("AAB", _calls);
    }

    [Fact]
    public void InvokingAllocatesNothing()
    {
        var (list, sum) = (new OneListener<int, float>(), 0f);
        list += (a, b) => sum += a + b;
        // A warm-up call, so that one-time costs such as JIT compilation fall before the first
        // reading.
        list.Invoke(1, 2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Invoke(3, 4);
        // The second reading is taken while the arguments are evaluated, before Assert.Equal can
        // allocate anything itself.
        Assert.Equal((before, 10f), (GC.GetAllocatedBytesForCurrentThread(), sum));
    }

    [Fact]
    public void TheBusKeepsDuplicatesAndGoesByTheNamedType()
    {
        void Count(EventBus.Event _) => _calls += "Q";
        EventBus.Subscribe<QuestOpenedEvent>(Count);
        EventBus.Subscribe<QuestOpenedEvent>(Count);
        EventBus.Subscribe<EventBus.Event>(_ => _calls += "E");
        var opened = new QuestOpenedEvent(1, 2);

        EventBus.Raise(opened);
        // The type argument picks the subscribers, not the runtime type of the object, so only E
        // is added here.
        EventBus.Raise<EventBus.Event>(opened);
        // Removes one of the two equal subscriptions, which leaves a single Q for the last raise.
        EventBus.Unsubscribe<QuestOpenedEvent>(Count);
        EventBus.Raise(opened);

        Assert.Equal("QQEQ", _calls);
        Assert.Null(EventBus.CastEvent<SceneLoadedEvent>(opened));
        ExpectError("Cannot cast event to type : SceneLoadedEvent !");
    }

    [Fact]
    public void AComponentFollowsItsModelFromItsStartToItsEnd()
    {
        var (model, view) = (new Observable(), Stage.Spawn<ModelView>());
        view.Model = model;
        model.SetChanged();
        Step();
        model.SetChanged();
        view.Node.DestroyNow();
        // Destruction has released the view and dropped its model by now, so this change adds no
        // entry.
        model.SetChanged();

        Assert.Equal(["apply", "changed", "changed", "release", "drop"], view.Calls);
    }

    private void A()
    {
        _calls += "A";
        _duringA?.Invoke();
    }

    private void B() => _calls += "B";

    private void C() => _calls += "C";

    private void D() => _calls += "D";

    private sealed class ModelView : BehaviourWithModel<Observable>
    {
        public List<string> Calls { get; } = [];

        protected override void OnApplyModel(Observable? model) => Calls.Add(model == null ? "drop" : "apply");

        protected override void OnModelChanged(Observable model) => Calls.Add("changed");

        protected override void OnReleaseResources() => Calls.Add("release");
    }
}
