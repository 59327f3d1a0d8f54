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
public abstract class SDK_BaseAnalytics(AnalyticsBaseEventConstructor constructor)
{
    protected readonly AnalyticsBaseEventConstructor constructor = constructor;

    protected static SDK_BaseAnalyticsEvent Event(AnalyticsEventNames name) => new() { NameEventType = name };

    protected void Send(SDK_BaseAnalyticsEvent e, params Block[] blocks)
    {
        foreach (var block in blocks)
            switch (block)
            {
                case Block.LGC: constructor.AddLevelGameDayCdn(e); break;
                case Block.GC: constructor.AddGameDayCdn(e); break;
                case Block.VER: constructor.AddLvlVerAndLvlVerDate(e); break;
            }

        e.SendEvent();
    }

    protected static SDK_BaseAnalyticsEvent AddLevelEnd(SDK_BaseAnalyticsEvent e, BaseLevelEndInfo info) =>
        e.AddParam(RESULT, info.result).AddParam(ATTEMPT, info.data.AttemptSequenceNumber)
            .AddParam(CLOSENESS_RATE, info.data.ProgressReport.ClosenessRate).AddParam(MOVES_USED, info.movesUsedPercentCount)
            .AddParam(HELP, info.HelpUsed()).AddParam(LEVEL, info.level).AddParam(COLOR_CONFIG_INDEX, info.configIndex);
}

/// <summary>The SDK's own reports, which need no common parameters.</summary>
public sealed class SDK_BasicAnalytics
{
    private const int StartCustomTutorialIndex = 76;

    public void SessionOn() => AnalyticsSdk.StartSession();

    public void SessionOff() => AnalyticsSdk.EndSession();

    /// <summary>The first step starts the tutorial and the last one of the standard report ends it.</summary>
    public void TutorialState(int step) =>
        AnalyticsSdk.Tutorial(step switch { 1 => -1, StartCustomTutorialIndex => -2, _ => step - 1 });

    public void CurrentLevel(int level) => AnalyticsSdk.CurrentLevel(level);

    public void LevelUp(int level, IReadOnlyDictionary<string, int> resources) => AnalyticsSdk.LevelUp(level, resources);

    public void CurrencyAccrual(Reward reward, AccrualType type) => AnalyticsSdk.CurrencyAccrual(reward.type.ToString(), reward.count, type);
}

/// <summary>The SDK's properties of the player.</summary>
public sealed class SDK_UserProfileAnalytics
{
    public void Set(string property, object value) => AnalyticsSdk.SetProfile(property, value);

    public void Channel(string channel) => Set(CHANNEL, channel);

    public void Tester(bool isTester) { }

    public void Country(string country) { }
}

public sealed class SDK_LoadingsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void LoadingStage(StageNames stageName, int gold, int keys) =>
        Send(Event(AnalyticsEventNames.LoadingStage).AddParam(STAGE, stageName.ToString()).AddParam(BALANCE_GOLD, gold).AddParam(BALANCE_KEY, keys),
            Block.LGC);
}

public sealed class SDK_WindowsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void WindowOpened(string windowName) => Send(Event(WindowOpen).AddParam(NAME, windowName), Block.LGC);

    public void OutOfMovesWindowOpened(OutOfMovesWindow window) =>
        Send(Event(OutOfMovesWindowOpen).AddParam(SEQUENCE_NUMBER, window.sequenceNumber).AddParam(ATTEMPT, window.levelAttempt)
            .AddParam(CLOSENESS_RATE, window.progress).AddParam(COLOR_CONFIG_INDEX, window.configIndex)
            .AddParam(ONE_TIME_OFFER_AVAILABLE, window.oneTimeOfferAvailable), Block.VER, Block.LGC);

    public void TopScoreWindowOpened(TopScoreInfo info) =>
        Send(Event(TopScoreWindowOpen).AddParam(NAME, info.windowType.ToString()).AddParam(GROUP_ID, info.groupId).AddParam(LEAGUE_ID, info.leagueId)
            .AddParam(LEADER_BOARD_PLACE, info.leaderBoardPlace).AddParam(EVENT_TIME, info.eventTime).AddParam(ZN_EVENT_ID, info.eventId)
            .AddParam(STARS_COUNT, info.starsCount).AddParam(USER_POWER, info.userPower).AddParam(SEGMENT, info.segment)
            .AddParam(EVENT_FINISHED, info.eventComplete), Block.LGC);

    public void SeasonEventWindowOpened(SeasonEventInfo info) =>
        Send(Event(SeasonEventWindowOpen).AddParam(NAME, info.windowType.ToString()).AddParam(EVENT_TIME, info.eventTime)
            .AddParam(ZN_EVENT_ID, info.eventId).AddParam(STARS_COUNT, info.starsCount).AddParam(SEASON_PASS_STATUS, info.passStatus)
            .AddParam(STAGE, info.stage), Block.LGC);

    public void TopTeamWindowOpened(TopTeamInfo info) =>
        Send(Event(TopTeamWindowOpen).AddParam(NAME, info.windowType.ToString()).AddParam(GROUP_ID, info.groupId).AddParam(LEAGUE_ID, info.leagueId)
            .AddParam(LEADER_BOARD_PLACE, info.leaderBoardPlace).AddParam(EVENT_TIME, info.eventTime).AddParam(ZN_EVENT_ID, info.eventId)
            .AddParam(STARS_COUNT, info.starsCount).AddParam(EVENT_FINISHED, info.eventComplete).AddParam(PLAYER_STARS_COUNT, info.playerStarsCount)
            .AddParam(TEAM_ID, info.teamId).AddParam(MEMBERS, info.membersCount), Block.LGC);
}

