/*
 * Checks how LevelText turns a level's text into a LevelConfig, and which mistakes it reports on
 * which line. Small grids go through Parse, which wraps them in a fixed header, while the constant
 * Everything exercises the settings together and also serves the JSON tests. Describe flattens the
 * stack of one cell into a string, top layer first, so that a test can compare a whole cell at
 * once. It takes column then row, whereas FillElements is indexed by row then column.
 */
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Model.Levels.Authoring;

namespace Zennora.Game.Tests.Match3.Model;

public sealed class LevelTextTests
{
    /// <summary>Uses every setting, and elements of every shape.</summary>
    public const string Everything = """
        moves 20
        goals red 30, blocker, drop 3, bubble 5
        stars 100 200 300
        difficulty superhard
        colors red 40 blue green
        group 2 blue green
        table 1 red 70 blue
        columns 0 2 table 1
        spawn drop max 1 total 4 columns 2 3
        horizontal 70
        barrels bomb 60 compass
        ability 12 red
        version 2 2026-03-31
        when moves < 5: red
        when cubes > 60 until 40: red blue
        when goals > 80: blue
        when moves = 10 goals < 30: red 70 blue, table 1 green
        attempt 3
        colors red blue
        attempt 5
        ability 6

        D = detonator red 10 wall 2 > bomb
        W = wall 2
        grid
        1 1 2         . blocker:3 blocker bubbler barrel in
        D + W         W bigdrop   +       .       x      .
        + + exit>ball . +         +       out     .      .
        """;

    [Fact]
    public void APlainLevelNeedsOnlyMovesGoalsAndAGrid()
    {
        // The 2 x 3 drawing is padded to 9 x 9. The hole at column 1, row 0 has a playable cell
        // beneath it and so lets items pass; the one at row 2 has none, and the padding in column
        // 8 is closed too.
        var level = Parse(". -\n. .\n- -");
        var options = level.LevelOptions;

        Assert.Equal((9, 9), (level.FillElements.GetLength(0), level.FillElements.GetLength(1)));
        Assert.Equal([25, 25, 25, 25], options.ColorOption.Select(chance => chance.percent));
        Assert.Equal([100, 2600, 5100], level.StarsScores);
        Assert.Equal("DisabledCellPassable", Describe(level, 1, 0));
        Assert.Equal("DisabledCellNotPassable", Describe(level, 1, 2));
        Assert.Equal("DisabledCellNotPassable", Describe(level, 8, 0));
    }

    /// <summary>
    /// Layers in the text count from one and Generations from zero, so crate:red:3 gives 2. A cover
    /// with nothing named under it gets a random cube, and an underscore leaves it empty. An exit
    /// adds no layer: its cell holds an ordinary random cube.
    /// </summary>
    [Theory]
    [InlineData("y", "Cell Yellow")]
    [InlineData("crate:red:3", "ColoredCrate Red 2")]
    [InlineData("colorball", "ColoredBall Rnd")]
    [InlineData("bubble", "Bubble > Cell Rnd")]
    [InlineData("bubble>_", "Bubble")]
    [InlineData("bubble>cage:2>mole", "Bubble > Cage 1 > Mole 1")]
    [InlineData("clay>aim", "Clay 0 > ClayAim")]
    [InlineData("exit", "Cell Rnd")]
    public void CellsBecomeStacks(string cell, string stack) => Assert.Equal(stack, Describe(Parse(cell), 0, 0));

    [Fact]
    public void EverySettingReachesTheLevel()
    {
        var level = LevelText.Parse(Everything);
        var options = level.LevelOptions;

        // The blocker goal has no number in the text, so it gets 2, the number of blockers drawn
        // in the grid; the three layers of the first do not add to it.
        Assert.Equal([30, 2, 3, 5], level.Goals.Select(goal => goal.Count));
        // Colours without a number share what is left: red takes 40, so blue and green get 30
        // each.
        Assert.Equal([40, 30, 30], options.ColorOption.Select(chance => chance.percent));
        Assert.Equal([new(0, 0), new(1, 0)], options.GroupColor[1].cm);
        Assert.Equal([ElementColors.Blue, ElementColors.Green], options.GroupColor[2].type);
        // Rules for one column are merged. Column 2 is named by both the columns and the spawn
        // line, so it has table 1 and two kinds of element, while column 3, named by spawn alone,
        // has table 0.
        Assert.Equal(["0 1 Cell", "2 1 DropElement,Cell", "3 0 DropElement"],
            options.DynamicOption.Select(rule => $"{rule.column} {rule.configurationNumber} {string.Join(',', rule.elements)}"));
        Assert.Equal([new(ElementTypes.DropElement, ElementColors.None, 0, 1, 4)], options.ObstacleSettings);
        // One number settles both directions: horizontal 70 leaves 30 for upright rockets.
        Assert.Equal([new(ElementTypes.LineHor, 70), new(ElementTypes.LineVert, 30)], options.PowerUp);
        Assert.Equal([new(ElementTypes.Bomb, 60), new(ElementTypes.ColorBomb, 40)], options.BarrelPowerUpChances);
        Assert.Equal(["Moves 5", "Cubes 60,40", "Goals 80", "MovesEqualsAndGoalsLess 10,30"],
            options.ColorConditions.Select(condition => $"{condition.typeCondition} {string.Join(',', condition.valueWeight)}"));
        // The last condition gives its own colours for table 1. Green stands there alone and
        // without a number, so it gets the full 100.
        Assert.Equal([new(ElementColors.Green, 100)], options.ColorConditions[3].colorConfig.Single().optionColor);
        // A marked exit takes the place of the automatic ones, so the exit at column 2, row 2 is
        // the whole list.
        Assert.Equal([new(2, 2)], options.EndGoals);
        Assert.Contains(new DropMultiCell(1, 4, 2), options.EndDropMultiCell);
        Assert.Equal("Detonator Red 0 > Wall > Bomb", Describe(level, 0, 1));
        // The detonator at column 0, row 1 covers 2 x 2 cells. The bomb lies under its first cell
        // alone; this opposite corner, a plus in the grid, repeats colour and wall above a random
        // cube.
        Assert.Equal("DetonatorChild Red > Wall > Cell Rnd", Describe(level, 1, 2));
        Assert.Equal((2, 10), (level.FillElements[2, 1]!.TeleportIndex, level.FillElements[1, 0]!.WallMatchCount));
    }

