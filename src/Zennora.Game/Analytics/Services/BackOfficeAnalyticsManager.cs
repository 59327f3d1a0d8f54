/*
 * Gives the game one entry point for back-office reports. Init creates a builder object for each
 * theme, all around the same event constructor, and the report methods pass their arguments to the
 * builder concerned, which makes and sends the event. The builders are used without a null check,
 * so Init must come before those reports, and it creates nothing in a standalone build. InitSDK
 * opens the plug-in separately. EventsPurchase goes straight to the plug-in without a builder, and
 * LevelEnd first completes the record it is given.
 */
using System.Globalization;
using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Analytics.ProductMovements;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow;
using Zennora.Game.Net.Profile;

using DailyTask = Zennora.Game.Analytics.Records.DailyTask;

namespace Zennora.Game.Analytics.Services;

/// <summary>The game's reporter to the back office: opens the plug-in, and hands each report to the builder of its theme.</summary>
public sealed class BackOfficeAnalyticsManager(ManagersContexts managersContexts) : BaseAnalyticsManager(managersContexts)
{
    /// <summary>
    /// The builders are null until InitAnalytics runs. The null! only silences the nullable
    /// warning, so a report made too early throws a NullReferenceException.
    /// </summary>
    private BO_BasicEventsAnalytics _BasicEventsAnalytics = null!;
    private BO_DailyRewardsAnalytics _dailyRewardsAnalytics = null!;
    private BO_InGameSpendingsAnalytics _inGameSpendingsAnalytics = null!;
    private BO_LevelsAndProgressAnalytics _levelsAndProgressAnalytics = null!;
    private BO_LoadingsAnalytics _loadingsAnalytics = null!;
    private BO_QuestsAndRenovationEventsAnalytics _questsAndRenovationEventsAnalytics = null!;
    private BO_WindowsEventsAnalytics _windowsEventsAnalytics = null!;
    private BO_OtherEventsAnalytics _otherEventsAnalytics = null!;
    private BO_RealPurchaseAnalytics _realPurchaseAnalytics = null!;
    private BO_TreasureChestEventsAnalytics _boTreasureChestAnalytics = null!;
    private BO_RewardVideoAnalytics _rewardVideoAnalytics = null!;
    private BO_RoyalRushAnalytics _royalRushAnalytics = null!;
    private BO_FaceBookAnalytics _faceBookAnalytics = null!;
    private BO_ClubsAnalytics _clubsAnalytics = null!;

    public BO_BasicEventsAnalytics BasicEvents => _BasicEventsAnalytics;

    /// <summary>
    /// The standalone test is made here only; calling InitAnalytics directly creates the builders
    /// in any build.
    /// </summary>
    public void Init(AnalyticsBaseEventConstructor eventConstructor)
    {
        if (!Defines.ENGINE_STANDALONE)
            InitAnalytics(eventConstructor);
    }

    /// <summary>
    /// Running this again replaces the builders. A new theme needs both a field above and a line
    /// here, or its reports fail on null.
    /// </summary>
    public void InitAnalytics(AnalyticsBaseEventConstructor eventConstructor)
    {
        _BasicEventsAnalytics = new(eventConstructor);
        _dailyRewardsAnalytics = new(eventConstructor);
        _inGameSpendingsAnalytics = new(eventConstructor);
        _levelsAndProgressAnalytics = new(eventConstructor);
        _loadingsAnalytics = new(eventConstructor);
        _questsAndRenovationEventsAnalytics = new(eventConstructor);
        _windowsEventsAnalytics = new(eventConstructor);
        _otherEventsAnalytics = new(eventConstructor);
        _realPurchaseAnalytics = new(eventConstructor);
        _boTreasureChestAnalytics = new(eventConstructor);
        _rewardVideoAnalytics = new(eventConstructor);
        _royalRushAnalytics = new(eventConstructor);
        _faceBookAnalytics = new(eventConstructor);
        _clubsAnalytics = new(eventConstructor);
    }

    public void InitSDK(string userId, string applicationId)
    {
        if (Defines.ENGINE_STANDALONE)
            return;

        try
        {
            // The text "-1" counts as no user, just like null or an empty string. With "42" the
            // plug-in gets the application id and "42"; with "-1" it gets the application id
            // alone.
            if (!string.IsNullOrEmpty(userId) && userId != "-1")
                BackOffice.AppOpen(applicationId, userId);
            else
                BackOffice.AppOpen(applicationId);
        }
        catch (Exception exception)
        {
            // A failed opening is logged and not rethrown, so the caller carries on and gets no
            // sign of it.
            Log.Exception(Channel.Error, exception);
        }
    }

