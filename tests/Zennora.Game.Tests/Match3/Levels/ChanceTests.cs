/*
 * Tests the random choices behind refills: cube colours, rocket directions, obstacles and colours
 * that depend on conditions. Since results are random, tests either draw many times and compare
 * the set of values seen, or use settings that leave one possible answer. The options are changed
 * on the open level, and some take effect only once the configuration is set again.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using static Zennora.Game.Match3.Model.ElementColors;

namespace Zennora.Game.Tests.Match3.Levels;

public sealed class ChanceTests : PuzzleTest
{
    private RandomServices Random => Services.RandomService;

    private LevelCommonOptions Options => Services.LevelConfig.LevelOptions();

    [Fact]
    public void TheFirstColourHasOneChanceMoreAndBlockersNeverDrawSuper()
    {
        Open("r r");
        Random.SetColorGeneratorConfig([new(Blue, 0), new(Green, 0), new(Super, 50), new(Red, 50)]);
        // Weights that come to 99 are refused, and the draws below show that the earlier table
        // stays in force.
        Assert.Throws<ArgumentOutOfRangeException>(() => Random.SetColorGeneratorConfig([new(Yellow, 99)]));

        // Blue and green both have weight 0, but blue comes first and so can still be drawn, while
        // green can't.
        Assert.Equal([Blue, Red, Super], Seen(Random.GetCubeColor));
        Assert.Equal([Blue, Red], Seen(Random.GetElementColor));
    }

    [Fact]
    public void TablesThatAreShortEmptyOrDoubledStillAnswer()
    {
        Open("r r");
        // Cell (0, 0) belongs to a group without colours and gets Rnd. Cells (1, 0) and (2, 0)
        // share a group, so whichever of the three colours the first receives, the second must
        // always repeat.
        Options.GroupColor = new() { [1] = new([], [new(0, 0)]), [2] = new([Red, Green, Blue], [new(1, 0), new(2, 0)]) };
        Options.DynamicOption = [new(3, 1, [ElementTypes.Cell]), new(3, 2, [ElementTypes.Cell])];

        Assert.Equal(Rnd, Random.GerColorByGroup(0, 0));
        Assert.Equal([Random.GerColorByGroup(1, 0)], Seen(() => Random.GerColorByGroup(2, 0)));
        // Column 3 is listed twice, with 1 and then 2. The answer is red, whose configuration
        // carries 1, so the first entry counts, not the order of the configurations.
        Assert.Equal(Red, Random.GetDynamicConfigurations([new([new(Blue, 1)], 2, true), new([new(Red, 1)], 1, true)])[3][0].color);
        // A table that adds up to only 30 still gives its single direction, and an empty one
        // allows both.
        Assert.Equal([Direction.Horizontal], DirectionsOf([new(ElementTypes.LineHor, 30)]));
        Assert.Equal([Direction.Horizontal, Direction.Vertical], DirectionsOf([]));

        Direction[] DirectionsOf(List<PowerUpPercent> table)
        {
            Options.PowerUp = table;
            // The new table isn't used until the configuration is read again.
            Random.SetRandomConfig(Services.LevelConfig);
            return Seen(Random.GetLinePowerUpDirection);
        }
    }

    /// <summary>
    /// With at most 2 a refill and 5 in total, the refills bring 2, 2, 1 and 0. A goal of 2 keeps
    /// them coming although the total is 0, but a maximum of 1 still caps a goal of 9.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5, new[] { 2, 2, 1, 0 })]
    [InlineData(0, 9, 0, new[] { 0 })]
    [InlineData(2, 9, 0, new[] { 2, 2, 2 })]
    [InlineData(9, 1, 0, new[] { 1, 1 })]
    public void ObstaclesComeUpToTheirTotalAndBeyondItForAGoal(int goal, int max, int total, int[] perRefill)
    {
        Open("r r");
        Match2Events.LevelGoal.Add(new() { Type = ElementTypes.Ball, Color = None, CountGoal = goal });
        Options.ObstacleSettings = [new(ElementTypes.Ball, None, 0, max, total)];
        // Column 0 lists Cell, column 1 Clock and column 2 has no entry; balls are expected in
        // column 1 alone.
        Options.DynamicOption = [new(0, 0, [ElementTypes.Cell]), new(1, 0, [ElementTypes.Clock])];

        foreach (var expected in perRefill)
        {
            var cells = Enumerable.Range(0, 9).Select(index => new RandomElementInfo(index % 3, index / 3, default)).ToList();
            Random.GetElementsToSpawn(cells);
            Assert.Equal(Enumerable.Repeat(1, expected),
                cells.Where(cell => cell.element!.Type == ElementTypes.Ball).Select(cell => cell.column));
        }
    }

    [Fact]
    public void AMovesConditionComesAndGoesWithTheMoves()
    {
        Open("r r", "moves 6; when moves < 5: green");

        // The calls run from left to right: 6 moves become 5, 4, 7 and 4. Green is drawn only
        // below 5, so it goes when moves are added and returns later.
        Assert.Equal([Purple, Green, Purple, Green], [Spend(1), Spend(1), Add(3), Spend(3)]);

        ElementColors Add(int moves)
        {
            Match2Events.AddMove(moves);
            return Random.GetCubeColor();
        }
    }

    /// <summary>
    /// The goal is four reds, so 2 collected is exactly 50 percent and meets neither limit, while 3
    /// is 75. One move is spent before the draw, leaving 19. The board has four cubes, which is
    /// more than 3 but not more than 4.
    /// </summary>
    [Theory]
    [InlineData("when goals > 50: green", 2, Purple)]
    [InlineData("when goals > 50: green", 3, Green)]
    [InlineData("when moves = 19 goals < 50: green", 1, Green)]
    [InlineData("when moves = 19 goals < 50: green", 2, Purple)]
    [InlineData("when moves = 18 goals < 50: green", 1, Purple)]
    [InlineData("when moves = 19 goals > 50: green", 3, Green)]
    [InlineData("when cubes > 3 until 2: green", 0, Green)]
    [InlineData("when cubes > 4 until 2: green", 0, Purple)]
    public void OtherConditionsHoldOnlyPastTheirLimits(string condition, int collected, ElementColors drawn)
    {
        Open("r r / b b", $"goals red 4; {condition}");
        for (var i = 0; i < collected; i++)
            Services.LevelController.MatchGoal(Red);

        Assert.Equal(drawn, Spend(1));
        Assert.Equal(drawn == Green, Match2Events.ActiveColorCondition != null);
    }

    /// <summary>
    /// Sorted by the enum's value, so the order of drawing doesn't matter. A colour with a chance
    /// of one in a hundred is missed in 2000 draws only about twice in a billion runs.
    /// </summary>
    private static T[] Seen<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw()).Distinct().Order()];

    /// <summary>
    /// Draws after the moves are spent, so the colour reflects the conditions at the new count.
    /// </summary>
    private ElementColors Spend(int moves)
    {
        for (var i = 0; i < moves; i++)
            Services.LevelController.MinusMove();
        return Random.GetCubeColor();
    }
}
