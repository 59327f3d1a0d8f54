using System.ComponentModel;
using Newtonsoft.Json;

namespace Zennora.Game.Match3.Model;

public enum TeleportType { Enter, Exit }

/// <summary>One layer of a cell's stack in a level; also describes a goal, or an item to spawn.</summary>
public sealed class Element(
    ElementTypes type, ElementColors color = ElementColors.None, int generations = -1,
    Element? childElement = null, int width = 1, int height = 1)
{
    // In a file, an element without members is a blue cube.
    [JsonConstructor]
    private Element() : this(ElementTypes.Cell, ElementColors.Blue) { }

    public ElementTypes Type { get; set; } = type;

    public TeleportType TeleportType { get; set; }

    /// <summary>Pairs the ends of a teleport, and ties walls to their detonator.</summary>
    public int TeleportIndex { get; set; }

    /// <summary>The cubes that a detonator needs.</summary>
    public int WallMatchCount { get; set; }

    /// <summary>The moves that an extra-moves item gives.</summary>
    public int CountValue { get; set; }

    /// <summary>What a barrel releases; <c>Cell</c> leaves it to the level's chances.</summary>
    public ElementTypes PowerUpType { get; set; }

    public ElementColors Color { get; set; } = color;

    /// <summary>The layers that a layered element starts with.</summary>
    [DefaultValue(-1)]
    public int Generations { get; init; } = generations;

    /// <summary>What this element holds or covers.</summary>
    public Element? ChildElement { get; set; } = childElement;

    [DefaultValue(1)]
    public int Width { get; init; } = width;

    [DefaultValue(1)]
    public int Height { get; init; } = height;

    /// <summary>What stands in the further cells of a 2 x 2 element.</summary>
    public static Element Placeholder() => new(ElementTypes.None, generations: 0, width: 0, height: 0);

    /// <summary>This element and all that lies under it, from the top down.</summary>
    public IEnumerable<Element> Stack()
    {
        for (var element = this; element != null; element = element.ChildElement)
            yield return element;
    }
}
