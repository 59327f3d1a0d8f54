namespace Zennora.Game.Match3.Model.Components;

/// <summary>The board's geometry. Columns grow to the right and rows downwards, while y grows upwards.</summary>
public sealed record GameBoardComponent(
    int Columns, int Rows, float WidthItem, float HeightItem, Vector2 LeftUpPosField, Vector2 RightDownPosField)
{
    public static Vector2Int NoCell => new(-1, -1);

    public Vector2 CentreOf(Vector2 cell) => LeftUpPosField + new Vector2(cell.X * WidthItem, -cell.Y * HeightItem);

    /// <summary>
    /// The cell under a press, or <see cref="NoCell"/>. One column and one row past the board still count as cells.
    /// </summary>
    public Vector2Int CellAt(Vector2 point)
    {
        var fromLeft = point.X - (LeftUpPosField.X - WidthItem / 2);
        var fromTop = LeftUpPosField.Y + HeightItem / 2 - point.Y;
        var cell = new Vector2Int((int)(fromLeft / WidthItem), (int)(fromTop / HeightItem));
        return fromLeft < 0 || fromTop < 0 || cell.X > Columns || cell.Y > Rows ? NoCell : cell;
    }
}
