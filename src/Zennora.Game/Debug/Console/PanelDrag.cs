/*
 * Moves its node with the pointer: the press stores the gap between the two, and each drag adds
 * that gap to the pointer's new place, so the panel does not jump.
 */
using Zennora.Platform.UI.Pointing;

namespace Zennora.Game.Debug.Console;

/// <summary>Lets a small console panel be dragged anywhere over the game.</summary>
public sealed class PanelDrag : Component, IPressHandler, IDragHandler
{
    private Vector2 _offsetPosition;

    public void OnPointerDown(PointerEvent pointer) => _offsetPosition = Node.AnchoredPosition - InParent(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => Node.AnchoredPosition = _offsetPosition + InParent(pointer.Position);

    /// <summary>
    /// Both handlers must convert through the same space, or the stored gap would not fit.
    /// </summary>
    private Vector2 InParent(Vector2 screen) => Canvas.ScreenToLocal(Node.Parent ?? Node, screen);
}
