using Zennora.Editor.Board;

namespace Zennora.Editor.Config;

/// <summary>What the editor knows of one element: its picture, how the board draws it, its layer, gradations and size.</summary>
public sealed class ElementsData(string name)
{
    public string name { get; } = name;

    public Sprite? icon { get; init; }

    public Template<ItemView>? viewTemplate { get; init; }

    /// <summary>0 to 5; of several coloured elements in one cell, the highest is the one that a colour brush paints.</summary>
    public int layerId { get; init; }

    public int maxGradationsCount { get; init; } = 1;

    /// <summary>Columns to the right and rows downwards from the clicked cell.</summary>
    public Vector2Int size { get; init; } = new(1, 1);
}

/// <summary>The elements that may drop from the panel above the board.</summary>
public sealed class GameBoardDynamicData
{
    public const string Path = "GameBoardDynamicData";

    public List<ElementsData> elements { get; init; } = [];

    public bool IsContains(string elementName) => elements.Any(element => string.Equals(element.name, elementName, StringComparison.Ordinal));
}

/// <summary>A named thing; kept for the level files' sake.</summary>
public sealed record Item(string ItemName);
