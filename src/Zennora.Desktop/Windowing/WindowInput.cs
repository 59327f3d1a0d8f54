/*
 * Translates SDL input events into calls on the engine's current InputQueue. Window.Poll passes on
 * each event that is neither a quit nor a window change to Handle, which picks a case by event
 * type; MousePoint converts mouse positions, KeyOf maps key codes and HandleFinger follows
 * touches. The two finger ids are the only state kept between events.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;

namespace Zennora.Desktop.Windowing;

/// <summary>Turns the window's mouse, finger and key events into the engine's.</summary>
internal sealed class WindowInput
{
    // SDL's mark on the code of a key that has no character.
    private const int Unprintable = 1 << 30;

    private long? _firstFinger, _secondFinger;

    public void Handle(in Sdl.Event next)
    {
        var input = InputQueue.Current;
        switch (next.Type)
        {
            case Sdl.EventType.MouseMotion:
                input.MoveTo(MousePoint(next));
                break;
            case Sdl.EventType.MouseDown when next.MouseButton == Sdl.LeftButton:
                input.MoveTo(MousePoint(next));
                input.Press();
                break;
            case Sdl.EventType.MouseUp when next.MouseButton == Sdl.LeftButton:
                input.MoveTo(MousePoint(next));
                input.Release();
                break;
            case Sdl.EventType.MouseWheel:
                input.TurnWheel(next.WheelY);
                break;
            case Sdl.EventType.TextInput:
                input.Type(next.Text);
                break;

            // A held Escape would back out of one window after another.
            case Sdl.EventType.KeyDown when KeyOf(next) is { } key && !(key == Key.Escape && next.KeyRepeat != 0):
                input.Strike(key, shift: (next.KeyModifiers & Sdl.Modifiers.Shift) != 0);
                break;
            case Sdl.EventType.FingerDown or Sdl.EventType.FingerMotion or Sdl.EventType.FingerUp:
                HandleFinger(next, input);
                break;
        }
    }

    /// <summary>
    /// SDL counts rows from the top and the engine from the bottom, so y is flipped; the halves aim
    /// at the pixel's centre. On a screen 360 high, row 0 gives 359.5 and row 359 gives 0.5.
    /// </summary>
    private static Vector2 MousePoint(in Sdl.Event next) => new(next.MouseX + 0.5f, Screen.Height - next.MouseY - 0.5f);

    /// <summary>
    /// Null for a key without a mapping; the KeyDown case in Handle then does not match and the
    /// event is dropped.
    /// </summary>
    private static Key? KeyOf(in Sdl.Event next)
    {
        // Control with Alt is how some keyboards type letters.
        var shortcut = (next.KeyModifiers & (Sdl.Modifiers.Control | Sdl.Modifiers.Command)) != 0
            && (next.KeyModifiers & Sdl.Modifiers.Alt) == 0;

        return next.KeyCode switch
        {
            'a' when shortcut => Key.SelectAll,
            'c' when shortcut => Key.Copy,
            'x' when shortcut => Key.Cut,
            'v' when shortcut => Key.Paste,
            '\e' => Key.Escape,
            '\r' or (Unprintable | 88) => Key.Enter,
            '\t' => Key.Tab,
            '\b' => Key.Backspace,
            '\x7F' => Key.Delete,
            Unprintable | 74 => Key.Home,
            Unprintable | 77 => Key.End,
            Unprintable | 79 => Key.Right,
            Unprintable | 80 => Key.Left,
            Unprintable | 81 => Key.Down,
            Unprintable | 82 => Key.Up,
            _ => null,
        };
    }

    // The first finger also arrives as the mouse, so only the second is passed on.
    private void HandleFinger(in Sdl.Event next, InputQueue input)
    {
        var lifted = next.Type == Sdl.EventType.FingerUp;
        // The first finger down fills the empty field, so it equals itself and goes no further. A
        // later one differs and becomes the second, unless a second is already held: a third
        // finger is ignored.
        if (next.Type == Sdl.EventType.FingerDown && (_firstFinger ??= next.FingerId) != next.FingerId)
            _secondFinger ??= next.FingerId;

        if (next.FingerId == _firstFinger && lifted)
        {
            // A second finger still down stays the second; the next new touch becomes the first.
            _firstFinger = null;
        }
        else if (next.FingerId == _secondFinger && lifted)
        {
            _secondFinger = null;
            input.LiftSecondFinger();
        }
        else if (next.FingerId == _secondFinger)
        {
            // Finger positions run from 0 to 1 with y downwards, so y is flipped before scaling:
            // (0.25, 0.25) on 640 by 360 gives (160, 270).
            input.PlaceSecondFinger(new Vector2(next.FingerX, 1 - next.FingerY) * Screen.Size);
        }
    }
}
