/*
 * Draws the board's ground and frame from small sprites, all children of one Border node that
 * Initialize makes and Dispose destroys. CreateBorderField lays a tile per cell, then CrateField
 * matches each cell's neighbours against the Pieces table and places the pieces that fit. Last,
 * the largest filled rectangle goes to the Backdrop, if the stage has one, as its hidden area.
 */
using Zennora.Game.Match3.Engine.Board;
using Zennora.Game.Match3.Engine.Items;
using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Lays a tile under every playable cell, and a frame around whatever shape they make.</summary>
public class FieldBoarderServices : BaseService
{
    private const string Ground = "tile5", Corner = "tile1", Top = "tile3", Side = "tile7", Joint = "tile8";
    private const int Order = -500;
    private const float SideHeight = 0.818f, CellReach = 0.6f;

    /// <summary>
    /// Steps in cell coordinates, where rows grow downwards. The X and Y offsets of the pieces are
    /// in local units, where up is positive.
    /// </summary>
    private static readonly Vector2 U = new(0, -1), D = new(0, 1), L = new(-1, 0), R = new(1, 0);

    // Edges run from the middle of one cell to the middle of the next; corners and joints fill in the quarters between them.
    private static readonly Piece[] Pieces =
    [
        new([], [U, L, U + L], Corner, -0.37f, 0.44f),
        new([D], [L, D + L], Side, -0.695f, -0.63f, ScaleY: SideHeight),
        new([D], [R, D + R], Side, 0.695f, -0.63f, ScaleX: -1, ScaleY: SideHeight),
        new([R], [U, U + R], Top, 0.64f, 0.7475f),
        new([R], [D, D + R], Top, 0.64f, -0.7475f, Angle: 180),
        new([], [U, R, U + R], Corner, 0.37f, 0.44f, ScaleX: -1),
        new([U + R], [U, R], Joint, 0.32f, 0.95f),
        new([], [D, R, D + R], Corner, 0.37f, -0.44f, Angle: -180),
        new([D + R], [D, R], Joint, 0.96f, -0.31f, ScaleX: -1),
        new([], [D, L, D + L], Corner, -0.37f, -0.44f, ScaleX: -1, Angle: 180),
        new([U, L], [U + L], Joint, -0.96f, 0.95f),
        new([U, R], [U + R], Joint, 0.96f, 0.95f, ScaleY: -1, Angle: 180),
        new([U + R], [R], Joint, 0.96f, 0.31f, Angle: 180),
        new([U + L], [L], Joint, -0.96f, 0.31f, ScaleX: -1, Angle: 180),
    ];

    private Node? _parent;

    public void CreateBorderField(IReadOnlyList<ItemEntityService.ListBusy> busy)
    {
        foreach (var cell in busy)
            CreateBorder(GetBorderSprite(Ground), cell, 0, 0);
        CrateField(busy);
        Stage.Find<Backdrop>()?.Hidden = LargestBlock([.. busy.Select(cell => cell.Busy)]);
    }

    /// <summary>
    /// A lone cell gets just the four corners. Two cells side by side get two corners each, and the
    /// left one adds the top and bottom edge between them. Edges are listed only for the neighbour
    /// below or to the right, so a pair of cells does not draw its shared edge twice.
    /// </summary>
    public void CrateField(IReadOnlyList<ItemEntityService.ListBusy> busy)
    {
        var playable = busy.Select(cell => cell.Busy).ToHashSet();
        foreach (var cell in busy)
        {
            // The set compares coordinates exactly, so neighbouring cells must differ by exactly
            // one.
            bool IsPlayable(Vector2 step) => playable.Contains(cell.Busy + step);

            foreach (var piece in Pieces.Where(piece => piece.With.All(IsPlayable) && !piece.Without.Any(IsPlayable)))
            {
                var node = CreateBorder(GetBorderSprite(piece.Sprite), cell, piece.X, piece.Y);
                (node.LocalScale, node.LocalAngle) = (new Vector2(piece.ScaleX, piece.ScaleY), piece.Angle);
            }
        }
    }

    public Node CreateBorder(Sprite? sprite, ItemEntityService.ListBusy cell, float dx, float dy) =>
        new Node($"{cell.Busy.X}_{cell.Busy.Y}", _parent)
        {
            LocalPosition = _contexts.game.gameBoard.CentreOf(cell.Busy) + new Vector2(dx, dy),
        }.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = Order }).Node;

    public virtual Sprite? GetBorderSprite(string name) => _services.Sprite.GetSprite(name);

    public override void Dispose() => _parent?.Destroy();

    protected override void Initialize()
    {
        base.Initialize();
        _parent = BoardContainer.AddChild("Border");
    }

    /// <summary>The largest rectangle of the world that playable cells cover without a gap.</summary>
    private Rect LargestBlock(HashSet<Vector2> playable)
    {
        var (best, bestCells) = (default(Rect), 0);
        // Each cell is tried as the top left corner of a block that grows downwards row by row
        // until the column under it has a gap.
        foreach (var first in playable)
        {
            // No limit for the first row; each later row can only keep or narrow the width.
            var width = int.MaxValue;
            for (var rows = 1; playable.Contains(first + D * (rows - 1)); rows++)
            {
                var run = 1;
                while (run < width && playable.Contains(first + D * (rows - 1) + R * run))
                    run++;

                width = run;
                // With rows of 3, 3 and 1 cells the areas are 3, 6 and 3, so the two-row block
                // stays. A tie keeps the block found first.
                if (width * rows <= bestCells)
                    continue;

                var board = _contexts.game.gameBoard;
                // A lower row has a smaller local height, so the corners are sorted by Min and Max
                // before they make a rectangle. They are cell centres, and Grow carries the edges
                // outwards by CellReach.
                var (from, to) = (board.CentreOf(first), board.CentreOf(first + new Vector2(width - 1, rows - 1)));
                (best, bestCells) = (Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Grow(CellReach), width * rows);
            }
        }

        // With no playable cells this is still the default rectangle.
        return best.Transform(_parent!.LocalToWorld);
    }

    /// <param name="With">The neighbours that must be playable.</param>
    /// <param name="Without">Those that must not.</param>
    private sealed record Piece(
        Vector2[] With, Vector2[] Without, string Sprite, float X, float Y, float ScaleX = 1, float ScaleY = 1, float Angle = 0);
}
