using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Pointing;

/// <summary>The pointer as a handler sees it, in screen pixels, y up.</summary>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="Target">The node of the graphic under it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Wheel, Node? Target)
{
    /// <summary>How far it is from where it was pressed.</summary>
    public Vector2 Travel => Position - PressPosition;
}

// An event goes from the graphic that was hit up to the first node with an enabled handler of its kind.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then; also when a drag or a loss of input takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Unlike the others, heard on every node above the graphic that was hit.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>Asked whenever a held pointer moves, nearest handler first, until one takes the drag.</summary>
    bool WantsDrag(PointerEvent pointer) => pointer.Travel.Length() >= PointerRouter.DragThreshold;

    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
