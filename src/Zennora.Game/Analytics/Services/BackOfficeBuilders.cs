/*
 * Turns each back-office report into an event with its wire names and values. An operation starts
 * from the inherited Event or from an inherited method that already adds a theme's parameters,
 * adds what is particular to the back office, and hands the result to the inherited Send with the
 * Block values that go with it. BO_BaseAnalytics holds the level-end fields shared by ordinary and
 * Royal Rush levels. Product movements and level attempts take another path: they give a whole
 * record to the static BackOffice class and write their own log entry. The builders keep no state
 * between reports beyond the event constructor they are given.
 */
using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Analytics.ProductMovements;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Net.Profile;
using static Zennora.Game.Analytics.AnalyticsEventsConstant;
using static Zennora.Game.Analytics.Records.AnalyticsEventNames;

using DailyTask = Zennora.Game.Analytics.Records.DailyTask;

namespace Zennora.Game.Analytics.Services;

/// <summary>A builder of back-office events: each operation is one row of the catalogue.</summary>
public abstract class BO_BaseAnalytics(AnalyticsBaseEventConstructor constructor) : AnalyticsBuilder<BO_BaseBackOfficeAnalyticsEvent>(constructor)
{
    /// <summary>The seven booster counts of a level-end record, under their wire names.</summary>
    protected static BO_BaseBackOfficeAnalyticsEvent AddBoosters(BO_BaseBackOfficeAnalyticsEvent e, IReadOnlyDictionary<BoosterType, int> used)
    {
        // Each key in the table is sent, with 0 for a booster missing from the dictionary: if only
        // Hammer was used, twice, its key gets 2 and the other six get 0. AddParam changes e in
        // place, so its return value can be ignored.
        foreach (var (key, type) in BoosterKeys)
            e.AddParam(key, used.GetValueOrDefault(type));
        return e;
    }

    /// <summary>
    /// Shared by LevelEnd and RoyalRushLevelEnd, so a field added here reaches both reports. The
    /// record's data and progress report are read without a null check and must be set.
    /// </summary>
    protected static BO_BaseBackOfficeAnalyticsEvent AddLevelEnd(BO_BaseBackOfficeAnalyticsEvent e, BaseLevelEndInfo info)
    {
        var progress = info.data.ProgressReport;
        e.AddParam(RESULT, info.result).AddParam(ATTEMPT, info.data.AttemptSequenceNumber).AddParam(CLOSENESS_RATE, progress.ClosenessRate)
            .AddParam(MOVES_USED, info.movesUsedPercentCount).AddParam(COINS_SPENT, progress.CoinsSpent)
            .AddParam(ADD_STEPS, progress.MovesAddedSequenceNumber).AddParam(ADS_REWARD, progress.MovesAddedAsReward);
        return AddBoosters(e, info.usedBoosters);
    }

    /// <summary>
    /// Pairs an event key with the booster type it counts, in the order the parameters are added.
    /// AddBoosters doesn't report a type that is left out of this table.
    /// </summary>
    public static readonly (string Key, BoosterType Type)[] BoosterKeys =
    [
        (RADIAL_POWER_UP, BoosterType.RadialBomb), (LINE_POWER_UP, BoosterType.LinePowerUp), (COLOR_POWER_UP, BoosterType.ColorCompass),
        (HAMMER_ABILITY, BoosterType.Hammer), (COLOR_MAGNET_ABILITY, BoosterType.ColorMagnet),
        (CROSS_LINE_POWER_UP_ABILITY, BoosterType.CrossFireworks), (LINE_POWER_UP_MAKER_ABILITY, BoosterType.LinePowerUpMaker),
    ];
}

