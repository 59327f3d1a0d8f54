/*
 * Checks the panels around the board during a level: stars, moves, goals, the look of the panels,
 * the booster bar, the ability gauge and the settings button. Each test calls Open, which shows a
 * small fixed board and gives two of every booster, then acts through taps or raised events and
 * reads the scene. The booster tests also follow the staging of a pick, in which the screen
 * darkens and the button is lifted above it until the booster is used or dropped.
 */
using Zennora.Game.Debug.Console;
using Zennora.Game.Flow.Events;
using Zennora.Game.Framework.Links;
using Zennora.Game.Level.Hud;
using Zennora.Game.Level.Hud.Boosters;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Model;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;
using static Zennora.Game.Net.Profile.BoosterType;

namespace Zennora.Game.Tests.Level;

public sealed class HudTests() : GameTest(boot: false)
{
    /// <summary>
    /// Tests rely on two cells: (0, 0) belongs to a pair of reds that can be tapped away, and (2,
    /// 2) holds the rocket that sets off a power-up.
    /// </summary>
    private const string Grid = "grid\nr r g b\nb y b y\ng b hrocket r";

    private static ServicesContext Services => Match2StartBehaviour.Instance!.Services!;

    private static HudGeneralLeftView Panel => Stage.Find<HudGeneralLeftView>()!;

    [Theory]
    [InlineData(500, 0, 0.24f)]
    [InlineData(1000, 0, 0.48f)]
    [InlineData(1001, 1, 0.555f)]
    [InlineData(5000, 2, 0.891f)]
    [InlineData(5001, 3, 1)]
    public void AStarLightsAboveItsThreshold(int score, int stars, float fill)
    {
        Open("stars 1000 3000 5000");

        Services.LevelController.AddCountStars(score, ElementTypes.Cell);
        // The stars and the bar are read only after 0.6 seconds, so that their movement is over.
        StepSeconds(0.6f);

        // A score equal to a threshold lights nothing: 1000 gives no star and 1001 gives one.
        Assert.Equal(stars, Enumerable.Range(1, 3).Count(number => Shows($"Place{number}/Star")));
        // The fill jumps as a star lights, from 0.48 at 1000 points to 0.555 at 1001. It is
        // compared to three decimals.
        Assert.Equal(fill, SceneTree.Require("Stars/Bar/Fill").Require<Image>().FillAmount, 3);
    }

    [Fact]
    public void TheConsolesSmallPanelsOpenClearOfTheMoves()
    {
        Open();
        ConsoleActivator.Activate(true, true);
        var console = ConsoleActivator.Instance!.ConsoleWindow!;
        console.ShowFPS(true);
        console.ShowWindowPanel(true);
        // Hiding the console leaves its two small panels on screen, and these are what could cover
        // the move counter.
        console.Hide();
        Step(2);

        var moves = SceneTree.RectOf(Panel.Node)!.Value;
        foreach (var panel in new[] { "ConsoleWindow/FPSCounter", "ConsoleWindow/WindowCounter" })
            Assert.False(SceneTree.RectOf(SceneTree.Require(panel))!.Value.Overlaps(moves), panel);
    }

    [Fact]
    public void TheLastFiveMovesStandOutUntilMoreAreAdded()
    {
        // The tap spends one of six moves. At 5 the large counter takes over from the one on the
        // plate.
        Open(moves: 6).TapCell(0, 0).StepSeconds(1.5f);
        Assert.Equal(("5", false), (TextOf("LastMoves/Count"), Shows("Face/Plate/Count")));

        // One move more makes 6 and switches the counters back, so the limit lies between 5 and 6.
        Match2Events.AddMove(1);
        Assert.Equal(("6", false), (TextOf("Face/Plate/Count"), Shows("LastMoves")));
    }

