namespace Zennora.Game.Tutorial.Levels;

/// <summary>Builds the cell lists of the level lessons: (column, row) from the top left of the 9 x 9 board.</summary>
public static class LessonCells
{
    public const int Size = 9;

    /// <summary>The pair that levels 1 and 5 have the player tap.</summary>
    public static List<Vector2> Pair => Of((4, 4), (5, 4));

    /// <summary>The three cells of the top row that level 6 shows, and where their arrows stand.</summary>
    public static List<Vector2> Shown => Of((1, 0), (4, 0), (7, 0));

    public static List<Vector2> ShownArrows => [new(1, 2.2f), new(4, 2.2f), new(7, 2.2f)];

    /// <summary>The area of level 14, in which any tap will do.</summary>
    public static List<Vector2> TapArea => ByColumn(2, 6, 2, 6);

    public static readonly Vector2 TapAreaPointer = new(4, 4);

    public static List<Vector2> Of(params ReadOnlySpan<(int Column, int Row)> cells)
    {
        var list = new List<Vector2>(cells.Length);
        foreach (var (column, row) in cells)
            list.Add(new Vector2(column, row));
        return list;
    }

    /// <summary>Every cell of a rectangle, bounds included, one column after another.</summary>
    public static List<Vector2> ByColumn(int fromColumn, int toColumn, int fromRow, int toRow) =>
        [.. from column in Enumerable.Range(fromColumn, toColumn - fromColumn + 1)
            from row in Enumerable.Range(fromRow, toRow - fromRow + 1)
            select new Vector2(column, row)];

    /// <summary>Every cell of a rectangle, bounds included, one row after another.</summary>
    public static List<Vector2> ByRow(int fromColumn, int toColumn, int fromRow, int toRow) =>
        [.. from row in Enumerable.Range(fromRow, toRow - fromRow + 1)
            from column in Enumerable.Range(fromColumn, toColumn - fromColumn + 1)
            select new Vector2(column, row)];

    /// <summary>The given columns of one row.</summary>
    public static IEnumerable<Vector2> Row(int row, params int[] columns) => columns.Select(column => new Vector2(column, row));

    public static int[] Span(int from, int to) => [.. Enumerable.Range(from, to - from + 1)];
}
