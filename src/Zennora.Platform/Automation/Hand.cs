using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;

namespace Zennora.Platform.Automation;

/// <summary>
/// A player's hand for the driver, the bots and the tests. Gestures are queued, and play out over the next frames
/// by the same road as the mouse's. Points are screen pixels, y up.
/// </summary>
public static class Hand
{
    private const float DragSeconds = 0.25f;

    /// <summary>True when the game has seen every gesture.</summary>
    public static bool IsIdle => State.Moves.Count == 0 && InputQueue.Current.IsEmpty;

    private static Script State => Engine.Module<Script>();

    /// <param name="hold">Seconds between press and release.</param>
    public static void Tap(Vector2 point, float hold = 0)
    {
        Press(point, FramesIn(hold));
        Then(input => input.Release());
    }

    /// <summary>At its middle, whatever may lie over it.</summary>
    public static void Tap(Node node, float hold = 0) => Tap(SceneTree.CenterOf(node), hold);

    /// <exception cref="InvalidOperationException">No active object has this path.</exception>
    public static void Tap(string path, float hold = 0) => Tap(SceneTree.Require(path), hold);

    public static void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Press(from, 1);
        for (int frame = 1, frames = FramesIn(seconds); frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Then(input => input.Release());
    }

    public static void MoveTo(Vector2 point) => Then(input => input.MoveTo(point));

    public static void TurnWheel(float notches) => Then(input => input.TurnWheel(notches));

    public static void Strike(Key key) => Then(input => input.Strike(key));

    public static void Type(string text) => Then(input => input.Type(text));

    /// <summary>Steps the engine until the hand is idle. For tests and bots; never call it from inside a frame.</summary>
    public static void Finish()
    {
        while (!IsIdle)
            Engine.Current.Step();
    }

    private static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));

    private static void Press(Vector2 point, int frames) => Then(input =>
    {
        input.MoveTo(point);
        input.Press();
    }, frames);

    private static void Then(Action<InputQueue> move, int frames = 1) => State.Moves.Enqueue((move, frames));

    private sealed class Script
    {
        public readonly Queue<(Action<InputQueue> Move, int Frames)> Moves = new();
        private long _busyUntil;

        public Script() => Engine.Current.On(FramePhase.Loads, () =>
        {
            if (Clock.Frame < _busyUntil || !Moves.TryDequeue(out var next))
                return;

            next.Move(InputQueue.Current);
            _busyUntil = Clock.Frame + next.Frames;
        });
    }
}
