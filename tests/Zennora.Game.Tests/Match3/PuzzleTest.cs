using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3;

/// <summary>A test that plays a level through the real scene, without the rest of the game.</summary>
public abstract class PuzzleTest() : GameTest(boot: false)
{
    protected PuzzleRig Rig { get => field ?? throw new InvalidOperationException("Open a level first."); private set; }

    protected ServicesContext Services => Rig.Services;

    /// <summary>Opens a grid whose rows are parted by line breaks or slashes.</summary>
    /// <param name="settings">
    /// Lines of a level's text, parted by semicolons. Left to itself a level has 20 moves, a goal that is out of reach, and
    /// refills with purple only, so that what came in can be told from what was drawn.
    /// </param>
    protected PuzzleRig Open(string grid, string settings = "", params PowerUp[] startPowerUps)
    {
        var lines = settings.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        string[] defaults = ["moves 20", "goals orange 99", "colors purple"];
        var missing = defaults.Where(line => !lines.Any(given => given.Split(' ')[0] == line.Split(' ')[0]));
        return Rig = PuzzleRig.Open(Harness, string.Join('\n', [.. missing, .. lines, "grid", .. RowsOf(grid)]), startPowerUps);
    }

    /// <summary>Takes rows as <see cref="Open"/> does. In them, a dot stands for anything.</summary>
    protected void AssertBoard(string grid)
    {
        var expected = RowsOf(grid).Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var actual = Rig.Rows.Select((row, y) =>
            row.Split(' ').Select((word, x) => expected.ElementAtOrDefault(y)?.ElementAtOrDefault(x) == "." ? "." : word));

        Assert.Equal(Join(expected), Join(actual));

        static string Join(IEnumerable<IEnumerable<string>> rows) => string.Join(" / ", rows.Select(row => string.Join(' ', row)));
    }

    private static string[] RowsOf(string grid) =>
        grid.Split(['\n', '/'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