    public void AppOpen(string id)
    {
        // Set before the event, so the plug-in already holds the user id when the app-open report
        // is made. The same id also goes out as a parameter of that event.
        BackOffice.GameUserId = id;
        _BasicEventsAnalytics.AppOpen(id);
    }

    public void SessionOn() => _BasicEventsAnalytics.SessionOn();

    public void SessionOff(int sessionDuration, int lives) => _BasicEventsAnalytics.SessionOff(sessionDuration, lives);

    public void LoadingStage(StageNames stageName, int gold, int keys) => _loadingsAnalytics.LoadingStage(stageName, gold, keys);

    public void WindowOpened(string windowName) => _windowsEventsAnalytics.WindowOpened(windowName);

    public void OutOfMovesWindowOpened(OutOfMovesWindow window) => _windowsEventsAnalytics.OutOfMovesWindowOpened(window);

    public void TopScoreWindowOpened(TopScoreInfo info) => _windowsEventsAnalytics.TopScoreWindowOpened(info);

    public void TopTeamWindowOpened(TopTeamInfo info) => _windowsEventsAnalytics.TopTeamWindowOpened(info);

    public void SeasonEventWindowOpened(SeasonEventInfo info) => _windowsEventsAnalytics.SeasonEventWindowOpened(info);

    public void PromoAvailable(string promoName) => _otherEventsAnalytics.PromoAvailable(promoName);

    public void EventAvailable(int eventId, string eventName) => _otherEventsAnalytics.EventAvailable(eventId, eventName);

    public void OnTutorialState(AnalyticsTutorialStepsIds tutorialStep) => _otherEventsAnalytics.OnTutorialState(tutorialStep);

    public void LevelStart(int configIndex, int topScoreAvailable, int topTeamAvailable) =>
        _levelsAndProgressAnalytics.LevelStart(configIndex, topScoreAvailable, topTeamAvailable);

    /// <summary>Fills in the duration of the shared record before anyone sends it.</summary>
    public void LevelEnd(DefaultLevelEndInfo levelInfo, bool win = false)
    {
        // Both times come from the base class, so they must be recorded before this call. A start
        // of 100 and an end of 160 give 60. The result is written into the caller's object, so
        // whoever else holds that record sees it too.
        levelInfo.duration = GetLevelEndDateTimeInSeconds - GetLevelStartDateTimeInSeconds;
        _levelsAndProgressAnalytics.LevelEnd(levelInfo);
    }

    public void LevelUp(int level, IReadOnlyDictionary<string, int> resources) => _levelsAndProgressAnalytics.LevelUp(level, resources);

    /// <summary>
    /// Fills the plug-in's own attempt record, where LevelEnd sends a named event with parameters;
    /// neither report triggers the other.
    /// </summary>
    public void EventsLevelAttempts(LevelAttemptsInfo levelInfo) => _levelsAndProgressAnalytics.EventsLevelAttempts(levelInfo);

    public void QuestEvent(Quest quest) => _questsAndRenovationEventsAnalytics.QuestEvent(quest);

    /// <summary>
    /// Sends a named event through the builder. EventsPurchase below makes the plug-in's purchase
    /// call instead, and neither calls the other.
    /// </summary>
    public void RealPurchase(EventsPurchase purchaseInfo) => _realPurchaseAnalytics.RealPurchase(purchaseInfo);

    public void EventsPurchase(string? bundleId, double locPrice, string? locCurrency, string? transactionId)
    {
        // No event object stands in between to catch a failure, so an exception here reaches the
        // caller and skips the log entry below.
        BackOffice.Purchase(locPrice, locCurrency, bundleId, transactionId);
        // The price is written with the invariant culture, so 4.99 isn't logged as "4,99"; null
        // texts print as nothing.
        Log.Info(Channel.BackOfficeAnalytics,
            $"EventsPurchase ->\nAmount = {locPrice.ToString(CultureInfo.InvariantCulture)}\nCurrency = {locCurrency}\nProductid = {bundleId}\nTransactionID = {transactionId}\n");
    }

