using System.Diagnostics;
using System.IO;
using Zennora.Desktop.Windowing;
using Zennora.Game.Framework;
using Zennora.Platform;
using Zennora.Platform.Geometry;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Monkey;

/// <param name="FailedAt">The index of the event after which the fault showed, counted from 0; -1 for a standing that failed.</param>
/// <param name="Detail">What went wrong, with the last events and the road back.</param>
/// <param name="LastEvents">The last few events, each with its index.</param>
public sealed record MonkeyResult(
    bool Passed, int Events, int Bursts, int Relaunches, int FailedAt = 0, string Detail = "", double Seconds = 0,
    string[]? LastEvents = null);

/// <summary>
/// One seed's monkey from one stage: bursts of random events, each followed by the road back to a level. Played again, it
/// makes the same events on the same game.
/// </summary>
/// <param name="Burst">Events between two roads back.</param>
public sealed record MonkeyRun(int Seed, MonkeyStage Stage, int Events, int Burst = MonkeyRun.UsualBurst)
{
    public const int UsualBurst = 1000;
    private const int RecentEvents = 12, MostRelaunchesOnARoad = 3;

    /// <summary>The options that play just this run.</summary>
    public string Repeat =>
        $"monkey --stage {Stage} --seed {Seed} --seeds 1 --events {Events}{(Burst != UsualBurst ? $" --burst {Burst}" : "")} --jobs 1";

    /// <summary>The events shared out as evenly as they go: the first runs take one more.</summary>
    public static List<MonkeyRun> Plan(int events, int firstSeed, int seeds, MonkeyStage[] stages, int burst = UsualBurst)
    {
        var pairs = (from number in Enumerable.Range(firstSeed, seeds) from stage in stages select (number, stage)).ToList();
        return [.. pairs.Select((pair, index) =>
            new MonkeyRun(pair.number, pair.stage, events / pairs.Count + (index < events % pairs.Count ? 1 : 0), burst))
            .Where(run => run.Events > 0)];
    }

    /// <summary>Plays it in this process, in which no other game may be running.</summary>
    /// <param name="size">Shows it in a window of this size; null plays it headless.</param>
    public MonkeyResult Play(Vector2Int? size = null)
    {
        using var window = size is { } given ? new Window(given) : null;
        using var game = new GameHarness(Seed) { Window = window };
        var watch = Stopwatch.StartNew();
        var (done, bursts, relaunches) = (0, 0, 0);
        var recent = new Queue<string>();

        MonkeyResult Failed(int at, string why) => new(
            false, done, bursts, relaunches, at,
            $"{why}\nlast events:\n{string.Join('\n', recent)}\n{FirstError(game)}", watch.Elapsed.TotalSeconds, [.. recent]);

        try
        {
            game.Install();
            game.Stand(Stage);
            if (game.Errors.Count > 0)
                return Failed(-1, "standing the stage logged an error");

            var hand = new MonkeyHand(game, Seed);
            for (var index = 0; index < Events; index++)
            {
                hand.Act();
                done++;
                Remember(recent, $"{index}: {hand.Last}");
                game.Errors.RemoveAll(IsDesigned);
                if (game.Errors.Count > 0)
                    return Failed(index, "an error was logged");
                if (App.WantsToQuit)
                {
                    Relaunch(game);
                    relaunches++;
                    Remember(recent, "the game quit, and was started again");
                }

                if ((index + 1) % Burst != 0 && index + 1 != Events)
                    continue;

                bursts++;
                if (TakeWayBack(game, ref relaunches) is { } trouble)
                    return Failed(index, trouble);
            }

            // What the run saved, and each push of it, must come back whole at the next start.
            if (WrittenRecords.AfterRun(game) is [_, ..] unreadable)
                return Failed(done - 1, $"the game wrote what it would not read back:\n{string.Join('\n', unreadable)}");
            return new MonkeyResult(true, done, bursts, relaunches, Seconds: watch.Elapsed.TotalSeconds, LastEvents: [.. recent]);
        }
        catch (Exception exception)
        {
            return Failed(done - 1, $"{exception}");
        }
    }

    /// <summary>The first error, told down to the input that led to it: the rest of its stack is the harness.</summary>
    private static string FirstError(GameHarness game) => game.Errors is [var first, ..]
        ? $"{first.Text}\n{string.Join('\n', first.Stack.Split('\n').TakeWhile(line => !line.Contains("Automation.Hand")).Take(24))}"
        : "";

    /// <summary>
    /// The game logs a purchase or a social login that the player called off as an error, by design: the monkey calls off many.
    /// </summary>
    private static bool IsDesigned(LogMessage error) =>
        (error.Text.StartsWith("[PurchasingManager][OnPurchaseFailed]", StringComparison.Ordinal)
            && error.Text.EndsWith("failureReason UserCancelled", StringComparison.Ordinal))
        || error.Text is "[FacebookManagerHelper][AuthCallback] FB canceled" or "[FacebookManagerHelper][AuthCallback] FB CANCELED with REASON FAILED";

    private static void Remember(Queue<string> recent, string line)
    {
        recent.Enqueue(line);
        if (recent.Count > RecentEvents)
            recent.Dequeue();
    }

    /// <returns>Null when the road came to a level.</returns>
    private static string? TakeWayBack(GameHarness game, ref int relaunches)
    {
        for (var starts = 0; ; starts++)
        {
            var road = new List<string>();
            var found = WayBack.Take(game, road);
            game.Errors.RemoveAll(IsDesigned);
            if (!found)
                return $"no way back to a level within {WayBack.MostSeconds} s: {string.Join(", ", road.TakeLast(RecentEvents))}\n"
                    + $"window {Context.Managers.WindowsManager.GetOpenedWindowType}, state {Context.Managers.GameStateManager.Current}; "
                    + $"a tap reaches {string.Join(", ", WayBack.Tappable().Select(found => found.Path).Where(path => !path.StartsWith("CharactersAnchor/", StringComparison.Ordinal)).Take(30))}";
            if (game.Errors.Count > 0)
                return $"an error was logged on the way back: {string.Join(", ", road.TakeLast(RecentEvents))}";
            if (!App.WantsToQuit)
                return null;
            if (starts == MostRelaunchesOnARoad)
                return "the way back quits the game every time";

            Relaunch(game);
            relaunches++;
        }
    }

    /// <summary>As a player who has left the game starts it again.</summary>
    private static void Relaunch(GameHarness game)
    {
        game.Quit();
        game.Launch();
        game.StepSeconds(2);
    }
}
