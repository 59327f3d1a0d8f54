namespace Zennora.Platform.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger as it is in this frame, in screen pixels. It is still listed in the frame in which it lifts.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    internal static Touch? Of(Vector2 position, Vector2 delta, bool wasDown, bool isDown) => (wasDown, isDown) switch
    {
        (false, false) => null,
        (false, true) => new Touch(position, default, TouchPhase.Began),
        (true, false) => new Touch(position, delta, TouchPhase.Ended),
        (true, true) => new Touch(position, delta, delta == default ? TouchPhase.Stationary : TouchPhase.Moved),
    };
}