    public void CoinsSpend(InGamePurchase purchase) => _inGameSpendingsAnalytics.CoinsSpend(purchase);

    public void BoosterSpend(UsedBooster booster) => _inGameSpendingsAnalytics.BoosterSpend(booster);

    public void FurniturePurchase(InGamePurchase purchase) => _inGameSpendingsAnalytics.FurniturePurchase(purchase);

    public void RewardCollect(RewardCollect reward) => _dailyRewardsAnalytics.RewardCollect(reward);

    public void OnDailyTaskEvent(DailyTask dailyTask) => _dailyRewardsAnalytics.OnDailyTaskEvent(dailyTask);

    public void StarChestReady(int sequenceNumber) => _dailyRewardsAnalytics.StarChestReady(sequenceNumber);

    public void TreasureChestProgress(string chestType, int eventId, int progress) =>
        _boTreasureChestAnalytics.TreasureChestProgress(chestType, eventId, progress);

    /// <summary>
    /// The four advert reports differ only in the event name given to the shared Ads method, so a
    /// change there touches them all.
    /// </summary>
    public void AdsStarted(AdsInfo info) => _rewardVideoAnalytics.Ads(AnalyticsEventNames.AdsStarted, info);

    public void AdsAvailable(AdsInfo info) => _rewardVideoAnalytics.Ads(AnalyticsEventNames.AdsAvailable, info);

    public void AdsComplete(AdsInfo info) => _rewardVideoAnalytics.Ads(AnalyticsEventNames.AdsComplete, info);

    public void AdsClick(AdsInfo info) => _rewardVideoAnalytics.Ads(AnalyticsEventNames.AdsClick, info);

    public void RoyalRushLevelStart(int configIndex, int topScoreAvailable, int diamonds) =>
        _royalRushAnalytics.RoyalRushLevelStart(configIndex, topScoreAvailable, diamonds);

    /// <summary>
    /// Passes its record on unchanged: the duration that LevelEnd works out is not filled in on
    /// this path.
    /// </summary>
    public void RoyalRushLevelEnd(RoyalRushLevelEndInfo levelInfo) => _royalRushAnalytics.RoyalRushLevelEnd(levelInfo);

    public void RoyalRushOutOfMovesWindowOpened(RoyalRushOutOfMovesWindow window) => _royalRushAnalytics.RoyalRushOutOfMovesWindowOpened(window);

    public void RoyalRushWindowOpen(RoyalRushWindowOpen info) => _royalRushAnalytics.RoyalRushWindowOpen(info);

    public void FaceBookLogin(string window, string action, string errorId) => _faceBookAnalytics.FaceBookLogin(window, action, errorId);

    public void FaceBookConflictProgress(int serverLvl, int goldLocal, int goldServer, int result) =>
        _faceBookAnalytics.FaceBookConflictProgress(serverLvl, goldLocal, goldServer, result);

    public void LifeAsk(string teamId, int membersCount) => _clubsAnalytics.LifeAsk(teamId, membersCount);

    public void LifeSend(string teamId, int membersCount) => _clubsAnalytics.LifeSend(teamId, membersCount);

    public void LifeUse(string teamId, int count) => _clubsAnalytics.LifeUse(teamId, count);

    public void LifeAskAvailable(string teamId) => _clubsAnalytics.LifeAskAvailable(teamId);

    public void CreateClub(ClubInfo clubInfo) => _clubsAnalytics.CreateClub(clubInfo);

    public void JoinClub(JoinClubInfo joinInfo) => _clubsAnalytics.JoinClub(joinInfo);

    public void RequestToJoin(JoinClubInfo joinInfo) => _clubsAnalytics.RequestToJoin(joinInfo);

    public void PrivateJoin(PrivateJoinClubInfo joinInfo) => _clubsAnalytics.PrivateJoin(joinInfo);

    public void LeaveClub(LeaveClubInfo leaveInfo) => _clubsAnalytics.LeaveClub(leaveInfo);

    /// <summary>
    /// Goes through the basic-events builder but ends in the plug-in's product-movement call, not
    /// in a named event, so the builder's Send isn't involved.
    /// </summary>
    public void OnProductMovement(ProductMovement product) => _BasicEventsAnalytics.ProductMovement(product);
}
