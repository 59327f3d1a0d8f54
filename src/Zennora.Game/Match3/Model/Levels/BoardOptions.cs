namespace Zennora.Game.Match3.Model.Levels;

/// <summary>A cell: x is the column and y the row.</summary>
public readonly record struct Matrix(int x, int y)
{
    public static implicit operator Vector2Int(Matrix cell) => new(cell.x, cell.y);
}

/// <summary>One cell of a big drop point. Only part 1 decides: it is where the item's lower left cell must arrive.</summary>
public readonly record struct DropMultiCell(int index, Matrix matrix)
{
    public const int LowerLeft = 1;

    public DropMultiCell(int index, int x, int y) : this(index, new Matrix(x, y)) { }
}

/// <summary>What the refill may put into a column. With <c>Cell</c> in the list, the numbered table colours its cubes.</summary>
public sealed class DynamicOptions(int column, int configurationNumber, List<ElementTypes>? elements)
{
    public readonly int column = column, configurationNumber = configurationNumber;
    public readonly List<ElementTypes> elements = elements ?? [];
}

public readonly record struct PowerUpPercent(ElementTypes type, int percent);

/// <summary>An obstacle that the refill spawns: at most so many at once, and so many in all beyond what a goal needs.</summary>
public readonly record struct SettingsElements(ElementTypes type, ElementColors color, int frequency, int maxCount, int totalCount);

public sealed class FileChangeData
{
    public int Version;
    public DateTime Date;
}
