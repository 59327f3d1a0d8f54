/*
 * Sets up a camera and a canvas for UI tests and drives a pointer through the engine's input
 * queue. The helpers turn canvas points into screen points, queue the input and step one frame, so
 * a test can assert on the result straight away. The base constructor has made the engine by the
 * time the stage is filled here.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;

namespace Zennora.Tests;

/// <summary>A canvas before a camera, and a pointer that takes the real road. Points are canvas units from the middle.</summary>
public abstract class UITest : EngineTest
{
    protected UITest()
    {
        View = Stage.Spawn<Camera>();
        Root = Stage.Add(new Node("Canvas"));
        Root.Add(new Canvas { Camera = View });
    }

    protected static InputQueue Input => InputQueue.Current;

    protected Camera View { get; }

    protected Node Root { get; }

    /// <summary>A node with an image that takes taps.</summary>
    protected Node Box(float x = 0, float y = 0, float width = 200, float height = 100, Node? parent = null)
    {
        var node = new Node("Box", parent ?? Root) { Size = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };
        node.Add<Image>();
        return node;
    }

    /// <summary>
    /// Goes from canvas to world to screen, so moving the camera or the canvas changes where later
    /// taps land.
    /// </summary>
    protected Vector2 OnScreen(float x, float y) => View.WorldToScreen(Root.ToWorld(new Vector2(x, y)));

    protected void MoveTo(float x, float y)
    {
        Input.MoveTo(OnScreen(x, y));
        Step();
    }

    protected void PressAt(float x, float y)
    {
        // The move is queued before the press, so that the press happens at the new place.
        Input.MoveTo(OnScreen(x, y));
        Input.Press();
        Step();
    }

    protected void ReleaseAt(float x, float y)
    {
        Input.MoveTo(OnScreen(x, y));
        Input.Release();
        Step();
    }

    protected void Tap(float x = 0, float y = 0)
    {
        // Press and release fall in separate frames, so a tap advances the game by two.
        PressAt(x, y);
        ReleaseAt(x, y);
    }

    /// <summary>
    /// The tolerance is on the distance, not on each axis: 0.01 off on both is about 0.014 and
    /// fails.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
