/*
 * Plays rewarded videos in the running game and checks what each one pays, how its view is counted
 * and when it is refused. A test starts a saved player with adverts on, then taps its way from an
 * offer to the video or calls ShowVideo directly, and waits until VideoAds.Current is set. It
 * leaves the video by Continue, Close or the back key, and reads the outcome from the coins, the
 * lives and the advertisement manager's counts. Waits are given in game seconds, and a new day is
 * reached by skipping the clock.
 */
using Zennora.Game.Debug.QaStart;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Adverts.CrossPromotion;
using Zennora.Game.Flow.States;
using Zennora.Game.Localisation;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Adverts;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

/// <summary>Rewarded videos in the running game: offered, played on their card, paid, counted and refused.</summary>
public sealed class RewardedVideoTests : GameTest
{
    private const string HudVideo = "MainScreen/Right/RewardVideo/Button", Watch = "WatchVideoReward/Panel/Paper/Watch";
    private const string Close = "VideoAds/VideoAd/Panel/Close", Continue = "VideoAds/VideoAd/Panel/Paper/Continue";

    /// <summary>
    /// The base is told not to boot, so that WithAdverts is already set when a test's own StartAs
    /// brings the game up.
    /// </summary>
    public RewardedVideoTests() : base(boot: false) => Harness.WithAdverts = true;

    private static AdvertisementManager Adverts => Managers.AdvertisementManager;

    private static WindowsManager Windows => Managers.WindowsManager;

    private AdvertServices Services => Harness.Backend.Adverts;

