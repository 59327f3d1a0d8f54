using System.Threading;
using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Flow;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Links;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Tutorial;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Playtest.Story;

/// <summary>
/// A new player on the first day, who does only what the screen offers: the line of dialogue, the lifted button of a lesson,
/// the cells a lesson allows, the first look of a piece (or the dearest), the first task, and Play when the keys run short.
/// </summary>
public sealed class DayOneRoad(GameHarness game)
{
    private const float StillSeconds = 45;

    // How long a player waits for a lesson that shows nothing to do before trying the house's own buttons.
    private const float PatientSeconds = 10;

    private static ManagersContexts Managers => Context.Managers;

    /// <summary>What was done, one line a tap, for the message of a road that stops.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Every window that the player has had in front of them.</summary>
    public HashSet<WindowType> Seen { get; } = [];

    /// <summary>Levels lost on the way.</summary>
    public int Losses { get; private set; }

    /// <summary>
    /// Past the last day that is written, the player goes on playing levels; and a window that this road does not know, such as
    /// an event's or an offer's, is closed. Off, such a window stops the road.
    /// </summary>
    public bool PlaysOn { get; init; }

    /// <summary>Takes the dearest look of each piece, the lesson's choice included, rather than the first.</summary>
    public bool PicksDearest { get; init; }

    /// <summary>Each time the bank came up over a look that the player could not pay for, with where the player stood.</summary>
    public List<string> ShortOfCoins { get; } = [];

    /// <summary>Hears each line of <see cref="Log"/> as it is written.</summary>
    public Action<string>? Tapped { get; init; }

    /// <summary>Whether the tasks window has said that the written story is all done.</summary>
    public bool StoryIsDone { get; private set; }

    /// <summary>Times the player left the game and came back, out of lives.</summary>
    public int Comebacks { get; private set; }

    private long _rounds;

    /// <summary>Each round of the road, for a watchdog on another thread: a road whose rounds stop counting hangs.</summary>
    public long Rounds => Interlocked.Read(ref _rounds);

    /// <summary>Taps on until the condition holds.</summary>
    /// <exception cref="TimeoutException">Nothing on the screen could be done for a while.</exception>
    public void Until(Func<bool> done, int mostTaps = 3000)
    {
        var still = 0f;
        for (var taps = 0; !done(); taps++)
        {
            Interlocked.Increment(ref _rounds);
            if (taps > mostTaps)
                throw new TimeoutException($"{mostTaps} taps did not get there.\n{Tail}");
            if (TapNext())
            {
                (still, _impatient) = (0, false);
                continue;
            }

            game.Step(6);
            still += 0.1f;
            _impatient = still > PatientSeconds;
            if (still > StillSeconds)
                throw new TimeoutException($"Nothing to tap for {StillSeconds} s in {Describe()}.\n{Tail}\n{game.DescribeErrors()}");
        }
    }

    private string Tail => string.Join('\n', Log.TakeLast(25));

    private static string Describe() =>
        $"{Managers.GameStateManager.Current}, window {Managers.WindowsManager.GetOpenedWindowType}, "
        + $"lesson {Managers.TutorialManager.StepIndex}, day {Managers.QuestDataManager.CurrentQuestDayId}, "
        + $"{Managers.GameValuesManager.CurrentLevel} levels won, keys {Managers.GameValuesManager.Keys}, coins {Managers.GameValuesManager.Coins}";

