/*
 * Measures how often the bot wins each chosen shipped level and draws the shares as a bar chart in
 * a PNG. The level numbers are settled first, and their difficulties are read in a harness of
 * their own. The games then run in worker processes through BotCommand, and the wins are averaged
 * for each level. Draw gets numbers, difficulties and shares as lists that run in step, so the
 * same index must mean the same level in all three.
 */
using System.CommandLine;
using System.IO;
using SkiaSharp;
using Zennora.Desktop.Hosting;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Bots;

/// <summary>
/// The difficulty curve: the share of the goal-seeking bot's games, without boosters, that each shipped level lets it win,
/// over the band that the level's difficulty aims at.
/// </summary>
internal static class CurveCommand
{
    /// <summary>
    /// Margins and sizes in pixels. The bottom margin has to hold the level numbers, the word below
    /// them and the key.
    /// </summary>
    private const int Left = 64, Right = 24, Top = 56, PlotHeight = 300, Bottom = 70, MostBarWidth = 12;

    private static readonly SKColor Paper = new(0xfa, 0xf7, 0xf0), Ink = new(0x3a, 0x34, 0x30), Grid = new(0xe2, 0xdc, 0xd2);

    /// <summary>
    /// Low and High are percentages of games won. A level whose difficulty has no entry here makes
    /// the lookups in BandOf and Draw throw.
    /// </summary>
    private static readonly Dictionary<LevelDifficulty, (SKColor Bar, string Name, int Low, int High)> Looks = new()
    {
        [LevelDifficulty.Default] = (new SKColor(0x3a, 0xa6, 0x8f), "ordinary", 50, 85),
        [LevelDifficulty.Hard] = (new SKColor(0xee, 0x9a, 0x2c), "hard", 25, 45),
        [LevelDifficulty.SuperHard] = (new SKColor(0xd6, 0x45, 0x55), "super hard", 12, 25),
    };

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The picture to write, a PNG." };
        var levels = new Option<string>("--levels") { HelpName = "N-M", Description = "Shipped levels, from 1. All if left out." };
        var games = new Option<int>("--games") { HelpName = "N", Description = "For each level.", DefaultValueFactory = _ => 40 };
        var jobs = new Option<int>("--jobs") { HelpName = "N", Description = "Processes.", DefaultValueFactory = _ => Environment.ProcessorCount };

        var command = new Command("curve", "Plays the shipped levels with the goal-seeking bot and draws how often it wins each.")
        {
            file, levels, games, jobs,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(games) < 1 || given.GetValue(jobs) < 1)
                throw new LaunchException("--games and --jobs must be at least 1.");

            var numbers = BotCommand.LevelsOf(given.GetValue(levels)).ToList();
            var difficulties = DifficultiesOf(numbers);
            // Every level is played with the same seeds, from 1 up, so a repeated run plans the
            // same games.
            List<BotGame> plan = [.. from level in numbers from seed in Enumerable.Range(1, given.GetValue(games))
                select new BotGame(level, seed, Manner.Goals)];
            var results = BotCommand.PlayAll(plan, given.GetValue(jobs));
            // A game that failed has the outcome Playing and so counts as not won. With 26 wins in
            // 40 games the share is 0.65. The average always has games to work on, as --games is
            // at least 1.
            var shares = numbers.ConvertAll(level => plan.Zip(results)
                .Where(each => each.First.Level == level)
                .Select(each => each.Second.Outcome == Outcome.Won ? 1.0 : 0.0)
                .Average());

