using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>
/// Moves a bubble into the screen and, in free play, off the areas that panels and buttons take. Positions are bubble centres
/// in canvas units from the lower left corner. Each area pushes at most once, so a push may carry it partly off screen.
/// </summary>
public sealed class TooltipOverlayChecker : IDisposable
{
    private const float Gap = 2, FarAway = 9999;

    /// <summary>One box for each restricted area, in the order of the restriction's list, as they were when the bubble started.</summary>
    public List<Rect> allBounds = [];

    private readonly TooltipRestriction? restrictions;
    private Rect _tooltipBound;
    private readonly Vector2 _tooltipSizeOffset = Vector2.Zero;
    private Vector2 _screenSize;
    private GameMode _gameMode = GameMode.free;
    private Vector2 _wanted, _lastShift;

    public TooltipOverlayChecker(Vector2 size, TooltipRestriction? tooltipRestriction)
    {
        _tooltipBound = Rect.Around(Vector2.Zero, size);
        restrictions = tooltipRestriction;
        GameModeHelper.OnNewScenario.Add(OnNewScenario);
    }

    public void Dispose() => GameModeHelper.OnNewScenario.Remove(OnNewScenario);

    public void OnNewScenario(Scenario scenario) => _gameMode = scenario.gameMode;

    public void SetGameMode(GameMode gameMode) => _gameMode = gameMode;

    public void InitializeBounds()
    {
        if (restrictions == null)
            return;

        _screenSize = restrictions.GetScreen().Size;
        foreach (var restriction in restrictions.GetRestrictions())
            allBounds.Add(Rect.Around(restriction.rect.AnchoredPosition, restriction.rect.Size));
    }

    /// <summary>
    /// The boxes of the bubbles that were up before this one. A bubble never covers one of them, so that two characters who
    /// stand close can both be read: after the screen and the restricted areas, the later one moves out of their way.
    /// </summary>
    public Func<IEnumerable<Rect>>? EarlierBubbles { get; set; }

    /// <summary>
    /// How far a bubble's tail stands out past its top or bottom. Two bubbles one over the other keep twice this apart, so that
    /// the tail of each, wherever it points, stays off the other.
    /// </summary>
    public float TailRoom { get; set; }

    /// <summary>The point a bubble's lower corner hangs from, over its character's head; its other side is left of that point.</summary>
    public Vector2? Head { get; set; }

    public void SetTooltipSize(Vector2 size) => _tooltipBound = Rect.Around(_tooltipBound.Center, size);

    public Vector2 CheckMoving(Vector2 newPosition)
    {
        _wanted = newPosition;
        MoveBubble(newPosition);
        var candidate = newPosition;
        if (!FitInScreen(newPosition, out var fitX, out var fitY))
        {
            candidate = ClampToScreen(newPosition, fitX, fitY);
            MoveBubble(candidate);
        }

        var result = KeepClear(CheckRestrictions(candidate, _tooltipBound, null));
        MoveBubble(result);
        _lastShift = result - newPosition;
        return result;
    }

    /// <summary>
    /// Where the bubble covers no earlier bubble: where it is; else where it stood in the last frame beside its head, if that is
    /// still clear; else the nearest clear place, to the right or the left of the head and just above or below a bubble in the
    /// way, on the screen and, in free play, off the panels. Where there is none, it stays where it is.
    /// </summary>
    public Vector2 KeepClear(Vector2 position)
    {
        if (EarlierBubbles?.Invoke()?.ToList() is not { Count: > 0 } bubbles)
            return position;

        var room = new Vector2(0, 2 * TailRoom);
        var earlier = bubbles.Select(other => Rect.Between(other.Min - room, other.Max + room)).ToList();

        var size = _tooltipBound.Size;
        bool Clear(Vector2 at) => !earlier.Any(other => Touches(Rect.Around(at, size), other));
        if (Clear(position))
            return position;

        var kept = _wanted + _lastShift;
        if (Clear(kept) && RoomFor(kept))
            return kept;

        var head = Head ?? position - size / 2;
        var sides = new[] { position.X, ClampX(head.X - size.X / 2) };
        var heights = new List<float> { position.Y };
        foreach (var other in earlier)
            heights.AddRange([other.Max.Y + size.Y / 2 + Gap, other.Y - size.Y / 2 - Gap]);

        return sides.SelectMany(x => heights.Select(y => new Vector2(x, y))).Where(at => Clear(at) && RoomFor(at))
            .OrderBy(at => Vector2.Distance(at, position)).Cast<Vector2?>().FirstOrDefault() ?? position;
    }

    /// <summary>Pushes the box out of the first active area that it touches, then checks the rest from there.</summary>
    public Vector2 CheckRestrictions(Vector2 destination, Rect checkBounds, List<Rect>? bounds)
    {
        bounds ??= [.. allBounds];
        if (_gameMode != GameMode.free || restrictions == null)
            return destination;

        var list = restrictions.GetRestrictions();
        for (var k = 0; k < bounds.Count && k < list.Count; k++)
        {
            if (!RestrictionIsActive(k) || bounds[k].Size == Vector2.Zero || !Touches(checkBounds, bounds[k]))
                continue;

            var pushed = ShiftTooltip(list[k], k, checkBounds);
            bounds[k] = default;
            return CheckRestrictions(pushed, Rect.Around(pushed, _tooltipBound.Size), bounds);
        }

        return destination;
    }