    /// <summary>One thing that a player would do now; false if there is none yet.</summary>
    public bool TapNext()
    {
        // A lesson's own taps in the renovation window count too.
        var open = Managers.WindowsManager.GetOpenedWindowType;
        if (open == WindowType.Bank && _lastOpen == WindowType.Renovation)
            ShortOfCoins.Add(Describe());
        _lastOpen = open;

        if (Lifted() is { } lifted)
        {
            _repeats = lifted == _lastLifted ? _repeats + 1 : 0;
            _lastLifted = lifted;
            if (_repeats == 2)
                _passedOver.Add(lifted);

            // The lesson took another look than the first; before confirming, the player chooses the first one back.
            if (lifted == UILinkKey.Renovation_Button_Check && _passedOver.Remove(UILinkKey.Renovation_Item_1)
                && TapLink("the first look back", UILinkKey.Renovation_Item_1))
                return true;
            if (PicksDearest && lifted is >= UILinkKey.Renovation_Item_1 and <= UILinkKey.Renovation_Item_3 && DearestLook() is { } dearest
                && dearest != lifted && TapLink("the dearest look", dearest))
                return true;
            // A tap that came meanwhile may have taken the piece away; then there is nothing left to tap.
            return Tap($"lesson {lifted}", () =>
            {
                if (Managers.UILinkStorageManager.GetComponent(lifted) is { IsAlive: true } piece)
                    TapAt(Canvas.ScreenRectOf(piece.Node).Center);
            });
        }

        if (Managers.TooltipsManager.ToolTipShowing && Stage.Find<HeroToolTipView>() is { } tip
            && SceneTree.Find($"{tip.Node.Path}/Close") is { } close && SceneTree.IsTappable(close))
            return Tap("the lesson's words", () => TapAt(SceneTree.CenterOf(close)));

        // A notice that waits for a tap, such as the star chest's over the won level.
        if (Stage.FindAll<NotificationItem>().Select(toast => SceneTree.Find($"{toast.Node.Path}/Skip")).FirstOrDefault(skip => skip != null && SceneTree.IsTappable(skip)) is { } notice)
            return Tap("the notice", () => TapAt(SceneTree.CenterOf(notice)));

        if (TapPath("a line", LessonPieces.NextArea))
            return true;

        // Asked to rate the game at the end of a day, the player says later.
        if (TapPath("rate later", "SystemDialogs/Dialog/Panel/Paper/Second"))
            return true;

        var (window, before) = (Managers.WindowsManager.GetOpenedWindowType, _window);
        _window = window;
        Seen.Add(window);
        if (window != WindowType.None)
            return AnswerWindow(window, before);

        if (Managers.GameStateManager.Current == GameState.Match2)
            return PlayOneMove();

        if (Managers.GameStateManager.Current == GameState.Renovation && (IsIdle() || LeftAlone) && Managers.UILinkStorageManager.GetComponent(UILinkKey.TasksButton) is { IsAlive: true } tasks
            && SceneTree.IsTappable(tasks.Node))
            return _shortOfCoins || StoryIsDone ? TapPath(StoryIsDone ? "play on" : "play for coins", LevelRoad.PlayButton) : Tap("the tasks", () => TapAt(SceneTree.CenterOf(tasks.Node)));

        return false;
    }