            var target = given.GetRequiredValue(file);
            // The folder must exist already, and a file of the same name is overwritten.
            File.WriteAllBytes(target.FullName, Draw(numbers, difficulties, shares, given.GetValue(games)));
            Console.WriteLine($"{target.FullName}: {numbers.Count} levels, {plan.Count} games");
            // The picture is written even when games failed; the exit code then tells that its
            // shares include them.
            return results.All(result => result.Failure == Failure.None) ? 0 : 1;
        });
        return command;
    }

    private static List<LevelDifficulty> DifficultiesOf(List<int> numbers)
    {
        using var game = new GameHarness();
        game.Install();
        // Levels count from 1 here but from 0 in ShippedLevels. ConvertAll reads them all at once,
        // while the harness is still open.
        return numbers.ConvertAll(number => LevelJson.Read(ShippedLevels.Json(number - 1)).LevelOptions.LevelDifficulty);
    }

    /// <summary>Levels 1 to 10 teach, and aim higher than the other ordinary ones.</summary>
    private static (int Low, int High) BandOf(int level, LevelDifficulty difficulty) =>
        level <= 10 && difficulty == LevelDifficulty.Default ? (90, 100) : (Looks[difficulty].Low, Looks[difficulty].High);

    private static byte[] Draw(List<int> numbers, List<LevelDifficulty> difficulties, List<double> shares, int games)
    {
        // Up to 91 levels get bars of 12 pixels; 200 levels get 1100 / 200 = 5. Below 3 pixels the
        // bars stop shrinking and the picture grows instead: 400 levels take 1200 pixels plus the
        // margins.
        var barWidth = Math.Clamp(1100 / Math.Max(1, numbers.Count), 3, MostBarWidth);
        var (width, height) = (Left + numbers.Count * barWidth + Right, Top + PlotHeight + Bottom);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(typeface, 13);
        using var paint = new SKPaint { IsAntialias = true };

        // Pixels count downwards, so 100% lies at 56, the top margin, 50% at 206 and 0% at 356.
        float Y(double percent) => Top + PlotHeight * (float)(1 - percent / 100);

        // The grid is drawn first, so that bands and bars lie over it.
        foreach (var percent in new[] { 0, 25, 50, 75, 100 })
        {
            paint.Color = Grid;
            canvas.DrawRect(Left, Y(percent), numbers.Count * barWidth, 1, paint);
            paint.Color = Ink;
            canvas.DrawText($"{percent}%", Left - 8, Y(percent) + 4, SKTextAlign.Right, font, paint);
        }

        for (var index = 0; index < numbers.Count; index++)
        {
            var (x, difficulty) = (Left + index * barWidth, difficulties[index]);
            var (low, high) = BandOf(numbers[index], difficulty);
            paint.Color = Looks[difficulty].Bar.WithAlpha(0x38);
            // The higher percentage is the upper edge. A band of 50 to 85 starts at 101 and is 105
            // pixels tall.
            canvas.DrawRect(x, Y(high), barWidth, Y(low) - Y(high), paint);
            paint.Color = Looks[difficulty].Bar;
            // Drawn after the pale band, so that it shows how far the share reaches into it. The
            // bar is 1.5 pixels narrower than its slot, which leaves a gap to its neighbour.
            canvas.DrawRect(x + 0.5f, Y(shares[index] * 100), Math.Max(1, barWidth - 1.5f), Y(0) - Y(shares[index] * 100), paint);

            // Only the first level and the multiples of ten get a tick and a number: levels 7 to
            // 23 show 7, 10 and 20. This must stay the last part of the loop, as the jump skips
            // all that follows.
            if (numbers[index] % 10 != 0 && numbers[index] != numbers[0])
                continue;
            paint.Color = Ink;
            canvas.DrawRect(x + barWidth / 2f, Y(0), 1, 5, paint);
            canvas.DrawText($"{numbers[index]}", x + barWidth / 2f, Y(0) + 20, SKTextAlign.Center, font, paint);
        }

        paint.Color = Ink;
        using var title = new SKFont(typeface, 17);
        canvas.DrawText($"Games won by the goal-seeking bot without boosters, {games} a level", Left, 30, SKTextAlign.Left, title, paint);
        canvas.DrawText("level", Left + numbers.Count * barWidth / 2f, Y(0) + 40, SKTextAlign.Center, font, paint);

        // The key: a bar for each difficulty, over the pale band that it aims at.
        var keyX = (float)Left;
        foreach (var (bar, name, low, high) in Looks.Values)
        {
            paint.Color = bar;
            canvas.DrawRect(keyX, height - 20, 14, 10, paint);
            paint.Color = Ink;
            var label = $"{name}, aims at {low}-{high}%";
            canvas.DrawText(label, keyX + 20, height - 10, SKTextAlign.Left, font, paint);
            // The step covers the 20 pixels from the bar to its label and 20 more before the next
            // bar.
            keyX += 40 + font.MeasureText(label);
        }

        // The snapshot holds what has been drawn so far, so it comes after the last drawing call.
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
