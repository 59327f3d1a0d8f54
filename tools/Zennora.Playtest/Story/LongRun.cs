using System.Diagnostics;
using System.Threading;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Popups;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Story;

/// <param name="Levels">
/// Levels to win, from a new player on, or null for every level that ships: the story's days are played on the way, as their
/// quests ask.
/// </param>
/// <param name="HoursAway">How long the player stays away after each won level, which moves the clock over weeks.</param>
/// <param name="Watchdog">
/// How long the real clock may run while the road takes no look at the screen before the run counts as hung: the game is stuck
/// inside one frame. A road that goes on looking is bounded by its taps and the game's seconds, however slow the computer.
/// </param>
public sealed record LongRunPlan(int? Levels, double HoursAway, TimeSpan Watchdog, int Seed = 1);

/// <summary>Memory after a level: the working set, and the managed heap after a full collection.</summary>
public sealed record MemorySample(int Level, long WorkingSetMegabytes, long HeapMegabytes);

/// <param name="Days">The story day that the player is on at the end.</param>
/// <param name="Simulated">The game's clock, from the first start to the end.</param>
/// <param name="Failure">Null when the run went through; else what stopped it, or the first error logged.</param>
/// <param name="Windows">How often each kind of window opened on the way.</param>
public sealed record LongRunReport(
    int Levels, int Days, bool StoryIsDone, int Losses, int Comebacks, TimeSpan Simulated, TimeSpan Wall,
    IReadOnlyList<MemorySample> Memory, string? Failure, IReadOnlyDictionary<WindowType, int> Windows)
{
    /// <summary>How much more the heap may hold at the end than in the middle of the run.</summary>
    public const double MostGrowth = 1.25;

    /// <summary>
    /// In the middle of the run, when every kind of screen has been loaded once; in a whole run the story is over by then, and
    /// what the days add to the house is all there.
    /// </summary>
    public MemorySample Middle => Memory[Memory.Count / 2];

    public bool MemoryIsFlat => Memory[^1].HeapMegabytes <= MostGrowth * Math.Max(1, Middle.HeapMegabytes);
}

/// <summary>
/// A new player, by taps, through every level and story day with all features on, who leaves after each level and comes back
/// hours later; with a watchdog for a game that hangs.
/// </summary>
public static class LongRun
{
    // A hard level may be lost and played again for hours of the game's clock; a road that can tap nothing stops sooner.
    private const int SampleEvery = 10, MostTapsForALevel = 200000, KeptTaps = 100, SettleSeconds = 3;

    private static ManagersContexts Managers => Context.Managers;