    /// <summary>What the player does in front of a window: <paramref name="before"/> is the window of the tap before.</summary>
    private bool AnswerWindow(WindowType window, WindowType before)
    {
        switch (window)
        {
            // Short of coins for the look, the player leaves the bank and the window, and wins a level first. A bank that an
            // offer opened by itself only needs closing.
            case WindowType.Bank:
                _shortOfCoins |= !PlaysOn || before == WindowType.Renovation;
                return TapPath("out of the bank", "Bank/Panel/Close");
            case WindowType.Renovation when _shortOfCoins:
                return TapLink("close the look for later", UILinkKey.Renovation_Button_Close);
            case WindowType.Renovation when PicksDearest:
                return (DearestLook() is { } dearest && TapLink("the dearest look", dearest)) | TapLink("confirm", UILinkKey.Renovation_Button_Check);
            case WindowType.Renovation:
                return TapLink("the first look", UILinkKey.Renovation_Item_1) | TapLink("confirm", UILinkKey.Renovation_Button_Check);
            // While a lesson runs, its arrow chooses the task.
            case WindowType.TaskManager when PlaysOn && Stage.Find<TasksTabView>() is { ComingSoonShown: true }:
                StoryIsDone = true;
                return CloseWindow(window);
            case WindowType.TaskManager when (!LessonWaits || LeftAlone) && Stage.FindAll<TasksTabItemView>().FirstOrDefault(item => !item.Completed) is { } item && SceneTree.IsTappable(item.MainButton.Node):
                return Tap($"task {item.QuestId}", () => TapAt(SceneTree.CenterOf(item.MainButton.Node)));
            // A day whose pictures and scenes are not here yet asks to download them first.
            case WindowType.ContentDownloading:
                return TapPath("download the day", "Download");
            case WindowType.NotEnoughKeys:
                return TapLink("play for keys", UILinkKey.NotEnoughKeys_PlayButton);
            case WindowType.m2_PreLevelPopup:
                return TapLink($"start level {Managers.GameValuesManager.CurrentLevel + 1}", UILinkKey.PreLevel_PlayButton);
            case WindowType.m2_LevelCompletePopup:
                _shortOfCoins = false;
                return TapPath("continue", "m2_LevelCompletePopup/Continue");
            // Out of moves: no extra moves bought, the level is lost and played again.
            // Counted once the tap is made: the window takes none while it opens.
            case WindowType.m2_LevelPreFailPopup when TapPath("give up the level", "m2_LevelPreFailPopup/Panel/Close"):
                Losses++;
                return true;
            // With videos on, the same window offers one for the moves.
            case WindowType.m2_WatchLevelPreFailPopup when CloseWindow(window):
                Losses++;
                return true;
            // After a few losses the game suggests a booster; the player passes.
            case WindowType.m2_LevelTipPopup:
                return TapPath("no booster, thanks", "m2_LevelTipPopup/Panel/Close");
            // Out of lives, in a level or at the house's Play, the player leaves the game and comes back when they are full again.
            case WindowType.m2_LevelNoLivesPopup or WindowType.m2_WatchLevelNoLivesPopup or WindowType.LivesShop:
                Log.Add($"out of lives, back in two hours ({Describe()})");
                Comebacks++;
                game.Restart(TimeSpan.FromHours(2));
                return true;
            case WindowType.m2_LevelRetryPopup:
                return TapPath("try again", "m2_LevelRetryPopup/Panel/Paper/Start");
            case WindowType.StarChestRewards:
                return TapPath("claim the chest", "StarChestRewards/Panel/Paper/Buttons/Claim");
            case WindowType.RewardWindow:
                return TapPath("claim the day's reward", "RewardWindow/Panel/Paper/Claim");
            // The story's closing screen goes on to the next level.
            case WindowType.FinishDay:
                return TapPath("play on from the story's end", "FinishDay/Panel/Paper/Go");
            // The daily tasks that come up once they are unlocked: the player looks and closes them.
            case WindowType.DailyTasks:
                return TapPath("close the daily tasks", "DailyTasks/Panel/Close");
            default:
                return PlaysOn && !LessonWaits && CloseWindow(window);
        }
    }

    // The look with the highest price on its label; the first of equal ones, as in a lesson's task, where every look is free.
    private static UILinkKey? DearestLook()
    {
        if (Stage.Find<RenovationWindowView>() is not { Items.Count: > 0 } view)
            return null;
        var prices = view.Items.Select(item => int.TryParse(new string(item.PriceLabel.Where(char.IsAsciiDigit).ToArray()), out var price) ? price : 0).ToList();
        return UILinkKey.Renovation_Item_1 + prices.IndexOf(prices.Max());
    }

    private bool _shortOfCoins, _impatient;
    private WindowType _window, _lastOpen;

    // Nothing to do for long, no blocker and the house's buttons on screen: a story act that the player stopped waits for
    // another try of its task, and the game mode may still be the stopped scene's.
    private bool LeftAlone => _impatient && !Managers.TutorialManager.IsShowBlocker;

    /// <summary>No scene plays and no lesson waits.</summary>
    public static bool IsIdle() => !LessonWaits && GameModeHelper.GameMode == GameMode.free;

