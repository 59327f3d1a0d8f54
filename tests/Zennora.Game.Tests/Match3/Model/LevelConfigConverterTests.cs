/*
 * Checks the translation of the old level format into the present one. Convert builds a complete
 * old file around the few cells or members a test cares about, runs the converter and reads the
 * result back through LevelJson, so the output must also be a valid level file. The old grid is
 * turned round on the way: old cell i lands in row 8 - i / 9 and column 8 - i % 9, which puts the
 * first at [8, 8]. Anything that is not understood has to raise an error that names it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Model.Levels.Legacy;

namespace Zennora.Game.Tests.Match3.Model;

// A cell is written here as its names, parted by spaces; a name is kind/sub-kind/colour.
public sealed class LevelConfigConverterTests
{
    /// <summary>
    /// The expected text lists the stack from the top down, each layer with its type, colour and
    /// number. The order comes from the kind of layer and not from the file: jelly and cell give
    /// the same stack either way round. A name that is unknown after a bubble cuts off what follows
    /// it, whereas one that stands alone in a cell rejects the level, as the test of rejected input
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("", "EmptyCell 1")]
    [InlineData("cell", "Cell FromGroupColor 1")]
    [InlineData("endGoals cell//RED", "Cell Red 1")]
    [InlineData("booster/colorBomb/blue", "ColorBomb Blue 1")]
    [InlineData("cell//red obstacle/Jelly_2", "Cage 2 > Cell Red 1")]
    [InlineData("obstacle/Jelly_2 cell//red", "Cage 2 > Cell Red 1")]
    [InlineData("obstacle/Cherry obstacle/SpongeCake_0", "Clay 0 > ClayAim 1")]
    [InlineData("cell//red teleportIn/1 obstacle/Bubble", "Bubble 1 > Teleport 1 > Cell Red 1")]
    [InlineData("cell//red wall/1 detonator/d_0_1_5/red", "Detonator Red 0 > Wall 1 > Cell Red 1")]
    [InlineData("obstacle/Bubble unknown cell//red", "Bubble 1")]
    [InlineData("multiCells/SameBoxOfSweets_0/green", "SameBoxOfSweets Green 0")]
    [InlineData("multiCells/BigCake_2", "None 0")]
    [InlineData("obstacle/Barrel_3", "Barrel Rnd 3")]
    [InlineData("obstacle/Barrel_nothing_1/red", "Barrel 1")]
    [InlineData("obstacle/Barrel_2_3", "Barrel 2")]
    [InlineData("obstacle/Barrel_2_3/red", "Barrel 2")]
    public void CellsBecomeStacks(string cell, string stack) => Assert.Equal(stack, LevelTextTests.Describe(Convert([cell]), 8, 8));

    [Fact]
    public void NamesCarryTheirNumbers()
    {
        // Numbers sit in different places: in the sub-kind, as in Barrel_lineVert_2, alone as the
        // whole sub-kind, as in teleportOut/4, or at the end of the kind itself, as in
        // additionalMoves5. The four cells land in row 8, in columns 8 down to 5.
        var grid = Convert(["obstacle/Barrel_lineVert_2/red", "detonator/d_0_x_3_12/red", "teleportOut/4", "additionalMoves5"])
            .FillElements;

        Assert.True(grid[8, 8] is { PowerUpType: ElementTypes.LineVert, Color: ElementColors.Red, Generations: 2 });
        Assert.True(grid[8, 7] is { TeleportIndex: 3, WallMatchCount: 3, Width: 2 });
        Assert.True(grid[8, 6] is { TeleportType: TeleportType.Exit, TeleportIndex: 4 });
        Assert.Equal(5, grid[8, 5]!.CountValue);
    }

    [Fact]
    public void GapsThatReachTheBottomAreSolid()
    {
        // Old cells 0, 9, 18 and 27 all fall in column 8, in rows 8, 7, 6 and 5. The gaps in rows
        // 8 and 7 join up with the bottom edge and let nothing pass. The one in row 5 has a cell
        // beneath it, so it stays passable.
        var level = Convert([.. Enumerable.Range(0, 28).Select(i => i is 0 or 9 or 27 ? "emptyCell" : "cell//red")]);

        Assert.Equal(
            [ElementTypes.DisabledCellPassable,
                ElementTypes.Cell, ElementTypes.DisabledCellNotPassable, ElementTypes.DisabledCellNotPassable],
            Enumerable.Range(5, 4).Select(row => level.FillElements[row, 8]!.Type));
    }

    [Fact]
    public void OptionsAreRenamedAndMirrored()
    {
        // Newtonsoft accepts single quotes and bare member names, which keeps the sample readable.
        var level = Convert([], """
            { steps: 20, upperSteps: 25, hard: true, superHard: true, goalsLevel: [{ t: 'goals', count: 3 }],
              endGoals: [{ x: 2, y: 5 }], edMC: [{ index: 1, matrix: { x: 0, y: 0 } }],
              colorOption: [{ c: 'red', percent: 60 }, { c: 9, percent: 40 }], laC: [{ c: 5, p: 7 }],
              cCond: [{ tc: 1, vw: [5], oc: [{ c: 0, p: 100 }], con: [{ num: 2, en: true, oc: [] }] }],
              alternativeColorConfigs: [[{ optionColor: [{ c: 'Green', percent: 100 }], numConfig: 1, isEnable: false }]],
              dynamicOption: [{ column: 0,
                  elements: [{ t: 'dropItem', s: 'obstacle_Pearl' }, { t: 'dropItemCell', s: 'color2' }] }],
              obstacleSettings: [{ t: { t: 'obstacle', s: 'Clock_1' }, maxCount: 2, totalCount: 3 }],
              powerUpsChancesSettings: [{ t: { t: 'obstacle', s: 'Barrel_1' },
                  lineChance: 50, radialChance: 30, colorChance: 20 }] }
            """);
        var options = level.LevelOptions;

        // Both difficulty flags are set, and the harder one wins.
        Assert.Equal((new(20, 0, 25), LevelDifficulty.SuperHard), (level.Moves, options.LevelDifficulty));
        Assert.True(level.Goals is [{ Count: 3, Element: { Type: ElementTypes.DropElement, Color: ElementColors.None } }]);
        // Positions are mirrored and their axes swapped: x 2, y 5 becomes (8 - 5, 8 - 2) = (3, 6).
        // In the same way, column 0 of the dynamic options becomes 8.
        Assert.Equal([new(3, 6)], options.EndGoals);
        Assert.Equal([new(1, 8, 8)], options.EndDropMultiCell);
        // Colours may be names or numbers here. 9 stands for no colour, and 5 below comes out as
        // yellow.
        Assert.Equal([new(ElementColors.Red, 60), new(ElementColors.None, 40)], options.ColorOption);
        Assert.Equal([new(ElementColors.Yellow, 7)], options.LevelAbilityColors);
        Assert.True(options.ColorConditions is [
        {
            valueWeight: [5],
            optionColor: [{ percent: 100 }], colorConfig: [{ numConfig: 2 }]
        }]);
        // The old entry says isEnable: false, yet the converted one must be enabled.
        Assert.True(options.AlternativeColorConfigs is [[{ isEnable: true }]]);
        Assert.True(options.DynamicOption is [
            {
                column: 8,
                configurationNumber: 2, elements: [ElementTypes.SuitCase, ElementTypes.Cell]
            }]);
        Assert.Equal([new(ElementTypes.Clock, ElementColors.None, 0, 2, 3)], options.ObstacleSettings);
        Assert.Equal([50, 30, 20], options.BarrelPowerUpChances.Select(share => share.percent));
    }

    /// <summary>
    /// Only a fragment of each message is compared, and the type of the exception is left open. A
    /// colour written as a digit in a string is refused, although a plain number passes in the
    /// options. The colour of a barrel with a power-up must be lower case: "Red" fails here, while
    /// the plain cell above accepts "RED".
    /// </summary>
    [Theory]
    [InlineData("unknown", "{}", "(unknown|) not converted!")]
    [InlineData("additionalMoves", "{}", "Type additionalMoves don't contains count of moves")]
    [InlineData("cell//pink", "{}", "pink")]
    [InlineData("cell//4", "{}", "'4'")]
    [InlineData("obstacle/Barrel_lineVert_2/4", "{}", "'4'")]
    [InlineData("obstacle/Barrel_lineVert_2/Red", "{}", "'Red'")]
    [InlineData("obstacle/Brick_x", "{}", "'x'")]
    [InlineData("", "{ itemsField: [[]] }", "81 cells")]
    [InlineData("", "{ cCond: null }", "cCond")]
    [InlineData("", "{ colorConfig: [{ numConfig: 1 }] }", "optionColor")]
    [InlineData("", "{ obstacleSettings: [{ t: { t: 'obstacle' } }] }", "Sub is null!")]
    public void WhatIsNotUnderstoodRejectsTheLevel(string cell, string members, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Convert([cell], members)).Message);

    private static LevelConfig Convert(string[] firstCells, string members = "{}")
    {
        // The lists are present but empty, because a list that is null, as in the cCond case,
        // rejects the level.
        var old = JObject.Parse(
            "{ goalsLevel: [], colorOption: [], colorConfig: [], cCond: [], powerUp: [], laC: [], obstacleSettings: [], dynamicOption: [] }");
        // The named cells come first and blue ones fill up to 81, a grid of 9 by 9. Missing parts
        // of a name become null, so "cell" has no sub-kind, while "cell//red" has an empty one. An
        // empty text gives a cell without any names.
        old["itemsField"] =
            JArray.FromObject(firstCells.Concat(Enumerable.Repeat("cell//blue", 81 - firstCells.Length)).Select(cell =>
            cell.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => name.Split('/'))
                .Select(name => new { t = name[0], s = name.ElementAtOrDefault(1), c = name.ElementAtOrDefault(2) })));
        // These are set last, so a case can replace any default, even the grid itself, as the one
        // with a single cell in itemsField does.
        foreach (var (name, value) in JObject.Parse(members))
            old[name] = value;

        return LevelJson.Read(new LevelConfigConverter().Convert(old.ToString(Formatting.None)));
    }
}
