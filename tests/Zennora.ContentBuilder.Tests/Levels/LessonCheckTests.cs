/*
 * Runs LessonCheck on small drawn levels and checks whether it accepts them or refuses them at the
 * right line. Levels holds the cases as a name, a lesson key and a level text, with the expected
 * refusal appended after a bar. Board and Body draw a 9 by 9 grid in which only the given cells
 * matter, and the one test splits each text, parses the level and compares the outcome.
 */
using Zennora.ContentBuilder.Levels;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Match3.Model.Levels.Authoring;

namespace Zennora.ContentBuilder.Tests.Levels;

public sealed class LessonCheckTests
{
    // Line 4 holds "grid", so row r of the drawing is line 5 + r.
    private const string Header = "moves 20\ngoals blue 30\ncolors blue yellow red\ngrid\n";

    private const string Covered = "moves 20\ngoals blue 30\ncolors blue yellow red\nB = bubble > red\ngrid\n";

    /// <summary>
    /// One connected group of five cells, two in row 3 and three in row 4. A cell such as 5,3 or
    /// 2,3 touches it from the side.
    /// </summary>
    private static readonly (int, int)[] Rocket = [(3, 3), (4, 3), (3, 4), (4, 4), (5, 4)];

    public static TheoryData<string, int, string> Levels => new()
    {
        { "a pair of one colour", 0, Board(("r", [(4, 4), (5, 4)])) },
        { "a pair of two colours", 0, Board(("r", [(4, 4)]), ("g", [(5, 4)])) + "|9: they must be cubes of one colour" },
        { "a pair of one group", 4, Board(("1", [(4, 4), (5, 4)])) },
        { "a covered cube in the pair", 4, Covered + Body(("B", [(4, 4)]), ("r", [(5, 4)])) + "|10: they must be cubes of one colour" },
        { "five fenced in", 1, Board(("r", Rocket)) },
        { "five beside a random cube", 1, Board(("r", Rocket), (".", [(5, 3)])) + "|8: The cube at 5,3 may share" },
        { "five beside a group that may draw red", 1, Board(("r", Rocket), ("1", [(2, 3)])) + "|8: The cube at 2,3 may share" },
        { "five and a rocket already there", 1, Board(("r", Rocket), ("hrocket", [(0, 8)])) + "|13: there must be none but" },
        { "five, and the goals met by them", 1, "moves 9\ngoals red 5\ngrid\n" + Body(("r", Rocket)) + "|2: could meet every goal" },
        { "five, and one move", 1, "moves 1\ngoals blue 5\ngrid\n" + Body(("r", Rocket)) + "|1: at least 2 moves" },
        { "the top row has no cell", 5, Board(("-", [(4, 0)])) + "|5: a board cell, which the lesson shows at 4,0" },
        { "the hammer's cell holds a drop", 6, Board(("drop", [(4, 8)])) + "|13: an item that the hammer can hit" },
        { "the hammer's cell holds a crate", 6, Board(("crate", [(4, 8)])) },
        { "nothing under the hand", 13, Board(("_", [(4, 4)])) + "|9: an item under the hand" },
        { "a blocker under the rocket maker's hand", 17, Board(("blocker", [(4, 0)])) + "|5: a cube for the rocket maker" },
        { "no butterflies for the fireworks", 32, Board() + "|5: a butterfly box" },
        { "a butterfly box low in the middle", 32, Board(("blocker", [(4, 8)])) },
        { "a notice needs nothing", 8, Board(("-", [(0, 0)])) },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALessonRefusesALevelThatDoesNotHoldWhatItPointsAt(string level, int key, string text)
    {
        // The pattern matches exactly two parts, so neither a level nor a message may hold a bar
        // of its own.
        var (source, expected) = text.Split('|') is [var body, var refused] ? (body, refused) : (text, null);
        var file = new SourceFile("content/levels/x.txt", "x", source);

        var thrown = Record.Exception(() => new LessonCheck(file, LevelText.Parse(source)).Run(key));

        // Assert.True is used for its message, which names the level and what was thrown.
        if (expected == null)
            Assert.True(thrown == null, $"{level}: {thrown?.Message}");
        else
        {
            var refusal = Assert.IsType<ContentError>(thrown);
            // The number ends at the first colon, and the 2 skips that colon and the space after
            // it.
            var (line, message) = (int.Parse(expected[..expected.IndexOf(':')]), expected[(expected.IndexOf(':') + 2)..]);
            Assert.Equal(line, refusal.Line);
            Assert.Contains(message, refusal.Message);
        }
    }

    private static string Board(params (string Cell, (int Column, int Row)[] At)[] cells) => Header + Body(cells);

    /// <summary>A board of blue and yellow in a check pattern, which gives no cube a neighbour of its colour.</summary>
    private static string Body(params (string Cell, (int Column, int Row)[] At)[] cells)
    {
        // For a cell that is not listed, LastOrDefault gives a default tuple whose Cell is null,
        // so the pattern fills in: 4,4 has an even sum and is blue, 5,4 is yellow. If two entries
        // name the same cell, the later one wins.
        var rows = from row in Enumerable.Range(0, 9)
                   select string.Join(" ", from column in Enumerable.Range(0, 9)
                                           select cells.LastOrDefault(cell => cell.At.Contains((column, row))).Cell
                                               ?? ((column + row) % 2 == 0 ? "b" : "y"));
        return string.Join("\n", rows) + "\n";
    }
}