    /// <param name="progress">Gets a line at each memory sample.</param>
    /// <param name="taps">Gets each tap but those on the board, as the road tells it.</param>
    public static LongRunReport Play(LongRunPlan plan, Action<string>? progress = null, Action<string>? taps = null)
    {
        var wall = Stopwatch.StartNew();
        using var game = new GameHarness(plan.Seed)
        {
            WithTreasureChestEvents = true, WithSeasons = true, WithWheelOfFortune = true, WithOffers = true, WithAdverts = true,
        };
        var road = new DayOneRoad(game) { PlaysOn = true, Tapped = taps };
        var windows = new SortedDictionary<WindowType, int>();
        game.Prepare += () => Context.OnContextInit += () => Managers.WindowsManager.OPEN.Add(
            opened => windows[opened] = windows.GetValueOrDefault(opened) + 1);
        var memory = new List<MemorySample>();
        var (rounds, lastRound, playing) = (-1L, Stopwatch.GetTimestamp(), 0);
        using var watchdog = new Timer(_ => Bark(), null, TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(10));
        var started = DateTime.MinValue;
        string? failure = null;
        var unreadable = new List<string>();
        try
        {
            game.StartAsNewPlayer();
            started = Clock.UtcNow;
            memory.Add(Sample(0));
            var last = plan.Levels ?? Managers.Match2BridgeManager.MaxMatch2Level;
            while (Level < last && failure == null)
            {
                var level = playing = Level;
                road.Until(() => Level > level, MostTapsForALevel);

                // Back in the house with nothing open, and the pop-ups that follow a level all seen, the player closes the game for a while.
                do
                    road.Until(AtRest, MostTapsForALevel);
                while (!StaysAtRest(game));
                if (Level % SampleEvery == 0 || Level == last)
                {
                    memory.Add(Sample(Level));
                    progress?.Invoke($"level {Level}, day {Managers.QuestDataManager.CurrentQuestDayId}, "
                        + $"{(Clock.UtcNow - started).TotalDays:F1} days on the clock, {wall.Elapsed:h\\:mm\\:ss} real, "
                        + $"working set {memory[^1].WorkingSetMegabytes} MB, heap {memory[^1].HeapMegabytes} MB");
                }

                failure = game.Errors is [var first, ..] ? first.WithStack : null;

                // What the harness and the road keep of each level is the tool's, not the game's memory.
                unreadable.AddRange(WrittenRecords.FaultsOfPushes(game.Requests).Select(fault => $"level {Level}, {fault}"));
                game.Requests.Clear();
                if (road.Log.Count > KeptTaps)
                    road.Log.RemoveRange(0, road.Log.Count - KeptTaps);
                if (plan.HoursAway > 0 && failure == null)
                    game.Restart(TimeSpan.FromHours(plan.HoursAway));
            }
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            failure = game.Errors is [var first, ..] ? first.WithStack : $"{exception.Message}\nCan be tapped: {Tappable()}";
        }

        var (levels, day, simulated) = (Level, Managers.QuestDataManager.CurrentQuestDayId, started == DateTime.MinValue ? TimeSpan.Zero : Clock.UtcNow - started);

        // What the run saved, and each push of it, must come back whole at the next start.
        unreadable.AddRange(WrittenRecords.AfterRun(game));
        if (failure == null && unreadable.Count > 0)
            failure = $"The game wrote what it would not read back:\n{string.Join('\n', unreadable)}";
        return new LongRunReport(levels, day, road.StoryIsDone, road.Losses, road.Comebacks, simulated, wall.Elapsed, memory, failure, windows);

        // Only the timer's thread reads and writes what the watchdog last saw.
        void Bark()
        {
            if (road.Rounds != rounds)
            {
                (rounds, lastRound) = (road.Rounds, Stopwatch.GetTimestamp());
                return;
            }

            if (Stopwatch.GetElapsedTime(lastRound) < plan.Watchdog)
                return;

            // The game's own thread is stuck inside a frame, so nothing but ending the process gets out.
            Console.Error.WriteLine($"No round of the road for {plan.Watchdog}, on level {playing + 1}: the game hangs.\n{Tail(road)}\nWindows opened: {Tally(windows)}");
            Environment.Exit(2);
        }
    }

    private static string Tappable() =>
        string.Join(", ", SceneTree.Describe().Where(found => found.IsTappable == true && found.Node.Get<Button>() != null).Select(found => found.Path));

    private static int Level => Managers.GameValuesManager.CurrentLevel;

    private static bool AtRest() => Managers.GameStateManager.Current == GameState.Renovation
        && Managers.WindowsManager.GetOpenedWindowType == WindowType.None && DayOneRoad.IsIdle()
        && !Managers.ActionManager.Actions.Any(action => action is AfterMatch2RenovationAction);

    // The house is at rest before the way back from a level has uncovered it and started the pop-ups that follow a level.
    private static bool StaysAtRest(GameHarness game)
    {
        game.StepSeconds(SettleSeconds);
        return AtRest();
    }

    private static string Tail(DayOneRoad road)
    {
        // The watchdog reads it from another thread, while the road may still be writing.
        try
        {
            return string.Join('\n', road.Log.ToArray().TakeLast(25));
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    /// <summary>Each kind of window, and how often it opened.</summary>
    public static string Tally(IReadOnlyDictionary<WindowType, int> windows)
    {
        // The watchdog reads it from another thread, while the game may still be adding to it.
        try
        {
            return string.Join(", ", windows.ToArray().Select(window => $"{window.Key} {window.Value}"));
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return "";
        }
    }

    private static MemorySample Sample(int level)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        using var process = Process.GetCurrentProcess();
        return new MemorySample(level, process.WorkingSet64 >> 20, heap);
    }
}
