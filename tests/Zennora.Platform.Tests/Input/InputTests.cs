/*
 * Drives the input queue frame by frame and compares what the pointer reports, then checks which
 * colliders a point hits. Input is queued first and becomes visible through Pointer only after a
 * Step, so the tests always step before they read.
 */
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Input;

public sealed class InputTests : EngineTest
{
    private static InputQueue Queue => InputQueue.Current;

    [Fact]
    public void ClicksWithinOneFrameAreEachSeenWhereTheyHappened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            // The six calls are queued without a step between them. A move shares a frame with the
            // press after it, but press and release each take their own, so two clicks fill four
            // frames and the fifth is idle.
            Queue.MoveTo(new Vector2(x, 0));
            Queue.Press();
            Queue.Release();
        }

        Assert.Equal(
            ["10 True False", "10 False True", "20 True False", "20 False True", "20 False False"],
            Watch(5, () => $"{Pointer.Position.X} {Pointer.WentDown} {Pointer.WentUp}"));
    }

    [Fact]
    public void TheMouseIsATouchWhileHeldAndASecondFingerJoinsIt()
    {
        Action[] moves =
        [
            () => Queue.MoveTo(Vector2.One), Queue.Press, () => Queue.PlaceSecondFinger(Vector2.Zero),
            () => Queue.MoveTo(Vector2.Zero), Queue.LiftSecondFinger, Queue.Release, () => { },
        ];
        // Select is lazy: the moves and steps run when ToList walks the sequence in the assertion.
        // Walking it twice would replay them.
        var phases = moves.Select(move =>
        {
            move();
            Step();
            return string.Join(' ', Pointer.Touches.Select(touch => touch.Phase));
        });
        Assert.Equal(["", "Began", "Stationary Began", "Moved Stationary", "Stationary Ended", "Ended", ""], phases.ToList());
    }

    /// <summary>
    /// The room doubles sizes and starts at x 10, so (13, 3) is (1.5, 1.5) in the ell's own units,
    /// inside its notch, while (11, 3) is (0.5, 1.5), in its upright arm.
    /// </summary>
    [Theory]
    [InlineData(11, 1, "ell box")]
    [InlineData(11, 3, "ell")]
    [InlineData(13, 3, "")]
    [InlineData(9.5f, 0, "box")]
    public void PickingFollowsShapeAndPlacement(float x, float y, string expected)
    {
        var room = Stage.Add(new Node("room") { LocalPosition = new Vector2(10, 0), LocalScale = new Vector2(2), Layer = 3 });
        // No layer is set on the ell or the box, yet the mask for layer 3 finds them, so a child
        // takes its parent's layer on creation.
        new Node("ell", room).Add(new PolygonCollider { Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] });
        new Node("box", room) { LocalScale = new Vector2(2) }.Add<BoxCollider>();
        new Node("other layer", room) { Layer = 0, LocalScale = new Vector2(9) }.Add<BoxCollider>();
        new Node("off", room) { LocalScale = new Vector2(9) }.Add<BoxCollider>().Enabled = false;

        var found = new List<Collider>();
        Collider.FindAt(new Vector2(x, y), found, 1 << 3);
        Assert.Equal(expected, string.Join(' ', found.Select(collider => collider.Node.Name)));
    }

    private List<string> Watch(int frames, Func<string> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Step();
            return read();
        }),
    ];
}
