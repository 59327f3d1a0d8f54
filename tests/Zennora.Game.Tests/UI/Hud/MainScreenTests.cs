/*
 * Checks when the HUD shows, what its counters do, how points fly, and how story acts steer it.
 * Most tests start as a saved player, open or close windows and let 0.7 s pass for the panels to
 * slide before reading TopShown. The story tests play the scenario's runner themselves: they
 * announce a Scenario through OnNewScenario, start each act by its index with OnNextAct, and
 * collect finished indices from OnActDone. The index order matters, since the last act ends the
 * cutscene.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Player;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Hud;
using Zennora.Game.UI.Hud.Items;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Screens.Effects;
using Zennora.Game.UI.StoryActs;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.UI.Hud;

/// <summary>The HUD over the house: its panels, the points that fly between its items, and the story's acts for it.</summary>
public sealed class MainScreenTests() : GameTest(boot: false)
{
    /// <summary>
    /// Looked up at each use, so that it finds the screen of the scene now loaded.
    /// </summary>
    private static MainScreen Screen => Stage.Find<MainScreen>()!;

    private static Node Top => Screen.Node.Find("Top")!;

    /// <summary>
    /// True when the panel's centre lies half its height below its anchor, within one unit: a panel
    /// 200 high counts as shown at y -100, with its upper edge on the anchor.
    /// </summary>
    private static bool TopShown => Math.Abs(Top.AnchoredPosition.Y + Top.Size.Y / 2) < 1;

    private static WindowsManager Windows => Managers.WindowsManager;

    [Theory]
    [InlineData(WindowType.Settings, false)]
    [InlineData(WindowType.m2_LevelQuitPopup, true)]
    [InlineData(WindowType.AchieveRewards, true)]
    public void AWindowHidesTheHudUnlessItIsOneThatLeavesOrShowsIt(WindowType window, bool shown)
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        // Hidden beforehand, so that the HUD can only be visible at the end if opening this window
        // brought it back.
        if (window == WindowType.AchieveRewards)
            Screen.Mover.Hide(immediately: true);
        StepSeconds(1);
        Windows.ForceOpen(window, window == WindowType.AchieveRewards
            ? new AchieveRewardWindowData([new(RewardType.HammerAbility, 1)], 0, null, true, WindowType.None)
            : null);
        StepSeconds(0.7f);

        Assert.Equal(shown, TopShown);
    }

    /// <summary>After start-up the shop offers the free spin, and the treasure chest's news follows it.</summary>
    [Fact]
    public void TheHudStaysAwayWhileTheStartUpWindowsFollowOneAnother()
    {
        (Harness.WithWheelOfFortune, Harness.WithTreasureChestEvents) = (true, true);
        Harness.StartAs(new SavedPlayer(Level: 5));
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.Bank), what: "the shop");
        StepSeconds(1);
        // The HUD must not slip in between the two windows, so it is checked a second after each
        // has opened.
        Assert.False(TopShown);
        Harness.TapWhenThere("Bank/Panel/Close");
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.TreasureChestInfo), what: "the treasure chest's news");
        StepSeconds(1);
        Assert.False(TopShown);
        Harness.TapWhenThere("TreasureChestInfo/Panel/Close");
        StepSeconds(1);
        Assert.True(TopShown);
    }

    [Fact]
    public void TheCountersShowTheShownKeysMarkTheInboxAndOpenTheirWindows()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        StepSeconds(1);
        var keys = Stage.Find<MainScreenKeysView>()!;
        var lives = Stage.Find<MainScreenLivesView>()!;
        var values = Managers.GameValuesManager;
        // The label follows the UI's count of keys, which is kept apart from the number the player
        // holds.
        Assert.Equal($"{values.GetUiValueCount(GameValueType.keys)}", keys.TextLabel.Text);
        Assert.False(lives.LivesNotify.Active);

        values.AddKeys(3);
        Assert.Equal($"{values.Keys}", keys.TextLabel.Text);
        // An item in the inbox lights the mark on the lives counter, and collecting the only one
        // puts it out.
        Managers.LivesInboxManager.AddItem(RewardType.Lives, RewardSource.RewardedVideo, 1);
        Assert.True(lives.LivesNotify.Active);
        Managers.LivesInboxManager.CollectItem(Managers.LivesInboxManager.Items[0]);
        Assert.False(lives.LivesNotify.Active);

        // A counter's click has to work with another window open, first over Settings and then
        // over the window for keys.
        Windows.ForceOpen(WindowType.Settings);
        keys.CLICK.Invoke();
        StepSeconds(0.5f);
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.EarnKeys));
        lives.CLICK.Invoke();
        StepSeconds(0.5f);
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.LivesShop));
    }

    [Fact]
    public void DuringACutsceneOnlyTheStoryBringsTheHudBack()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        var scenario = new Scenario([new(ScenarioActor.UI, new UIDataPackage { actType = UIDataPackage.UIActType.show }),
            new(ScenarioActor.timer, null)])
        { gameMode = GameMode.cutscene };
        var done = new List<int>();
        scenario.OnActDone += done.Add;
        GameModeHelper.OnNewScenario.Invoke(scenario);

        Windows.ForceOpen(WindowType.Settings);
        StepSeconds(0.7f);
        // The story's own act to show the HUD counts as done at once, even with Settings open.
        scenario.OnNextAct.Invoke(0);
        Assert.Equal([0], done);
        Windows.Close();
        StepSeconds(0.7f);
        // Outside a cutscene this close would bring the HUD back; during one it must not.
        Assert.False(TopShown);

        // The timer's act without a pause is the last, and ends the cutscene.
        scenario.OnNextAct.Invoke(1);
        Assert.Equal([0, 1], done);

        // With no window over the house as the story ends, no close would bring the HUD back: the end does.
        StepSeconds(0.7f);
        Assert.True(TopShown);
        // With the cutscene over, windows hide and return the HUD again as usual.
        Windows.ForceOpen(WindowType.Settings);
        StepSeconds(0.7f);
        Assert.False(TopShown);
        Windows.Close();
        StepSeconds(0.7f);
        Assert.True(TopShown);
    }

    /// <summary>The events' column lies inside the left column, and leaves the screen with it.</summary>
    [Fact]
    public void TheLeftColumnHidesOneAndAHalfOfItsWidthsOutWithTheEventsBesideIt()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        StepSeconds(1);
        var left = Screen.Node.Find("Left")!;
        Windows.ForceOpen(WindowType.Settings);
        StepSeconds(0.7f);
        // A column 200 wide would stand at -300 when hidden.
        Assert.Equal(-1.5f * left.Size.X, left.AnchoredPosition.X, 1);
        // The events' right edge must be at or past the screen's left edge, so nothing of them
        // peeks in.
        Assert.True(left.Find("Events")!.WorldRect.Max.X <= Screen.Node.WorldRect.Min.X);

        Windows.Close();
        StepSeconds(0.7f);
        Assert.Equal(0, left.AnchoredPosition.X, 1);
    }

    [Fact]
    public void ACutsceneThatEndsOverAWindowLeavesTheHudToThatWindowsClose()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        var scenario = new Scenario([new(ScenarioActor.UI, new UIDataPackage { actType = UIDataPackage.UIActType.show }),
            new(ScenarioActor.timer, null)])
        { gameMode = GameMode.cutscene };
        GameModeHelper.OnNewScenario.Invoke(scenario);
        Windows.ForceOpen(WindowType.Settings);
        scenario.OnNextAct.Invoke(0);
        // Ends the cutscene while Settings is still open; the HUD stays hidden and comes back only
        // with the close below.
        scenario.OnNextAct.Invoke(1);
        StepSeconds(0.7f);
        Assert.False(TopShown);

        Windows.Close();
        StepSeconds(0.7f);
        Assert.True(TopShown);
    }

    [Fact]
    public void PointsFlyOneAfterAnotherAndTheCallerHearsOfTheLastLanding()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        var helper = new MainScreenHelper(Screen);
        // Counters in place of flags, so that a callback that runs twice fails the test as well.
        var (zero, missing, three) = (0, 0, 0);
        helper.PlayStarsAnimation(RenovationHudItemType.Match2Play, RenovationHudItemType.Coins, 0, () => zero++);
        helper.PlayStarsAnimation(RenovationHudItemType.Match2Play, RenovationHudItemType.None, 2, () => missing++);
        // With no points to fly, or no item to fly to, the callback comes immediately and the
        // screen isn't locked.
        Assert.Equal((1, 1, false), (zero, missing, LockWindow.Instance!.IsLocked));

        helper.PlayStarsAnimation(RenovationHudItemType.Match2Play, RenovationHudItemType.Coins, 3, () => three++);
        StepSeconds(1.9f);
        // The three flights overlap the lock: at 1.9 s the screen is still locked and the caller
        // uninformed, by 2.2 s the last point has landed and both have changed together.
        Assert.Equal((0, true), (three, LockWindow.Instance.IsLocked));
        StepSeconds(0.3f);
        Assert.Equal((1, false), (three, LockWindow.Instance.IsLocked));
        helper.Dispose();
    }

    [Fact]
    public void ASecondKeyFlightTakesTheKeyOverAndADisposedFlightEndsOnce()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        var effects = MainScreenEffects.Instance!;
        var (first, second) = (0, 0);
        effects.DecreaseKeyForQuest(new(0, 0), new(400, 300), 1).OnEndAction += () => first++;
        StepSeconds(0.5f);
        // Starts while the first flight is still under way and takes over its key. The first then
        // reports no end, and only the second does.
        var flight = effects.DecreaseKeyForQuest(new(0, 0), new(-400, 300), 2);
        flight.OnEndAction += () => second++;
        StepSeconds(1.2f);
        Assert.Equal((0, 1), (first, second));

        var coin = effects.IncreaseCoin(new(0, 0), 0);
        var ended = 0;
        coin.OnEndAction += () => ended++;
        // Disposing reports the end straight away; the three seconds after it show that the
        // flight's own finish doesn't report again. The effect's object is hidden but not
        // destroyed.
        coin.Dispose();
        StepSeconds(3);
        Assert.Equal((1, false, true), (ended, coin.EffectObject.Active, coin.EffectObject.IsAlive));
    }

    /// <summary>
    /// The middle point is the midpoint moved sideways by an eighth of the distance. From (0, 0) to
    /// (400, 300) that is (200, 150) moved 62.5 along (-0.6, 0.8), which gives (162.5, 200). A
    /// level flight moves 400 / 8 = 50, down when it goes right and up when it goes left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 400, 300, 162.5f, 200)]
    [InlineData(0, 0, 400, 0, 200, -50)]
    [InlineData(400, 0, 0, 0, 200, 50)]
    public void AFlightBowsToTheLeftOfTheWayUp(float x1, float y1, float x2, float y2, float cx, float cy)
    {
        var path = new PathPointArray(new Vector2(x1, y1), new Vector2(x2, y2));

        Assert.Equal(cx, path.GetPoints[1].X, 2);
        Assert.Equal(cy, path.GetPoints[1].Y, 2);
    }

    [Fact]
    public void APauseEndsOnTimeAndAKeyMarkAtOnce()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        var scenario = new Scenario(
        [
            new(ScenarioActor.timer, new TimerActPackage { delayTime = 2.5f }),
            new(ScenarioActor.starsLoss, new StarsLossDataPackage { starsCount = 4 }),
            new(ScenarioActor.questPanel, new QuestPanelDataPackage { dayId = 99, questId = 1 }),
        ])
        { gameMode = GameMode.cutscene };
        var done = new List<int>();
        scenario.OnActDone += done.Add;
        GameModeHelper.OnNewScenario.Invoke(scenario);

        scenario.OnNextAct.Invoke(0);
        StepSeconds(2.4f);
        // The pause of 2.5 s must still be running at 2.4 s and be over at 2.6 s.
        Assert.Empty(done);
        StepSeconds(0.2f);
        scenario.OnNextAct.Invoke(1);
        // No frame passes between these acts and the check, so both have to finish within their
        // own call.
        scenario.OnNextAct.Invoke(2);
        Assert.Equal([0, 1, 2], done);
        // The package for day 99 sets no act type, and the banner stays hidden.
        Assert.False(Screen.QuestPanel.Banner.Active);
    }

    [Fact]
    public void TheStoryShowsTheNewQuestsBannerAndHidesItASecondAfterAsking()
    {
        Harness.StartAs(new SavedPlayer(Level: 2));
        var scenario = new Scenario(
        [
            new(ScenarioActor.questPanel, new QuestPanelDataPackage { actType = QuestPanelActType.show, dayId = 1, questId = 1 }),
            new(ScenarioActor.questPanel, new QuestPanelDataPackage { actType = QuestPanelActType.hide }),
        ])
        { gameMode = GameMode.cutscene };
        var done = new List<int>();
        scenario.OnActDone += done.Add;
        GameModeHelper.OnNewScenario.Invoke(scenario);

        scenario.OnNextAct.Invoke(0);
        // Showing works at once, without a frame in between, and fills in the quest's description.
        Assert.True(Screen.QuestPanel.Banner.Active);
        Assert.NotEmpty(Screen.QuestPanel.Description);
        scenario.OnNextAct.Invoke(1);
        StepSeconds(0.9f);
        // The hide act leaves the banner up for a second: still there at 0.9 s, gone by 1.1 s.
        Assert.True(Screen.QuestPanel.Banner.Active);
        StepSeconds(0.2f);
        Assert.False(Screen.QuestPanel.Banner.Active);
        Assert.Equal([0, 1], done);
    }
}