    // The step index keeps the last lesson; a house lesson that is not yet recorded is still under way.
    private static bool LessonWaits => Managers.TutorialManager is var lessons
        && (lessons.TutorialActive || lessons.StepIndex is < 0 and not TutorialManager.StarChestStep && !lessons.CheckTutorialPassed(lessons.StepIndex));

    private bool PlayOneMove()
    {
        if (Match2StartBehaviour() is not { } rig || rig.Outcome != Outcome.Playing || rig.Unrest != null)
            return false;

        // A booster lesson wants its booster picked, by the button it points at, before the cell.
        if (rig.Services.Tutorial.AllowedCells is not null && !rig.Services.AbilityService.IsSelected
            && BoosterLesson.All.FirstOrDefault(lesson => lesson.Key == Managers.TutorialManager.StepIndex) is { } booster
            && Managers.UILinkStorageManager.GetComponent(booster.Button) is { IsAlive: true } button)
            return Tap($"the {booster.Booster} button", () => TapAt(SceneTree.CenterOf(button.Node)));

        var cell = new Bot(rig, Manner.Goals, seed: Managers.GameValuesManager.CurrentLevel + 1).Choose();
        if (cell is not { } at)
            return false;

        Log.Add($"cell {at.X},{at.Y}");
        rig.Play(at.X, at.Y);
        return true;
    }

    private PuzzleRig? _rig;

    private PuzzleRig? Match2StartBehaviour()
    {
        if (Zennora.Game.Match3.Engine.Hosting.Match2StartBehaviour.Instance is not { Services: { IsDisposed: false } services })
            return _rig = null;
        if (_rig?.Services != services)
            _rig = PuzzleRig.Join(game);
        return _rig;
    }

    // What a player answers to a window that the road does not know: take what it gives, go on, or else close it.
    private static readonly string[] Answers = ["Claim", "Collect", "Continue", "Ok", "Close"];

    private bool CloseWindow(WindowType window)
    {
        var buttons = SceneTree.Describe().Where(found => found.IsTappable == true && $"/{found.Path}".Contains($"/{window}/", StringComparison.Ordinal)).ToList();
        foreach (var answer in Answers)
        {
            if (buttons.Find(button => button.Path.EndsWith($"/{answer}", StringComparison.Ordinal)) is { } button)
                return TapPath($"{answer} in {window}", button.Path);
        }

        return false;
    }

    // Only what can be tapped now, and still can after the player's pause: a notice may come over it meanwhile.
    private bool TapPath(string what, string path)
    {
        if (SceneTree.Find(path) is not { } node || !SceneTree.IsTappable(node))
            return false;
        return Tap(what, () =>
        {
            if (SceneTree.Find(path) is { } there && SceneTree.IsTappable(there))
                TapAt(SceneTree.CenterOf(there));
        });
    }

    private bool TapLink(string what, UILinkKey key)
    {
        if (Managers.UILinkStorageManager.GetComponent(key) is not { IsAlive: true } piece || !SceneTree.IsTappable(piece.Node))
            return false;
        return Tap(what, () => TapAt(Canvas.ScreenRectOf(piece.Node).Center));
    }

    // A lifted target that the lesson does not take (the look that is already chosen) is passed over for the next one.
    private UILinkKey? _lastLifted;
    private int _repeats;
    private readonly HashSet<UILinkKey> _passedOver = [];

    private UILinkKey? Lifted()
    {
        if (!LessonWaits)
        {
            _passedOver.Clear();
            return null;
        }

        foreach (var key in LessonPieces.AllLifted())
        {
            if (!_passedOver.Contains(key))
                return key;
        }

        return null;
    }

    private bool Tap(string what, Action tap)
    {
        Log.Add($"{what} ({Describe()})");
        Tapped?.Invoke(Log[^1]);
        game.StepSeconds(0.4f);
        tap();
        game.StepSeconds(0.4f);
        return true;
    }

    private static void TapAt(Vector2 place)
    {
        Hand.Tap(place);
        Hand.Finish();
    }
}
