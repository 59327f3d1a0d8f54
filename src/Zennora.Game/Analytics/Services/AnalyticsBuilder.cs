/*
 * Builds analytics events and sends them with their common blocks. A protected row method names an
 * event and adds its own parameters; a derived builder then passes the result to Send, which
 * appends the requested blocks and sends it. The event type is generic, so the same rows serve
 * more than one service. The rows are static and send nothing themselves, so an event that never
 * reaches Send is not reported.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Net.Profile;
using static Zennora.Game.Analytics.AnalyticsEventsConstant;
using static Zennora.Game.Analytics.Records.AnalyticsEventNames;

using DailyTask = Zennora.Game.Analytics.Records.DailyTask;

namespace Zennora.Game.Analytics.Services;

/// <summary>The common blocks that an event adds after its own parameters.</summary>
public enum Block { LGC, GC, VER, UNLIM }

/// <summary>
/// What the back-office and the analytics-SDK builders share: the making and sending of one event with its common blocks,
/// and the rows of the catalogue that both services fill alike. A row gives the event with its own parameters in order;
/// the builder adds the blocks and sends it.
/// </summary>
public abstract class AnalyticsBuilder<TEvent>(AnalyticsBaseEventConstructor constructor) where TEvent : IAnalyticsEvent<TEvent>
{
    /// <summary>
    /// Supplies the common blocks; the row methods are static and do not touch it.
    /// </summary>
    protected readonly AnalyticsBaseEventConstructor _constructor = constructor;

    /// <summary>
    /// Named is a static member of the event interface, which lets this generic class create an
    /// event without knowing its concrete type.
    /// </summary>
    protected static TEvent Event(AnalyticsEventNames name) => TEvent.Named(name);

    /// <summary>
    /// Adds the blocks in the order given, after the event's own parameters, and only then sends.
    /// With no blocks the event goes out as it is, and a block passed twice is added twice.
    /// </summary>
    protected void Send(TEvent e, params Block[] blocks)
    {
        foreach (var block in blocks)
            switch (block)
            {
                case Block.LGC: _constructor.AddLevelGameDayCdn(e); break;
                case Block.GC: _constructor.AddGameDayCdn(e); break;
                case Block.VER: _constructor.AddLvlVerAndLvlVerDate(e); break;
                case Block.UNLIM: _constructor.AddUnlimBoostersAndLives(e); break;
            }

        e.Send();
    }

    /// <summary>
    /// The stage is sent by its enum name, so renaming a StageNames value changes the reported
    /// data.
    /// </summary>
    protected static TEvent LoadingStageEvent(StageNames stageName, int gold, int keys) =>
        Event(LoadingStage).AddParam(STAGE, stageName.ToString()).AddParam(BALANCE_GOLD, gold).AddParam(BALANCE_KEY, keys);

    protected static TEvent WindowOpenEvent(string windowName) => Event(WindowOpen).AddParam(NAME, windowName);

    /// <summary>The five values of an out-of-moves window, under the plain or the rush event's name.</summary>
    protected static TEvent OutOfMovesEvent(AnalyticsEventNames name, OutOfMovesWindow window) =>
        Event(name).AddParam(SEQUENCE_NUMBER, window.sequenceNumber).AddParam(ATTEMPT, window.levelAttempt)
            .AddParam(CLOSENESS_RATE, window.progress).AddParam(COLOR_CONFIG_INDEX, window.configIndex)
            .AddParam(ONE_TIME_OFFER_AVAILABLE, window.oneTimeOfferAvailable);

    /// <summary>
    /// Reuses the five shared values under the rush event's name and puts the diamonds last.
    /// </summary>
    protected static TEvent RoyalRushOutOfMovesEvent(RoyalRushOutOfMovesWindow window) =>
        OutOfMovesEvent(RR_OutOfMovesWindowOpen, window).AddParam(DIAMONDS, window.diamonds);

    /// <summary>
    /// The window goes out under its enum name, and eventComplete under the EVENT_FINISHED key.
    /// </summary>
    protected static TEvent TopScoreWindowEvent(TopScoreInfo info) =>
        Event(TopScoreWindowOpen).AddParam(NAME, info.windowType.ToString()).AddParam(GROUP_ID, info.groupId).AddParam(LEAGUE_ID, info.leagueId)
            .AddParam(LEADER_BOARD_PLACE, info.leaderBoardPlace).AddParam(EVENT_TIME, info.eventTime).AddParam(ZN_EVENT_ID, info.eventId)
            .AddParam(STARS_COUNT, info.starsCount).AddParam(USER_POWER, info.userPower).AddParam(SEGMENT, info.segment)
            .AddParam(EVENT_FINISHED, info.eventComplete);

    protected static TEvent SeasonEventWindowEvent(SeasonEventInfo info) =>
        Event(SeasonEventWindowOpen).AddParam(NAME, info.windowType.ToString()).AddParam(EVENT_TIME, info.eventTime)
            .AddParam(ZN_EVENT_ID, info.eventId).AddParam(STARS_COUNT, info.starsCount).AddParam(SEASON_PASS_STATUS, info.passStatus)
            .AddParam(STAGE, info.stage);

    /// <summary>
    /// STARS_COUNT and PLAYER_STARS_COUNT come from two separate fields; both are plain integers,
    /// so a mix-up would still compile.
    /// </summary>
    protected static TEvent TopTeamWindowEvent(TopTeamInfo info) =>
        Event(TopTeamWindowOpen).AddParam(NAME, info.windowType.ToString()).AddParam(GROUP_ID, info.groupId).AddParam(LEAGUE_ID, info.leagueId)
            .AddParam(LEADER_BOARD_PLACE, info.leaderBoardPlace).AddParam(EVENT_TIME, info.eventTime).AddParam(ZN_EVENT_ID, info.eventId)
            .AddParam(STARS_COUNT, info.starsCount).AddParam(EVENT_FINISHED, info.eventComplete).AddParam(PLAYER_STARS_COUNT, info.playerStarsCount)
            .AddParam(TEAM_ID, info.teamId).AddParam(MEMBERS, info.membersCount);

    /// <summary>
    /// Takes the window name as text already, and does not send the record's userPower and segment.
    /// </summary>
    protected static TEvent RoyalRushWindowEvent(RoyalRushWindowOpen info) =>
        Event(RR_WindowOpen).AddParam(NAME, info.windowName).AddParam(GROUP_ID, info.groupId).AddParam(LEADER_BOARD_PLACE, info.leaderBoardPlace)
            .AddParam(EVENT_TIME, info.eventTime).AddParam(ZN_EVENT_ID, info.eventId).AddParam(DIAMONDS, info.diamonds)
            .AddParam(EVENT_FINISHED, info.eventFinished);

    protected static TEvent PromoAvailableEvent(string promoName) => Event(PromoAvailable).AddParam(PROMO_NAME, promoName);

    protected static TEvent EventAvailableEvent(int eventId, string eventName) =>
        Event(EventAvailable).AddParam(NAME, eventName).AddParam(ZN_EVENT_ID, eventId);

    /// <summary>
    /// The caller chooses the event through questType. Only QuestComplete carries a renovation id;
    /// other quest events have just the quest id.
    /// </summary>
    protected static TEvent QuestProgressEvent(Quest quest)
    {
        var e = Event(quest.questType).AddParam(QUEST_ID, quest.questId);
        // The result of AddParam is dropped here, so this relies on AddParam changing the event
        // itself.
        if (quest.questType == QuestComplete)
            e.AddParam(RENOVATION_ID, quest.renovationId);
        return e;
    }

    /// <summary>
    /// The two live-event flags are integers in the record and are passed on unchanged.
    /// </summary>
    protected static TEvent RealPurchaseEvent(EventsPurchase purchaseInfo) =>
        Event(Purchases).AddParam(BUNDLE, purchaseInfo.bundleId).AddParam(PRICE, purchaseInfo.price)
            .AddParam(SEQUENCE_NUMBER, purchaseInfo.sequenceNumber).AddParam(LOCATION_NAME, purchaseInfo.locationName)
            .AddParam(TOPSCORE, purchaseInfo.topScoreActive).AddParam(ROYALRUSH, purchaseInfo.royalRushActive);

    /// <summary>
    /// Sends both the number bought and the price, while the product movement for the same purchase
    /// reports only the price. The purchase type is not sent, so the purchase id has to tell what
    /// was bought.
    /// </summary>
    protected static TEvent CoinsSpendEvent(InGamePurchase purchase) =>
        Event(CoinsSpend).AddParam(PURCHASE_ID, purchase.purchaseId).AddParam(PURCHASE_AMOUNT, purchase.purchaseAmount)
            .AddParam(PURCHASE_PRICE, purchase.purchasePrice).AddParam(COLOR_CONFIG_INDEX, purchase.configIndex)
            .AddParam(ROYALRUSH, purchase.royalRushActive);

    /// <summary>
    /// The booster is sent by its enum name, so renaming a BoosterType value changes the reported
    /// data.
    /// </summary>
    protected static TEvent BoosterSpendEvent(UsedBooster booster) =>
        Event(BoostersSpend).AddParam(NAME, booster.boosterType.ToString()).AddParam(TIPS, booster.tips)
            .AddParam(COLOR_CONFIG_INDEX, booster.configIndex).AddParam(ROYALRUSH, booster.royalRushActive);

    /// <summary>
    /// Here purchaseId is the furniture's id and roomId goes out as the location; the source is
    /// sent by name, such as "RoyalRush".
    /// </summary>
    protected static TEvent FurniturePurchaseEvent(InGamePurchase purchase) =>
        Event(FurniturePurchase).AddParam(FURNITURE_ID, purchase.purchaseId).AddParam(LOCATION, purchase.roomId)
            .AddParam(PURCHASE_PRICE, purchase.purchasePrice).AddParam(SOURCE, purchase.source.ToString());

    /// <summary>Only a task's progress carries how far it has come.</summary>
    protected static TEvent DailyTaskEvent(DailyTask dailyTask)
    {
        // Keys and fields have different names here: TASK_TYPE takes the difficulty and TASK_ID
        // takes taskType.
        var e = Event(dailyTask.eventType).AddParam(TASK_TYPE, dailyTask.taskDifficulty).AddParam(TASK_ID, dailyTask.taskType);
        if (dailyTask.eventType == DailyTaskProgress)
            e.AddParam(PROGRESS, dailyTask.taskProgress);
        return e;
    }

    protected static TEvent StarChestReadyEvent(int sequenceNumber) => Event(StarChestReady).AddParam(SEQUENCE_NUMBER, sequenceNumber);

    protected static TEvent TreasureChestProgressEvent(string chestType, int eventId, int progress) =>
        Event(AnalyticsEventNames.TreasureChestProgress).AddParam(CHEST_TYPE, chestType).AddParam(ZN_EVENT_ID, eventId).AddParam(PROGRESS, progress);

    /// <summary>
    /// Serves several advert events that share these parameters, so the caller names the event.
    /// USER_SEGMENT is filled from isUserExpensive.
    /// </summary>
    protected static TEvent AdsEvent(AnalyticsEventNames name, AdsInfo info) =>
        Event(name).AddParam(PLACEMENT, info.placement).AddParam(AD_PROVIDER, info.adProvider).AddParam(USER_SEGMENT, info.isUserExpensive)
            .AddParam(DEPOSITOR, info.isDepositor).AddParam(ADS_ID, info.adsId);

    /// <summary>
    /// The error is sent before the action, though the arguments come the other way round. All
    /// three are strings, so the compiler will not notice swapped arguments.
    /// </summary>
    protected static TEvent FaceBookLoginEvent(string window, string action, string errorId) =>
        Event(FacebookLogin).AddParam(WINDOW, window).AddParam(ERROR, errorId).AddParam(ACTION, action);

    /// <summary>
    /// BALANCE_GOLD holds the local gold and GOLD_BALANCE_SERVER the server's. The four integers
    /// are told apart only by position, so take care with their order when calling.
    /// </summary>
    protected static TEvent ConflictProgressEvent(int serverLvl, int goldLocal, int goldServer, int result) =>
        Event(ConflictProgress).AddParam(LEVEL_SERVER, serverLvl).AddParam(BALANCE_GOLD, goldLocal).AddParam(GOLD_BALANCE_SERVER, goldServer)
            .AddParam(RESULT, result);

    /// <summary>A life asked for or sent: the club and its number of members.</summary>
    protected static TEvent LifeEvent(AnalyticsEventNames name, string teamId, int membersCount) =>
        Event(name).AddParam(TEAM_ID, teamId).AddParam(MEMBERS, membersCount);

    /// <summary>
    /// Sends the number of lives, where LifeEvent sends the number of members.
    /// </summary>
    protected static TEvent LifeUseEvent(string teamId, int count) => Event(LifeUse).AddParam(TEAM_ID, teamId).AddParam(LIVES, count);

    protected static TEvent LifeAskAvailableEvent(string teamId) => Event(LifeAskAvailable).AddParam(TEAM_ID, teamId);

    /// <summary>
    /// TYPE is 1 for a closed club here, the reverse of its meaning in LeaveClubEvent.
    /// </summary>
    protected static TEvent CreateClubEvent(ClubInfo clubInfo) =>
        Event(CreateClub).AddParam(TEAM_ID, clubInfo.teamId).AddParam(TEAM_NAME, clubInfo.teamName).AddParam(TYPE, clubInfo.teamType)
            .AddParam(NECESSARY_GAME_DAY, clubInfo.minGameDay).AddParam(GOLD_SPEND, clubInfo.goldSpend);

    /// <summary>
    /// Leaves out the member count, which RequestToJoinEvent sends from the same record.
    /// </summary>
    protected static TEvent JoinClubEvent(JoinClubInfo joinInfo) =>
        Event(JoinClub).AddParam(TEAM_ID, joinInfo.teamId).AddParam(TEAM_STARS, joinInfo.teamStars);

    protected static TEvent RequestToJoinEvent(JoinClubInfo joinInfo) =>
        Event(RequestToJoin).AddParam(TEAM_ID, joinInfo.teamId).AddParam(MEMBERS, joinInfo.members).AddParam(TEAM_STARS, joinInfo.teamStars);

    /// <summary>
    /// Adds the answer to the request, from accepted, to the values that RequestToJoinEvent sends.
    /// </summary>
    protected static TEvent PrivateJoinEvent(PrivateJoinClubInfo joinInfo) =>
        Event(PrivateJoin).AddParam(TEAM_ID, joinInfo.teamId).AddParam(ACCEPTION, joinInfo.accepted).AddParam(MEMBERS, joinInfo.members)
            .AddParam(TEAM_STARS, joinInfo.teamStars);

    /// <summary>
    /// Covers both leaving and being removed, which EXCLUDE tells apart. An open club has TYPE 1
    /// here but 0 in CreateClubEvent, so the two events cannot be compared by that key directly.
    /// </summary>
    protected static TEvent LeaveClubEvent(LeaveClubInfo leaveInfo) =>
        Event(LeaveClub).AddParam(TEAM_ID, leaveInfo.teamId).AddParam(TEAM_STARS, leaveInfo.teamStars).AddParam(TYPE, leaveInfo.teamType)
            .AddParam(EXCLUDE, leaveInfo.exclude).AddParam(MEMBERS, leaveInfo.members).AddParam(GAME_USER_ID, leaveInfo.gameUserId);
}