public sealed class BO_BasicEventsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    /// <summary>
    /// Passes no Block values, unlike the session events below.
    /// </summary>
    public void AppOpen(string id) => Send(Event(UsersEventsAppOpen).AddParam(GAME_USER_ID, id));

    /// <summary>
    /// The enum prefix is needed: inside this class the bare name SessionOn means this method, not
    /// the event name brought in by the static using.
    /// </summary>
    public void SessionOn() => Send(Event(AnalyticsEventNames.SessionOn), Block.LGC);

    public void SessionOff(int sessionDuration, int lives) =>
        Send(Event(AnalyticsEventNames.SessionOff).AddParam(LIVES, lives).AddParam(DURATION, sessionDuration), Block.LGC);

    /// <summary>
    /// Bypasses Event and Send, because the plug-in takes the Info record as it stands. The log
    /// entry is therefore written by hand, and only if the call didn't throw.
    /// </summary>
    public void ProductMovement(ProductMovement product)
    {
        var info = product.Info;
        BackOffice.ProductMovement(info);
        Log.Info(Channel.BackOfficeAnalytics,
            $"EventsProductMovement ->\nProductType = {info.ProductType}\nProductAmount = {info.ProductAmount}\nProductBalance = {info.ProductBalance}" +
            $"\nAction = {info.Action}\nTriggerId = {info.TriggerId}\nTriggerSourceId = {info.TriggerSourceId}\nUserCost = {info.UserCost}" +
            $"\nLevelId = {info.LevelId}\nSecondaryLevelId = {info.SecondaryLevelId}\nBundleVersion = {info.BundleVersion}\n");
    }
}

public sealed class BO_LoadingsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void LoadingStage(StageNames stageName, int gold, int keys) => Send(LoadingStageEvent(stageName, gold, keys), Block.LGC);
}

public sealed class BO_WindowsEventsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void WindowOpened(string windowName) => Send(WindowOpenEvent(windowName), Block.LGC);

    /// <summary>
    /// Adds the team availability on top of the inherited out-of-moves parameters; the Royal Rush
    /// counterpart sends its inherited event without additions.
    /// </summary>
    public void OutOfMovesWindowOpened(OutOfMovesWindow window) =>
        Send(OutOfMovesEvent(OutOfMovesWindowOpen, window).AddParam(TOP_TEAM, window.topTeamAvailable), Block.VER, Block.LGC);

    public void TopScoreWindowOpened(TopScoreInfo info) => Send(TopScoreWindowEvent(info), Block.LGC);

    public void SeasonEventWindowOpened(SeasonEventInfo info) => Send(SeasonEventWindowEvent(info), Block.LGC);

    public void TopTeamWindowOpened(TopTeamInfo info) => Send(TopTeamWindowEvent(info), Block.LGC);
}

public sealed class BO_OtherEventsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void PromoAvailable(string promoName) => Send(PromoAvailableEvent(promoName), Block.LGC);

    public void EventAvailable(int eventId, string eventName) => Send(EventAvailableEvent(eventId, eventName), Block.LGC);

    /// <summary>
    /// Sends the step's numeric enum value, not its name, so renumbering AnalyticsTutorialStepsIds
    /// changes what the reported numbers mean, while renaming a step doesn't.
    /// </summary>
    public void OnTutorialState(AnalyticsTutorialStepsIds tutorialStep) =>
        Send(Event(AnalyticsEventNames.Tutorial).AddParam(TUTORIAL_ID, (int)tutorialStep), Block.LGC);
}

