namespace Zennora.Game.Framework.Controls;

/// <summary>Keeps a panel anchored to the usable part of the screen.</summary>
public class SetCanvasBounds : Component
{
    private Rect _lastSafeArea;

    /// <summary>Raised once, at the start, if <see cref="UpdatePanel"/> is set; never for a later resize.</summary>
    public event Action? ON_UPDATE_AREA;

    public bool UpdatePanel { get; init; }

    public static Rect GetSafeArea() => new(Vector2.Zero, Screen.Size);

    public void ApplySafeArea(Rect area)
    {
        Node.AnchorMin = new Vector2(area.X / Screen.Width, BottomAnchor(area));
        Node.AnchorMax = area.Max / Screen.Size;
        _lastSafeArea = area;
    }

    protected virtual float BottomAnchor(Rect area) => 0;

    protected override void OnCreate() => FollowSafeArea();

    protected override void OnStart()
    {
        if (UpdatePanel)
            ON_UPDATE_AREA?.Invoke();
    }

    protected override void OnUpdate() => FollowSafeArea();

    private void FollowSafeArea()
    {
        if (GetSafeArea() != _lastSafeArea)
            ApplySafeArea(GetSafeArea());
    }
}

/// <summary>Also keeps clear of a share of the unusable strip at the bottom.</summary>
public sealed class SetCanvasBoundsVertical : SetCanvasBounds
{
    protected override float BottomAnchor(Rect area) => area.Y / Screen.Height / 2.5f;
}
