using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Net.Profile;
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
public sealed record OpeningTap(string Moment, string? Control, int Frame);

/// <summary>
/// A new player who taps a window of the first hour's lessons while it is still opening: each of its controls, and beside
/// it, at every second frame of the opening. Whatever that tap did, the road must go on to the next level. Each tap is a
/// game of its own from the start, and the games are shared out among worker processes.
/// </summary>
public static class OpeningSweep
{
    public const string WorkerName = "opening-tap";
    public const string Beside = "(beside the window)";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <param name="Nth">Which opening of the window, counted from the start: the one that the lesson opens or waits for.</param>
    /// <param name="Level">The road ends when this level is being played, started from the house after the window.</param>
    /// <param name="Frames">How long the window takes to open.</param>
    /// <param name="Then">What the player does first, with the window's openings already counted.</param>
    public sealed record Moment(string Name, Action<GameHarness> Start, WindowType Window, int Nth, int Level, int Frames = 30,
        Action<GameHarness>? Then = null)
    {
        public override string ToString() => Name;
    }

    public static IReadOnlyList<Moment> Moments { get; } =
    [
        new("the first task's list", static game => game.StartAsNewPlayer(), WindowType.TaskManager, 1, 1),
        new("the sofa's looks", static game => game.StartAsNewPlayer(), WindowType.Renovation, 1, 1, Frames: 18),
        new("the key task's list", static game => game.StartAsNewPlayer(), WindowType.TaskManager, 2, 1),
        new("too few keys", static game => game.StartAsNewPlayer(), WindowType.NotEnoughKeys, 1, 1),
        new("the second level's start", static game => game.StartAsNewPlayer(), WindowType.m2_PreLevelPopup, 1, 1),
        new("the second task's list", AtTheSecondLevel, WindowType.TaskManager, 1, 2),
        new("the lamp's looks", AtTheSecondLevel, WindowType.Renovation, 1, 2, Frames: 18),
        new("the start boosters", AtTheSixthLevel, WindowType.m2_PreLevelPopup, 1, 5,
            Then: static game => game.TapWhenThere(LevelRoad.PlayButton)),
    ];

    public static Moment Named(string name) => Moments.Single(moment => moment.Name == name);

    /// <summary>Every tap of the moment, played on so many workers side by side.</summary>
    /// <returns>Where the road stopped, for each tap after which it did; empty when it always went on.</returns>
    public static List<string> Sweep(Moment moment, int workers)
    {
        var controls = ControlsOf(moment);
        var taps = controls.Append(Beside)
            .SelectMany(control => Enumerable.Range(0, (moment.Frames / 2) + 1).Select(step => new OpeningTap(moment.Name, control, step * 2)))
            .ToList();
        var results = WorkerPool.PlayAll(taps, workers, () => new BotWorker(WorkerName, Patience),
            (worker, tap) => worker.Ask<Answer>(tap, out var why) ?? new Answer(why!.Value.Detail));
        return [.. taps.Zip(results).Where(pair => pair.Second.Failure != null)
            .Select(pair => $"{pair.First.Control} at frame {pair.First.Frame}: {pair.Second.Failure}")];
    }

    /// <summary>The worker's side: a tap on each line of its input, and what came of it on each line of its output.</summary>
    public static void Serve() => BotWorker.Serve<OpeningTap>(tap => new Answer(Play(tap)));

    /// <summary>The controls that the window shows on any frame of its opening, when nobody taps.</summary>
    public static List<string> ControlsOf(Moment moment)
    {
        var controls = new List<string>();
        var failure = Play(new OpeningTap(moment.Name, null, moment.Frames), view =>
        {
            foreach (var control in Controls(view.Node))
                if (!controls.Contains(control))
                    controls.Add(control);
        });
        if (failure != null)
            throw new InvalidOperationException($"With no tap, the road from {moment.Name} stopped: {failure}");
        return controls.Count > 0 ? controls : throw new InvalidOperationException($"{moment.Window} showed no control.");
    }

    /// <param name="look">Shown the window on every frame of its opening, up to the tap's.</param>
    /// <returns>Null when the road reached the next level, else where it stopped.</returns>
    public static string? Play(OpeningTap tap, Action<BaseWindowView>? look = null)
    {
        var moment = Named(tap.Moment);
        using var game = new GameHarness();
        moment.Start(game);

        var (openings, opened) = (0, -1L);
        BaseWindowView? view = null;
        Context.Managers.WindowsManager.OPEN.Add(window =>
        {
            if (window != moment.Window || ++openings != moment.Nth)
                return;
            opened = Clock.Frame;
            view = Stage.FindAll<BaseWindowView>().First(found => found.Node.Name == moment.Window.ToString());
        });

        // Between two frames, as a mouse's click comes.
        Engine.Current.On(FramePhase.Loads, () =>
        {
            if (view == null || Clock.Frame - opened > tap.Frame)
                return;
            if (view.Node.ActiveInHierarchy)
                look?.Invoke(view);
            if (Clock.Frame - opened != tap.Frame)
                return;

            if (tap.Control == Beside)
                Hand.Tap(new Vector2(0.03f, 0.5f) * Screen.Size);
            else if (tap.Control != null && view.Node.ActiveInHierarchy && SceneTree.Find(tap.Control) is { } node)
                Hand.Tap(SceneTree.CenterOf(node));
        });

        var road = new DayOneRoad(game);
        try
        {
            moment.Then?.Invoke(game);
            var fromHouse = false;
            road.Until(() =>
            {
                var state = Context.Managers.GameStateManager.Current;
                fromHouse |= view != null && state == GameState.Renovation;
                return fromHouse && state == GameState.Match2 && Context.Managers.GameValuesManager.CurrentLevel == moment.Level;
            });
        }
        catch (TimeoutException stopped)
        {
            return stopped.Message;
        }

        return game.Errors.Count == 0 ? null : game.DescribeErrors();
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

    // The second level's lessons start in the house, once the first level is won.
    private static void AtTheSecondLevel(GameHarness game) =>
        game.StartAs(new SavedPlayer(Level: 2) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2] } } });

    // By the sixth level the player has one of each start booster; the lesson comes with the window that Play opens.
    private static void AtTheSixthLevel(GameHarness game) =>
        game.StartAs(new SavedPlayer(Level: 5) { Boosters = 1, Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -5] } } });

    private sealed record Answer(string? Failure);
}