public sealed class BO_LevelsAndProgressAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void LevelStart(int configIndex, int topScoreAvailable, int topTeamAvailable) =>
        Send(Event(AnalyticsEventNames.LevelStart).AddParam(COLOR_CONFIG_INDEX, configIndex).AddParam(TOPSCORE, topScoreAvailable)
            .AddParam(TOP_TEAM, topTeamAvailable), Block.UNLIM, Block.VER, Block.LGC);

    /// <summary>
    /// AddLevelEnd puts in the shared fields and boosters, then the values of an ordinary level
    /// follow. The duration must already be in the record; BackOfficeAnalyticsManager.LevelEnd
    /// writes it just before this call.
    /// </summary>
    public void LevelEnd(DefaultLevelEndInfo info)
    {
        var progress = info.data.ProgressReport;
        // This event, LevelUp and RoyalRushLevelEnd add LEVEL themselves and pass Block.GC, where
        // the level-start events pass Block.LGC; look at both together when changing either.
        Send(AddLevelEnd(Event(AnalyticsEventNames.LevelEnd), info).AddParam(POWER_UP_CREATED, progress.PowerUpCreatedCount)
            .AddParam(LEVEL_ABILITY, progress.LevelAbilityCreatedCount).AddParam(SKIP_ANIMATION, progress.IsAnimationSkipped)
            .AddParam(STARS_NUMBER, info.stars).AddParam(SCORE, info.score).AddParam(DURATION, info.duration).AddParam(LEVEL, info.level)
            .AddParam(COLOR_CONFIG_INDEX, info.configIndex).AddParam(TOPSCORE, info.topScoreAvailable).AddParam(TOP_TEAM, info.topTeamAvailable),
            Block.UNLIM, Block.VER, Block.GC);
    }

    public void LevelUp(int level, IReadOnlyDictionary<string, int> resources)
    {
        var e = Event(AnalyticsEventNames.LevelUp);
        // The dictionary's keys become parameter names, so the caller decides them. An empty
        // dictionary leaves the level as the only parameter added here; a null one throws.
        foreach (var (name, count) in resources)
            e.AddParam(name, count);
        Send(e.AddParam(LEVEL, level), Block.GC);
    }

    /// <summary>
    /// Copies the level data into the plug-in's fixed record and sends it without Event, Send or
    /// Block values. Nothing is caught, so an exception from the plug-in reaches the caller and
    /// skips the log entry.
    /// </summary>
    public void EventsLevelAttempts(LevelAttemptsInfo levelInfo)
    {
        var data = levelInfo.data;
        // The version fields come from the event constructor and the rest from the level record,
        // except TypeId and Crown, which are fixed at 1 and 0. The numbered EventAvailable fields
        // have set meanings here: 1 is the config index, 2 top score, 3 Royal Rush and 4 top team,
        // so swapping them would mix up the reports.
        var info = new LevelAttemptInfo
        {
            IsTutorial = data.IsTutorial,
            Completed = levelInfo.levelWin,
            AddSteps = data.MovesAddedSequenceNumber,
            BoostsOnLvl = data.UsedBoostersOnLevel,
            BoostsBeforeLvl = data.UsedBoostersBeforeLevel,
            UnusedSteps = data.MovesNotUsed,
            GoldValue = levelInfo.gold,
            CoinsSpent = data.CoinsSpent,
            NewDepositor = levelInfo.isNewDepositor,
            Gross = data.Gross,
            IsDepositorClient = levelInfo.isDepositorClient,
            TypeId = 1,
            LevelId = levelInfo.level,
            Crown = 0,
            StepsLim = levelInfo.basicMovesCount,
            LevelVer = _constructor.LevelVersion,
            LevelVerDate = _constructor.LevelVersionDate,
            BundleVersion = _constructor.CDN,
            Goal1 = Slot(data.LevelsGoals, 0),
            Goal2 = Slot(data.LevelsGoals, 1),
            Goal3 = Slot(data.LevelsGoals, 2),
            Goal4 = Slot(data.LevelsGoals, 3),
            TilesRec1 = Slot(data.LevelTileRecs, 0),
            TilesRec2 = Slot(data.LevelTileRecs, 1),
            TilesRec3 = Slot(data.LevelTileRecs, 2),
            TilesRec4 = Slot(data.LevelTileRecs, 3),
            EventAvailable1 = levelInfo.configIndex,
            EventAvailable2 = levelInfo.topScoreAvailable,
            EventAvailable3 = levelInfo.isRoyalRush,
            EventAvailable4 = levelInfo.topTeamAvailable,
        };
        BackOffice.LevelAttempt(info);
        // Each pair becomes a line such as "LevelId = 12", with nothing after the sign for null.
        // The nameof labels follow a renamed property, but a new property has to be added to this
        // list by hand to be logged.
        Log.Info(Channel.BackOfficeAnalytics, "EventsLevelAttempts ->" + string.Concat(new (string, object?)[]
        {
            (nameof(info.BundleVersion), info.BundleVersion), (nameof(info.IsTutorial), info.IsTutorial), (nameof(info.TypeId), info.TypeId),
            (nameof(info.LevelId), info.LevelId), (nameof(info.StepsLim), info.StepsLim), (nameof(info.Completed), info.Completed),
            (nameof(info.AddSteps), info.AddSteps), (nameof(info.BoostsOnLvl), info.BoostsOnLvl), (nameof(info.BoostsBeforeLvl), info.BoostsBeforeLvl),
            (nameof(info.UnusedSteps), info.UnusedSteps), (nameof(info.GoldValue), info.GoldValue), (nameof(info.CoinsSpent), info.CoinsSpent),
            (nameof(info.NewDepositor), info.NewDepositor), (nameof(info.Gross), info.Gross), (nameof(info.Crown), info.Crown),
            (nameof(info.CoinsSpent), info.CoinsSpent), (nameof(info.IsDepositorClient), info.IsDepositorClient), (nameof(info.LevelVer), info.LevelVer),
            (nameof(info.LevelVerDate), info.LevelVerDate), (nameof(info.Goal1), info.Goal1), (nameof(info.Goal2), info.Goal2),
            (nameof(info.Goal3), info.Goal3), (nameof(info.Goal4), info.Goal4), (nameof(info.TilesRec1), info.TilesRec1),
            (nameof(info.TilesRec2), info.TilesRec2), (nameof(info.TilesRec3), info.TilesRec3), (nameof(info.TilesRec4), info.TilesRec4),
        }.Select(field => $"\n {field.Item1} = {field.Item2}")) + "\n");
    }

    /// <summary>
    /// Fits a list of any length to the record's four slots: goals [5, 8] give Goal1 = 5, Goal2 = 8
    /// and 0 for the other two, while a fifth goal would be left out. A reported 0 can thus mean a
    /// missing entry. The list itself must not be null.
    /// </summary>
    private static int Slot(List<int> list, int index) => index < list.Count ? list[index] : 0;
}

public sealed class BO_QuestsAndRenovationEventsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void QuestEvent(Quest quest) => Send(QuestProgressEvent(quest), Block.LGC);
}

public sealed class BO_RealPurchaseAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void RealPurchase(EventsPurchase purchaseInfo) => Send(RealPurchaseEvent(purchaseInfo), Block.LGC);
}

public sealed class BO_InGameSpendingsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void CoinsSpend(InGamePurchase purchase) => Send(CoinsSpendEvent(purchase), Block.LGC, Block.VER);

    public void BoosterSpend(UsedBooster booster) => Send(BoosterSpendEvent(booster), Block.LGC, Block.VER);

    public void FurniturePurchase(InGamePurchase purchase) => Send(FurniturePurchaseEvent(purchase), Block.LGC);
}

/// <summary>
/// RewardCollect sends one fixed set of parameters whatever the reward holds, asking the record for
/// the value of each type. The four unlimited rewards are divided by 60, and with whole numbers the
/// remainder is lost: 90 seconds go out as 1 and 59 as 0. Plain lives are not divided.
/// </summary>
public sealed class BO_DailyRewardsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    /// <summary>The unlimited rewards count seconds, and go out in whole minutes.</summary>
    public void RewardCollect(RewardCollect reward) =>
        Send(Event(AnalyticsEventNames.RewardCollect).AddParam(NAME, reward.rewardSource)
            .AddParam(COINS, reward.GetRewardValue(RewardType.Coins))
            .AddParam(RADIAL_POWER_UP, reward.GetRewardValue(RewardType.RadialPowerUp))
            .AddParam(LINE_POWER_UP, reward.GetRewardValue(RewardType.LinePowerUp))
            .AddParam(COLOR_POWER_UP, reward.GetRewardValue(RewardType.ColorPowerUp))
            .AddParam(HAMMER_ABILITY, reward.GetRewardValue(RewardType.HammerAbility))
            .AddParam(COLOR_MAGNET_ABILITY, reward.GetRewardValue(RewardType.ColorMagnetAbility))
            .AddParam(CROSS_LINE_POWER_UP_ABILITY, reward.GetRewardValue(RewardType.CrossFireworksAbility))
            .AddParam(LINE_POWER_UP_MAKER_ABILITY, reward.GetRewardValue(RewardType.LinePowerUpMakerAbility))
            .AddParam(UNLIM_LINE_POWER_UP, reward.GetRewardValue(RewardType.UnlimitedLinePowerUp) / 60)
            .AddParam(UNLIM_RADIAL_POWER_UP, reward.GetRewardValue(RewardType.UnlimitedRadialPowerUp) / 60)
            .AddParam(UNLIM_COLOR_POWER_UP, reward.GetRewardValue(RewardType.UnlimitedColorPowerUp) / 60)
            .AddParam(UNLIM_LIVES, reward.GetRewardValue(RewardType.UnlimitedLives) / 60)
            .AddParam(LIVES, reward.GetRewardValue(RewardType.Lives))
            .AddParam(EXTRA_MOVES_BO, reward.extraMoves).AddParam(ADS_EXTRA_MOVES, reward.adsExtraMoves)
            .AddParam(AD_PLACEMENT, PlacementName(reward.placement)).AddParam(QUEST_ID, reward.questId)
            .AddParam(DAILY_TASK_ID, reward.dailyTaskId), Block.LGC);

    public void OnDailyTaskEvent(DailyTask dailyTask) => Send(DailyTaskEvent(dailyTask), Block.LGC);

    public void StarChestReady(int sequenceNumber) => Send(StarChestReadyEvent(sequenceNumber), Block.LGC);

    /// <summary>
    /// Keeps the word "None" out of the reports by sending an empty string instead. Other
    /// placements go out under their enum names, so renaming one changes the sent text.
    /// </summary>
    public static string PlacementName(ShowingPlacement placement) => placement == ShowingPlacement.None ? "" : placement.ToString();
}

