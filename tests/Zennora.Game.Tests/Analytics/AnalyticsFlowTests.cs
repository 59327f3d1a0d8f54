/*
 * Drives the game through the playtest harness and reads what the local analytics services
 * recorded. A test begins with a saved player, then triggers play, purchases, focus changes or
 * direct report calls, and checks both the records and the counters in AnalyticsDataManager.
 * Several tests kill and restart the game, to show which state outlives a process and which
 * reports are held back until then. Others push the counters to their limits or make the reporting
 * plugins throw, to show that the game itself carries on.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Analytics;
using Zennora.Platform.Device;
using Zennora.Playtest.Harness;
using static Zennora.LocalServices.Analytics.AnalyticsSink;

namespace Zennora.Game.Tests.Analytics;

/// <summary>Reports across restarts, reports that fail, and the counters behind them.</summary>
public sealed class AnalyticsFlowTests : PlayerTest
{
    /// <summary>
    /// Read through the harness on each use, since after a restart the list no longer holds the
    /// earlier run's records. The restart tests rely on that when they expect no event or just one.
    /// </summary>
    private IReadOnlyList<AnalyticsRecord> All => Harness.Backend.Analytics.Records;

    /// <summary>
    /// Searches the whole run, the start included, so an event sent during Begin counts too.
    /// </summary>
    private IEnumerable<AnalyticsRecord> BackOfficeEvents(string name) => All.Where(r => r.Service == BackOffice && r.Name == name);

    [Fact]
    public void CountersStopAtTheMostAndTheStagesKeepTheNewest_SoTheNextStartTakesTheSave()
    {
        Begin(new SavedPlayer(Level: 20));
        var data = Managers.AnalyticsDataManager;
        // The second call would overflow an int if the sum were plain; the total has to stop at
        // Bounds.Count instead.
        data.AddCoinsSpent(int.MaxValue);
        data.AddCoinsSpent(int.MaxValue);
        // The lower end is clamped as well, to -Bounds.Count, and a NaN price leaves Gross at 0.
        data.AddDiamonds(int.MinValue);
        data.AddEventsPurchaseToData(double.NaN);
        // Fills the list to its bound with one stage, so that the Renovation added next needs
        // room. The count stays at Bounds.Items and the newest entry is last, which means that an
        // older one gave way.
        for (var stage = 0; stage < Bounds.Items; stage++)
            data.AddLoadedStageToData(StageNames.GameLogo);
        data.AddLoadedStageToData(StageNames.Renovation);

        var progress = data.GetProgressData();
        Assert.Equal((Bounds.Count, -Bounds.Count, 0.0), (progress.CoinsSpent, progress.Diamonds, progress.Gross));
        Assert.Equal((Bounds.Items, StageNames.Renovation), (data.GetLoadedStagesData().Count, data.GetLoadedStagesData()[^1]));

        // The extreme values have to be on disk before the kill, as the point is whether the next
        // start accepts them. A save that was turned down would show as a .damaged file or as a
        // level other than 20.
        data.ForceSave();
        Harness.Kill();
        Harness.Start();
        Assert.Empty(System.IO.Directory.GetFiles(DataFolder, "*.damaged", System.IO.SearchOption.AllDirectories));
        Assert.Equal(20, Values.CurrentLevel);
    }

    [Fact]
    public void EachTutorialStepGoesOutOncePerPlayerEvenAfterARestart()
    {
        Begin(new SavedPlayer(Level: 20));
        // The start itself reports step 1, so the loading step sent below is a repeat and the
        // final list has four ids instead of five.
        Assert.Single(BackOfficeEvents("Tutorial"), r => (long)r.Get("l", "TutorialId")! == 1);

        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.LOADING_S1_START);
        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.LEVEL9_S1_TAP_ON_FIELD);
        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.STAR_CHEST_COMPLETE);
        Match2AnalyticsEvents.OnTutorialState(AnalyticsTutorialStepsIds.QUEST2_S1_DIALOGUE1);

        // The analytics SDK counts its own steps from the 77th, and takes none after the 119th.
        Assert.Equal([1L, 77L, 109L, 120L], BackOfficeEvents("Tutorial").Select(r => (long)r.Get("l", "TutorialId")!));
        // The SDK's number is the id less 76: 77 gives 1 and 109 gives 33. The 120 is past its
        // last step and is left out.
        Assert.Equal([1, 33], All.Where(r => r is { Service: AnalyticsSdk, Name: "Tutorial" }).Select(r => (int)r["TutorialId"]!));
        // This -1 comes from the start; the steps sent above add no further "tutorial" call.
        Assert.Equal([-1], All.Where(r => r.Call == "tutorial").Select(r => (int)r["step"]!));

        Harness.Kill();
        Harness.Start();
        // The new run passes through the same loading step, yet sends nothing, because the steps
        // already reported are kept with the player.
        Assert.Empty(BackOfficeEvents("Tutorial"));
    }

    [Fact]
    public void ALevelLeftByClosingTheGameIsReportedAtTheNextStartAndItsCountersStartAfresh()
    {
        Begin(new SavedPlayer(Level: 20));
        Windows.Open(WindowType.m2_PreLevelPopup);
        Harness.StartFrom(WindowType.m2_PreLevelPopup);
        // Entering the level raises the attempt number to 1, which the report after the restart
        // must still carry.
        Assert.Equal(1, Managers.AnalyticsDataManager.Data.AttemptSequenceNumber);

        // Killing the process gives the level no chance to report its end, so the next start has
        // to do it from saved data.
        Harness.Kill();
        Harness.Start();

        var end = Assert.Single(BackOfficeEvents("LevelEnd"));
        // The saved player's level is 20 and the level being played is the one after it, hence 21.
        // Stars and score are 0 as nothing was won.
        Assert.Equal(("AppClose", 21L, 0L, 0L, 1L),
            (end.Get("s", "Result"), end.Get("l", "Level"), end.Get("l", "StarsNumber"), end.Get("l", "Score"), end.Get("l", "Attempt")));
        Assert.Single(BackOfficeEvents("EventsLevelAttempts"));
        var progress = Managers.AnalyticsDataManager.GetProgressData();
        // Sending the late report also clears the counters and the started flag; otherwise a
        // further start would report the same level again.
        Assert.Equal((0, 0, false), (progress.MovesBase, progress.LevelTileRecs.Count, Managers.AnalyticsDataManager.Data.IsGameStarted));
    }

    [Fact]
    public void APurchaseIsGrantedAndConfirmedThoughEveryReportOfItFails()
    {
        Begin(new SavedPlayer(Level: 20, Coins: 0));
        // The handlers are set after Begin, so the start reports normally and the failures fall on
        // the purchase.
        foreach (var (classId, method) in new[] { (AttributionClass, "sendEvent"), (SocialClass, "logAppEvent"), (SocialClass, "logPurchase"),
            (BackOfficeClass, "purchase"), (BackOfficeClass, "sendEvent"), (AnalyticsSdkClass, "realPayment"), (AnalyticsSdkClass, "customEvent") })
            Plugins.Get(classId).On(method, _ => throw new InvalidOperationException("The service is down."));

        Managers.PurchasingManager.OnPurchaseClick("com.orvelle.zennora.coins_01", true);
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.First);
        Harness.StepSeconds(2);

        // The player began with 0 coins, so the 1000 come from this purchase alone.
        Assert.Equal((1000, 1), (Values.Coins, Managers.PayerStatusManager.PaymentsCount));
        // Nothing left unconfirmed means that the store was told of the delivery despite the
        // failed reports.
        Assert.Empty(Harness.Backend.Store.Unconfirmed);
        // Proves that the handlers were really reached, and takes their expected errors out of the
        // harness's list.
        Assert.True(Harness.Errors.RemoveAll(error => error.Text.Contains("The service is down.")) > 0);
    }

    [Fact]
    public void EveryGoalIsCountedThoughFourAreReportedAndABoosterWithoutAPriceIsWorthNothing()
    {
        Begin(new SavedPlayer(Level: 20));
        var data = Managers.AnalyticsDataManager;
        // Goals are numbered from 0 and their values from 1, so a shifted index would show in the
        // list.
        for (var goal = 0; goal < 5; goal++)
            data.SetLevelTileToData(goal, goal + 1);
        Assert.Equal([1, 2, 3, 4, 5], data.GetTileRecsData());

        var prices = Managers.GameConfigs.match2.Match2.Prices;
        var priced = prices.Boosters.First();
        // Leaves a used booster without a price entry; its 5 uses must add 0 and must not throw.
        prices.Boosters.RemoveAll(price => price.Id == BoosterType.LinePowerUpMaker);
        data.GetProgressData().BoostersUses[priced.Id] = 2;
        data.GetProgressData().BoostersUses[BoosterType.LinePowerUpMaker] = 5;
        data.GetProgressData().MovesAddedSequenceNumber = 1;
        // One purchase of moves counts at its full price, boosters at a third. With a booster
        // price of 90, the two uses add 2 * 90 / 3 = 60.
        Assert.Equal(prices.Moves.Price + 2 * priced.Price / 3, data.GetItemsSpendingsInGold());
    }

    [Fact]
    public void TheSameDailyTaskProgressIsReportedOnceAndARetentionDayOtherThanSevenOrThirtyMarksNothing()
    {
        Begin(new SavedPlayer(Level: 45));
        var task = Managers.GameConfigs.dailyTasks.tasksConfigs.First().taskType;
        Match2AnalyticsEvents.OnDailyTask(AnalyticsEventNames.DailyTaskProgress, task);
        Match2AnalyticsEvents.OnDailyTask(AnalyticsEventNames.DailyTaskProgress, task);
        // Progress on a task is stored first, and the second, equal report adds no entry. It
        // reaches the services when the play button is clicked, which also empties the store.
        Assert.Single(Managers.AnalyticsDataManager.Data.DailyTaskProgress);
        Assert.Empty(BackOfficeEvents("DailyTaskProgress"));

        Match2AnalyticsEvents.OnPlayButtonClick([]);
        var progress = Assert.Single(BackOfficeEvents("DailyTaskProgress"));
        Assert.Equal(["TaskID", "Progress", "GameDay", "Level", "CDN"], progress.Keys("l"));
        Assert.Empty(Managers.AnalyticsDataManager.Data.DailyTaskProgress);

        // The flag is lowered first so that a change made by SetRetention would be visible.
        Managers.AnalyticsDataManager.IsDataUpdated = false;
        Managers.AnalyticsDataManager.SetRetention(14);
        Assert.False(Managers.AnalyticsDataManager.IsDataUpdated);
    }

    [Fact]
    public void FocusChangesInTheFirstThreeMinutesLeaveTheSessionOpenAndLaterOnesEndAndReopenIt()
    {
        Begin(new SavedPlayer(Level: 20));
        var focus = Managers.ApplicationBehaviourManager;
        Harness.StepSeconds(60);
        focus.OnFocus(false);
        focus.OnFocus(true);
        Assert.Empty(BackOfficeEvents("SessionOff"));

        // 60 + 140 = 200 seconds, past the three minutes in which losing focus is ignored.
        Harness.StepSeconds(140);
        focus.OnFocus(false);
        var off = Assert.Single(BackOfficeEvents("SessionOff"));
        // The length runs from the session's start and not from the brief loss of focus at 60
        // seconds. The upper limit leaves 15 seconds beyond the 200 stepped here.
        Assert.InRange((long)off.Get("l", "Duration")!, 200, 215);
        Assert.Equal(["Lives", "Duration", "GameDay", "Level", "CDN"], off.Keys("l"));

        focus.OnFocus(true);
        // One from the start and one from this return; the early return at 60 seconds added none.
        Assert.Equal(2, BackOfficeEvents("SessionOn").Count());
        Assert.Equal(2, BackOfficeEvents("UsersEventsAppOpen").Count());
    }

    [Fact]
    public void TheStockIsWorthItsCoinsItsLivesAtTheRefillPriceAndAThirdOfItsBoosters()
    {
        Begin(new SavedPlayer(Level: 20, Coins: 500, Lives: 2));
        // A life waiting in the inbox belongs to the stock too, which makes 2 + 1 = 3 lives in the
        // sum below.
        Managers.LivesInboxManager.Items.Add(new InboxItem { Type = RewardType.Lives, Count = 1 });
        var values = Managers.GameValuesManager;
        // Last, because the price list may hold an id more than once and the later entry is the
        // one that counts.
        var price = Managers.GameConfigs.match2.Match2.Prices.Boosters.Last(entry => entry.Id == BoosterType.Hammer).Price;
        values.SetMatch2BoosterCount(BoosterType.Hammer, 2);
        var refill = Managers.ContentManager.ContentStorage.GetGameSettings().ConstSettings.livesRestoringCost;

        var cost = new Zennora.Game.Analytics.ProductMovements.ProductMovement(Managers).CalculateResourceBalanceToCoins();

        // With a refill at 100 and a hammer at 90, this would be 500 + 300 + 60 = 860.
        Assert.Equal(500 + 3 * refill + 2 * price / 3, cost);
    }

    [Fact]
    public void RewardsMoveProductsByTheirSourceAndAPaidSpinCountsAsAPurchaseNamedDailyWheel()
    {
        Begin(new SavedPlayer(Level: 20));
        List<Reward> rewards = [new(RewardType.Coins, 100), new(RewardType.HammerAbility, 1), new(RewardType.Jackpot, 50), new(RewardType.UnlimitedLives, 900)];
        var start = All.Count;

        Match2AnalyticsEvents.OnRewardCollect(new RewardCollect { rewardSource = "QuestReward", rewardsList = rewards, questId = 4 }, RewardSourceType.QuestReward);
        Match2AnalyticsEvents.OnRewardCollect(new RewardCollect { rewardSource = "DailyWheelPaid", rewardsList = rewards }, RewardSourceType.DailyWheelPaid);

        // The jackpot moves as Coins and the unlimited lives move nothing, so four rewards give
        // three movements per source. The quest names its id as the trigger, while the paid wheel
        // is booked like a purchase from the bank.
        var movements = All.Skip(start).Where(r => r.Name == "EventsProductMovement")
            .Select(r => $"{r.Get("s", "ProductType")} {r.Get("l", "ProductAmount")} {r.Get("s", "Action")} {r.Get("s", "TriggerId")} {r.Get("s", "TriggerSourceId")}");
        Assert.Equal(
        [
            "Coins 100 Rewarded 4 QuestReward", "Hammer 1 Rewarded 4 QuestReward", "Coins 50 Rewarded 4 QuestReward",
            "Coins 100 Transaction DailyWheel Bank", "Hammer 1 Transaction DailyWheel Bank", "Coins 50 Transaction DailyWheel Bank",
        ], movements);

        // First picks the quest's report, which was sent before the wheel's. Its Coins are 100
        // without the jackpot's 50, and the 900 of unlimited lives appear divided by 60, as 15.
        var collected = All.Skip(start).First(r => r.Name == "RewardCollect");
        Assert.Equal((100L, 1L, 15L, 4L), (collected.Get("l", "Coins"), collected.Get("l", "Hammer"), collected.Get("l", "UnlimLives"), collected.Get("l", "QuestID")));
        Assert.Equal("", collected.Get("s", "AdPlacement"));
        // Unlike the movements, these calls take each of the four rewards, for both sources: 4 * 2
        // = 8.
        Assert.Equal(8, All.Skip(start).Count(r => r is { Service: AnalyticsSdk, Name: "RewardReceive" }));
        Assert.Equal(8, All.Skip(start).Count(r => r.Call == "currencyAccrual"));
    }
}