    [Fact]
    public void AGoalThatOpensAgainLosesItsMark()
    {
        Open();
        // Both states run on the same level, so the second pass shows that the mark is taken off
        // again and not merely absent from the start.
        foreach (var (count, isMarked) in new[] { (0, true), (2, false) })
        {
            Match2Events.LevelGoal[0].CountGoal = count;
            // The count is written straight into the goal, so the event has to be raised by hand
            // for the panel to hear of it.
            Match2Events.OnUpdateLevelGoal.Invoke(Match2Events.LevelGoal);
            StepSeconds(0.3f);
            Assert.Equal((isMarked, !isMarked), (Shows("Goal0/Complete"), Shows("Goal0/Count")));
        }
    }

    [Theory]
    [InlineData("", false, "Default")]
    [InlineData("difficulty hard", false, "Hard")]
    [InlineData("difficulty superhard", false, "SuperHard")]
    [InlineData("difficulty hard", true, "RoyalRush")]
    public void BothPanelsAndTheGaugeWearTheLevelsLook(string settings, bool isRush, string look)
    {
        // The rush is started while the level is being prepared, before the panels take their
        // look. It outranks the difficulty: a hard level in a rush wears RoyalRush.
        Open(settings, prepare: isRush ? () => Managers.RoyalRushManager.OnEventStart.Invoke() : null);

        // Inactive nodes are left out, so a look that stayed on beside the right one would add a
        // name and break the list.
        var skins = Stage.Find<HudGeneralView>()!.Node.Branch()
            .Where(node => node.Active && (node.Name.Contains("Back") || node.Name.EndsWith("Skin"))).Select(node => node.Name);

        Assert.Equal([$"{look}Back", $"LevelAbility{look}Skin", $"{look}Back"], skins);
    }

