using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Controls;

namespace Zennora.Platform.UI.Pointing;

/// <summary>Carries the pointer to the topmost graphic under it, across all canvases and cameras.</summary>
public static class PointerRouter
{
    /// <summary>Every press at all, even while disabled: after it has moved <see cref="Selected"/>, before any handler.</summary>
    public static event Action? Pressed
    {
        add => Routing.Pressed += value;
        remove => Routing.Pressed -= value;
    }

    /// <summary>Switching it off lets go of whatever is held, without a click.</summary>
    public static bool Enabled
    {
        get => Routing.Enabled;
        set => Routing.Enabled = value;
    }

    /// <summary>The pixels that a held pointer must travel to become a drag.</summary>
    public static float DragThreshold
    {
        get => Routing.DragThreshold;
        set => Routing.DragThreshold = value;
    }

    /// <summary>The control that was pressed last; a press on anything else clears it.</summary>
    public static Control? Selected
    {
        get => Routing.Selected;
        set => Routing.Select(value);
    }

    /// <summary>Also true while the router is off, so that the scene behind ignores the pointer too.</summary>
    public static bool IsOverUI => !Enabled || HitTest(Pointer.Position) != null;

    private static PointerRouting Routing => Engine.Module<UILoop>().Routing;

    public static Graphic? HitTest(Vector2 screen) => Engine.Module<UILoop>().HitTest(screen);

    /// <summary>Whether a tap at the middle of a UI node would land on it or on something inside it.</summary>
    public static bool CanTap(Node node) =>
        Enabled && HitTest(Canvas.ScreenRectOf(node).Center)?.Node is { } hit && hit.IsWithin(node) && !TapHold.Holds(hit);
}
