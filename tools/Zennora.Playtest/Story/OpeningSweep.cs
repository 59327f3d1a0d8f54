using System.IO;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Tutorial;
using Zennora.Game.UI.Windows;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Pointing;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Story;

/// <summary>One tap of the sweep: on a control of the moment's window, or beside it, so many frames after it opened.</summary>
/// <param name="Control">A path as <see cref="SceneTree"/> gives it; <see cref="OpeningSweep.Beside"/>; or none, for no tap.</param>
/// <param name="Nth">Which opening of the window, counted from the start: the one in which the moment's lesson runs.</param>
/// <param name="Saved">A data folder to start from, that of a player who left the game on the way; or none, for a new player.</param>
public sealed record OpeningTap(string Moment, string? Control, int Frame, int Nth, string? Saved = null);

/// <summary>
/// A new player who taps a window of the first hour's lessons while it is still opening, and just after: each of its
/// controls, and beside it, at every frame from its first to a few past the end of its opening. Whatever that tap did,
/// the lesson must finish and be recorded; or, where the tap ended it, it must give the house back and come again at its next
/// turn, and finish then. Each tap is a game of its own from the start, and the games are shared out among worker processes.
/// </summary>
public static class OpeningSweep
{
    public const string WorkerName = "opening-tap";
    public const string Beside = "(beside the window)";

    /// <summary>Frames swept past the last one in which the window was still opening.</summary>
    public const int PastTheHold = 4;

    /// <summary>
    /// Frames that one game may play, over all its launches, before the sweep takes it to have stopped moving on: many times
    /// what the longest game takes, so that only a game going round in circles runs out.
    /// </summary>
    public const long PatienceFrames = 100_000;

    // How often a game in a worker says that it still moves, in frames.
    private const int FramesPerWord = 60;

    // A worker whose game says nothing for this long is stuck inside one frame: on the busiest machine a second of the game
    // takes a sliver of it.
    private static readonly TimeSpan Silence = TimeSpan.FromMinutes(5);

    /// <param name="Lesson">The lesson that runs while the window opens, by its record: -1 to -6 for the house, or the star chest's.</param>
    /// <param name="From">
    /// For a lesson far down the road: the games start from the saves of a new player who played on until back in the house
    /// with so many levels won, and left the game there.
    /// </param>
    public sealed record Moment(string Name, int Lesson, WindowType Window, int? From = null)
    {
        public override string ToString() => Name;

        public string LessonName => Lesson == TutorialManager.StarChestStep ? "the star chest's lesson" : $"house lesson {-Lesson}";

        // The second house lesson ends by design when the level it leads to begins, and is never recorded.
        public bool EndsInTheLevel => Lesson == -2;
    }

    /// <summary>Every window that a lesson of the first hour opens or waits for, in the order a new player meets them.</summary>
    public static IReadOnlyList<Moment> Moments { get; } =
    [
        new("the first task's list", -1, WindowType.TaskManager),
        new("the sofa's looks", -1, WindowType.Renovation),
        new("the key task's list", -2, WindowType.TaskManager),
        new("too few keys", -2, WindowType.NotEnoughKeys),
        new("the second level's start", -2, WindowType.m2_PreLevelPopup),
        new("the second task's list", -3, WindowType.TaskManager),
        new("the lamp's looks", -5, WindowType.Renovation),
        new("the start boosters", -4, WindowType.m2_PreLevelPopup, From: 5),
        new("the sofa's looks, changed", -6, WindowType.Renovation, From: 8),
        new("the full star chest", TutorialManager.StarChestStep, WindowType.m2_LevelCompletePopup, From: 9),
    ];

    public static Moment Named(string name) => Moments.Single(moment => moment.Name == name);