public sealed class SDK_OtherAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    private const int StartCustomTutorialIndex = 76;

    public void PromoAvailable(string promoName) => Send(Event(AnalyticsEventNames.PromoAvailable).AddParam(PROMO_NAME, promoName), Block.LGC);

    public void EventAvailable(int eventId, string eventName) =>
        Send(Event(AnalyticsEventNames.EventAvailable).AddParam(NAME, eventName).AddParam(ZN_EVENT_ID, eventId), Block.LGC);

    public void OnTutorialState(int tutorialStep) =>
        Send(Event(AnalyticsEventNames.Tutorial).AddParam(TUTORIAL_ID, tutorialStep - StartCustomTutorialIndex), Block.LGC);
}

public sealed class SDK_LevelsAndProgressAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void LevelStart(int configIndex) => Send(Event(AnalyticsEventNames.LevelStart).AddParam(COLOR_CONFIG_INDEX, configIndex), Block.LGC, Block.VER);

    /// <summary>Every level end, won or lost, goes out as a completion.</summary>
    public void LevelEnd(DefaultLevelEndInfo info) => Send(AddLevelEnd(Event(LevelComplete), info), Block.GC, Block.VER);

    /// <summary>Reports one attempt as a progression through the level's location.</summary>
    public static void EventsLevelAttempts(LevelAttemptsInfo levelInfo, int stars, int duration)
    {
        var location = "Episode_" + levelInfo.level;
        AnalyticsSdk.StartProgression(location, -1, "null");
        var spent = new OrderedDictionary<string, int>
        {
            [GOLD] = levelInfo.data.CoinsSpent,
            [EXTRA_MOVES_DTD] = levelInfo.data.MovesAddedSequenceNumber,
        };
        foreach (var (key, type) in BO_BaseAnalytics.BoosterKeys)
            spent[key] = levelInfo.BoosterUsesCount(type);
        AnalyticsSdk.EndProgression(location, levelInfo.levelWin, duration, spent, new OrderedDictionary<string, int> { [STARS] = stars });
    }
}

public sealed class SDK_QuestAndRenovationAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void QuestEvent(Quest quest)
    {
        var e = Event(quest.questType).AddParam(QUEST_ID, quest.questId);
        if (quest.questType == QuestComplete)
            e.AddParam(RENOVATION_ID, quest.renovationId);
        Send(e, Block.LGC);
    }
}

public sealed class SDK_RealPurchaseAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void RealPurchase(EventsPurchase purchaseInfo) =>
        Send(Event(Purchases).AddParam(BUNDLE, purchaseInfo.bundleId).AddParam(PRICE, purchaseInfo.price)
            .AddParam(SEQUENCE_NUMBER, purchaseInfo.sequenceNumber).AddParam(LOCATION_NAME, purchaseInfo.locationName)
            .AddParam(TOPSCORE, purchaseInfo.topScoreActive).AddParam(ROYALRUSH, purchaseInfo.royalRushActive), Block.LGC);

    public static void EventsPurchase(string? bundleId, double locPrice, string? locCurrency, string? transactionId) =>
        AnalyticsSdk.RealPayment(transactionId, (float)locPrice, bundleId, locCurrency);
}

