/*
 * Checks how `RaycastThrow` turns pointer presses into clicks, holds and cancels on the things
 * under them. The constructor loads a small scene with a camera, the thrower and two overlapping
 * things, then records the events as words in `_heard`. `Press` and `Release` each queue one
 * pointer action and step a frame, and time is stepped in between to make a tap or a hold. Most
 * tests compare the whole record, so the order of events counts as much as their presence.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Scene.Input;

public sealed class RaycastThrowTests : EngineTest
{
    /// <summary>
    /// Written to by the event listeners and by the things' own `Interact`, so it shows the order
    /// between the two.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly Thing _sofa, _lamp;
    private Camera _camera = null!;

    public RaycastThrowTests()
    {
        // The scene is built when it is loaded, not here, so the sofa and lamp may be made after
        // this call but must exist before `Load`.
        Stage.Register("House", () =>
        {
            var camera = new Node("Camera");
            _camera = camera.Add(new Camera { IsMain = true });
            return [camera, new Node("Input").Add<RaycastThrow>().Node, _sofa!.Node, _lamp!.Node];
        });
        _sofa = Thing.At("Sofa", Vector2.Zero, depth: 1, _heard);
        // Half a unit right of the sofa and deeper, so the two overlap in part and the lamp wins
        // there.
        _lamp = Thing.At("Lamp", new Vector2(0.5f, 0), depth: 2, _heard);
        Stage.Load("House");
        Step();

        RaycastThrow.OnEnvironmentClick.Add(thing => _heard.Add($"click {Name(thing)}"));
        RaycastThrow.OnEnvironmentHold.Add(thing => _heard.Add($"hold {Name(thing)}"));
        RaycastThrow.OnEnvironmentHoldCancel.Add(thing => _heard.Add($"cancel {Name(thing)}"));
        RaycastThrow.HoldStartEvent.Add((thing, time) => _heard.Add($"start {Name(thing)} {time}"));
        RaycastThrow.HoldEndEvent.Add(() => _heard.Add("end"));
        RaycastThrow.OnClickDown.Add(() => _heard.Add("down"));
        RaycastThrow.OnClickUp.Add(() => _heard.Add("up"));
    }

    private static InputChecker Gate => RaycastThrow.inputChecker!;

    private static InputQueue Queue => InputQueue.Current;

    [Fact]
    public void AQuickPressThatStaysPutIsATap()
    {
        Press(new Vector2(-0.2f, 0));
        // 0.2 seconds in all stays under the hold time of 0.3, and a drift of 5 pixels is still a
        // tap.
        StepSeconds(0.1f);
        Queue.MoveTo(Pointer.Position + new Vector2(5, 0));
        StepSeconds(0.1f);
        Release();

        // The release is heard first, then the thing itself, then the click, and the end of the
        // press last.
        Assert.Equal("down, start Sofa 0.3, up, interact Sofa, click Sofa, end", Heard);
        Assert.False(RaycastThrow.ObjectIsHolded);
    }

    [Fact]
    public void APressThatLastsIsAHoldWhileTheFingerIsStillDown()
    {
        Press(new Vector2(-0.2f, 0));
        StepSeconds(0.25f);
        Assert.DoesNotContain("hold Sofa", _heard);

        // 0.35 seconds in all passes the 0.3, with the finger still down.
        StepSeconds(0.1f);
        Assert.Equal("down, start Sofa 0.3, hold Sofa", Heard);
        Assert.True(RaycastThrow.ObjectIsHolded);

        // Once the hold has fired, moving cancels nothing, and the release only ends the press.
        Queue.MoveTo(Pointer.Position + new Vector2(100, 0));
        Step();
        Release();
        Assert.Equal("down, start Sofa 0.3, hold Sofa, up, end", Heard);
        Assert.False(RaycastThrow.ObjectIsHolded);
    }

    [Fact]
    public void MovingAwayFirstCancelsThePressAndNoHoldComesLater()
    {
        Press(new Vector2(-0.2f, 0));
        StepSeconds(0.1f);
        // 25 pixels is too far for a tap. The half second after it would be enough for a hold if
        // the press were still alive.
        Queue.MoveTo(Pointer.Position + new Vector2(25, 0));
        StepSeconds(0.5f);
        Release();

        // The press ends twice: once with the cancel, and again when the finger lifts.
        Assert.Equal("down, start Sofa 0.3, cancel Sofa, end, up, end", Heard);
    }

    [Fact]
    public void WhereThingsOverlapTheDeepestIsTaken()
    {
        // This point lies on both things; depth 2 beats depth 1.
        Press(new Vector2(0.3f, 0));
        Release();
        Assert.Contains("click Lamp", _heard);
        Assert.DoesNotContain("click Sofa", _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfTwoAtOneDepthTheNearerIsTakenWhicheverCameFirst(bool nearerFirst)
    {
        // Like a table standing before the curtains: one order, the table's foot lower and so nearer.
        var curtains = Thing.At("Curtains", new Vector2(5, 0), depth: 0, _heard);
        var table = Thing.At("Table", new Vector2(5, 0), depth: 0, _heard);
        // The lower Z is the nearer, so the table at 1.5 comes before the curtains at 2.
        curtains.Node.LocalZ = 2;
        table.Node.LocalZ = 1.5f;
        var scene = Stage.Scenes[0];
        // The order of adding is swapped between the two cases, so a pick that just took the first
        // or last one found would fail one of them.
        foreach (var thing in nearerFirst ? new[] { table, curtains } : [curtains, table])
            scene.Add(thing.Node);
        Step();

        Assert.Same(table, RaycastThrow.PickAt(new Vector2(5.2f, 0.2f)));
        Press(new Vector2(5.2f, 0.2f));
        Release();
        Assert.Contains("click Table", _heard);
    }

    [Fact]
    public void APressOnNothingOnlyEndsThePress()
    {
        Press(new Vector2(3, 3));
        // Long enough for a hold, yet with nothing under the finger none starts.
        StepSeconds(0.5f);
        Release();
        Assert.Equal("down, up, end", Heard);
    }

    /// <summary>
    /// A disabled gate still lets the press end, while a cutscene or no mode drops even that. In
    /// renovation mode a short tap counts as a hold, raised on release without a start; a tutorial
    /// behaves like an ordinary tap.
    /// </summary>
    [Theory]
    [InlineData(InputMode.disabled, GameMode.free, "down, up, end")]
    [InlineData(InputMode.normal, GameMode.cutscene, "down, up")]
    [InlineData(InputMode.normal, GameMode.none, "down, up")]
    [InlineData(InputMode.renovation, GameMode.free, "down, up, hold Sofa, end")]
    [InlineData(InputMode.normal, GameMode.tutorial, "down, start Sofa 0.3, up, interact Sofa, click Sofa, end")]
    public void TheModesDecideWhatATapDoes(InputMode mode, GameMode gameMode, string heard)
    {
        Gate.SetInputMode(mode);
        GameModeHelper.OnNewScenario.Invoke(new Scenario { gameMode = gameMode });
        Press(new Vector2(-0.2f, 0));
        StepSeconds(0.1f);
        Release();
        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void InRenovationModeACharacterTakesNoTap()
    {
        Gate.SetInputMode(InputMode.renovation);
        // The same spot would answer with a hold if the sofa were still furniture.
        _sofa.Type = ClickableType.character;
        Press(new Vector2(-0.2f, 0));
        Release();
        Assert.Equal("down, up, end", Heard);
    }

    [Fact]
    public void APressOverTheUIReachesNothingInTheHouse()
    {
        var canvasNode = new Node("Canvas") { Layer = 5 };
        canvasNode.Add(new Canvas());
        // Anchored from corner to corner, the panel covers the whole screen and so lies over the
        // sofa too.
        new Node("Panel", canvasNode) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }.Add(new Image());
        Stage.Add(canvasNode);
        Step();

        Press(new Vector2(-0.2f, 0));
        StepSeconds(0.5f);
        Release();

        // The release is no longer over anything held, so it ends the press as any other does.
        Assert.Equal("down, up, end", Heard);
        Assert.True(Gate.RaycastUI(10, 10));
    }

    [Fact]
    public void TheGateTellsWhereTheHeldPointerIs()
    {
        // With nothing pressed the position is (-1, -1) and `Raycast` gives null. During a press
        // the same call gives an empty result instead, so callers must tell the two apart.
        Assert.Equal(new Vector2(-1, -1), Gate.GetInputPosition());
        Assert.False(Gate.RaycastUI(-1, -1));
        Assert.Null(Gate.Raycast(0));

        Press(new Vector2(-0.2f, 0));
        Assert.True(Gate.IsInputting());
        Assert.Equal(Pointer.Position, Gate.GetInputPosition());
        Assert.Empty(Gate.Raycast(0)!);
    }

    [Fact]
    public void LeavingTheHouseEmptiesItsEventsButKeepsTheGate()
    {
        var gate = Gate;
        Stage.Register("Elsewhere", () => []);
        Stage.Load("Elsewhere");
        Step(2);

        Assert.Same(gate, RaycastThrow.inputChecker);
        // The click finds no listener any more, but `OnClickUp` keeps its own: the "up" is still
        // heard after the house is gone.
        RaycastThrow.OnEnvironmentClick.Invoke(_sofa);
        RaycastThrow.OnClickUp.Invoke();
        Assert.Equal("up", Heard);
    }

    private string Heard => string.Join(", ", _heard);

    private static string Name(IClickable thing) => ((Thing)thing).Node.Name;

    /// <summary>
    /// Takes a point in world units and turns it into pixels through the camera, so tests can aim
    /// at things by their positions.
    /// </summary>
    private void Press(Vector2 world)
    {
        Queue.MoveTo(_camera.WorldToScreen(world));
        Queue.Press();
        Step();
    }

    private void Release()
    {
        Queue.Release();
        Step();
    }

    /// <summary>
    /// A clickable that notes its own interaction. Its type can be changed, so one test can turn
    /// the sofa into a character.
    /// </summary>
    private sealed class Thing(int depth, List<string> heard) : Component, IClickable
    {
        public ClickableType Type { get; set; } = ClickableType.furniture;

        public static Thing At(string name, Vector2 position, int depth, List<string> heard)
        {
            var node = new Node(name) { Position = position };
            var thing = node.Add(new Thing(depth, heard));
            // The collider sits on a child in the layer that is picked from, so a hit has to be
            // traced up to the thing on the parent.
            new Node("Hit", node) { Layer = RaycastThrow.UnitLayer }.Add(new BoxCollider());
            return thing;
        }

        public ClickableType GetClickableType() => Type;

        public object? GetObjectData() => null;

        public void Interact() => heard.Add($"interact {Node.Name}");

        public int GetDepth() => depth;
    }
}