public sealed class BO_TreasureChestEventsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void TreasureChestProgress(string chestType, int eventId, int progress) =>
        Send(TreasureChestProgressEvent(chestType, eventId, progress), Block.LGC);
}

public sealed class BO_RewardVideoAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void Ads(AnalyticsEventNames name, AdsInfo info) => Send(AdsEvent(name, info), Block.LGC);
}

/// <summary>
/// Royal Rush levels go out under event names of their own, and report diamonds where the ordinary
/// start and end report team availability.
/// </summary>
public sealed class BO_RoyalRushAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void RoyalRushLevelStart(int configIndex, int topScoreAvailable, int diamonds) =>
        Send(Event(RR_LevelStart).AddParam(COLOR_CONFIG_INDEX, configIndex).AddParam(TOPSCORE, topScoreAvailable).AddParam(DIAMONDS, diamonds),
            Block.UNLIM, Block.VER, Block.LGC);

    /// <summary>
    /// Starts from the same AddLevelEnd fields as an ordinary level end, but adds no stars, score
    /// or duration.
    /// </summary>
    public void RoyalRushLevelEnd(RoyalRushLevelEndInfo info) =>
        Send(AddLevelEnd(Event(RR_LevelEnd), info).AddParam(DIAMONDS, info.diamonds).AddParam(LEVEL, info.level)
            .AddParam(COLOR_CONFIG_INDEX, info.configIndex).AddParam(TOPSCORE, info.topScoreAvailable), Block.UNLIM, Block.VER, Block.GC);

    public void RoyalRushOutOfMovesWindowOpened(RoyalRushOutOfMovesWindow window) => Send(RoyalRushOutOfMovesEvent(window), Block.VER, Block.LGC);

    public void RoyalRushWindowOpen(RoyalRushWindowOpen info) => Send(RoyalRushWindowEvent(info), Block.LGC);
}

public sealed class BO_FaceBookAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
    public void FaceBookLogin(string window, string action, string errorId) => Send(FaceBookLoginEvent(window, action, errorId), Block.LGC);

    /// <summary>
    /// The local gold comes before the server gold and both are integers, so swapped arguments
    /// would go unnoticed when building.
    /// </summary>
    public void FaceBookConflictProgress(int serverLvl, int goldLocal, int goldServer, int result) =>
        Send(ConflictProgressEvent(serverLvl, goldLocal, goldServer, result), Block.LGC);
}

/// <summary>
/// The inherited method chosen decides a club event's parameters. Asking for and sending lives
/// share LifeEvent and differ only in the event name, while LifeUse has its own method and takes a
/// count in place of the number of members.
/// </summary>
public sealed class BO_ClubsAnalytics(AnalyticsBaseEventConstructor constructor) : BO_BaseAnalytics(constructor)
{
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
