namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Finds what lies next to what, never across a corner. The caller decides which entities take part.</summary>
public sealed class MatchService : BaseService
{
    /// <summary>"Top" is the next row, which is further down the screen.</summary>
    public static readonly Vector2Int
        LeftNeighborOffset = new(-1, 0), TopNeighborOffset = new(0, 1),
        RightNeighborOffset = new(1, 0), BottomNeighborOffset = new(0, -1);

    private static readonly (Vector2Int Offset, string Appearance)[] Sides =
    [
        (LeftNeighborOffset, "AppearLeft"),
        (RightNeighborOffset, "AppearRight"),
        (TopNeighborOffset, "AppearBottom"),
        (BottomNeighborOffset, "AppearUp"),
    ];

    public GameEntity? GetEntityByPosition(Vector2Int cell) => _contexts.game.GetEntityWithItemPosition(cell);

    /// <summary>Whether a cube of any colour touches it.</summary>
    public bool IsHasNeighborsEntity(GameEntity entity) =>
        Array.Exists(Sides, side => GetEntityByPosition(entity.itemPosition.Value + side.Offset) is { hasColor: true });

    /// <summary>The connected group, taken out of the candidates. A start that touches none of them gives an empty list.</summary>
    public List<GameEntity> FindNeighbors(GameEntity start, List<GameEntity> candidates)
    {
        List<GameEntity> group = [];
        FindNeighborsWideRecursive(start, candidates, group);
        return group;
    }

    /// <summary>Splits the candidates into connected groups, those of one included, and leaves their list empty.</summary>
    public List<GameEntity[]> FindAllNeighbors(List<GameEntity> candidates)
    {
        List<GameEntity[]> groups = [];
        var group = ListPool.Pop<GameEntity>();
        while (candidates is [var seed, ..])
        {
            candidates.RemoveAt(0);
            group.Add(seed);
            FindNeighborsWideRecursive(seed, candidates, group);
            groups.Add([.. group]);
            group.Clear();
        }

        ListPool.Push(group);
        return groups;
    }

    /// <summary>Moves the candidates that are connected to <paramref name="current"/> into the group.</summary>
    public void FindNeighborsWideRecursive(GameEntity? current, List<GameEntity> candidates, List<GameEntity> group)
    {
        if (current is not { hasItemPosition: true })
            return;

        // These two orders make the order of a group, and with it the order in which its cubes burst.
        var (top, right, bottom, left) =
            (Take(TopNeighborOffset), Take(RightNeighborOffset), Take(BottomNeighborOffset), Take(LeftNeighborOffset));
        foreach (var found in (ReadOnlySpan<GameEntity?>)[left, top, right, bottom])
            FindNeighborsWideRecursive(found, candidates, group);

        GameEntity? Take(Vector2Int offset)
        {
            if (GetEntityByPosition(current.itemPosition.Value + offset) is not { } neighbor || !candidates.Remove(neighbor))
                return null;

            group.Add(neighbor);
            return neighbor;
        }
    }

    /// <summary>The edges that an element, of any size, shares with these entities. A cube counts where it was last.</summary>
    public int NeighborCount(GameEntity current, IReadOnlyList<GameEntity> entities)
    {
        if (!current.hasItemPosition)
            return 0;

        var (width, height) = current.hasSize ? (current.size.X, current.size.Y) : (1, 1);
        var count = 0;
        for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
                for (var i = 0; i < entities.Count; i++)
                    if (PlaceOf(entities[i]) is { } place && AreAdjacent(place, current.itemPosition.Value + new Vector2Int(x, y)))
                        count++;
        return count;
    }

    /// <param name="ignoreSuperCubePowerup">Super cubes that are turning into power-ups then touch nothing.</param>
    public bool IsNeighbor(GameEntity current, IReadOnlyList<GameEntity> entities, bool ignoreSuperCubePowerup = false) =>
        NeighborCount(current, entities) > 0
            && !(ignoreSuperCubePowerup && _services.GameBoard.IsSuperCellPowerUpActivation(entities));

    /// <summary>Each entity beside one of the items, once. Items that touch each other are listed too.</summary>
    public List<GameEntity> FindSurroundingItems(IEnumerable<GameEntity> currentItems, List<GameEntity>? buffer = null)
    {
        buffer ??= [];
        foreach (var item in currentItems.Where(item => item.hasItemPosition))
            foreach (var (offset, _) in Sides)
                if (GetEntityByPosition(item.itemPosition.Value + offset) is { } neighbor && !buffer.Contains(neighbor))
                    buffer.Add(neighbor);
        return buffer;
    }

    /// <summary>Every way in which these chocolates could spread; a cell is listed once for each that reaches it.</summary>
    public List<FindItems> FindChocolateSurroundingItems(IEnumerable<GameEntity> currentItems)
    {
        List<FindItems> found = [];
        foreach (var chocolate in currentItems)
            foreach (var (offset, appearance) in Sides)
                if (CheckCellForChocolate(chocolate.itemPosition.Value + offset) is { } target)
                    found.Add(new FindItems(appearance, target, chocolate));
        return found;
    }

    /// <summary>
    /// What chocolate would take over there: a resting cube or an empty cell's marker. For a cell without any entity it makes
    /// a placeholder with only <c>ItemPreviousPosition</c>, which is the caller's to destroy.
    /// </summary>
    public GameEntity? CheckCellForChocolate(Vector2Int cell)
    {
        if ((GetEntityByPosition(cell) ?? _contexts.game.GetEntitiesWithItemLocalPosition(cell).FirstOrDefault()) is { } entity)
            return entity.Is(TypeCell.empty)
                || entity is { hasColor: true, isDestroy: false, isForceDestroy: false, hasCollisionAnimation: false }
                    ? entity : null;

        var board = _services.GameBoard.GameBoard;
        if (cell.X < 0 || cell.Y < 0 || cell.X >= board.Columns || cell.Y >= board.Rows)
            return null;

        var placeholder = _contexts.game.CreateEntity();
        placeholder.AddItemPreviousPosition(cell);
        return placeholder;
    }

    public List<Vector2Int> Get3x3Directions() =>
        [.. from x in Enumerable.Range(-1, 3) from y in Enumerable.Range(-1, 3) select new Vector2Int(x, y)];

    private static Vector2? PlaceOf(GameEntity entity) => entity switch
    {
        { hasColor: true, hasItemPreviousPosition: true } => entity.itemPreviousPosition.Value,
        { hasItemPosition: true } => entity.itemPosition.Value,
        { hasItemLocalPosition: true } => entity.itemLocalPosition.Value,
        _ => null,
    };

    private static bool AreAdjacent(Vector2 a, Vector2 b) => Vector2.Abs(a - b) is { X: 1, Y: 0 } or { X: 0, Y: 1 };

    /// <summary>One way for chocolate to spread.</summary>
    /// <param name="Border">The animation with which the new piece appears.</param>
    /// <param name="EntityChield">What it would take over.</param>
    /// <param name="EntityParent">The piece from which it grows.</param>
    public sealed record FindItems(string Border, GameEntity EntityChield, GameEntity EntityParent);
}