public sealed class SDK_InGameSpendingsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void CoinsSpend(InGamePurchase purchase)
    {
        InAppPurchase(purchase);
        Send(Event(AnalyticsEventNames.CoinsSpend).AddParam(PURCHASE_ID, purchase.purchaseId).AddParam(PURCHASE_AMOUNT, purchase.purchaseAmount)
            .AddParam(PURCHASE_PRICE, purchase.purchasePrice).AddParam(COLOR_CONFIG_INDEX, purchase.configIndex)
            .AddParam(ROYALRUSH, purchase.royalRushActive), Block.LGC, Block.VER);
    }

    public static void InAppPurchase(InGamePurchase purchase)
    {
        var type = purchase.analyticsPurchaseType switch
        {
            AnalyticsPurchaseType.Ability or AnalyticsPurchaseType.Booster => "Boosters",
            AnalyticsPurchaseType.Furniture => "Renovation",
            var other => other.ToString(),
        };
        var amount = purchase.analyticsPurchaseType switch
        {
            AnalyticsPurchaseType.Lives => 5,
            AnalyticsPurchaseType.ExtraMoves => 1,
            _ => purchase.purchaseAmount,
        };
        AnalyticsSdk.InAppPurchase(purchase.purchaseId, type, amount, purchase.purchasePrice, "Coins");
    }

    public void BoosterSpend(UsedBooster booster) =>
        Send(Event(BoostersSpend).AddParam(NAME, booster.boosterType.ToString()).AddParam(TIPS, booster.tips)
            .AddParam(COLOR_CONFIG_INDEX, booster.configIndex).AddParam(ROYALRUSH, booster.royalRushActive), Block.LGC, Block.VER);

    public void FurniturePurchase(InGamePurchase purchase) =>
        Send(Event(AnalyticsEventNames.FurniturePurchase).AddParam(FURNITURE_ID, purchase.purchaseId).AddParam(LOCATION, purchase.roomId)
            .AddParam(PURCHASE_PRICE, purchase.purchasePrice).AddParam(SOURCE, purchase.source.ToString()), Block.LGC);
}

public sealed class SDK_DailyRewardsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    /// <summary>One event for each reward of the list; a season-event renovation is no currency.</summary>
    public void RewardCollect(RewardCollect reward)
    {
        foreach (var item in reward.rewardsList ?? [])
            if (item != null && item.type != RewardType.SeasonEventRenovation)
                Send(Event(RewardReceive).AddParam(LOCATION_NAME, reward.rewardSource).AddParam(TYPE, item.type.ToString())
                    .AddParam(AMOUNT, item.count).AddParam(QUEST_ID, reward.questId).AddParam(DAILY_TASK_ID, reward.dailyTaskId)
                    .AddParam(AD_PLACEMENT, BO_DailyRewardsAnalytics.PlacementName(reward.placement))
                    .AddParam(ADS_EXTRA_MOVES, reward.adsExtraMoves), Block.LGC);
    }

    public void OnDailyTaskEvent(DailyTask dailyTask)
    {
        var e = Event(dailyTask.eventType).AddParam(TASK_TYPE, dailyTask.taskDifficulty).AddParam(TASK_ID, dailyTask.taskType);
        if (dailyTask.eventType == DailyTaskProgress)
            e.AddParam(PROGRESS, dailyTask.taskProgress);
        Send(e, Block.LGC);
    }

    public void StarChestReady(int sequenceNumber) =>
        Send(Event(AnalyticsEventNames.StarChestReady).AddParam(SEQUENCE_NUMBER, sequenceNumber), Block.LGC);
}

public sealed class SDK_TreasureChestAnalyticsEvent(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void TreasureChestProgress(string chestType, int eventId, int progress) =>
        Send(Event(AnalyticsEventNames.TreasureChestProgress).AddParam(CHEST_TYPE, chestType).AddParam(ZN_EVENT_ID, eventId)
            .AddParam(PROGRESS, progress), Block.LGC);
}

public sealed class SDK_RewardVideoEvents(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void Ads(AnalyticsEventNames name, AdsInfo info) =>
        Send(Event(name).AddParam(PLACEMENT, info.placement).AddParam(AD_PROVIDER, info.adProvider).AddParam(USER_SEGMENT, info.isUserExpensive)
            .AddParam(DEPOSITOR, info.isDepositor).AddParam(ADS_ID, info.adsId), Block.LGC);
}