    /// <summary>What a game with no tap shows of the moment's window.</summary>
    /// <param name="Nth">The opening in which the lesson runs.</param>
    /// <param name="Held">The last frame, counted from the opening, in which the window was still opening.</param>
    /// <param name="Untapped">What came of the game with no tap.</param>
    public sealed record Opening(int Nth, List<string> Controls, int Held, Outcome Untapped);

    /// <summary>What came of a moment's taps.</summary>
    /// <param name="Failures">What went wrong, for each tap after which the lesson did not finish as it should.</param>
    /// <param name="Hangs">Each tap after which the game stopped moving, and where: these say nothing of the lesson.</param>
    /// <param name="CameAgain">The taps that ended the lesson unfinished, after which it came again and finished.</param>
    /// <param name="MostFrames">The frames of the longest game, with its launches, that came to an end.</param>
    public sealed record SweepResult(List<string> Failures, List<string> Hangs, int Taps, int CameAgain, long MostFrames);

    /// <summary>What came of one tap.</summary>
    /// <param name="Failure">Null when the lesson finished as it should, else what went wrong.</param>
    /// <param name="Starts">How many times the lesson started, from the moment's window on.</param>
    /// <param name="Hung">The game stopped moving, and <paramref name="Failure"/> says where: the lesson was not judged.</param>
    /// <param name="Frames">The frames that the game played, over all its launches.</param>
    public sealed record Outcome(string? Failure, int Starts, bool Hung = false, long Frames = 0);

    /// <summary>Every tap of the moment, played on so many workers side by side.</summary>
    public static SweepResult Sweep(Moment moment, int workers)
    {
        var saved = moment.From is { } level ? SaveOnTheWay(level) : null;
        try
        {
            var opening = Survey(moment, saved);
            if (opening.Untapped.Hung)
                return new SweepResult([], [$"{moment.LessonName}, with no tap: {opening.Untapped.Failure}"], 0, 0, 0);
            var taps = opening.Controls.Append(Beside)
                .SelectMany(control => Enumerable.Range(1, opening.Held + PastTheHold)
                    .Select(frame => new OpeningTap(moment.Name, control, frame, opening.Nth, saved)))
                .ToList();
            var results = WorkerPool.PlayAll(taps, workers, () => new BotWorker(WorkerName, Silence),
                (worker, tap) => worker.Ask<Outcome>(tap, out var why)
                    ?? new Outcome(why!.Value.Detail, 0, Hung: why.Value.Failure == Failure.Hang));
            var played = taps.Select(tap => $"{moment.LessonName}, {tap.Control} at frame {tap.Frame}").Prepend($"{moment.LessonName}, with no tap")
                .Zip(results.Prepend(opening.Untapped)).ToList();
            return new SweepResult(
                [.. played.Where(pair => pair.Second is { Failure: not null, Hung: false }).Select(pair => $"{pair.First}: {pair.Second.Failure}")],
                [.. played.Where(pair => pair.Second.Hung).Select(pair => $"{pair.First}: {pair.Second.Failure}")],
                taps.Count, results.Count(result => result.Failure == null && result.Starts > 1),
                played.Where(pair => !pair.Second.Hung).Max(pair => pair.Second.Frames));
        }
        finally
        {
            if (saved != null)
                Directory.Delete(saved, recursive: true);
        }
    }

    /// <summary>Plays a new player's road until back in the house with so many levels won, and leaves the game there.</summary>
    /// <returns>The data folder, which the caller deletes.</returns>
    public static string SaveOnTheWay(int levels)
    {
        var folder = Directory.CreateTempSubdirectory("zennora-saved-").FullName;
        using var game = new GameHarness(dataFolder: folder);
        game.StartAsNewPlayer();
        new DayOneRoad(game).Until(() => Context.Managers.GameStateManager.Current == GameState.Renovation
            && Context.Managers.GameValuesManager.CurrentLevel == levels && DayOneRoad.IsIdle()
            && Context.Managers.WindowsManager.GetOpenedWindowType == WindowType.None);
        game.Quit();
        return folder;
    }

