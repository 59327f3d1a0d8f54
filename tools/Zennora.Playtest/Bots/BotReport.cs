/*
 * Sums up finished games on the console and tells the caller whether they all ran without failure.
 * Games are grouped into rows by sample or level, and the failures are then grouped again by what
 * their message says. A loss or a stuck board is an ordinary result here; only an error or a hang
 * makes the verdict false.
 */
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Bots;

internal static class BotReport
{
    private const int CellWidth = 12, MostFailuresTold = 5, MostLines = 14;

    /// <summary>A row for each level, then the failures with the commands that repeat them. False if there were any.</summary>
    public static bool Print(List<(BotGame Game, BotResult Result)> played)
    {
        PrintRow("level", "games", "won", "moves left", "score", "stars", "score 30/75", "first won", "lost", "stuck", "errors", "hangs");
        // Generated levels have neither a sample nor a number, so they share the null key and make
        // up one row.
        foreach (var level in played.GroupBy(each => each.Game.Sample ?? each.Game.Level?.ToString()))
        {
            var wins = level.Where(each => each.Result.Outcome == Outcome.Won).ToList();
            var results = level.Select(each => each.Result).ToList();
            // A failed game keeps the outcome Playing: it counts among the games and lowers the
            // share won, but is neither lost nor stuck. The share is cut to a whole number, so 2
            // wins of 3 show 66%. Without wins the cells show a dash, as there is nothing to
            // average.
            PrintRow(
                level.Key ?? "generated",
                results.Count,
                $"{100 * wins.Count / results.Count}%",
                wins.Count == 0 ? "-" : $"{wins.Average(win => win.Result.MovesLeft):F1}",
                wins.Count == 0 ? "-" : $"{wins.Average(win => win.Result.Score):F0}",
                wins.Count == 0 ? "-" : StarsOf([.. wins.Select(win => win.Result)]),
                wins.Count == 0 ? "-" : $"{ScoreAt([.. wins.Select(win => win.Result)], 30)}/{ScoreAt([.. wins.Select(win => win.Result)], 75)}",
                wins.Count == 0 ? "-" : wins.Min(win => win.Game.Seed),
                results.Count(result => result.Outcome is Outcome.OutOfMoves or Outcome.NoPossibleMove),
                results.Count(result => result.Outcome == Outcome.Stuck),
                results.Count(result => result.Failure == Failure.Error),
                results.Count(result => result.Failure == Failure.Hang));
        }

        // Failed games carry zero for both times, so they don't distort the speed. If all failed,
        // the sum is 0 and the line is left out.
        var (gameSeconds, seconds) = (played.Sum(each => each.Result.GameSeconds), played.Sum(each => each.Result.Seconds));
        if (seconds > 0)
            Console.WriteLine($"Each process played at {gameSeconds / seconds:F0} times real time.");

        // Failures that differ only in their numbers are told once.
        var failures = played.Where(each => each.Result.Failure != Failure.None).ToList();
        // The key is the letters of the first line, so a stop after frame 90 and one after frame
        // 812 fall together.
        var kinds =
            failures.GroupBy(each => string.Concat(each.Result.Detail.TakeWhile(sign => sign != '\n').Where(char.IsLetter)));
        // The commonest kinds come first, and so get the longer text; from the sixth on, only the
        // first line is printed.
        foreach (var (index, kind) in kinds.OrderByDescending(kind => kind.Count()).Index())
        {
            var (game, result) = kind.First();
            Console.WriteLine($"\n{result.Failure} in {kind.Count()} games. To repeat the first: {game.Repeat}");
            Console.WriteLine(string.Join('\n', result.Detail.Split('\n').Take(index < MostFailuresTold ? MostLines : 1)));
        }

        return failures.Count == 0;
    }

    /// <summary>How many wins earned one, two and three stars.</summary>
    private static string StarsOf(List<BotResult> wins) =>
        string.Join('/', Enumerable.Range(1, 3).Select(stars => wins.Count(win => win.Stars == stars)));

    /// <summary>The winning score that the given share of wins stays below: where star scores are set.</summary>
    private static int ScoreAt(List<BotResult> wins, int percent)
    {
        var scores = wins.Select(win => win.Score).Order().ToList();
        // With 4 wins, 30 percent gives index 1, the second lowest score, and 75 gives index 3,
        // the highest. The cap is needed from 100 percent on, where the index would pass the end.
        return scores[Math.Min(scores.Count - 1, percent * scores.Count / 100)];
    }

    /// <summary>
    /// A cell of 12 characters or more gets no padding and would touch the next one, so headings
    /// must stay shorter than CellWidth.
    /// </summary>
    private static void PrintRow(params object[] cells) =>
        Console.WriteLine(string.Concat(cells.Select(cell => $"{cell}".PadRight(CellWidth))).TrimEnd());
}
