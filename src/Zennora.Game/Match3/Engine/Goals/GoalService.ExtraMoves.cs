/*
 * Flies an item's view along a bent path on the UI layer, then puts the view back as it was and
 * reports the arrival. FlyTo counts the flight in AdditionalMovesFlyCount, which HasFlyingObjects
 * reads, and starts it through Track, so Dispose can abort it. CalculateExtremum supplies the
 * bend, using the row that CellUnder finds.
 */
using System.Collections;
using Zennora.Game.Match3.Views;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Match3.Engine.Goals;

using Zennora.Game.Match3.Tasks;

// The flight of an extra-moves item to the moves counter.
public partial class GoalService
{
    private const float BendReach = 3.5f;
    private const int FirstLowRow = 6;

    public int AdditionalMovesFlyCount { get; private set; }

    /// <summary>The point through which a flight bends: a quarter of the way along, and to the side that has more room.</summary>
    public static Vector2 CalculateExtremum(Vector2 start, int row, Vector2 end)
    {
        // Normalizing a zero vector would give NaN, so a zero end yields no sideways bend.
        var reach = end == Vector2.Zero ? end : Vector2.Normalize(end) * BendReach;
        var side = new Vector2(reach.Y, -reach.X);
        // From (0, -4) to (0, 4) the quarter point is (0, -2) and side is (3.5, 0): row 3 bends
        // through (-3.5, -2), row 6 through (3.5, -2).
        return Vector2.Lerp(start, end, 0.25f) - (row < FirstLowRow ? side : -side);
    }

    public Vector2Int GetViewPositionOnBoard(BaseItemView view) => CellUnder(view.Position);

    /// <summary>The path overshoots, so the item is there after half of the duration. The callback pools the view.</summary>
    public void FlyTo(Vector2 endPosition, GameEntity entity, float duration, Action? onEndCallback)
    {
        var view = _services.ItemViews.Pool.Get<BaseItemView>(entity);
        // The list is built before any layer changes, as it holds the values to restore later.
        var lifted = view.Node.GetAllInChildren<Drawable>(includeInactive: true)
            .Where(drawable => drawable is SpriteRenderer or WorldLabel)
            .Select(drawable => (drawable, drawable.SortingLayer, drawable.Node.Layer))
            .ToList();
        foreach (var (drawable, _, _) in lifted)
            (drawable.SortingLayer, drawable.Node.Layer) = (LayerConstants.UI, UILayers.NodeLayer);

        AdditionalMovesFlyCount++;
        Track(MoveAnimation(GetObjectToMove(view)));

        IEnumerator MoveAnimation(Node body)
        {
            var start = body.Position;
            var bend = CalculateExtremum(start, CellUnder(start).Y, endPosition);
            body.TweenPath([start, bend, endPosition], duration).Ease(Ease.OutBack);
            yield return new TaskWait(duration / 2);

            // The tween still has half its time to run, so it is stopped before the position is
            // reset; otherwise it would go on moving the body.
            body.KillTweens();
            (body.LocalScale, body.Position) = (Vector2.One, start);
            foreach (var (drawable, sortingLayer, layer) in lifted)
                (drawable.SortingLayer, drawable.Node.Layer) = (sortingLayer, layer);

            onEndCallback?.Invoke();
            // The count drops after the callback, and only the last flight reports: of two, the
            // first takes it to 1 silently and the second to 0.
            if (--AdditionalMovesFlyCount <= 0)
                OnFinishMovingGoals.Invoke();
        }
    }

    private Vector2Int CellUnder(Vector2 point)
    {
        var board = _services.GameBoard.GameBoard;
        // The point moves half an item right and down before conversion: with items of size 1, (2,
        // -3) becomes (2.5, -3.5). Abs then makes the row non-negative, as the comparison with
        // FirstLowRow expects.
        var cell = _services.GameBoard.ConvertToItemPosition(point + new Vector2(board.WidthItem, -board.HeightItem) / 2);
        return cell with { Y = Math.Abs(cell.Y) };
    }
}
