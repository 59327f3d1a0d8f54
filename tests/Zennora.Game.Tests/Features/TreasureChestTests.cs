/*
 * Runs the treasure chest event from its start to its end and checks the levels, coins and windows
 * along the way. Most tests go through StartWithEvent and then either call Win, which sets a level
 * and raises the completion event without a match, or let a Bot play a real one. Chest state is
 * compared as tuples of the event's start level, the chest last opened and the chest that is
 * ready. Other tests move the clock, restart or kill the game to see that a chest is granted once
 * and that the time left follows the schedule.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.ChestWindow;
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.Time;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

/// <summary>Three chests opened by winning levels while an event runs: deltas 2, 3 and 4, first chest 250 coins.</summary>
public sealed class TreasureChestTests : GameTest
{
    // The next level has no lesson, which would stop the bot, and the bot wins it; that win reaches the first chest.
    private const int LevelBeforePlay = 8;

    /// <summary>
    /// The deltas add up, so an event started at level 5 has its chests at 5 + 2 = 7, 7 + 3 = 10
    /// and 10 + 4 = 14. Their sum, 9, is the distance from the start level to the last chest.
    /// </summary>
    private const int SumOfDeltas = 9, FirstChestCoins = 250, SecondChestCoins = 500, ThirdChestCoins = 900;

    /// <summary>
    /// The base is told not to boot, so the event is switched on before a test starts the game.
    /// </summary>
    public TreasureChestTests() : base(boot: false) => Harness.WithTreasureChestEvents = true;

    private static TreasureChestManager Chest => Managers.TreasureChestManager;

    private static int Coins => Managers.GameValuesManager.Coins;

    /// <summary>
    /// Read from the running game, so a test must have started one before using it.
    /// </summary>
    private static int MaxLevel => Managers.Match2BridgeManager.MaxMatch2Level;

    [Fact]
    public void WinsMakeTheChestsReadyInOrderAndEachOpeningGrantsItsOwn()
    {
        StartWithEvent(level: 5);
        // Started at 5 with nothing won: no progress out of the 2 levels needed, and the first
        // chest is due at level 7.
        Assert.Equal((5, 1, 0, 2, 7), (Chest.EventStartLevel, Chest.ActualChestLevel, Chest.LevelProgress, Chest.LevelDifference,
            Chest.NextChestStartLevelIndex));

        Win(to: 6);
        // Level 6 is one win out of two, so the chest is not ready yet.
        Assert.False(Chest.IsChestReadyToOpen);
        Win(to: 7);
        Assert.Equal(1, Chest.DoneChestLevel);

        // Past the second chest's level too: it is ready as soon as the first is opened.
        Win(to: 10);
        var coins = Coins;
        Chest.OpenChest();
        Assert.Equal((coins + FirstChestCoins, 1, 2), (Coins, Chest.CurrentChestLevel, Chest.DoneChestLevel));
        // Progress is now counted from the first chest's level: 10 - 7 = 3 of the 3 needed, with
        // the second chest due at 10.
        Assert.Equal((3, 3, 10), (Chest.LevelProgress, Chest.LevelDifference, Chest.NextChestStartLevelIndex));

        Chest.OpenChest();
        // Level 14 is 10 + 4, where the third and last chest becomes ready.
        Win(to: 14);
        Chest.OpenChest();
        Assert.Equal(coins + FirstChestCoins + SecondChestCoins + ThirdChestCoins, Coins);
        // Opening the last chest ends the event, which also clears its start level to 0.
        Assert.Equal((true, false, 0), (Chest.EventWasPassed, Chest.IsEventActive, Chest.EventStartLevel));

        // The same entry never starts again, not even after a restart.
        Harness.Restart();
        Harness.StepUntilIn(GameState.Renovation);
        Assert.Equal((true, false), (Chest.EventWasPassed, Chest.IsEventAvailableByLevel));
    }

    /// <summary>
    /// The last chest must fall below the last level. With -1 the event would end at MaxLevel - 1
    /// and starts; with 0 it would end on MaxLevel itself and does not.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void APlayerTooCloseToTheLastLevelGetsNoEvent(int belowMax, bool started)
    {
        // This first run serves just to read MaxLevel. The case itself needs a game that starts at
        // the computed level, so the run is killed and a new save is written before the second
        // start.
        Harness.StartAs(new SavedPlayer(Level: 1));
        var level = MaxLevel - SumOfDeltas + belowMax;
        Harness.Kill();
        Harness.Install();
        new SavedPlayer(Level: level).Write();
        Harness.Start();

        Assert.Equal(started, Chest.Data.EventId != Guid.Empty);
        Assert.Equal(started, Chest.IsEventActive);
    }

    [Fact]
    public void BelowTheStartLevelNothingStartsOrShows()
    {
        Harness.StartAs(new SavedPlayer(Level: 3));
        // Gives an info window time to come up, so that its absence means something.
        StepSeconds(3);

        Assert.Equal((Guid.Empty, false), (Chest.Data.EventId, Chest.IsEventActive));
        Assert.Equal(WindowType.None, Managers.WindowsManager.GetOpenedWindowType);
    }

    [Fact]
    public void ARunningOutEventStillGrantsItsReadyChestAndOffersNoOther()
    {
        StartWithEvent(level: 5);
        Win(to: 7);
        // Cuts the time left to 20 seconds, so that stepping 25 runs the event out without moving
        // the clock by days.
        Chest.ExpirationTime = 20;
        var changes = 0;
        Chest.OnChange.Add(() => changes++);

        StepSeconds(25);
        // The chest earned at level 7 stays ready after the event has ended, and the ending raises
        // OnChange once.
        Assert.Equal((true, false, 1, 1), (Chest.EventWasPassed, Chest.IsEventActive, Chest.DoneChestLevel, changes));

        // Level 12 is past the second chest's level, 10, yet after the event has run out it makes
        // no further chest ready.
        Win(to: 12);
        var coins = Coins;
        Chest.OpenChest();
        // Opening the leftover chest pays it out and clears the chest levels, as there is no event
        // left to go on with.
        Assert.Equal((coins + FirstChestCoins, 0, 0), (Coins, Chest.DoneChestLevel, Chest.CurrentChestLevel));
    }

    [Fact]
    public void AChestLeftReadyWhenItsEventEndedIsGrantedBeforeTheNextEventBegins()
    {
        StartWithEvent(level: 5);
        Win(to: 7);
        // The id is kept to tell the next event from this one, since both would start at a similar
        // level.
        var (id, coins) = (Chest.Data.EventId, Coins);
        Harness.Quit();
        Harness.Start(TimeSpan.FromDays(3));

        // The leftover chest is offered during the start itself, with no tap needed to bring its
        // window up.
        Claim();
        Harness.StepUntilOpen(WindowType.AchieveRewards);
        Harness.StepUntilAllClosed();
        Assert.Equal(coins + FirstChestCoins, Coins);

        // The house is entered once the start-up popups are done, and that begins the next event.
        Assert.Equal((true, true, 0, 0), (Chest.Data.EventId != id, Chest.IsEventActive, Chest.CurrentChestLevel, Chest.DoneChestLevel));
    }

    [Fact]
    public void EnteringTheHouseAgainTakesTheTimeLeftFromTheSchedule()
    {
        StartWithEvent(level: 5);
        var left = Chest.ExpirationTime;
        // A value the schedule would not give, so the check below can tell a recalculated time
        // from one that was kept.
        Chest.ExpirationTime = 20;

        Managers.GameStateManager.Reload();
        Harness.StepUntilIn(GameState.Renovation);
        // Thirty seconds are allowed for the time that passes during the reload. The time left can
        // shrink but not grow.
        Assert.InRange(Chest.ExpirationTime, left - 30, left);
    }

    /// <summary>The shipped schedule runs an event of three days from every third midnight, UTC.</summary>
    [Theory]
    [InlineData(24, 0, false)]
    [InlineData(0, 9, false)]
    [InlineData(-5, 0, false)]
    [InlineData(72, 0, true)]
    public void TheTimeLeftIsTakenFromTheScheduleWhateverTheClockAndTheZone(int hoursLater, int zone, bool nextEvent)
    {
        StartWithEvent(level: 5);
        var (id, left) = (Chest.Data.EventId, Chest.ExpirationTime);
        Harness.Quit();
        // Set while the game is down, so that the zone applies to the start that follows.
        Harness.Prepare = () => Clock.UtcOffset = TimeSpan.FromHours(zone);
        Harness.Start(TimeSpan.FromHours(hoursLater));

        // A day later 86400 seconds are gone; five hours back adds 18000. After 72 hours one whole
        // period has passed, so the next event stands at the same point and has the same time
        // left. The zone does not enter the sum.
        var expected = nextEvent ? left : left - hoursLater * 3600;
        Assert.InRange(Chest.ExpirationTime, expected - 30, expected);
        // The next event also starts at 5, because the player's level has not changed in between.
        Assert.Equal((nextEvent, true, 5), (Chest.Data.EventId != id, Chest.IsEventActive, Chest.EventStartLevel));
    }

    [Fact]
    public void TheInfoWindowShowsOncePerEvent()
    {
        StartWithEvent(level: 5, dismissInfo: false);
        Harness.StepUntilOpen(WindowType.TreasureChestInfo);
        // Marked as shown once the window opens, before it is closed, which is what keeps it away
        // after the restart.
        Assert.True(Chest.EventWasShown);
        Harness.TapWhenThere("TreasureChestInfo/Panel/Close");
        Harness.StepUntil(() => Managers.WindowsManager.GetOpenedWindowType == WindowType.None);

        Harness.Restart();
        Harness.StepUntilIn(GameState.Renovation);
        // The same start would have brought the window up by now if it were still due.
        StepSeconds(3);
        Assert.Equal(WindowType.None, Managers.WindowsManager.GetOpenedWindowType);
    }

    [Theory]
    [MemberData(nameof(ClaimKills.Moments), MemberType = typeof(ClaimKills))]
    public void AChestReachedByAWinIsGrantedOnceWheneverTheGameIsKilled(string killed)
    {
        // The event starts at level 7, which puts the first chest at 9. The level is then set to 8
        // without raising a completion, so it is the bot's win that reaches the chest.
        StartWithEvent(level: LevelBeforePlay - 1);
        Managers.GameValuesManager.SetLevel(LevelBeforePlay);
        new Bot(Harness.EnterLevel(), Manner.Goals, seed: 1).PlayToEnd();
        Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
        // Read once the win is complete, so that coins paid for the level itself are part of the
        // base and just the chest's 250 come on top.
        var coins = Coins;
        Harness.StepSeconds(1);
        Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
        Harness.StepUntilOpen(WindowType.TreasureChestRewards);

        // The claim is handed over as an action so that the harness can kill the game at the named
        // moment around it. Wherever that falls, the chest must end up paid once, opened and no
        // longer ready.
        Harness.Claim(killed, Claim);
        Harness.AssertLasts((coins + FirstChestCoins, 1, 0), () => (Coins, Chest.CurrentChestLevel, Chest.DoneChestLevel));
    }

    [Fact]
    public void AReadyChestIsOpenedFromTheStartWindowOfThePlayButton()
    {
        StartWithEvent(level: 5);
        Win(to: 7);
        var coins = Coins;
        Harness.TapWhenThere(LevelRoad.PlayButton);
        Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        // The ready chest is opened from its bubble on the pre-level popup, without playing the
        // level, and then takes the same claim window as after a win.
        Harness.TapWhenThere("m2_PreLevelPopup/Panel/TreasureChest/Bubble/Open");
        Claim();
        Harness.StepUntilOpen(WindowType.AchieveRewards);

        Harness.AssertLasts((coins + FirstChestCoins, 1, 0), () => (Coins, Chest.CurrentChestLevel, Chest.DoneChestLevel));
    }

    [Fact]
    public void AWinThatFillsBothChestsShowsTheirRewardsTogetherOnceHome()
    {
        StartWithEvent(level: LevelBeforePlay - 1);
        Managers.GameValuesManager.SetLevel(LevelBeforePlay);
        var star = Managers.StarChestManager;
        // Filled by hand before the match, so that both chests are due when the player returns
        // from this one win.
        star.TotalStars = star.NeedStars;
        new Bot(Harness.EnterLevel(), Manner.Goals, seed: 1).PlayToEnd();
        Harness.StepUntilOpen(WindowType.m2_LevelCompletePopup);
        var coins = Coins;
        Harness.StepSeconds(1);
        Harness.TapWhenThere("m2_LevelCompletePopup/Continue");
        Harness.StepUntilOpen(WindowType.StarChestRewards);
        Harness.StepSeconds(4.5f);
        Harness.TapWhenThere("StarChestRewards/Panel/Paper/Buttons/Claim");
        Claim();
        Harness.StepUntilOpen(WindowType.AchieveRewards);
        // Taken while the window is open, because the checks come after everything has closed.
        var shown = (AchieveRewardWindowData)Managers.WindowsManager.OpenedWindowData!;
        Harness.StepUntilAllClosed();

        // The star chest's 200 coins come first, and the treasure chest's are added to them.
        Assert.Equal((RewardType.Coins, 200 + FirstChestCoins), (shown.Rewards[0].type, shown.Rewards[0].count));
        // The two payouts are merged into one entry of 450 coins and not listed as 200 and 250.
        Assert.Single(shown.Rewards, reward => reward.type == RewardType.Coins);
        Assert.Equal((coins + 200 + FirstChestCoins, 1, 1), (Coins, star.OpenedChestsCount, Chest.CurrentChestLevel));
    }

    [Fact]
    public void TheCartNamesTheLevelThatThePlayerReachesByOpeningTheChest()
    {
        // The event starts before level 6, so the first chest opens with the win of level 7, and the player reaches level 8.
        StartWithEvent(level: 5);
        Win(to: 6);
        Harness.TapWhenThere(LevelRoad.PlayButton);
        Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        Assert.Equal(("Level 7", "1/2", "Reach level 8 to open it!"),
            (TextOf("m2_PreLevelPopup/Panel/Ribbon/Title"), TextOf("TreasureChest/Bubble/Progress/Bar/Count"), TextOf("TreasureChest/Bubble/Description")));

        // Opens the chest's own window for level 6, to check that it names the same level as the
        // popup does.
        Managers.WindowsManager.ForceOpen(WindowType.TreasureChestRewards,
            new ChestRewardsWindowData(Chest.GetRewardsByProgressLevel(6), RewardSource.TreasureChest));
        Harness.StepUntilOpen(WindowType.TreasureChestRewards);
        Assert.Equal("Reach level 8 to open it!", Stage.Find<TreasureChestWindowView>()!.PopupDescription);
    }

    [Fact]
    public void AChestOnItsWayMovesTheBarOnByOneLevelAndClosesByItself()
    {
        StartWithEvent(level: 5);
        // Sets the level without raising the completion, so the window alone is responsible for
        // showing the progress.
        Managers.GameValuesManager.SetLevel(6);
        Managers.WindowsManager.ForceOpen(WindowType.TreasureChestRewards,
            new ChestRewardsWindowData(Chest.GetRewardsByProgressLevel(6), RewardSource.TreasureChest));
        Harness.StepUntilOpen(WindowType.TreasureChestRewards);
        var view = Stage.Find<TreasureChestWindowView>()!;
        // The bar begins one level behind: level 6 already counts as 1 of 2, but the window starts
        // at 0/2 and moves on from there.
        Assert.Equal(("0/2", 0f), (view.ProgressText, view.ProgressValue));

        Harness.StepUntil(() => view.ProgressText == "1/2", seconds: 5);
        Assert.Equal(0.5f, view.ProgressValue, 0.01f);
        Harness.StepUntil(() => Managers.WindowsManager.GetOpenedWindowType == WindowType.None, seconds: 5);
        // The window has come and gone without granting anything, as the chest is not due before
        // level 7.
        Assert.Equal((0, 0), (Chest.CurrentChestLevel, Chest.DoneChestLevel));
    }

    /// <summary>
    /// Fails the test if the path or its label is missing, so a renamed node is not mistaken for an
    /// empty text.
    /// </summary>
    private static string TextOf(string path) => SceneTree.Require(path).Require<Label>().Text;

    /// <summary>
    /// The saved level becomes the event's start level, from which the chest levels are counted.
    /// The info window comes up by itself after the start, so it is waited for and closed here,
    /// unless a test wants to see it; otherwise it would stand in the way of later taps and window
    /// checks.
    /// </summary>
    private void StartWithEvent(int level, bool dismissInfo = true)
    {
        Harness.StartAs(new SavedPlayer(Level: level));
        Assert.True(Chest.IsEventActive);
        if (!dismissInfo)
            return;

        Harness.StepUntilOpen(WindowType.TreasureChestInfo);
        Managers.WindowsManager.CloseAll();
        StepSeconds(1);
    }

    /// <summary>
    /// The level is set before the completion is raised, so that listeners see the new level. It
    /// may jump over several levels at once, as from 7 to 10, with a single completion.
    /// </summary>
    private static void Win(int to)
    {
        Managers.GameValuesManager.SetLevel(to);
        Managers.Match2BridgeManager.OnLevelComplete.Invoke();
    }

    /// <summary>
    /// Waits for the window and then for its button to accept taps, which happens later than the
    /// opening. The pattern is false while no view is found, so the wait goes on instead of
    /// throwing.
    /// </summary>
    private void Claim()
    {
        Harness.StepUntilOpen(WindowType.TreasureChestRewards);
        Harness.StepUntil(() => Stage.Find<TreasureChestWindowView>() is { ClimeButtonInteractable: true }, seconds: 10);
        Harness.TapWhenThere("TreasureChestRewards/Panel/Paper/Claim/Button");
    }

}
