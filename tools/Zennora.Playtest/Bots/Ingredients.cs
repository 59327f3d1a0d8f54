using Zennora.Desktop.Hosting;
using Zennora.Platform.Geometry;

namespace Zennora.Playtest.Bots;

public sealed record Ingredient(string Name, Action<LevelSketch> AddTo);

/// <summary>What generated levels are made of, in the order in which it is drawn. Each kind of element adds a row.</summary>
public static class Ingredients
{
    public static IReadOnlyList<Ingredient> All { get; } =
    [
        new("small", level =>
        {
            var (width, height) = (level.Roll(3, LevelSketch.Size), level.Roll(3, LevelSketch.Size));
            var corner = new Vector2Int(level.Roll(0, LevelSketch.Size - width), level.Roll(0, LevelSketch.Size - height));
            foreach (var cell in LevelSketch.Cells.Except(LevelSketch.Area(corner, width, height)))
                level.Put(cell, "-");
        }),
        new("gaps", level => level.Scatter(2, 14, () => "-")),
        new("solid", level => level.Scatter(1, 8, () => "x")),
        new("holes", level => level.Scatter(1, 10, () => "_")),
        new("groups", level =>
        {
            for (var group = level.Roll(1, 3); group > 0; group--)
                Patch(level, $"{group}");
        }),
        new("columns", level =>
        {
            level.Set($"table 1 {level.AnyColor} 70 {level.AnyColor}");
            level.Set($"columns {level.Roll(0, 3)} {level.Roll(4, 8)} table 1");
        }),
        new("chances", level =>
            level.Set($"when moves < {level.Roll(2, 8)}: {level.AnyColor} 60 {string.Join(' ', level.Colors)}")),
        new("super", level =>
        {
            Patch(level, "s");
            level.Scatter(0, 6, () => "s");
        }),
        new("powerups", level => level.Scatter(1, 14, () => level.Dice.Pick(["hrocket", "vrocket", "bomb", "compass"]))),
    ];

    /// <exception cref="LaunchException">One of the names is not an ingredient's.</exception>
    public static void Require(IEnumerable<string> names)
    {
        if (names.Except(All.Select(known => known.Name)).FirstOrDefault() is { } unknown)
            throw new LaunchException($"'{unknown}' is not among {string.Join(", ", All.Select(known => known.Name))}.");
    }

    private static void Patch(LevelSketch level, string stack)
    {
        var (width, height) = (level.Roll(1, 4), level.Roll(2, 3));
        if (level.FreeArea(width, height) is { } corner)
            foreach (var cell in LevelSketch.Area(corner, width, height))
                level.Put(cell, stack);
    }
}