    /// <summary>The worker's side: a tap on each line of its input, and what came of it on each line of its output.</summary>
    public static void Serve() => BotWorker.Serve<OpeningTap>(tap => Play(tap));

    /// <summary>
    /// Plays the road with no tap: finds the opening of the window in which the lesson runs, the controls that the window
    /// shows on any frame of that opening up to the last swept, and how long it holds taps. A game that stopped moving finds
    /// none of them.
    /// </summary>
    public static Opening Survey(Moment moment, string? saved = null)
    {
        var seen = new Dictionary<int, (List<string> Controls, int Held)>();
        var nth = 0;
        var untapped = Play(new OpeningTap(moment.Name, null, 0, 0, saved), (opening, view, frame, isOpening) =>
        {
            if (!seen.TryGetValue(opening, out var what))
                what = (new List<string>(), 0);
            if (isOpening)
                what.Held = frame;
            if (frame <= what.Held + PastTheHold)
            {
                foreach (var control in Controls(view.Node))
                    if (!what.Controls.Contains(control))
                        what.Controls.Add(control);
            }

            seen[opening] = what;
        }, opening => nth = nth == 0 ? opening : nth);
        if (untapped.Hung)
            return new Opening(0, [], 0, untapped);
        if (nth == 0)
            throw new InvalidOperationException($"{moment.LessonName} ran in no opening of {moment.Window}. {untapped.Failure}");
        var (controls, held) = seen[nth];
        return new Opening(nth, controls.Count > 0 ? controls : throw new InvalidOperationException($"{moment.Window} showed no control."), held, untapped);
    }

    /// <summary>
    /// One game: the road from a new player's start to the end of the moment's lesson, with the tap on the way. A game that
    /// plays <see cref="PatienceFrames"/> and has not got there has stopped moving on, and is reported as hung.
    /// </summary>
    /// <param name="observe">
    /// In a game with no tap: shown each opening of the window, by its count, on each frame since it opened, and whether the
    /// window is still opening then: it has not yet finished its show animation or slid its items in, or holds its taps.
    /// </param>
    /// <param name="runsIn">In a game with no tap: told each opening of the window in which the lesson runs.</param>
    public static Outcome Play(OpeningTap tap, Action<int, BaseWindowView, int, bool>? observe = null, Action<int>? runsIn = null)
    {
        var moment = Named(tap.Moment);
        var copy = tap.Saved == null ? null : Copy(tap.Saved);
        try
        {
            return Play(moment, tap, copy, observe, runsIn);
        }
        finally
        {
            if (copy != null)
                Directory.Delete(copy, recursive: true);
        }
    }

