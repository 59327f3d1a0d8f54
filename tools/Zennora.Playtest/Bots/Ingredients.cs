/*
 * Holds the recipes from which random levels are put together. A recipe changes the LevelSketch it
 * is given: it puts elements on cells, adds settings and names goals. Chance comes from the
 * sketch's own Roll, Dice and colours, which lets a seed bring back the same level. The helpers at
 * the end cover what recipes share: scattered elements, large ones and rectangular patches.
 * BotCommand checks the names asked for with Require before it plans games.
 */
using Zennora.Desktop.Hosting;
using Zennora.Platform.Geometry;

namespace Zennora.Playtest.Bots;

/// <summary>
/// The name is what --with accepts and what Require compares; AddTo works by changing the sketch,
/// and returns nothing.
/// </summary>
public sealed record Ingredient(string Name, Action<LevelSketch> AddTo);

/// <summary>What generated levels are made of, in the order in which it is drawn. Each kind of element adds a row.</summary>
public static class Ingredients
{
    /// <summary>
    /// Recipes draw from the sketch's dice in turn, so moving a row, or adding a roll to one, can
    /// change the levels that known seeds give.
    /// </summary>
    public static IReadOnlyList<Ingredient> All { get; } =
    [
        new("small", level =>
        {
            var (width, height) = (level.Roll(3, LevelSketch.Size), level.Roll(3, LevelSketch.Size));
            // The corner goes no further than the board's size less the area's, so the whole area
            // fits. The cells outside it are then marked "-".
            var corner = new Vector2Int(level.Roll(0, LevelSketch.Size - width), level.Roll(0, LevelSketch.Size - height));
            foreach (var cell in LevelSketch.Cells.Except(LevelSketch.Area(corner, width, height)))
                level.Put(cell, "-");
        }),
        new("gaps", level => level.Scatter(2, 14, () => "-")),
        new("solid", level => level.Scatter(1, 8, () => "x")),
        new("holes", level => level.Scatter(1, 10, () => "_")),
        new("groups", level =>
        {
            // Counting down to 1 keeps the numbers without gaps: a roll of 2 tries group 2, then
            // group 1.
            for (var group = level.Roll(1, 3); group > 0; group--)
                Patch(level, $"{group}");
        }),
        new("columns", level =>
        {
            level.Set($"table 1 {level.AnyColor} 70 {level.AnyColor}");
            // Refers to the table set just above, so both lines must use the same number.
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
        new("clay", level =>
        {
            level.Scatter(3, 16, () =>
                $"{level.Dice.Pick(["clay", "emptyclay"])}:{level.Roll(1, 3)}{level.Dice.Pick(["", ">.", ">bomb"])}");
            // These pieces hold the aim that the goal below asks for; the clay scattered before
            // them holds none.
            level.Scatter(1, 4, () => $"clay:{level.Roll(1, 3)}>aim");
            level.Goal("aim");
        }),
        new("ball", level => Collect(level, "ball", 3, 12)),
        new("colorball", level => Collect(level, "colorball", 2, 10)),
        new("shellball", level => Collect(level, "shellball", 2, 10)),
        new("blocker", level => Collect(level, "blocker", 2, 14, mostLayers: 3)),
        new("crate", level => Collect(level, "crate", 2, 10, mostLayers: 3)),
        new("metal", level => Collect(level, "metal", 1, 6, mostLayers: 3)),
        new("clock", level => Collect(level, "clock", 2, 10, mostLayers: 2)),
        new("soap", level => Collect(level, "soap", 1, 8)),
        new("barrel", level => level.Scatter(1, 8, () => "barrel")),
        new("extra", level => level.Scatter(1, 4, () => $"extra:{level.Roll(1, 3)}")),
        new("pinata", level => CollectLarge(level, "pinata", goal: "pinata")),
        new("biggoal", level => CollectLarge(level, "biggoal", goal: "biggoal 9")),
        new("cage", level =>
        {
            // The repeated "." makes an empty cage likelier than any other content. An entry may
            // carry its own layers, as in "blocker:2", apart from those of the cage.
            string[] held =
            [
                ".", ".", ".", "bomb", "vrocket", "compass", "ball", "colorball", "shellball", "blocker:2", "crate:2", "metal",
                "clock:2", "barrel", "extra:2", "chocolate", "suitcase",
            ];
            level.Scatter(2, 14, () => $"cage:{level.Roll(1, 3)}>{level.Dice.Pick(held)}");
            level.Goal("cage");
        }),
        new("chocolate", level => Collect(level, "chocolate", 1, 8)),
        new("suitcase", level => Collect(level, "suitcase", 1, 8)),
        new("mole", level => Collect(level, "mole", 1, 6)),
        new("ufo", level => Collect(level, "ufo", 1, 6)),
        new("drop", level =>
        {
            // A large drop is tried only on a roll of 0. If it finds no room, the recipe goes on
            // to small drops, so a drop goal is set either way.
            if (level.Roll(0, 2) == 0 && level.PutLarge("bigdrop"))
            {
                level.Goal("bigdrop");
                return;
            }

            level.Scatter(0, 3, () => "drop");
            // The scatter above may place no drop at all, so the goal relies on those that spawn.
            level.Set($"spawn drop max {level.Roll(1, 3)}");
            level.Goal($"drop {level.Roll(1, 5)}");
        }),
        new("fireworks", level =>
            level.Scatter(1, 10, () => $"{level.Dice.Pick(["", "", "", "cage>"])}fireworks:{level.Roll(1, 3)}")),
        new("generator", level =>
        {
            level.Scatter(1, 5, () => "generator");
            level.Goal($"generator {level.Roll(1, 20)}");
        }),
        new("bubble", level => Collect(level, "bubble", 2, 20)),
        new("bubbler", level =>
        {
            level.Scatter(1, 5, () => "bubbler");
            // The goal names the bubbles, not the bubblers that were placed.
            level.Goal($"bubble {level.Roll(1, 15)}");
        }),
        new("box", level =>
        {
            // A box that finds no room is passed over and the next is still tried, unlike in
            // CollectLarge, which stops. The goal is added only for a box that was placed.
            for (var box = level.Roll(1, 4); box > 0; box--)
                if (level.PutLarge(level.Dice.Pick(["box", $"samebox:{level.AnyColor}"])))
                    level.Goal($"box {level.Roll(2, 8)}");
        }),
        new("wall", level =>
        {
            string[] hidden = [".", ".", "_", "bomb", "clay:2", "chocolate", "mole"];
            // The number ties a detonator to its wall. The detonator is placed first, and if it
            // finds no room the loop ends, so no wall is laid without one.
            for (var wall = level.Roll(1, 2); wall > 0
                && level.PutLarge($"detonator:{level.AnyColor}:{level.Roll(1, 12)}:wall:{wall}"); wall--)
                Patch(level, $"wall:{wall}>{level.Dice.Pick(hidden)}", leastWidth: 2);
        }),
        new("teleport", level =>
        {
            // Always to the right, so that no item goes round for ever.
            for (var pair = level.Roll(1, 3); pair > 0; pair--)
            {
                // Both places are looked up before either is filled, so they could coincide.
                // Asking for an exit in a later column rules that out too: entry 2 with exit 5 is
                // kept, entry 5 with exit 2 is dropped. A dropped pair is not tried again.
                if (level.FreeArea(1, 2) is not { } entry || level.FreeArea(1, 2) is not { } exit || exit.X <= entry.X)
                    continue;

                level.Put(entry, $"in:{pair}");
                level.Put(entry with { Y = entry.Y + 1 }, "x");
                level.Put(exit, "x");
                level.Put(exit with { Y = exit.Y + 1 }, $"out:{pair}");
            }
        }),
    ];

    /// <exception cref="LaunchException">One of the names is not an ingredient's.</exception>
    public static void Require(IEnumerable<string> names)
    {
        // Only the first unknown name is reported. The comparison heeds case, and an empty list
        // passes.
        if (names.Except(All.Select(known => known.Name)).FirstOrDefault() is { } unknown)
            throw new LaunchException($"'{unknown}' is not among {string.Join(", ", All.Select(known => known.Name))}.");
    }

    /// <summary>Scatters an element, and most of the time makes it a goal.</summary>
    private static void Collect(LevelSketch level, string element, int least, int most, int mostLayers = 1)
    {
        // With mostLayers 3 an element becomes, say, "crate:2"; with 1 it stays a bare name and no
        // layers are rolled.
        level.Scatter(least, most, () => mostLayers > 1 ? $"{element}:{level.Roll(1, mostLayers)}" : element);
        if (level.Roll(0, 3) > 0)
            level.Goal(element);
    }

    private static void CollectLarge(LevelSketch level, string element, string goal)
    {
        // The condition itself places the element, so the goal is added once for each one that
        // fitted. The first that does not fit ends the loop; if that is the very first, no goal is
        // set.
        for (var count = level.Roll(1, 3); count > 0 && level.PutLarge(element); count--)
            level.Goal(goal);
    }

    private static void Patch(LevelSketch level, string stack, int leastWidth = 1)
    {
        var (width, height) = (level.Roll(leastWidth, 4), level.Roll(2, 3));
        // Where no free area of the rolled size is left, nothing is put and the caller is not
        // told.
        if (level.FreeArea(width, height) is { } corner)
            foreach (var cell in LevelSketch.Area(corner, width, height))
                level.Put(cell, stack);
    }
}
