namespace Zennora.Platform.Input;

/// <summary>The keys that mean something; the editing shortcuts arrive already recognised. Escape is the back key.</summary>
public enum Key { Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, SelectAll, Copy, Cut, Paste }

/// <summary>A key, or else a typed character.</summary>
public readonly record struct Keystroke(Key? Key, char Character = '\0', bool Shift = false);

public static class Keyboard
{
    /// <summary>This frame's keystrokes, in order.</summary>
    public static IReadOnlyList<Keystroke> Strokes => Engine.Module<InputQueue>().Strokes;

    public static bool WentDown(Key key)
    {
        foreach (var stroke in Engine.Module<InputQueue>().Strokes)
            if (stroke.Key == key)
                return true;
        return false;
    }
}
