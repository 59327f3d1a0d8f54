/*
 * Tests how lives are lost, restored with time, bought and collected from the inbox. Each test
 * seeds a SavedPlayer through Begin, or through Open when the lives shop must be on screen, then
 * acts by taps, manager calls or passing time. Results are read from the managers or from the
 * window's labels. Where Harness.Quit or Kill is followed by Start, the game runs again on what
 * was saved, so the test covers storage too. The numbers rest on five lives being full and 1200
 * seconds per life.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Level.Lives;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Text;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Level;

public sealed class LivesTests : PlayerTest
{
    /// <summary>
    /// Interval is the number of seconds one life takes to come back. Slack allows for the time
    /// that passes during start-up before the countdown is read.
    /// </summary>
    private const int Interval = 1200, Slack = 40;
    private const string Stock = "LivesShop/Panel/Paper/Lives/", FirstItem = "Inbox/List/Viewport/Content/Item/";

    private static LivesRestoringManager Lives => Managers.LivesRestoringManager;

    private static LivesInboxManager Inbox => Managers.LivesInboxManager;

    [Theory]
    [InlineData(2.5, 3, Interval / 2)]
    [InlineData(-50, 1, Interval)]
    public void LivesComeBackForTheTimeAwayAndAClockSetBackOnlyRestartsTheInterval(double intervals, int lives, int secondsLeft)
    {
        Begin(new SavedPlayer(Lives: 1));
        Harness.Quit();

        // From 1 life, 2.5 intervals are 3000 seconds: two lives come back, making 3, and 600
        // seconds remain. At -50 the clock is behind the save, so the life count stays and the
        // countdown begins again at 1200.
        Harness.Start(away: TimeSpan.FromSeconds(intervals * Interval));
        Assert.Equal(lives, Values.Lives);
        Assert.InRange(Lives.RestoringTimeLeft, secondsLeft - Slack, secondsLeft);
        // Each missing life after the one now counting needs a whole interval: at 3 of 5 lives
        // that is 1 * 1200 plus the time left.
        Assert.Equal((4 - lives) * Interval + Lives.RestoringTimeLeft, Lives.RestoringTimeToMaxLives);

        Harness.Quit();
        Harness.Start(away: TimeSpan.FromSeconds(secondsLeft));
        Assert.Equal(lives + 1, Values.Lives);
    }

    [Theory]
    [InlineData(5, 0, 4)]
    [InlineData(5, Interval, 5)]
    [InlineData(2, 0, 1)]
    public void AKillInALevelCostsOneLifeAsOfItsStart(int before, int secondsAway, int after)
    {
        Begin(new SavedPlayer(Level: 1, Lives: before));
        Play();

        // The second kill follows a restart with no new Play, so it must not charge another life.
        // When a whole interval passes while away, the lost life is already back, hence 5 stays 5.
        for (var kill = 0; kill < 2; kill++)
        {
            Harness.Kill();
            Harness.Start(away: TimeSpan.FromSeconds(secondsAway));
            Assert.Equal((after, 1, 1), (Values.Lives, Values.CurrentLevel, Managers.Match2LevelAttemptsManager.Attempt));
        }
    }

    [Fact]
    public void OnlyTheFirstLostLifeStartsTheInterval()
    {
        Begin(new SavedPlayer());
        StepSeconds(5);
        Values.RemoveLives(1);
        Assert.Equal(Interval, Lives.RestoringTimeLeft);

        // The extra half second keeps the reading clear of a tick, so exactly 5 whole seconds are
        // gone. A second loss that restarted the countdown would show 1200 again.
        StepSeconds(5.5f);
        Values.RemoveLives(1);
        Assert.Equal(Interval - 5, Lives.RestoringTimeLeft);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void TheWindowCountsUpToFullAndThenOffersALevel(int interval)
    {
        Open(new SavedPlayer(Level: 1));
        Managers.ContentManager.ContentStorage.GetGameSettings().ConstSettings.livesRestoringTime = interval;
        // Two missing lives at 180 coins each give the price of 360.
        Values.RemoveLives(2);
        Assert.Equal(("3", "360", false), (TextAt(Stock + "Showcase/Heart/Amount"), TextAt(Stock + "Refill/Look/Price"), Shows(Stock + "Play")));

        // Two lives at 3 seconds each need 6 seconds, so 7.1 is enough. An interval of 0 must end
        // in the same full state.
        StepSeconds(7.1f);
        Assert.Equal(("Full", false, false), (TextAt(Stock + "Showcase/Heart/Amount"), Shows(Stock + "Timer"), Shows(Stock + "Refill")));
        Tap(Stock + "Play");
        Assert.Equal("Level 2", TextAt(StartWindow + "Ribbon/Title"));
    }

    [Fact]
    public void ARefillWaitsForEnoughCoinsAndOutlastsARestart()
    {
        // Three missing lives cost 3 * 180 = 540, so 539 is one coin short: the tap leads to the
        // bank and takes nothing.
        Open(new SavedPlayer(Lives: 2, Coins: 539));
        Tap(Stock + "Refill");
        Assert.Equal(WindowType.Bank, Windows.GetOpenedWindowType);
        Windows.Close();
        Assert.Equal((2, 539), (Values.Lives, Values.Coins));

        Values.AddCoins(1);
        Tap(Stock + "Refill");
        Assert.Equal("Full", TextAt(Stock + "Showcase/Heart/Amount"));
        Assert.Equal([(AnalyticsPurchaseType.Lives, "Lives", 3, 540)], Spent);

        Harness.Quit();
        Harness.Start();
        Assert.Equal((5, 0), (Values.Lives, Values.Coins));
    }

    [Fact]
    public void UnlimitedLivesHoldTheInboxBackUntilTheyEnd()
    {
        Begin(new SavedPlayer(Lives: 2));
        Inbox.AddItem(RewardType.Lives, RewardSource.StarChest, 1);
        Windows.ForceOpen(WindowType.LivesShop);
        Values.SetLivesUnlimitedDate(4);

        // During unlimited lives a taken gift would be wasted, so it stays in the inbox and a
        // notification appears instead.
        Tap(FirstItem + "Take");
        Assert.Equal((2, 1, true), (Values.Lives, Inbox.Items.Count, Managers.NotificationManager.IsActiveNotificationExist));
        Assert.Equal((true, true, false), (Shows(Stock + "Showcase/Heart/Unlimited"), Shows(Stock + "Play"), Shows(Stock + "Refill")));

        StepSeconds(5);
        Assert.Equal("Next life in", TextAt(Stock + "State"));
        Tap(FirstItem + "Take");
        Assert.Equal(("3", true), (TextAt(Stock + "Showcase/Heart/Amount"), Shows("Inbox/List/Empty")));
    }

    [Theory]
    [InlineData("<b>Ann</b>")]
    [InlineData("BTN_PLAY")]
    public void AClubMatesNameIsShownAsWritten(string name)
    {
        Begin(new SavedPlayer(Lives: 4));
        Managers.InboxManager.ClubLivesHandler.OnInboxCollect.Invoke([new ClanLifeInboxItem { SenderName = name }, new() { SenderName = name }]);
        Windows.ForceOpen(WindowType.LivesShop);

        // The first gift fills the fifth life. The second finds no room and stays, which leaves
        // its row on screen for the name check below. The names would change if read as markup or
        // as a text key.
        Tap(FirstItem + "Take");
        Tap(FirstItem + "Take");

        var title = SceneTree.Require(FirstItem + "Title").Require<Label>();
        Assert.Equal((name, false, "sent you a life!"), (title.Text, title.IsRich, TextAt(FirstItem + "Description")));
        Harness.Quit();
        Harness.Start();
        Assert.Equal((5, name), (Values.Lives, Assert.Single(Inbox.Items).Source));
    }

    [Fact]
    public void AVideosLifeWaitsInTheInboxOnlyWhenThereIsNoRoom()
    {
        Begin(new SavedPlayer(Lives: 4));

        // The first video raises 4 lives to 5 directly; the second has no room and becomes an
        // inbox item.
        Inbox.AddLiveFromVideoReward();
        Inbox.AddLiveFromVideoReward();

        Assert.Equal((5, "TITLE_FREE_LIVE_VIDEO_AD"), (Values.Lives, Assert.Single(Inbox.Items).Source));
    }

    private void Open(SavedPlayer player)
    {
        Begin(player);
        Windows.ForceOpen(WindowType.LivesShop);
    }
}