    [Fact]
    public void TheMainScreensVideoPaysOnceWhenWatchedToTheEndAndNothingWhenClosedEarly()
    {
        Start();
        var coins = Managers.GameValuesManager.Coins;
        Harness.TapWhenThere(HudVideo);
        Harness.TapWhenThere(Watch);
        Harness.StepUntil(() => VideoAds.Current != null, 1);
        Assert.Equal(("CrossPromotion", "MapScreen"), (VideoAds.Current!.Service, VideoAds.Current.Placement));
        // The screen stays locked while the video is up; each way out below has to release it or
        // the next tap would not land.
        Assert.True(LockWindow.Instance!.IsLocked);

        StepSeconds(2);
        Harness.TapWhenThere(Close);
        StepSeconds(1);
        // Two seconds is short of the video's end, so closing it must leave the coins and the view
        // count as they were, release the lock and keep the offer open for another try.
        Assert.Equal((coins, 0, false), (Managers.GameValuesManager.Coins, Adverts.GetViewsCount(ShowingPlacement.MapScreen), LockWindow.Instance.IsLocked));
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.WatchVideoReward));

        // The back key closes the video alone, early too.
        Harness.TapWhenThere(Watch);
        Harness.StepUntil(() => VideoAds.Current != null, 1);
        Hand.Strike(Key.Escape);
        Hand.Finish();
        StepSeconds(1);
        Assert.Equal((null, coins), (VideoAds.Current, Managers.GameValuesManager.Coins));
        Assert.True(Windows.IsOpenedCurrentWindow(WindowType.WatchVideoReward));

        Harness.TapWhenThere(Watch);
        // Continue is active only when the video has run out, so the wait allows the video's whole
        // length and one second more.
        Harness.StepUntil(() => SceneTree.Find(Continue) is { Active: true }, AdvertServices.VideoSeconds + 1);
        Harness.TapWhenThere(Continue);
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.AchieveRewards), 3);
        Assert.Equal(coins + 50, Managers.GameValuesManager.Coins);
        // A view is counted twice over: for the placement, and for the service that played it.
        // Videos whose Service reads "CrossPromotion" are counted under
        // AdvertisementType.Marrowcast.
        Assert.Equal((1, 1), (Adverts.GetViewsCount(ShowingPlacement.MapScreen), Adverts.GetSdkViewsCount(ShowingPlacement.MapScreen, AdvertisementType.Marrowcast)));

        // The second view of the day brings the next reward in the list.
        Assert.Equal(75, Adverts.GetPlacementReward(ShowingPlacement.MapScreen).Count);
    }

    /// <summary>
    /// The star chest allows three views a day: the first comes from the cross-promotion and uses
    /// up its share, and the next two come from the mediation. The per-service counts of 1 and 2
    /// must add up to those three.
    /// </summary>
    [Fact]
    public void ThePlacementsDailyLimitHoldsUntilTheNextDayWhichAlsoGivesEachServiceItsViewsBack()
    {
        Start();
        const ShowingPlacement chest = ShowingPlacement.StarChest;
        var rewards = 0;
        Adverts.OnReceiveRewardForVideo += () => rewards++;
        Assert.Equal(["CrossPromotion", "Mediation", "Mediation"], [WatchToTheEnd(chest), WatchToTheEnd(chest), WatchToTheEnd(chest)]);
        Assert.Equal(3, rewards);
        Assert.Equal((1, 2), (Adverts.GetSdkViewsCount(chest, AdvertisementType.Marrowcast), Adverts.GetSdkViewsCount(chest, AdvertisementType.AdsMediation)));

        Assert.False(Adverts.IsAvailablePlacement(chest));
        var closed = 0;
        Adverts.OnVideoDidClose += () => closed++;
        // Showing a spent placement opens no video but still reports a close, at once and without
        // a step, so a caller waiting for the close is not left hanging.
        Adverts.ShowVideo(chest);
        Assert.Equal((1, null), (closed, VideoAds.Current));

        // Survives a restart, and ends at local midnight.
        Harness.Restart();
        Harness.StepUntilIn(GameState.Renovation);
        Assert.False(Adverts.IsAvailablePlacement(chest));
        // The skip lands one minute past local midnight: at 15:00 it is nine hours and one minute.
        // The half second after it lets the game run on in the new day.
        Clock.Skip(Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow + TimeSpan.FromMinutes(1));
        StepSeconds(0.5f);
        Assert.True(Adverts.IsAvailablePlacement(chest));
        Assert.Equal((0, 0), (Adverts.GetViewsCount(chest), Adverts.GetSdkViewsCount(chest, AdvertisementType.Marrowcast)));
        // The cross-promotion plays first again, which shows that its own count was cleared and
        // not only the placement's.
        Assert.Equal("CrossPromotion", WatchToTheEnd(chest));
    }

    /// <summary>
    /// The limit is static state on AdvertisementManagerTest and applies only while
    /// ActiveAdsMediationTest is on. It is set after Start, and the flag is switched off again
    /// within the test.
    /// </summary>
    [Fact]
    public void TheTestersLimitOnAServicesViewsHoldsItsVideosBackOnceUsedUp()
    {
        Start();
        const ShowingPlacement chest = ShowingPlacement.StarChest;
        AdvertisementManagerTest.ActiveAdsMediationTest = true;
        AdvertisementManagerTest.AdsMediationRemainingTestViewCount = 1;
        // The cross-promotion view leaves the testers' count at 1; the mediation view takes it to
        // 0.
        Assert.Equal(["CrossPromotion", "Mediation"], [WatchToTheEnd(chest), WatchToTheEnd(chest)]);

        // The mediation still has a view left today, but none under the testers' limit.
        Assert.Equal(0, AdvertisementManagerTest.AdsMediationRemainingTestViewCount);
        // With the cross-promotion's view of the day used and the mediation held back, no service
        // is left to play. Switching the limit off makes the mediation ready again with no other
        // change.
        Assert.False(Adverts.IsVideoReady(chest));
        AdvertisementManagerTest.ActiveAdsMediationTest = false;
        Assert.True(Adverts.IsVideoReady(chest));
    }

    /// <summary>
    /// The day changes while the video is on screen. A view booked when the video started would be
    /// wiped with the old day's counts and read 0; the expected 1 shows that it is booked at the
    /// end.
    /// </summary>
    [Fact]
    public void AVideoWatchedOverMidnightCountsOnTheNewDay()
    {
        Start();
        const ShowingPlacement chest = ShowingPlacement.StarChest;
        Harness.StepUntil(() => Adverts.IsAvailablePlacement(chest), 2);
        Adverts.ShowVideo(chest);
        Harness.StepUntil(() => VideoAds.Current != null, 1);

        // Another window asks about its own video meanwhile, and so starts the new day's counts.
        Clock.Skip(Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow + TimeSpan.FromMinutes(1));
        // The answer is not needed; asking is what makes the manager notice the new date, for a
        // placement other than the one playing.
        Adverts.IsAvailablePlacement(ShowingPlacement.MapScreen);
        Harness.StepUntil(() => SceneTree.Find(Continue) is { Active: true }, AdvertServices.VideoSeconds + 1);
        Harness.TapWhenThere(Continue);
        StepSeconds(0.5f);
        Assert.Equal((1, 1), (Adverts.GetViewsCount(chest), Adverts.GetSdkViewsCount(chest, AdvertisementType.Marrowcast)));
    }

    [Theory]
    [InlineData(false, WindowType.CommonInfoWindow, "TXT_CONNECTION_ERROR_SERVER")]
    [InlineData(true, WindowType.CommonInfoWindow, "TXT_CONNECTION_ERROR")]
    public void AVideoThatCannotBeShownAfterAllRaisesTheFailureAndFreesTheWindow(bool offline, WindowType window, string text)
    {
        // The service goes down before the game starts, so the cross-promotion never gets a video
        // to offer in this case.
        if (offline)
            Harness.Faults.SwitchOff(Service.Adverts);
        Start();
        var failures = 0;
        Adverts.OnShowRewardVideoFailed += () => failures++;

        // Between the offer and the show, the cross-promotion video expires; offline only the mediation has one, and cannot play it.
        Adverts.OnStartShowVideo += () => Services.CrossPromotion.Withdraw("MapScreen");
        Harness.TapWhenThere(HudVideo);
        Harness.TapWhenThere(Watch);
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(window), 2);
        // The failure is raised once, no video is left on screen and the lock is released, so the
        // player can go on.
        Assert.Equal((1, null, false), (failures, VideoAds.Current, LockWindow.Instance!.IsLocked));
        // The text is looked up among the labels actually visible, and in the current language,
        // since the two cases open the same window and differ only in their message.
        Assert.Contains(Stage.FindAll<Label>(), label => label.Node.ActiveInHierarchy && label.Text == text.Localize(LocalesCategory.UI));
        Assert.Equal(0, Adverts.GetViewsCount(ShowingPlacement.MapScreen));
    }

    [Fact]
    public void AnotherPlacementFailingToLoadDoesNotSpoilTheVideoOnScreen()
    {
        Start();
        var coins = Managers.GameValuesManager.Coins;
        Harness.TapWhenThere(HudVideo);
        Harness.TapWhenThere(Watch);
        Harness.StepUntil(() => VideoAds.Current != null, 1);
        // The failure is reported for the star chest while the main screen's video is playing.
        // Only the placement id tells the two apart.
        Services.CrossPromotion.ReportLoadFailure("StarChest");
        StepSeconds(1);
        Assert.Equal(WindowType.WatchVideoReward, Windows.GetOpenedWindowType);
        Assert.NotNull(VideoAds.Current);

        // One second of the video has already passed in the step above, so its plain length is
        // enough here.
        Harness.StepUntil(() => SceneTree.Find(Continue) is { Active: true }, AdvertServices.VideoSeconds);
        Harness.TapWhenThere(Continue);
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.AchieveRewards), 3);
        Assert.Equal(coins + 50, Managers.GameValuesManager.Coins);
    }

    [Fact]
    public void TheCrossPromotionBridgeReadsItsMessagesAsTheServiceWritesThem()
    {
        Start();
        var (failed, loadFailures, rewards) = (new List<AdError>(), new List<(string, AdError)>(), new List<string>());
        Marrowcast.FailedRequestMotivatedRewards += failed.Add;
        Marrowcast.VideoDidFailToLoad += (id, error) => loadFailures.Add((id, error));
        // Returning true tells the bridge that the rewards were taken, after which it asks the
        // service to remove them.
        Marrowcast.ReceiveMotivatedRewards += list =>
        {
            rewards.AddRange(list.Select(reward => $"{reward.RewardId}:{reward.AppName}:{reward.AmountOfReward}"));
            return true;
        };

        // A load failure is written as the placement id, a line break and an error number. The
        // second message lacks the number and must not be reported.
        Plugins.Send("Marrowcast", "videoDidFailToLoadEvent", "TaskManager\n1");
        Plugins.Send("Marrowcast", "videoDidFailToLoadEvent", "TaskManager");
        // Rewards are separated by line breaks and their fields by "&arg=": "r1&arg=Isle&arg=5"
        // reads as id r1, app Isle, amount 5. The r3 message has no amount, so it ends in an
        // InternalError and not in a reward.
        Plugins.Send("Marrowcast", "receiveMotivatedRewardsEvent", "r1&arg=Isle&arg=5\nr2&arg=Isle&arg=7");
        Plugins.Send("Marrowcast", "receiveMotivatedRewardsEvent", "r3&arg=Isle");
        Step(2);

        Assert.Equal([("TaskManager", AdError.ErrorNoAds)], loadFailures);
        Assert.Equal(["r1:Isle:5", "r2:Isle:7"], rewards);
        // Both ids go back in a single removal; r3 is not among them because it was never handed
        // over.
        Assert.Equal(["r1\nr2"], Services.CrossPromotion.RemovedRewards);
        Assert.Equal([AdError.InternalError], failed);

        // The empty id is dropped before the joining, so no blank line is sent to the service.
        Marrowcast.RemoveMotivatedRewards(["A", "", "B"]);
        Assert.Equal("A\nB", Services.CrossPromotion.RemovedRewards[^1]);
    }

    /// <summary>
    /// Each row reaches its video by another route, yet all must pay into the right value and count
    /// one view under their own placement.
    /// </summary>
    [Theory]
    [InlineData(ShowingPlacement.LivesInBox, "lives", 1)]
    [InlineData(ShowingPlacement.BankExit, "coins", 100)]
    [InlineData(ShowingPlacement.TaskManager, "coins", 50)]
    public void EachWindowsVideoPaysItsRewardAndCountsTheView(ShowingPlacement placement, string value, int gain)
    {
        Harness.StartAs(new SavedPlayer(Level: 12, Lives: 3));
        StepSeconds(1);
        var before = ValueOf(value);
        switch (placement)
        {
            case ShowingPlacement.LivesInBox:
                Windows.Open(WindowType.LivesShop);
                TapIn(WindowType.LivesShop, "Video");
                break;
            // This offer comes up when the bank is left without buying, so the bank has to be
            // opened and closed first.
            case ShowingPlacement.BankExit:
                Harness.TapWhenThere("MainScreen/Top/Coins/Coins/Plus");
                Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(WindowType.Bank), 3);
                StepSeconds(1);
                Windows.Close();
                Harness.TapWhenThere(Watch);
                break;
            default:
                Windows.Open(WindowType.TaskManager);
                TapIn(WindowType.TaskManager, "Video");
                break;
        }

        // Nothing above waits for the video to appear, so this limit covers its start as well as
        // its length.
        Harness.StepUntil(() => SceneTree.Find(Continue) is { Active: true }, AdvertServices.VideoSeconds + 2);
        Harness.TapWhenThere(Continue);
        StepSeconds(3);
        Assert.Equal((before + gain, 1), (ValueOf(value), Adverts.GetViewsCount(placement)));
    }

    /// <summary>
    /// Anything other than "lives" reads the coins.
    /// </summary>
    private static int ValueOf(string value) => value == "lives" ? Managers.GameValuesManager.Lives : Managers.GameValuesManager.Coins;

    /// <summary>
    /// Waits for the window and a further second before it looks for the button, then checks that
    /// the button can be tapped, so a covered button fails here and not later as a missing video.
    /// </summary>
    private void TapIn(WindowType window, string button)
    {
        Harness.StepUntil(() => Windows.IsOpenedCurrentWindow(window), 3);
        StepSeconds(1);
        // Rows of a list share their paths, so the button is found as an object.
        var node = Stage.Find(window.ToString())!.Branch().First(node => node.Name == button && node.ActiveInHierarchy);
        Assert.True(SceneTree.IsTappable(node));
        Hand.Tap(node);
        Hand.Finish();
    }

    /// <summary>
    /// Must come before any use of Managers in a test, since the constructor leaves the game
    /// unstarted.
    /// </summary>
    private void Start()
    {
        Harness.StartAs(new SavedPlayer(Level: 12));
        StepSeconds(1);
    }

    /// <summary>Which service played it.</summary>
    private string WatchToTheEnd(ShowingPlacement placement)
    {
        // A placement may not be available right after the start or the previous video, so it gets
        // two seconds to become so.
        Harness.StepUntil(() => Adverts.IsAvailablePlacement(placement), 2);
        Adverts.ShowVideo(placement);
        Harness.StepUntil(() => VideoAds.Current != null, 1);
        // Read while the video is up, because Current is null again once it has closed.
        var service = VideoAds.Current!.Service;
        Harness.StepUntil(() => SceneTree.Find(Continue) is { Active: true }, AdvertServices.VideoSeconds + 1);
        Harness.TapWhenThere(Continue);
        StepSeconds(0.5f);
        return service;
    }
}