    private static Outcome Play(Moment moment, OpeningTap tap, string? saved, Action<int, BaseWindowView, int, bool>? observe, Action<int>? runsIn)
    {
        using var game = new GameHarness(dataFolder: saved);
        var watch = new LessonWatch(moment);
        var frames = 0L;
        game.Prepare = () => Engine.Current.On(FramePhase.Loads, () =>
        {
            if (++frames % FramesPerWord == 0)
                BotWorker.Moved(frames);
            watch.Observe();
        });
        if (saved == null)
            game.StartAsNewPlayer();
        else
            game.Start();

        var (openings, opened, shown, firstFrame, elsewhere) = (0, -1L, -1L, false, false);
        BaseWindowView? view = null;
        var heard = new HashSet<BaseWindowView>();
        Context.Managers.WindowsManager.OPEN.Add(window =>
        {
            if (window != moment.Window || ++openings != tap.Nth && tap.Control != null)
                return;
            (opened, firstFrame) = (Clock.Frame, true);
            view = Stage.FindAll<BaseWindowView>().First(found => found.Node.Name == moment.Window.ToString());
            if (heard.Add(view))
                view.ON_SHOW_END.Add(() => shown = Clock.Frame);
            if (tap.Control != null)
                watch.WindowOpened();
        });

        // A house lesson runs in the opening if it does in the window's first frame; the star chest's starts later, as its
        // window shows the stars.
        if (moment.Lesson == TutorialManager.StarChestStep)
            watch.Started += () => { if (view is { IsAlive: true } && view.Node.ActiveInHierarchy) Runs(); };

        // Between two frames, as a mouse's click comes.
        Engine.Current.On(FramePhase.Loads, () =>
        {
            if (view is not { IsAlive: true } || !view.Node.ActiveInHierarchy)
                return;
            var frame = (int)(Clock.Frame - opened);
            if (firstFrame)
            {
                firstFrame = false;
                if (moment.Lesson != TutorialManager.StarChestStep && watch.Runs)
                    Runs();
                else if (moment.Lesson != TutorialManager.StarChestStep)
                    elsewhere = tap.Control != null;
            }

            observe?.Invoke(openings, view, frame, view.IsOpening || view is RenovationWindowView { IsSliding: true }
                || view.HasShowAnimation && shown < opened || TapHold.Holds(view.Node));
            if (frame != tap.Frame || tap.Control == null)
                return;
            if (tap.Control == Beside)
                Hand.Tap(new Vector2(0.03f, 0.5f) * Screen.Size);
            else if (SceneTree.Find(tap.Control) is { } node)
                Hand.Tap(SceneTree.CenterOf(node));
        });

        var road = new DayOneRoad(game);
        try
        {
            while (watch.Outcome == null)
            {
                road.Until(() => watch.Outcome != null || watch.NeedsItsTurn || frames > PatienceFrames);
                if (frames > PatienceFrames)
                {
                    return new Outcome($"The game stopped moving on: {frames} frames in, the lesson had not come to an end. {watch.Story}\n"
                        + string.Join('\n', road.Log.TakeLast(12)), watch.Starts, Hung: true, frames);
                }

                if (!watch.NeedsItsTurn)
                    continue;

                // A house lesson of the first levels comes again when the house is entered again at the same level: the
                // player leaves the game and comes back.
                road.Log.Add("-- the lesson ended unfinished; the player leaves the game and comes back");
                watch.TurnGiven();
                game.Restart();
                game.StepUntilIn(GameState.Renovation);
            }
        }
        catch (TimeoutException stopped)
        {
            return new Outcome($"{watch.Story} The road stopped: {stopped.Message}", watch.Starts, Frames: frames);
        }

        // The road went another way before the tap, and it came in a window of no lesson.
        if (elsewhere)
            return new Outcome($"{moment.LessonName} did not run in opening {tap.Nth} of {moment.Window}, where the tap came.", watch.Starts, Frames: frames);
        if (watch.Outcome != LessonWatch.Finished)
            return new Outcome($"{watch.Story} {watch.Outcome}\n{string.Join('\n', road.Log.TakeLast(12))}", watch.Starts, Frames: frames);
        return new Outcome(game.Errors.Count == 0 ? null : $"{watch.Story} {game.DescribeErrors()}", watch.Starts, Frames: frames);

        void Runs()
        {
            runsIn?.Invoke(openings);
            watch.WindowOpened();
        }
    }

    private static string Copy(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("zennora-").FullName;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }

        return copy;
    }

    // What answers a click in the window: the outermost clickable of each branch, by its path in the scene.
    private static IEnumerable<string> Controls(Node window) =>
        SceneTree.Describe()
            .Where(found => found.Rect != null && found.Node.IsWithin(window) && IsClickable(found.Node)
                && !Ancestors(found.Node, window).Any(IsClickable))
            .Select(found => found.Path);

    private static bool IsClickable(Node node) => node.Components.Any(static component => component is Component { Enabled: true } and IClickHandler);

    private static IEnumerable<Node> Ancestors(Node node, Node window)
    {
        for (var parent = node.Parent; parent != null && parent != window.Parent; parent = parent.Parent)
            yield return parent;
    }
}
