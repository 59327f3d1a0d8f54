/*
 * Queues input events at any time and turns them into one frame's pointer, key and touch state
 * during the input phase. The public methods only enqueue; BeginFrame alone drains the queue and
 * changes the state that Pointer and Keyboard read. That state therefore holds still from one
 * input phase to the next. Events beyond a press or release wait their turn, so a burst of input
 * may be spread over several frames.
 */
namespace Zennora.Platform.Input;

/// <summary>The one road for input: the window, the driver and the tests all queue here, and the next frame reads it.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Vector2 Value, Keystroke Stroke)> _events = new();
    private Vector2 _secondPosition;
    private bool _secondIsDown;

    public InputQueue() => Engine.Current.On(FramePhase.Input, BeginFrame);

    private enum Kind { Move, Press, Release, Wheel, Stroke, PlaceSecond, LiftSecond }

    public static InputQueue Current => Engine.Module<InputQueue>();

    public bool IsEmpty => _events.Count == 0;

    internal Vector2 Position { get; private set; } = new(-1);
    internal Vector2 Delta { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Wheel { get; private set; }
    internal List<Keystroke> Strokes { get; } = [];
    internal List<Touch> Touches { get; } = [];

    public void MoveTo(Vector2 screen) => _events.Enqueue((Kind.Move, screen, default));

    public void Press() => _events.Enqueue((Kind.Press, default, default));

    public void Release() => _events.Enqueue((Kind.Release, default, default));

    /// <summary>Puts down or moves the other finger of a pinch; the pointer is the first.</summary>
    public void PlaceSecondFinger(Vector2 screen) => _events.Enqueue((Kind.PlaceSecond, screen, default));

    public void LiftSecondFinger() => _events.Enqueue((Kind.LiftSecond, default, default));

    public void TurnWheel(float notches) => _events.Enqueue((Kind.Wheel, new Vector2(0, notches), default));

    public void Strike(Key key, bool shift = false) => _events.Enqueue((Kind.Stroke, default, new Keystroke(key, Shift: shift)));

    public void Type(string text)
    {
        // These strokes have no key, so Keyboard.WentDown does not see them. A character outside
        // the basic plane arrives as two strokes, one for each UTF-16 unit.
        foreach (var character in text)
            _events.Enqueue((Kind.Stroke, default, new Keystroke(null, character)));
    }

    private void BeginFrame()
    {
        // Kept before the loop overwrites them, since movement and touch phases come from
        // comparing the two frames.
        var (before, wasDown, secondBefore, secondWasDown) = (Position, IsDown, _secondPosition, _secondIsDown);
        (WentDown, WentUp, Wheel) = (false, false, 0);
        Strokes.Clear();

        // A press or a release ends the frame's share, so that even the quickest click is seen where it happened.
        while (!WentDown && !WentUp && _events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                // Several moves in one frame collapse into the last; Delta still spans the whole
                // distance.
                case Kind.Move:
                    Position = next.Value;
                    break;
                // A press while already down leaves WentDown false, so it does not end the loop.
                // Queued together, move, press and release take two frames: the first reads the
                // move and the press, the second the release.
                case Kind.Press:
                    (WentDown, IsDown) = (!IsDown, true);
                    break;
                case Kind.Release:
                    (WentUp, IsDown) = (IsDown, false);
                    break;
                case Kind.Wheel:
                    Wheel += next.Value.Y;
                    break;
                case Kind.Stroke:
                    Strokes.Add(next.Stroke);
                    break;
                // Does not end the frame's share, so a second finger placed and lifted within one
                // frame yields no touch.
                case Kind.PlaceSecond:
                    (_secondPosition, _secondIsDown) = (next.Value, true);
                    break;
                case Kind.LiftSecond:
                    _secondIsDown = false;
                    break;
            }
        }

        // The jump to where a press lands is not a drag: after a release at (10, 10), a touch at
        // (200, 50) reports zero, not (190, 40).
        Delta = WentDown ? default : Position - before;

        Touches.Clear();
        if (Touch.Of(Position, Delta, wasDown, IsDown) is { } first)
            Touches.Add(first);
        // The first placement needs no such check, as Touch.Of drops the movement of a touch that
        // has just begun.
        if (Touch.Of(_secondPosition, _secondPosition - secondBefore, secondWasDown, _secondIsDown) is { } second)
            Touches.Add(second);
    }
}
