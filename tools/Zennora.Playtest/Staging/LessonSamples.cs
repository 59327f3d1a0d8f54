using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Framework.Links;
using Zennora.Game.Localisation;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Block;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Staging;

/// <summary>A lesson on a real board: the greyed board, the darkening with its hole, the hand and the hero's words.</summary>
public static class LessonSamples
{
    public static readonly List<Vector2> PairCells = [new(4, 4), new(5, 4)];

    /// <summary>A board with one red pair in its middle row, among cubes that make no other group.</summary>
    public static string PairLevel => "moves 20\ngoals red 10\ngrid\n" + string.Join('\n', Enumerable.Range(0, 9).Select(row =>
        string.Join(' ', Enumerable.Range(0, 9).Select(column => PairCells.Contains(new Vector2(column, row)) ? "r" : "gbyp"[(column + 2 * row) % 4].ToString()))));

    /// <summary>What the first lesson shows, with the darkening's hole on the pair as well.</summary>
    public static void ShowPair(GameHarness game)
    {
        LevelSample.Show(game, PairLevel);
        Run(
            new TutorialActionDefaultSetting(),
            new TutorialHighlightSpecificCellsAction(PairCells, isGrey: true),
            new TutorialEnableSpecificCellsAction(PairCells),
            new TutorialShowPopupAction("TUTORIAL_STEP_01", isCloseByClick: false, new Vector2(4, 7), blockRaycasts: false),
            new TutorialBlockerAction(UISortingLayer.UI_POPUP, 0),
            new TutorialPointAction(Vector2.Zero, Vector3.Zero, PairCells[0]));
        game.Step(2);
    }

    /// <summary>A booster lesson: the hammer lifted through the darkening's hole, with an arrow and the hero's words.</summary>
    public static void ShowBooster(GameHarness game)
    {
        LevelSample.Show(game, PairLevel);
        var managers = Context.Managers;
        var block = managers.TutorialManager.GetTutorialMediator<TutorialBlockMediator>()!;
        Run(
            new TutorialActionDefaultSetting(),
            new TutorialShowPopupAction("TUTORIAL_STEP_18", isCloseByClick: false, new Vector2(4, 7), blockRaycasts: false),
            new TutorialBlockerAction(UISortingLayer.UI_POPUP, 0),
            new TutorialShowUI(UILinkKey.HammerAbility, isClick: false),
            new TutorialArrowAction(new Vector2(-1.15f, 0), new Vector3(0, 0, 90), [UILinkKey.HammerAbility], Layer.Tutorial));
        var hammer = managers.UILinkStorageManager.GetComponent(UILinkKey.HammerAbility);
        block.PointTarget = hammer;
        block.DetectTarget = hammer;
        game.Step(30);
    }

    /// <summary>
    /// The darkening's hole on a piece of the HUD that is not lifted, so that only the hole lets it show: round on a booster
    /// button, or shaped like the left panel.
    /// </summary>
    public static void ShowHole(GameHarness game, bool round)
    {
        LevelSample.Show(game, PairLevel);
        var managers = Context.Managers;
        Run(
            new TutorialShowPopupAction("TUTORIAL_STEP_30", isCloseByClick: false, new Vector2(4, 7), blockRaycasts: false),
            new TutorialBlockerAction(UISortingLayer.UI_POPUP, 0));
        var block = managers.TutorialManager.GetTutorialMediator<TutorialBlockMediator>()!;
        var target = managers.UILinkStorageManager.GetComponent(round ? UILinkKey.ColorMagnet : UILinkKey.LeftMatch2Panel);
        if (round)
            block.PointTarget = target;
        else
            block.SetPointRectTarget(target, pokerButtons: false);
        block.DetectTarget = target;
        game.Step(60);
    }

    /// <summary>The gauge's lesson, whose words show the power-ups that fill the gauge.</summary>
    public static void ShowGauge(GameHarness game)
    {
        LevelSample.Show(game, PairLevel);
        Run(new TutorialStep13());
        game.Step(30);
    }

    /// <summary>The hint arrow that a player who has stopped gets on the main screen, or in the task list when it is open.</summary>
    public static void ShowHint(GameHarness game, bool tasks)
    {
        game.StartAs(new SavedPlayer(Keys: tasks ? 5 : 0));
        var hints = Context.Managers.SoftTutorialManager;
        game.StepUntil(() => hints.ArrowShowing, seconds: 60, what: "the hint arrow");
        if (!tasks)
            return;

        Context.Managers.WindowsManager.Open(WindowType.TaskManager);
        game.StepUntil(() => hints.ArrowShowing, seconds: 60, what: "the hint arrow in the task list");
        game.StepSeconds(1);
    }

    /// <summary>The hand on the highest row, turned as the rocket maker's lesson turns it, on the lowest and in the middle.</summary>
    public static void ShowHands(GameHarness game)
    {
        LevelSample.Show(game, PairLevel);
        Run(
            new TutorialActionDefaultSetting(),
            new TutorialPointAction(Vector2.Zero, new Vector3(0, 0, -90), new Vector2(4, 0)),
            new TutorialPointAction(Vector2.Zero, Vector3.Zero, new Vector2(4, 8)),
            new TutorialPointAction(Vector2.Zero, Vector3.Zero, new Vector2(1, 4)));
        game.Step(30);
    }

    /// <summary>The level-complete window of the win that fills the star chest, with the chest's lesson over it.</summary>
    public static void ShowStarChest(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 7) { Saves = { ["StarChest"] = new StarChestProgress { TotalStars = 19 } } });
        game.EnterLevel();
        Match2Events.CompleteLevel();
        game.StepUntil(() => Context.Managers.WindowsManager.GetOpenedWindowType == WindowType.m2_LevelCompletePopup, seconds: 90);
        game.StepSeconds(1.5f);
        game.TapWhenThere("m2_LevelCompletePopup/Continue");
        game.StepUntil(() => Context.Managers.TutorialManager.StepIndex == TutorialManager.StarChestStep, seconds: 90, what: "the star chest's lesson");
        game.StepSeconds(1.5f);
    }

    private static void Run(params ActionBase[] actions)
    {
        foreach (var action in actions)
            Context.Managers.ActionManager.AddAction(action);
    }

    /// <summary>A later level's notice over its board, as a player who has reached the level sees it.</summary>
    /// <summary>The sixth level's start, where the lesson points at the three power-ups that it gives for free.</summary>
    public static void ShowStartBoosters(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 5) { Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -5] } } });
        game.TapWhenThere(LevelRoad.PlayButton);
    }

    /// <summary>The hero's words at the top of the house, with the longest of the lessons' texts that stand there.</summary>
    public static void ShowUpperHint(GameHarness game)
    {
        game.StartAs(new SavedPlayer());
        Context.Managers.TooltipsManager.Open(ToolTipType.Hero_ToolTip_UpperRight,
            new HeroToolTipRenovationPopUpData("TUTORIAL_STEP_07".Localize(LocalesCategory.Tutorial), isCloseByClick: false, blockRaycasts: true));
        game.Step(30);
    }

    public static void ShowNotice(GameHarness game, int number)
    {
        game.StartAs(new SavedPlayer(Level: number - 1));
        game.EnterLevel();
        game.StepUntil(() => Context.Managers.TooltipsManager.ToolTipShowing, what: "the notice");
        game.StepSeconds(1);
    }
}