    [Theory]
    [InlineData(1, 2, 12)]
    [InlineData(2, 3, 6)]
    [InlineData(3, 3, 12)]
    [InlineData(0, 3, 12)]
    public void AnAlternativeFallsBackOnTheLevelsOwn(int index, int colors, int ability)
    {
        var options = LevelText.Parse(Everything).LevelOptions;

        // Switching to alternative 1 first shows that its values do not linger. It has two
        // colours, yet alternative 2, which sets just the ability, must be back at the level's own
        // three. Index 3 has no alternative and gives the level's own values, as 0 does.
        options.SwitchConfigs(1);
        options.SwitchConfigs(index);

        Assert.Equal((colors, ability, 4), (options.ColorOption.Count, options.Ability, options.ColorConditions.Count));
    }

    /// <summary>
    /// A drop falls, so its exits are the lowest playable cells, both in row 1. A ufo rises: column
    /// 0 ends at row 0, but column 1 has a hole there and ends at row 1.
    /// </summary>
    [Theory]
    [InlineData("drop", 1)]
    [InlineData("ufo", 0)]
    public void UnmarkedExitsLieWhereTheItemIsHeading(string item, int row) =>
        Assert.Equal([new(0, row), new(1, 1)], Parse($"{item} -\n. .").LevelOptions.EndGoals);

    [Theory]
    [InlineData(". .\n.", "", 5, "this row has 1 cells")]
    [InlineData(".\nbrick", "", 5, "'brick' is not an element")]
    [InlineData("K", "K = clock 3", 6, "1 to 2 layers")]
    [InlineData("ball>red", "", 4, "nothing can lie under Ball")]
    [InlineData("- x", "", 4, "no playable cell")]
    [InlineData(". . . . . . . . . .", "", 4, "room for 9 columns")]
    [InlineData(". .\nbox +", "", 5, "takes 2 x 2 cells")]
    [InlineData("cage>_", "", 4, "cannot hold")]
    [InlineData("aim", "", 4, "found in clay")]
    [InlineData("wall wall", "", 4, "has no detonator")]
    [InlineData("detonator:5 +\n+ +\nwall .", "", 6, "two cells wide")]
    [InlineData("in in out", "", 4, "one entry and one exit")]
    [InlineData("drop ufo", "", 4, "need a drop point")]
    [InlineData("bubbler", "", 2, "without a Bubble goal")]
    [InlineData(".", "goals red 1", 2, "the same thing")]
    [InlineData("drop", "goals drop, bigdrop 1", 2, "share one counter")]
    [InlineData(".", "goals ball", 2, "at least 1")]
    [InlineData(".", "goals blue", 6, "how many")]
    [InlineData(".", "stars 1 3 2", 6, "three star scores")]
    [InlineData(".", "colors red 60 blue 60", 6, "add up to 100")]
    [InlineData(".", "colors super", 6, "other than Super")]
    [InlineData(".", "attempt 2\nwhen moves < 3: red 99", 7, "alternative 1: the colour chances")]
    [InlineData(".", "ability 0", 6, "charge above 0")]
    [InlineData(".", "horizontal 101", 6, "rocket directions")]
    [InlineData(".", "spawn ball max 1 columns 9", 6, "columns go from")]
    [InlineData(".", "columns 1 table 4", 6, "no table 4")]
    [InlineData(".", "moves 5 6", 6, "'6' is not expected")]
    [InlineData(".", "r = ball", 6, "already has a meaning")]
    public void AMistakeIsReportedWithItsLine(string grid, string settings, int line, string message)
    {
        var error = Assert.Throws<LevelException>(() => Parse(grid, settings));

        Assert.Contains(message, error.Message);
        Assert.Equal(line, error.Line);
    }

    internal static string Describe(LevelConfig level, int column, int row) => string.Join(" > ",
        level.FillElements[row, column]!.Stack().Select(layer =>
            layer.Type + (layer.Color == ElementColors.None ? "" : $" {layer.Color}")
            + (layer.Generations < 0 ? "" : $" {layer.Generations}")));

    private static LevelConfig Parse(string grid, string settings = "") =>
        LevelText.Parse($"moves 10\ngoals red 5\ngrid\n{grid}\n\n{settings}");
}
