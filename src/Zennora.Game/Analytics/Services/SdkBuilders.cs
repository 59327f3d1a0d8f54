/*
 * Builds the analytics SDK's events and sends them. The classes derived from SDK_BaseAnalytics
 * take a ready event of the catalogue or start one with Event, add parameters, and pass it to the
 * inherited Send with the Block values chosen for that event. SDK_BasicAnalytics and
 * SDK_UserProfileAnalytics stand outside that chain and call AnalyticsSdk directly, as do the
 * static methods for level attempts, payments and in-app purchases. The classes here keep no state
 * of their own between reports; SdkAnalyticsManager creates them and calls them.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Sdk;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow;
using Zennora.Game.Net.Profile;
using static Zennora.Game.Analytics.AnalyticsEventsConstant;
using static Zennora.Game.Analytics.Records.AnalyticsEventNames;

using DailyTask = Zennora.Game.Analytics.Records.DailyTask;

namespace Zennora.Game.Analytics.Services;

/// <summary>A builder of the analytics SDK's custom events: each operation is one row of the catalogue.</summary>
public abstract class SDK_BaseAnalytics(AnalyticsBaseEventConstructor constructor) : AnalyticsBuilder<SDK_BaseAnalyticsEvent>(constructor)
{
    /// <summary>
    /// Shared by the normal and the Royal Rush level end, so that both carry the same seven
    /// parameters; one added here appears in both. The attempt number and closeness rate are read
    /// through info.data and its ProgressReport, so both must be set.
    /// </summary>
    protected static SDK_BaseAnalyticsEvent AddLevelEnd(SDK_BaseAnalyticsEvent e, BaseLevelEndInfo info) =>
        e.AddParam(RESULT, info.result).AddParam(ATTEMPT, info.data.AttemptSequenceNumber)
            .AddParam(CLOSENESS_RATE, info.data.ProgressReport.ClosenessRate).AddParam(MOVES_USED, info.movesUsedPercentCount)
            .AddParam(HELP, info.HelpUsed()).AddParam(LEVEL, info.level).AddParam(COLOR_CONFIG_INDEX, info.configIndex);
}

/// <summary>The SDK's own reports, which need no common parameters.</summary>
public sealed class SDK_BasicAnalytics
{
    /// <summary>
    /// The last step of the standard tutorial. TutorialState sends -1 for step 1 and -2 for this
    /// one; the steps between go out one lower, so 2 becomes 1 and 75 becomes 74.
    /// SdkAnalyticsManager.OnTutorialState keeps later steps away from this report.
    /// </summary>
    private const int StartCustomTutorialIndex = 76;

    public void SessionOn() => AnalyticsSdk.StartSession();

    public void SessionOff() => AnalyticsSdk.EndSession();

    /// <summary>The first step starts the tutorial and the last one of the standard report ends it.</summary>
    public void TutorialState(int step) =>
        AnalyticsSdk.Tutorial(step switch { 1 => -1, StartCustomTutorialIndex => -2, _ => step - 1 });

    public void CurrentLevel(int level) => AnalyticsSdk.CurrentLevel(level);

    public void LevelUp(int level, IReadOnlyDictionary<string, int> resources) => AnalyticsSdk.LevelUp(level, resources);

    /// <summary>
    /// The reward type is sent by its enum name, so renaming a member changes the currency that is
    /// reported.
    /// </summary>
    public void CurrencyAccrual(Reward reward, AccrualType type) => AnalyticsSdk.CurrencyAccrual(reward.type.ToString(), reward.count, type);
}

/// <summary>The SDK's properties of the player.</summary>
public sealed class SDK_UserProfileAnalytics
{
    /// <summary>
    /// The value is an object so that flags, counts and strings can share this one method.
    /// </summary>
    public void Set(string property, object value) => AnalyticsSdk.SetProfile(property, value);

    public void Channel(string channel) => Set(CHANNEL, channel);

    public void Tester(bool isTester) { }

    public void Country(string country) { }
}

public sealed class SDK_LoadingsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void LoadingStage(StageNames stageName, int gold, int keys) => Send(LoadingStageEvent(stageName, gold, keys), Block.LGC);
}

public sealed class SDK_WindowsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void WindowOpened(string windowName) => Send(WindowOpenEvent(windowName), Block.LGC);

    /// <summary>
    /// The out-of-moves event adds Block.VER, which the other windows of this class do not take.
    /// </summary>
    public void OutOfMovesWindowOpened(OutOfMovesWindow window) => Send(OutOfMovesEvent(OutOfMovesWindowOpen, window), Block.VER, Block.LGC);

    public void TopScoreWindowOpened(TopScoreInfo info) => Send(TopScoreWindowEvent(info), Block.LGC);

    public void SeasonEventWindowOpened(SeasonEventInfo info) => Send(SeasonEventWindowEvent(info), Block.LGC);

    public void TopTeamWindowOpened(TopTeamInfo info) => Send(TopTeamWindowEvent(info), Block.LGC);
}

public sealed class SDK_OtherAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    private const int StartCustomTutorialIndex = 76;

    public void PromoAvailable(string promoName) => Send(PromoAvailableEvent(promoName), Block.LGC);

    public void EventAvailable(int eventId, string eventName) => Send(EventAvailableEvent(eventId, eventName), Block.LGC);

    /// <summary>
    /// Custom ids count on from the end of the standard tutorial: step 77 is sent as 1 and step 119
    /// as 43. A step of 76 or less would give zero or a negative id, so the caller must sort those
    /// out first.
    /// </summary>
    public void OnTutorialState(int tutorialStep) =>
        Send(Event(AnalyticsEventNames.Tutorial).AddParam(TUTORIAL_ID, tutorialStep - StartCustomTutorialIndex), Block.LGC);
}

public sealed class SDK_LevelsAndProgressAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    /// <summary>
    /// The event name is qualified because this class's own LevelStart method hides the imported
    /// name; LevelComplete below has no such clash.
    /// </summary>
    public void LevelStart(int configIndex) => Send(Event(AnalyticsEventNames.LevelStart).AddParam(COLOR_CONFIG_INDEX, configIndex), Block.LGC, Block.VER);

    /// <summary>Every level end, won or lost, goes out as a completion.</summary>
    public void LevelEnd(DefaultLevelEndInfo info) => Send(AddLevelEnd(Event(LevelComplete), info), Block.GC, Block.VER);

    /// <summary>Reports one attempt as a progression through the level's location.</summary>
    public static void EventsLevelAttempts(LevelAttemptsInfo levelInfo, int stars, int duration)
    {
        // Level 12 gives Episode_12. The same string must go to the start and the end, since it is
        // what ties the two calls together.
        var location = "Episode_" + levelInfo.level;
        // The start is sent only now, right before the end, when the attempt's result is already
        // known. The time played therefore has to travel as the duration argument.
        AnalyticsSdk.StartProgression(location, -1, "null");
        var spent = new OrderedDictionary<string, int>
        {
            [GOLD] = levelInfo.data.CoinsSpent,
            [EXTRA_MOVES_DTD] = levelInfo.data.MovesAddedSequenceNumber,
        };
        // Adds an entry for each booster key, whatever its count. The indexer overwrites, so a key
        // equal to an earlier one would replace that value rather than throw.
        foreach (var (key, type) in BO_BaseAnalytics.BoosterKeys)
            spent[key] = levelInfo.BoosterUsesCount(type);
        AnalyticsSdk.EndProgression(location, levelInfo.levelWin, duration, spent, new OrderedDictionary<string, int> { [STARS] = stars });
    }
}

public sealed class SDK_QuestAndRenovationAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void QuestEvent(Quest quest) => Send(QuestProgressEvent(quest), Block.LGC);
}

public sealed class SDK_RealPurchaseAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void RealPurchase(EventsPurchase purchaseInfo) => Send(RealPurchaseEvent(purchaseInfo), Block.LGC);

    /// <summary>
    /// Goes straight to the SDK's payment report, while RealPurchase sends a custom event. The
    /// order changes on the way: the transaction id leads, and the price is narrowed to float.
    /// </summary>
    public static void EventsPurchase(string? bundleId, double locPrice, string? locCurrency, string? transactionId) =>
        AnalyticsSdk.RealPayment(transactionId, (float)locPrice, bundleId, locCurrency);
}

public sealed class SDK_InGameSpendingsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    /// <summary>
    /// One purchase makes two reports: the SDK's standard one first, then the custom event. A
    /// caller that wants the standard one alone uses InAppPurchase.
    /// </summary>
    public void CoinsSpend(InGamePurchase purchase)
    {
        InAppPurchase(purchase);
        Send(CoinsSpendEvent(purchase), Block.LGC, Block.VER);
    }

    /// <summary>
    /// Reports a purchase paid in coins. Lives at a price of 900 go out as type Lives, amount 5,
    /// price 900, whatever purchaseAmount holds; three boosters go out as type Boosters, amount 3.
    /// </summary>
    public static void InAppPurchase(InGamePurchase purchase)
    {
        // Ability and Booster share one category. A new enum member needs no case to be reported:
        // it goes out under its own name.
        var type = purchase.analyticsPurchaseType switch
        {
            AnalyticsPurchaseType.Ability or AnalyticsPurchaseType.Booster => "Boosters",
            AnalyticsPurchaseType.Furniture => "Renovation",
            var other => other.ToString(),
        };
        // Lives and extra moves have fixed amounts, so purchaseAmount is ignored for them. The
        // price is passed as it stands and is not multiplied by the amount.
        var amount = purchase.analyticsPurchaseType switch
        {
            AnalyticsPurchaseType.Lives => 5,
            AnalyticsPurchaseType.ExtraMoves => 1,
            _ => purchase.purchaseAmount,
        };
        AnalyticsSdk.InAppPurchase(purchase.purchaseId, type, amount, purchase.purchasePrice, "Coins");
    }

    public void BoosterSpend(UsedBooster booster) => Send(BoosterSpendEvent(booster), Block.LGC, Block.VER);

    /// <summary>
    /// Sends the custom event alone, unlike CoinsSpend; the standard spending report for furniture
    /// needs a call to InAppPurchase.
    /// </summary>
    public void FurniturePurchase(InGamePurchase purchase) => Send(FurniturePurchaseEvent(purchase), Block.LGC);
}

public sealed class SDK_DailyRewardsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    /// <summary>One event for each reward of the list; a season-event renovation is no currency.</summary>
    public void RewardCollect(RewardCollect reward)
    {
        // A null list counts as empty and null items are skipped, so neither sends anything. Of a
        // list with coins, a season-event renovation and a booster, two events go out, both with
        // the same source, quest and placement.
        foreach (var item in reward.rewardsList ?? [])
            if (item != null && item.type != RewardType.SeasonEventRenovation)
                Send(Event(RewardReceive).AddParam(LOCATION_NAME, reward.rewardSource).AddParam(TYPE, item.type.ToString())
                    .AddParam(AMOUNT, item.count).AddParam(QUEST_ID, reward.questId).AddParam(DAILY_TASK_ID, reward.dailyTaskId)
                    .AddParam(AD_PLACEMENT, BO_DailyRewardsAnalytics.PlacementName(reward.placement))
                    .AddParam(ADS_EXTRA_MOVES, reward.adsExtraMoves), Block.LGC);
    }

    public void OnDailyTaskEvent(DailyTask dailyTask) => Send(DailyTaskEvent(dailyTask), Block.LGC);

    public void StarChestReady(int sequenceNumber) => Send(StarChestReadyEvent(sequenceNumber), Block.LGC);
}

public sealed class SDK_TreasureChestAnalyticsEvent(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void TreasureChestProgress(string chestType, int eventId, int progress) =>
        Send(TreasureChestProgressEvent(chestType, eventId, progress), Block.LGC);
}

public sealed class SDK_RewardVideoEvents(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    /// <summary>
    /// The caller picks the event name, and it is not checked here, so it must be one of the ad
    /// events for which AdsEvent is meant.
    /// </summary>
    public void Ads(AnalyticsEventNames name, AdsInfo info) => Send(AdsEvent(name, info), Block.LGC);
}

public sealed class SDK_RoyalRushAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    /// <summary>
    /// Differs from the normal level start by its event name and the added diamonds.
    /// </summary>
    public void RoyalRushLevelStart(int configIndex, int diamonds) =>
        Send(Event(RR_LevelStart).AddParam(DIAMONDS, diamonds).AddParam(COLOR_CONFIG_INDEX, configIndex), Block.LGC, Block.VER);

    /// <summary>
    /// Both level ends pass Block.GC where the other events in these builders pass Block.LGC;
    /// change the two together to keep them comparable.
    /// </summary>
    public void RoyalRushLevelEnd(RoyalRushLevelEndInfo info) => Send(AddLevelEnd(Event(RR_LevelEnd), info), Block.GC, Block.VER);

    public void RoyalRushOutOfMovesWindowOpened(RoyalRushOutOfMovesWindow window) => Send(RoyalRushOutOfMovesEvent(window), Block.VER, Block.LGC);

    public void RoyalRushWindowOpen(RoyalRushWindowOpen info) => Send(RoyalRushWindowEvent(info), Block.LGC);
}

public sealed class SDK_FaceBookAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void FaceBookLogin(string window, string action, string errorId) => Send(FaceBookLoginEvent(window, action, errorId), Block.LGC);

    public void FaceBookConflictProgress(int serverLvl, int goldLocal, int goldServer, int result) =>
        Send(ConflictProgressEvent(serverLvl, goldLocal, goldServer, result), Block.LGC);
}

public sealed class SDK_ClubsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    /// <summary>
    /// LifeAsk and LifeSend are also methods of this class, so the event names must be qualified.
    /// The two events take the same parameters and differ by name.
    /// </summary>
    public void LifeAsk(string teamId, int membersCount) => Send(LifeEvent(AnalyticsEventNames.LifeAsk, teamId, membersCount), Block.LGC);

    public void LifeSend(string teamId, int membersCount) => Send(LifeEvent(AnalyticsEventNames.LifeSend, teamId, membersCount), Block.LGC);

    public void LifeUse(string teamId, int count) => Send(LifeUseEvent(teamId, count), Block.LGC);

    public void LifeAskAvailable(string teamId) => Send(LifeAskAvailableEvent(teamId), Block.LGC);

    public void CreateClub(ClubInfo clubInfo) => Send(CreateClubEvent(clubInfo), Block.LGC);

    public void JoinClub(JoinClubInfo joinInfo) => Send(JoinClubEvent(joinInfo), Block.LGC);

    public void RequestToJoin(JoinClubInfo joinInfo) => Send(RequestToJoinEvent(joinInfo), Block.LGC);

    public void PrivateJoin(PrivateJoinClubInfo joinInfo) => Send(PrivateJoinEvent(joinInfo), Block.LGC);

    public void LeaveClub(LeaveClubInfo leaveInfo) => Send(LeaveClubEvent(leaveInfo), Block.LGC);
}