public sealed class SDK_RoyalRushAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void RoyalRushLevelStart(int configIndex, int diamonds) =>
        Send(Event(RR_LevelStart).AddParam(DIAMONDS, diamonds).AddParam(COLOR_CONFIG_INDEX, configIndex), Block.LGC, Block.VER);

    public void RoyalRushLevelEnd(RoyalRushLevelEndInfo info) => Send(AddLevelEnd(Event(RR_LevelEnd), info), Block.GC, Block.VER);

    public void RoyalRushOutOfMovesWindowOpened(RoyalRushOutOfMovesWindow window) =>
        Send(Event(RR_OutOfMovesWindowOpen).AddParam(SEQUENCE_NUMBER, window.sequenceNumber).AddParam(ATTEMPT, window.levelAttempt)
            .AddParam(CLOSENESS_RATE, window.progress).AddParam(COLOR_CONFIG_INDEX, window.configIndex)
            .AddParam(ONE_TIME_OFFER_AVAILABLE, window.oneTimeOfferAvailable).AddParam(DIAMONDS, window.diamonds), Block.VER, Block.LGC);

    public void RoyalRushWindowOpen(RoyalRushWindowOpen info) =>
        Send(Event(RR_WindowOpen).AddParam(NAME, info.windowName).AddParam(GROUP_ID, info.groupId).AddParam(LEADER_BOARD_PLACE, info.leaderBoardPlace)
            .AddParam(EVENT_TIME, info.eventTime).AddParam(ZN_EVENT_ID, info.eventId).AddParam(DIAMONDS, info.diamonds)
            .AddParam(EVENT_FINISHED, info.eventFinished), Block.LGC);
}

public sealed class SDK_FaceBookAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void FaceBookLogin(string window, string action, string errorId) =>
        Send(Event(FacebookLogin).AddParam(WINDOW, window).AddParam(ERROR, errorId).AddParam(ACTION, action), Block.LGC);

    public void FaceBookConflictProgress(int serverLvl, int goldLocal, int goldServer, int result) =>
        Send(Event(ConflictProgress).AddParam(LEVEL_SERVER, serverLvl).AddParam(BALANCE_GOLD, goldLocal).AddParam(GOLD_BALANCE_SERVER, goldServer)
            .AddParam(RESULT, result), Block.LGC);
}

public sealed class SDK_ClubsAnalytics(AnalyticsBaseEventConstructor constructor) : SDK_BaseAnalytics(constructor)
{
    public void LifeAsk(string teamId, int membersCount) =>
        Send(Event(AnalyticsEventNames.LifeAsk).AddParam(TEAM_ID, teamId).AddParam(MEMBERS, membersCount), Block.LGC);

    public void LifeSend(string teamId, int membersCount) =>
        Send(Event(AnalyticsEventNames.LifeSend).AddParam(TEAM_ID, teamId).AddParam(MEMBERS, membersCount), Block.LGC);

    public void LifeUse(string teamId, int count) =>
        Send(Event(AnalyticsEventNames.LifeUse).AddParam(TEAM_ID, teamId).AddParam(LIVES, count), Block.LGC);

    public void LifeAskAvailable(string teamId) => Send(Event(AnalyticsEventNames.LifeAskAvailable).AddParam(TEAM_ID, teamId), Block.LGC);

    public void CreateClub(ClubInfo clubInfo) =>
        Send(Event(AnalyticsEventNames.CreateClub).AddParam(TEAM_ID, clubInfo.teamId).AddParam(TEAM_NAME, clubInfo.teamName)
            .AddParam(TYPE, clubInfo.teamType).AddParam(NECESSARY_GAME_DAY, clubInfo.minGameDay).AddParam(GOLD_SPEND, clubInfo.goldSpend), Block.LGC);

    public void JoinClub(JoinClubInfo joinInfo) =>
        Send(Event(AnalyticsEventNames.JoinClub).AddParam(TEAM_ID, joinInfo.teamId).AddParam(TEAM_STARS, joinInfo.teamStars), Block.LGC);

    public void RequestToJoin(JoinClubInfo joinInfo) =>
        Send(Event(AnalyticsEventNames.RequestToJoin).AddParam(TEAM_ID, joinInfo.teamId).AddParam(MEMBERS, joinInfo.members)
            .AddParam(TEAM_STARS, joinInfo.teamStars), Block.LGC);

    public void PrivateJoin(PrivateJoinClubInfo joinInfo) =>
        Send(Event(AnalyticsEventNames.PrivateJoin).AddParam(TEAM_ID, joinInfo.teamId).AddParam(ACCEPTION, joinInfo.accepted)
            .AddParam(MEMBERS, joinInfo.members).AddParam(TEAM_STARS, joinInfo.teamStars), Block.LGC);

    public void LeaveClub(LeaveClubInfo leaveInfo) =>
        Send(Event(AnalyticsEventNames.LeaveClub).AddParam(TEAM_ID, leaveInfo.teamId).AddParam(TEAM_STARS, leaveInfo.teamStars)
            .AddParam(TYPE, leaveInfo.teamType).AddParam(EXCLUDE, leaveInfo.exclude).AddParam(MEMBERS, leaveInfo.members)
            .AddParam(GAME_USER_ID, leaveInfo.gameUserId), Block.LGC);
}
