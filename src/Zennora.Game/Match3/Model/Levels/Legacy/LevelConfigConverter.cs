/*
 * Reads the JSON of an older level, rebuilds it as a LevelConfig and writes that as indented JSON.
 * ConvertGrid walks the cells in reverse; for each one TopDown orders the names and ConvertStack
 * links the elements into a chain. Goals go through the same element converter, and LegacyOptions
 * supplies the remaining settings. Text that cannot be read gives a JsonException, and a goal or
 * top element with an unknown name a FormatException.
 */
using static Zennora.Game.Match3.Model.Levels.Legacy.LegacyElement;

namespace Zennora.Game.Match3.Model.Levels.Legacy;

public interface ILevelConfigConverter
{
    /// <summary>Throws on anything that it does not understand: a level is converted whole or not at all.</summary>
    string Convert(string oldConfigJson);
}

/// <summary>Turns a level of the older, flat form into today's.</summary>
public sealed class LevelConfigConverter : ILevelConfigConverter
{
    private const int OLD_LEVEL_WIDTH = 9, OLD_LEVEL_HEIGHT = 9;

    private readonly IElementConverter _elementConverter = new ElementConverter();

    public string Convert(string oldConfigJson)
    {
        var old = LevelJson.Read<LegacyLevelConfig>(oldConfigJson);
        var level = new LevelConfig(
            ConvertGrid(old.itemsField),
            new(old.steps, old.lowerSteps, old.upperSteps),
            new(old.failRate, old.lowerFailRate, old.upperFailRate),
            old.goalsLevel.ConvertAll(goal => new LevelGoal(Require(goal), goal.count)),
            old.starsScore,
            requiredSystems: [],
            LegacyOptions.Convert(old));
        return LevelJson.Write(level, indented: true);
    }

    private Element?[,] ConvertGrid(List<List<TypeName>> cells)
    {
        const int CellCount = OLD_LEVEL_WIDTH * OLD_LEVEL_HEIGHT;
        if (cells.Count < CellCount)
            throw new FormatException($"A level of the older form has {CellCount} cells, and this one has {cells.Count}.");

        // The older list starts at the bottom right.
        var grid = new Element?[OLD_LEVEL_HEIGHT, OLD_LEVEL_WIDTH];
        // Entry 80 lands at row 0, column 0, and entry 0 at row 8, column 8. Entries after the
        // 81st are not read.
        for (var i = 0; i < CellCount; i++)
            grid[i / OLD_LEVEL_WIDTH, i % OLD_LEVEL_WIDTH] = ConvertStack(TopDown(cells[CellCount - 1 - i]));

        // Has to wait for the full grid, because it climbs each column from the bottom row.
        grid.CloseBottomGaps();
        return grid;
    }

    private Element ConvertStack(List<TypeName> names)
    {
        // This also covers a cell that held only drop point marks, since TopDown takes those out.
        if (names.Count == 0)
            return new Element(ElementTypes.EmptyCell, generations: 1);

        var root = Require(names[0]);
        Element? upper = root;
        // Hangs each element under the one before it. The top name must convert, but a lower one
        // that gives null ends the stack there.
        for (var i = 1; i < names.Count && upper != null; i++)
            upper = upper.ChildElement = _elementConverter.Convert(names[i]);
        return root;
    }

    /// <summary>Older files list a cell's elements in no fixed order; this brings those that cover others to the top.</summary>
    private static List<TypeName> TopDown(List<TypeName> written)
    {
        var bottomUp = written.FindAll(name => name.type is not ("endGoals" or "endDropMultiCell"));
        bottomUp.Reverse();
        if (bottomUp.Count <= 1)
            return bottomUp;

        // Each step works on the order that the one before it left, so their sequence matters. A
        // list written as cell, Jelly_1 has Jelly_1 lowest after the first reversal, and the flip
        // brings it to the top.
        FlipIfLowest(name => name.sub.Contains("Jelly_"));
        FlipIfLowest(IsTeleport);
        // The bubble ends on top, with the teleport right under it.
        if (bottomUp.Find(IsTeleport) is { } teleport && bottomUp.Find(IsBubble) is { } bubble)
            LiftAndFlip([bubble, teleport]);
        FlipIfLowest(name => name.sub.Contains("SpongeCake_"));
        // From the top this gives detonator, wall, teleport and then the others.
        if (bottomUp.Exists(IsWall) || bottomUp.Exists(IsDetonator))
            LiftAndFlip([bottomUp.Find(IsDetonator), bottomUp.Find(IsWall), bottomUp.Find(IsTeleport)]);

        bottomUp.Reverse();
        return bottomUp;

        void FlipIfLowest(Predicate<TypeName> covers)
        {
            // The first entry exists, because lists of one name or none have already returned.
            if (covers(bottomUp[0]))
                bottomUp.Reverse();
        }

        void LiftAndFlip(TypeName?[] found)
        {
            // OfType drops the kinds that were not found. A name without a sub is not lifted and
            // stays among the others.
            var lifted = found.OfType<TypeName>().Where(name => name.sub != "").ToList();
            // The lifted names go lowest so that the reversal puts them on top, the first one
            // highest; it turns the others round as well. Except compares references here, so a
            // second record with equal strings is kept.
            bottomUp = [.. lifted, .. bottomUp.Except(lifted)];
            bottomUp.Reverse();
        }
    }

    private static bool IsTeleport(TypeName name) => name.type is "teleportIn" or "teleportOut";

    private static bool IsBubble(TypeName name) => name is { type: "obstacle", sub: "Bubble" };

    private static bool IsWall(TypeName name) => name.type == "wall";

    private static bool IsDetonator(TypeName name) => name.type == "detonator";

    private Element Require(TypeName name) =>
        _elementConverter.Convert(name) ?? throw new FormatException($"Element of type ({name.type}|{name.sub}) not converted!");
}
