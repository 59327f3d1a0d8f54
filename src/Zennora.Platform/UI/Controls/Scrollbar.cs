using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI.Controls;

/// <summary>Shows and moves a scroll area's place. Its handle is anchored along its parent, and hidden while all fits.</summary>
public class Scrollbar : Control, IDragHandler
{
    private const float ShortestHandle = 0.1f;

    private float _grip;

    public required ScrollArea Area { get; init; }

    public required Node Handle { get; init; }

    private int Axis => Area.Vertical ? Axes.Y : Axes.X;

    private float Position
    {
        get => Maths.Clamp01(Area.NormalizedPosition[Axis]);
        set => Area.NormalizedPosition = Area.NormalizedPosition.With(Axis, value);
    }

    private float HandleShare
    {
        get
        {
            var view = Math.Max(1, Area.Viewport.Size[Axis]);
            return Math.Max(ShortestHandle, view / (view + Area.HiddenSize[Axis]));
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _grip = pointer.Target?.IsWithin(Handle) == true ? Position - PositionAt(pointer.Position) : 0;
        OnDrag(pointer);
    }

    public bool WantsDrag(PointerEvent pointer) => IsInteractable;

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && Area.Enabled)
            Position = PositionAt(pointer.Position) + _grip;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Area.Scrolled.Add(PlaceHandle);
        PlaceHandle(default);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Area.Scrolled.Remove(PlaceHandle);
    }

    /// <summary>The position that puts the middle of the handle at a screen point.</summary>
    private float PositionAt(Vector2 screen)
    {
        var track = Handle.Parent ?? Node;
        var share = (Canvas.ScreenToLocal(track, screen) - track.Rect.Min)[Axis] / Math.Max(1, track.Size[Axis]);
        return HandleShare < 1 ? (share - HandleShare / 2) / (1 - HandleShare) : Position;
    }

    private void PlaceHandle(Vector2 _)
    {
        var start = Position * (1 - HandleShare);
        Handle.AnchorAlong(Axis, start, start + HandleShare);
        Handle.Active = HandleShare < 1;
    }
}