    /// <summary>The nearest of the ways out, measured from where the bubble stood on screen this frame.</summary>
    public Vector2 ShiftTooltip(Restriction collidedRestriction, int restrictionIndex, Rect bounds)
    {
        var (best, bestDistance) = (_tooltipBound.Center, FarAway);
        foreach (var side in collidedRestriction.sides)
        {
            var candidate = ShiftToSide(side, collidedRestriction.rect, bounds);
            var distance = Vector2.Distance(candidate, _tooltipBound.Center);
            if (distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }

        return best;
    }

    public Vector2 ShiftToSide(ShiftSide shiftSide, Node rect, Rect bounds) => shiftSide switch
    {
        ShiftSide.up => ShiftUp(rect, bounds),
        ShiftSide.down => ShiftDown(rect, bounds),
        ShiftSide.left => ShiftLeft(rect, bounds),
        _ => ShiftRight(rect, bounds),
    };

    public Vector2 ShiftUp(Node rect, Rect bounds) =>
        new(bounds.Center.X, rect.AnchoredPosition.Y + rect.Size.Y / 2 + bounds.Height / 2 + Gap);

    public Vector2 ShiftDown(Node rect, Rect bounds) =>
        new(bounds.Center.X, rect.AnchoredPosition.Y - rect.Size.Y / 2 - bounds.Height / 2 - Gap);

    public Vector2 ShiftLeft(Node rect, Rect bounds) =>
        new(rect.AnchoredPosition.X - rect.Size.X / 2 - bounds.Width / 2 - _tooltipSizeOffset.X - Gap, bounds.Center.Y);

    public Vector2 ShiftRight(Node rect, Rect bounds) =>
        new(rect.AnchoredPosition.X + rect.Size.X / 2 + bounds.Width / 2 + _tooltipSizeOffset.X + Gap, bounds.Center.Y);

    // A place out of the way must be on the screen (to within half a unit) and, in free play, off the panels.
    private bool RoomFor(Vector2 position)
    {
        const float Slack = 0.5f;
        var box = Rect.Around(position, _tooltipBound.Size);
        if (box.Y < -Slack || box.Max.Y > _screenSize.Y + Slack || box.X < -Slack || box.Max.X > _screenSize.X + Slack)
            return false;
        if (_gameMode != GameMode.free || restrictions == null)
            return true;

        var list = restrictions.GetRestrictions();
        return !allBounds.Where((bound, k) => k < list.Count && RestrictionIsActive(k) && bound.Size != Vector2.Zero).Any(bound => Touches(box, bound));
    }

    /// <summary>Touching an edge counts as not fitting.</summary>
    public bool FitInScreen(Vector2 position, out bool fitX, out bool fitY)
    {
        var half = (_tooltipBound.Size + _tooltipSizeOffset) / 2;
        fitX = half.X < position.X && position.X < _screenSize.X - half.X;
        fitY = half.Y < position.Y && position.Y < _screenSize.Y - half.Y;
        return fitX && fitY;
    }

    public bool RestrictionIsActive(int index) =>
        restrictions?.GetRestrictions() is { } list && index >= 0 && index < list.Count && list[index].Node.Active;

    public bool IsColliding(Vector2 newPosition, int restrictionIndex)
    {
        var box = Rect.Around(newPosition, _tooltipBound.Size);
        return allBounds.Where((_, k) => k != restrictionIndex).Any(other => Touches(box, other));
    }

    public bool AxisFits(float position, float minAxisPos, float maxAxisPos, float tooltipSize) =>
        minAxisPos + tooltipSize / 2 < position && position < maxAxisPos - tooltipSize / 2;

    public float AdjustAxis(float current, float min, float max, float size) =>
        current < (max - min) / 2 ? size / 2 : max - size / 2;

    public bool CompleteCheck(Vector2 position) => false;

    private Vector2 ClampToScreen(Vector2 position, bool fitX, bool fitY)
    {
        var half = (_tooltipBound.Size + _tooltipSizeOffset) / 2;
        if (!fitX)
            position.X = position.X < _screenSize.X / 2 ? half.X : _screenSize.X - half.X;
        if (!fitY)
            position.Y = position.Y < _screenSize.Y / 2 ? half.Y : _screenSize.Y - half.Y;
        return position;
    }

    private float ClampX(float x)
    {
        var half = (_tooltipBound.Size.X + _tooltipSizeOffset.X) / 2;
        return _screenSize.X <= 2 * half ? x : Math.Clamp(x, half, _screenSize.X - half);
    }

    private static bool Touches(Rect a, Rect b) => a.X <= b.Max.X && b.X <= a.Max.X && a.Y <= b.Max.Y && b.Y <= a.Max.Y;

    private void MoveBubble(Vector2 center) => _tooltipBound = Rect.Around(center, _tooltipBound.Size);
}
