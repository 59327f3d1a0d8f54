/*
 * Names nine screen positions and a None, and maps each enum value to its point through Zones.
 */
namespace Zennora.Game.Debug.Console;

/// <summary>Where on the screen the taps that open the console go, as fractions of its width and height from the bottom left.</summary>
public static class UnlockZone
{
    public enum UnlockZoneType { None, TopLeft, TopCenter, TopRight, CenterLeft, CenterCenter, CenterRight, BottomLeft, BottomCenter, BottomRight }

    /// <summary>
    /// None and BottomLeft are both (0, 0), so the point alone cannot tell them apart; compare the
    /// enum value instead.
    /// </summary>
    public static readonly Vector2 None = new(0, 0), TopLeft = new(0, 1), TopCenter = new(0.5f, 1), TopRight = new(1, 1),
        CenterLeft = new(0, 0.5f), CenterCenter = new(0.5f, 0.5f), CenterRight = new(1, 0.5f),
        BottomLeft = new(0, 0), BottomCenter = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>
    /// Must stay below the points, since static fields are initialised in textual order and would
    /// still be (0, 0) here. A new enum value needs an entry, or indexing with it throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<UnlockZoneType, Vector2> Zones = new Dictionary<UnlockZoneType, Vector2>
    {
        [UnlockZoneType.None] = None,
        [UnlockZoneType.TopLeft] = TopLeft,
        [UnlockZoneType.TopCenter] = TopCenter,
        [UnlockZoneType.TopRight] = TopRight,
        [UnlockZoneType.CenterLeft] = CenterLeft,
        [UnlockZoneType.CenterCenter] = CenterCenter,
        [UnlockZoneType.CenterRight] = CenterRight,
        [UnlockZoneType.BottomLeft] = BottomLeft,
        [UnlockZoneType.BottomCenter] = BottomCenter,
        [UnlockZoneType.BottomRight] = BottomRight,
    };
}
