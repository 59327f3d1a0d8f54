namespace Zennora.Platform.Input;

/// <summary>The mouse's main button, or the first finger, as it is in this frame. Points are screen pixels, y up.</summary>
public static class Pointer
{
    public static Vector2 Position => State.Position;

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Delta => State.Delta;

    public static bool IsDown => State.IsDown;

    public static bool WentDown => State.WentDown;

    public static bool WentUp => State.WentUp;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The fingers on the screen, two at most. The mouse is one while its button is held.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    private static InputQueue State => Engine.Module<InputQueue>();
}