    [Theory]
    [InlineData(Hammer, false, 1)]
    [InlineData(ColorMagnet, false, 1)]
    [InlineData(CrossFireworks, false, 1)]
    [InlineData(LinePowerUpMaker, false, 1)]
    [InlineData(Hammer, true, 2)]
    public void UsingABoosterTakesOneFromTheStockUnlessALessonGivesIt(BoosterType booster, bool isFree, int left)
    {
        Open();
        // A booster in this list is a lesson's gift: it leaves the stock at 2 and is not reported
        // as used.
        Managers.TutorialManager.TutorialBoosters = isFree ? [booster] : [];
        var reports = 0;
        Match2AnalyticsEvents.OnBoosterUseEvent += (_, _, _) => reports++;

        Harness.TapButton(booster);
        Assert.True(Shows("InfoPanel"));
        // The button is tapped again while the booster is still at work, which must not pick it a
        // second time.
        Harness.TapCell(0, 0).TapButton(booster);
        Assert.Equal((true, false), (Match2Events.IsAbilityActive, Shows("InfoPanel")));
        // Two conditions are awaited: the booster's work is over and another may be selected.
        // Checking earlier could catch the bar halfway.
        Harness.StepUntil(() => !Match2Events.IsAbilityActive && Match2Events.IsSevectAbilityValid());

        Assert.Equal((left, $"{left}"), (Stock(booster), TextOf($"{booster}/Button/Look/Count/Count")));
        // A paid use is reported once and a free one not at all, hence 2 - left. The moves stay at
        // 20, because a booster costs none.
        Assert.Equal((2 - left, 20, false), (reports, Match2Events.CountMove, Match2Events.IsAbilitySelect));
        // An action left in the queue would mean that the staging of the pick never ended.
        Assert.Empty(Managers.ActionManager.Actions);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    [InlineData("window")]
    [InlineData("another booster")]
    public void ABoosterInHandDarkensAllButTheBoardAndItsButtonUntilItIsDropped(string by)
    {
        Open().TapButton(Hammer).StepSeconds(0.2f);
        Assert.True(Shows("Hammer/Selected"));
        Assert.Equal((true, 0.63f, true), (Managers.TutorialManager.IsShowBlocker, Managers.TutorialManager.BlockerAlpha,
            TutorialCameraStage.IsSetUp));
        // The button gets a canvas of its own on the UI layer, which lifts it above the darkening.
        // Dropping the booster has to take that canvas away again.
        Assert.Equal("UI", ButtonOf(Hammer).Node.Get<Canvas>()?.SortingLayer);

        // Even pressed, a button under the darkening gets no hearing while another booster is in hand.
        ButtonOf(ColorMagnet).OnClick();
        Assert.Equal((true, false), (Shows("Hammer/Selected"), Shows("ColorMagnet/Selected")));

        // The last way taps where ColorMagnet lies under the darkening. That drops the hammer but
        // must not pick ColorMagnet, which takes a second tap.
        if (by == "button")
            Harness.TapButton(Hammer);
        else if (by == "key")
            Hand.Strike(Key.Escape);
        else if (by == "window")
            OpenAndCloseAWindow();
        else
            Harness.TapButton(ColorMagnet);

        StepSeconds(1);
        // Dropping a booster is free, so both hammers are still in stock.
        Assert.Equal((false, false, false, 2), (Match2Events.IsAbilitySelect, Shows("InfoPanel"), Shows("ColorMagnet/Selected"),
            Stock(Hammer)));
        Assert.Equal((false, false, null), (Managers.TutorialManager.IsShowBlocker, TutorialCameraStage.IsSetUp,
            ButtonOf(Hammer).Node.Get<Canvas>()));
        Assert.Equal(StateWindowManager.UnActive, Managers.WindowsManager.State);
        Assert.Empty(Managers.ActionManager.Actions);
        // A new pick must work straight away, which shows that the drop left nothing locked.
        Harness.TapButton(ColorMagnet);
        Assert.True(Shows("ColorMagnet/Selected"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void ALessonsLastActHoldsTheBoosterThroughTapsOnTheDarkeningUntilItHasPlayed(bool fromTutorial, bool inHand)
    {
        Open();
        // With this switch off the bar does not stage the pick itself, so the SelectAbility added
        // below is the only one at work.
        HudGeneralAbilityMediator.IsPlayActionSelectAbility = false;
        try
        {
            if (inHand)
                Harness.TapButton(Hammer);
            Managers.ActionManager.AddAction(new SelectAbility(UILinkKey.HammerAbility, fromTutorial));
            StepSeconds(0.2f);

            // With nothing in hand there is nothing to stage, and the booster bar stages its picks again.
            Assert.Equal(inHand, Managers.TutorialManager.IsShowBlocker);
            if (!inHand)
            {
                // The action ends at once and turns the switch back on by itself, before the
                // finally block does.
                Assert.Equal((true, 0), (HudGeneralAbilityMediator.IsPlayActionSelectAbility, Managers.ActionManager.Actions.Count));
                return;
            }

            // Another booster's button lies under the darkening.
            Harness.TapButton(ColorMagnet).StepSeconds(0.2f);
            // A tap on the darkening ends a pick made outside a lesson, while the lesson's pick
            // holds.
            Assert.Equal((fromTutorial, fromTutorial), (Match2Events.IsAbilitySelect, Managers.TutorialManager.IsShowBlocker));
            if (!fromTutorial)
            {
                Assert.Empty(Managers.ActionManager.Actions);
                return;
            }

            // A repeated tap must not wear the lesson down either.
            Harness.TapButton(ColorMagnet).StepSeconds(0.2f);
            Assert.Equal((true, false), (Shows("Hammer/Selected"), Shows("ColorMagnet/Selected")));
            Harness.TapCell(0, 0);
            Harness.StepUntil(() => !Match2Events.IsAbilityActive && Match2Events.IsSevectAbilityValid());
            // The darkening goes and the stock falls from 2 to 1 only once the hammer has been
            // used on a cell.
            Assert.Equal((false, 1), (Managers.TutorialManager.IsShowBlocker, Stock(Hammer)));
            Assert.Empty(Managers.ActionManager.Actions);
        }
        finally
        {
            // The switch is static and outlives this test, so it is restored even after a failed
            // assert or an early return.
            HudGeneralAbilityMediator.IsPlayActionSelectAbility = true;
        }
    }

    [Theory]
    [InlineData(UILinkKey.HammerAbility, 0)]
    [InlineData(UILinkKey.Match2HudPoint, 1)]
    public void OnlyABoostersOwnKeyLetsItsLiftedButtonTakeTaps(UILinkKey key, int tapsOnTheDarkening)
    {
        Open();
        HudGeneralAbilityMediator.IsPlayActionSelectAbility = false;
        var blockerTaps = 0;
        // The handler is kept in a variable because Remove needs the same delegate that was added.
        Action counted = () => blockerTaps++;
        Managers.TutorialManager.ON_BLOCKER_CLICK.Add(counted);
        try
        {
            // The hammer's button is linked under either key, so the key is the only difference
            // between the two cases.
            Managers.UILinkStorageManager.Link(key, ButtonOf(Hammer));
            Managers.ActionManager.AddAction(new SelectAbility(key, fromTutorial: false));
            StepSeconds(0.2f);
            // The button is lifted in both cases, but its canvas takes taps only under its own
            // key. Under the other key the tap below falls through to the darkening and is counted
            // there.
            Assert.Equal(key == UILinkKey.HammerAbility, ButtonOf(Hammer).Node.Get<Canvas>()!.TakesTaps);

            Harness.TapButton(Hammer).StepSeconds(0.2f);
            Assert.Equal(tapsOnTheDarkening, blockerTaps);
        }
        finally
        {
            Managers.TutorialManager.ON_BLOCKER_CLICK.Remove(counted);
            HudGeneralAbilityMediator.IsPlayActionSelectAbility = true;
        }
    }

    [Fact]
    public void NoBoosterIsPickedWhileAPowerUpPlays()
    {
        // The rocket is set off, and after two frames it is still playing.
        Open().TapCell(2, 2).Step(2);

        Harness.TapButton(Hammer);

        Assert.Equal((false, false), (Match2Events.IsAbilitySelect, Shows("Hammer/Selected")));
    }

    [Fact]
    public void LeavingWithABoosterInHandGivesTheBackKeyBack()
    {
        Open().TapButton(Hammer);

        // The scene goes while the hammer is still in hand, so the usual ways of dropping it never
        // run.
        Stage.Unload(nameof(Game.Flow.States.Scenes.Match2));
        Step(2);

        Assert.True(Managers.BackButtonManager.IsBackButtonAvailable);
        Assert.Empty(Managers.ActionManager.Actions);
    }

    [Fact]
    public void ALockedBoosterNamesItsLevelAndIsNeverPickedThoughItIsStocked()
    {
        // Both unlock levels are set before the bar is built. Level 7 keeps the hammer locked,
        // while ColorMagnet, at CurrentLevel + 1, counts as a lesson's booster. CrossFireworks is
        // not added, and its level is later read as -1.
        Open(prepare: () => Managers.GameConfigs.match2.Match2.AvailableBoostersLevel.Boosters.AddRange(
            [new() { Id = Hammer, Level = 7 }, new() { Id = ColorMagnet, Level = Managers.GameValuesManager.CurrentLevel + 1 }]));

        // No booster is named as a lesson's here, so the unlimited mark on ColorMagnet has to come
        // from its level.
        Managers.TutorialManager.TutorialBoosters = [];
        Harness.TapButton(Hammer).StepSeconds(0.5f);

        Assert.False(Match2Events.IsAbilitySelect);
        Assert.Contains(SceneTree.Describe(), item => item.Text == "Unlocks at level 7");
        Assert.Equal((true, false), (Shows("ColorMagnet/Button/Look/Unlimited"), Shows("ColorMagnet/Button/Look/Count")));

        // What a lesson may ask of the bar.
        Assert.Equal(
            (true, false, false, true, -1),
            (HudGeneralAbilityMediator.IsAbilityDisabled(Hammer), HudGeneralAbilityMediator.IsAbilityTutorial(Hammer),
                HudGeneralAbilityMediator.IsAbilityDisabled(ColorMagnet), HudGeneralAbilityMediator.IsAbilityTutorial(ColorMagnet),
                HudGeneralAbilityMediator.GetAbilityLevel(CrossFireworks)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AnEmptyBoosterIsOfferedAndTheBarWorksWhateverComesOfIt(bool buys, bool isBoardBusy)
    {
        // An empty stock is what turns the button into an offer with a plus.
        Open(prepare: () => Managers.GameValuesManager.SetMatch2BoosterCount(Hammer, 0));
        WindowsProvider.Register<PlainWindow>(WindowType.m2_LevelBoosterPopup);
        Hand.Tap("Hammer/Plus");
        Hand.Finish();
        Assert.True(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.m2_LevelBoosterPopup));

        // The board is made busy while the shop is still open, because what counts is its state
        // when the window closes.
        Services.GameBoardEvents.OnPowerUp(isBoardBusy);
        if (buys)
            Managers.GameValuesManager.AddMatch2BoosterCount(Hammer, 3);

        Managers.WindowsManager.CloseAll();
        // The board is free again only after the closing. A booster bought while it was busy must
        // not be picked late.
        Services.GameBoardEvents.OnPowerUp(false);
        StepSeconds(1);
        var isPicked = buys && !isBoardBusy;
        Assert.Equal(isPicked, Match2Events.IsAbilitySelect);

        // Each branch taps the button that reverses the state: the hammer is dropped if it was
        // picked, otherwise ColorMagnet is picked. Either way the bar has to respond.
        Harness.TapButton(isPicked ? Hammer : ColorMagnet);
        Assert.Equal(!isPicked, Match2Events.IsAbilitySelect);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(13, 0)]
    public void TheGaugeChargesOnceItIsUnlocked(int unlockLevel, float progress)
    {
        // The unlock level has to be in the config before the panel is built. At 13 the sample
        // level has no gauge, and the rocket charges nothing; at 1 the rocket brings it to 0.5.
        Open("ability 4", prepare: () => Managers.GameConfigs.match2.Match2.AvailableBoostersLevel.LevelAbility = unlockLevel);

        Harness.TapCell(2, 2).StepSeconds(1);

        Assert.Equal((progress > 0, progress), (Panel.LevelAbilityView.Node.Active, Match2Events.LevelAbilityProgress));
        Assert.Equal(progress, Panel.LevelAbilityView.Node.Find("Button/Look/Dial/Progress")!.Require<Image>().FillAmount);
    }

    [Fact]
    public void TheGaugesHintShowsThePowerUpsThatFillIt()
    {
        Open();

        Hand.Tap(Panel.LevelAbilityView.Button.Node);
        Hand.Finish();

        var words = SceneTree.Require("Hero_ToolTip_Match2/Container/Bubble/Text").Require<Label>();
        Assert.Contains("<sprite index=1><sprite index=2><sprite index=3>", words.Text);
        // The hint's power-ups are sprites inside the text, so the label must also be able to draw
        // each of them.
        Assert.False(words.Block.LacksGlyph);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGaugesHintOutlivesItsBubbleUntilAWindowClosesOrOpensOverIt(bool opens)
    {
        Open();
        WindowsProvider.Register<PlainWindow>(WindowType.m2_LevelSettingsPopup);
        var gauge = Panel.LevelAbilityView;

        Hand.Tap(gauge.Button.Node);
        Hand.Finish();
        // The hint lifts the gauge onto the UI layer and gives its icon a canvas of its own, and
        // both have to be undone later.
        Assert.Equal((true, "UI"), (Managers.TooltipsManager.ToolTipShowing, gauge.OverridedCanvases[0].SortingLayer));
        Assert.NotNull(gauge.AbilityIcon.Node.Get<Canvas>());

        if (!opens)
        {
            Managers.TooltipsManager.Close();
            Step(2);
            // Closing the bubble alone does not lower the gauge; it takes a window to do that.
            Assert.Equal("UI", gauge.OverridedCanvases[0].SortingLayer);
        }

        // Opened over a standing bubble, the window lowers the gauge at once. If the bubble has
        // already gone, the window is closed again before the check.
        Managers.WindowsManager.Open(WindowType.m2_LevelSettingsPopup);
        Assert.False(Managers.TooltipsManager.ToolTipShowing, "the bubble stands over the window");
        if (!opens)
            Managers.WindowsManager.CloseAll();
        Step(2);
        Assert.Equal(("UI_HUD", null), (gauge.OverridedCanvases[0].SortingLayer, gauge.AbilityIcon.Node.Get<Canvas>()));
    }

    [Fact]
    public void TheSettingsButtonOpensItsWindowUntilTheBonusShow()
    {
        Open();
        WindowsProvider.Register<PlainWindow>(WindowType.m2_LevelSettingsPopup);
        var opened = 0;
        // Only openings of the settings window are counted, so other windows can't disturb the
        // total.
        Managers.WindowsManager.OPEN += type => opened += type == WindowType.m2_LevelSettingsPopup ? 1 : 0;

        for (var i = 0; i < 2; i++)
        {
            Hand.Tap("Top/Settings");
            Hand.Finish();
            Managers.WindowsManager.CloseAll();
            // The bonus show starts at the end of the first round, so the tap in the second one
            // must open nothing and the count stays at 1.
            Match2Events.CallStartLevelFinalization();
            StepSeconds(1);
        }

        Assert.Equal(1, opened);
    }

    [Fact]
    public void ThePanelsMakeWayForAWindowAndEndEveryShakeInTheirPlace()
    {
        Open().StepSeconds(0.5f);
        // The resting place is measured after half a second, since the last assert compares with
        // it.
        var home = SceneTree.CenterOf(Panel.Node);

        Managers.WindowsManager.OPEN.Invoke(WindowType.m2_LevelCompletePopup);
        StepSeconds(1);
        // The panel leaves by the left side: even its right edge is past 0.
        Assert.True(SceneTree.RectOf(Panel.Node)!.Value.Max.X < 0);

        Managers.WindowsManager.CLOSE.Invoke(WindowType.None);
        Match2Events.OnFieldShake.Invoke();
        StepSeconds(0.2f);
        // The second shake starts 0.2 seconds into the first, with the panel possibly out of
        // place. If it took that spot as its rest, the panel would end away from home.
        Match2Events.OnFieldShake.Invoke();
        StepSeconds(1);
        Assert.InRange(Vector2.Distance(home, SceneTree.CenterOf(Panel.Node)), 0, 0.01f);
    }

    private static bool Shows(string path) => SceneTree.Find(path) != null;

    private static string? TextOf(string path) => SceneTree.Require(path).Require<Label>().Text;

    /// <summary>
    /// First throws when the bar has no button for the booster, so a missing button fails the test
    /// at once.
    /// </summary>
    private static HudGeneralAbilityButton ButtonOf(BoosterType booster) =>
        Stage.Find<HudGeneralAbilityView>()!.Buttons.First(button => button.Id == booster);

    private static int Stock(BoosterType booster) => Managers.GameValuesManager.GetMatch2BoosterCount(booster);

    private static void OpenAndCloseAWindow()
    {
        WindowsProvider.Register<PlainWindow>(WindowType.m2_LevelSettingsPopup);
        Managers.WindowsManager.Open(WindowType.m2_LevelSettingsPopup);
        Managers.WindowsManager.CloseAll();
    }

    private GameHarness Open(string settings = "", int moves = 20, Action? prepare = null)
    {
        // The goal is orange, which the grid does not contain, so the tests' taps on it do not
        // bring the level to its end. Extra settings go in as further lines before the grid.
        LevelSample.Show(Harness, $"moves {moves}\ngoals orange 30\ncolors purple\n{settings}\n{Grid}", managers =>
        {
            // The stock is filled before prepare runs, so a test can still overrule it, for
            // example with 0 hammers.
            foreach (var booster in Enum.GetValues<BoosterType>())
                managers.GameValuesManager.SetMatch2BoosterCount(booster, 2);

            prepare?.Invoke();
        });
        // Two frames pass before a test looks at the panels or taps them.
        Step(2);
        return Harness;
    }

    /// <summary>Stands in for a window of which only the opening and closing matter.</summary>
    private sealed class PlainWindow() : KitWindowView(800, 600, "TITLE_GOALS")
    {
        protected override BaseWindowMediator CreateMediator() => new Mediator();

        private sealed class Mediator : BaseWindowMediator<PlainWindow>;
    }
}
