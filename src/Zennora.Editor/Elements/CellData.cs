namespace Zennora.Editor.Elements;

/// <summary>The elements stacked in one board cell, bottom first.</summary>
public sealed class CellData
{
    public const string FieldItem = "FieldItem";

    public List<ItemData> itemDataList = [];

    /// <summary>A cell of a new board: the plain background only.</summary>
    public static CellData Fresh() => new() { itemDataList = [Levels.LevelData.CreateItem(FieldItem)] };

    /// <summary>True for a cell with no element, or whose first element is the plain background.</summary>
    public static bool IsEmpty(CellData cell) => cell.itemDataList.Count == 0 || cell.itemDataList[0].name == FieldItem;
}
