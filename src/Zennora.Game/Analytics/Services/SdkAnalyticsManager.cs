/*
 * Takes the game's analytics reports and hands them to the SDK builders, adding what has to be
 * looked up in the managers, such as stars, settings and balances. Init creates the builders,
 * which share one AnalyticsBaseEventConstructor for custom events, and must run before the reports
 * that go through them; InitSDK separately starts the SDK with the app's id and secret. SessionOn
 * then opens a session and sends the player's profile, after which most methods simply forward one
 * report. In a standalone build Init creates no builders and InitSDK starts nothing.
 */
using System.Globalization;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Sdk;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Device;
using static Zennora.Game.Analytics.AnalyticsEventsConstant;

using DailyTask = Zennora.Game.Analytics.Records.DailyTask;

namespace Zennora.Game.Analytics.Services;

/// <summary>
/// The game's reporter to the analytics SDK: its standard reports, the player's profile, and the custom events of the
/// catalogue.
/// </summary>
public sealed class SdkAnalyticsManager(ManagersContexts managersContexts) : BaseAnalyticsManager(managersContexts)
{
    /// <summary>
    /// Steps up to 76 go to the SDK's standard tutorial report, 77 to 119 go out as custom events,
    /// and higher ones are dropped. The 76 is repeated in SDK_BasicAnalytics and
    /// SDK_OtherAnalytics, which calculate with it, so the three must change together.
    /// </summary>
    private const int StartCustomTutorialIndex = 76, MaxAvailableTutorialIndex = 119;

    /// <summary>
    /// The builders stay null until InitAnalytics has run, and a report that uses one throws before
    /// that. EventsLevelAttempts, EventsPurchase and InAppPurchase call static methods and need no
    /// builder.
    /// </summary>
    private SDK_BasicAnalytics _basicAnalytics = null!;
    private SDK_DailyRewardsAnalytics _dailyRewardsAnalytics = null!;
    private SDK_InGameSpendingsAnalytics _inGameSpendingsAnalytics = null!;
    private SDK_LevelsAndProgressAnalytics _levelsAndProgressAnalytics = null!;
    private SDK_LoadingsAnalytics _loadingsAnalytics = null!;
    private SDK_OtherAnalytics _otherAnalytics = null!;
    private SDK_QuestAndRenovationAnalytics _questAndRenovationAnalytics = null!;
    private SDK_WindowsAnalytics _windowsAnalytics = null!;
    private SDK_RealPurchaseAnalytics _realPurchaseAnalytics = null!;
    private SDK_UserProfileAnalytics _userProfileAnalytics = null!;
    private SDK_TreasureChestAnalyticsEvent _treasureChestAnalytics = null!;
    private SDK_RewardVideoEvents _rewardVideoEvents = null!;
    private SDK_RoyalRushAnalytics _royalRushEvents = null!;
    private SDK_FaceBookAnalytics _faceBookEvents = null!;
    private SDK_ClubsAnalytics _clubsEvents = null!;

    /// <summary>
    /// Fetched at each use, so MusicOn and SoundOn report the setting as it is when they are
    /// called: change the setting first, then call them.
    /// </summary>
    private Flow.Settings.GameSettingsData Settings => _managersContexts.GameSettingsManager.GetGameSettings();

    /// <summary>
    /// In a standalone build the builders are left null, so the reports that go through them cannot
    /// be used there.
    /// </summary>
    public void Init(AnalyticsBaseEventConstructor eventConstructor)
    {
        if (!Defines.ENGINE_STANDALONE)
            InitAnalytics(eventConstructor);
    }

    /// <summary>
    /// Makes no check for a standalone build itself; Init does that. The basic and profile builders
    /// take no eventConstructor because they call the SDK directly and build no custom events.
    /// </summary>
    public void InitAnalytics(AnalyticsBaseEventConstructor eventConstructor)
    {
        _basicAnalytics = new();
        _dailyRewardsAnalytics = new(eventConstructor);
        _inGameSpendingsAnalytics = new(eventConstructor);
        _levelsAndProgressAnalytics = new(eventConstructor);
        _loadingsAnalytics = new(eventConstructor);
        _otherAnalytics = new(eventConstructor);
        _questAndRenovationAnalytics = new(eventConstructor);
        _windowsAnalytics = new(eventConstructor);
        _realPurchaseAnalytics = new(eventConstructor);
        _userProfileAnalytics = new();
        _treasureChestAnalytics = new(eventConstructor);
        _rewardVideoEvents = new(eventConstructor);
        _royalRushEvents = new(eventConstructor);
        _faceBookEvents = new(eventConstructor);
        _clubsEvents = new(eventConstructor);
    }

    /// <summary>
    /// If either the id or the secret is null or empty, the SDK is not started and no user id is
    /// set.
    /// </summary>
    public void InitSDK(string appId, string appSecret)
    {
        if (Defines.ENGINE_STANDALONE || string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(appSecret))
            return;

        AnalyticsSdk.Initialize(appId, appSecret);
        // The id is read once, so UserManager must already know it; this class does not send it
        // again if it changes later.
        AnalyticsSdk.SetUserId(UserGameDataManager.UserId);
        AnalyticsSdk.SetLogEnabled(false);
    }

    /// <summary>
    /// The session is opened before the profile is filled. LevelComplete is reused here to report
    /// the current level, so calling it does not mean that a level was just finished.
    /// </summary>
    public void SessionOn()
    {
        _basicAnalytics.SessionOn();
        _userProfileAnalytics.Set(PUSH_AVAILABLE, Settings.notification);
        _userProfileAnalytics.Set(PAYERS, GetPayerStatus);
        _userProfileAnalytics.Set(DEVICE, DeviceInfo.Model);
        _userProfileAnalytics.Set(OS_VERSION, DeviceInfo.OperatingSystem);
        _userProfileAnalytics.Set(APP_VERSION, DeviceInfo.AppVersion);
        _userProfileAnalytics.Set(LANGUAGE, DeviceInfo.SystemLanguage);
        LevelComplete();
        MusicOn();
        SoundOn();
    }

    public void SessionOff() => _basicAnalytics.SessionOff();

    /// <summary>
    /// LastOpenedLevel is CurrentLevel plus one, so the subtraction sends CurrentLevel itself: 41
    /// becomes 42 and then 41 again.
    /// </summary>
    public void LevelComplete() => _basicAnalytics.CurrentLevel(LastOpenedLevel - 1);

    /// <summary>
    /// Sends the current level first, then the level-up with its resources. The level argument
    /// comes from the caller and is not compared with the current level.
    /// </summary>
    public void LevelUp(int level, IReadOnlyDictionary<string, int> resources)
    {
        LevelComplete();
        _basicAnalytics.LevelUp(level, resources);
    }

    public void TutorialState(int step) => _basicAnalytics.TutorialState(step);

    /// <summary>
    /// Steps are sorted by the enum's numeric value, so renumbering or inserting a member can move
    /// a step to the other report or drop it.
    /// </summary>
    public void OnTutorialState(AnalyticsTutorialStepsIds tutorialStep)
    {
        var step = (int)tutorialStep;
        if (step > MaxAvailableTutorialIndex)
            return;

        // Step 76 itself still takes the standard route, where it ends the tutorial; 77 is the
        // first custom step and goes out with the id 1.
        if (step > StartCustomTutorialIndex)
            _otherAnalytics.OnTutorialState(step);
        else
            TutorialState(step);
    }

    /// <summary>
    /// The duration is end minus start in seconds, so 1000 and 1090 give 90. Both times must
    /// already be recorded for this attempt, or the difference mixes two attempts.
    /// </summary>
    public void EventsLevelAttempts(LevelAttemptsInfo levelInfo) =>
        SDK_LevelsAndProgressAnalytics.EventsLevelAttempts(
            levelInfo, GetStarsScore(levelInfo.levelWin), GetLevelEndDateTimeInSeconds - GetLevelStartDateTimeInSeconds);

    /// <summary>
    /// A lost level scores 0. For a win the stars come from the season event if it both exists and
    /// is active, otherwise from the star chest; the two are not added together.
    /// </summary>
    public int GetStarsScore(bool win)
    {
        if (!win)
            return 0;

        var season = _managersContexts.SeasonEventManager;
        return season.EventExist && season.EventIsActive ? season.WinedStars : _managersContexts.StarChestManager.WinedStars;
    }

    public void CurrencyAccrual(Reward reward, AccrualType type) => _basicAnalytics.CurrencyAccrual(reward, type);

    public void EventsPurchase(string? bundleId, double locPrice, string? locCurrency, string? transactionId) =>
        SDK_RealPurchaseAnalytics.EventsPurchase(bundleId, locPrice, locCurrency, transactionId);

    /// <summary>
    /// CoinsSpend already makes this report before its custom event, so calling both for one
    /// purchase reports it twice.
    /// </summary>
    public void InAppPurchase(InGamePurchase purchase) => SDK_InGameSpendingsAnalytics.InAppPurchase(purchase);

    public void LanguageChanged(string language) => _userProfileAnalytics.Set(LANGUAGE, language);

    public void MusicOn() => _userProfileAnalytics.Set(MUSIC_ON, Settings.music);

    public void SoundOn() => _userProfileAnalytics.Set(SOUND_ON, Settings.sound);

    public void GoldBalance() => _userProfileAnalytics.Set(BALANCE_GOLD, GameValuesManager.Data.Coins);

    public void KeyBalance() => _userProfileAnalytics.Set(BALANCE_KEY, GameValuesManager.Data.Keys);

    /// <summary>
    /// The property is named after the enum member, so renaming a member makes the count go to a
    /// different property.
    /// </summary>
    public void BoosterChanged(BoosterType id) => _userProfileAnalytics.Set(id.ToString(), GameValuesManager.GetMatch2BoosterCount(id));

    /// <summary>
    /// The invariant culture keeps the Gregorian calendar: under a Thai culture, for instance, the
    /// year would come out 543 higher.
    /// </summary>
    public void LastSeen(DateTime time) => _userProfileAnalytics.Set(LAST_SEEN, time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    public void InstallDate(DateTime time) => _userProfileAnalytics.Set(INSTALL_DATE, time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    public void LoadingStage(StageNames stageName, int gold, int keys) => _loadingsAnalytics.LoadingStage(stageName, gold, keys);

    public void WindowOpened(string windowName) => _windowsAnalytics.WindowOpened(windowName);

    public void OutOfMovesWindowOpened(OutOfMovesWindow window) => _windowsAnalytics.OutOfMovesWindowOpened(window);

    public void TopScoreWindowOpened(TopScoreInfo info) => _windowsAnalytics.TopScoreWindowOpened(info);

    public void TopTeamWindowOpened(TopTeamInfo info) => _windowsAnalytics.TopTeamWindowOpened(info);

    public void SeasonEventWindowOpened(SeasonEventInfo info) => _windowsAnalytics.SeasonEventWindowOpened(info);

    public void PromoAvailable(string promoName) => _otherAnalytics.PromoAvailable(promoName);

    public void EventAvailable(int eventId, string eventName) => _otherAnalytics.EventAvailable(eventId, eventName);

    public void LevelStart(int configIndex) => _levelsAndProgressAnalytics.LevelStart(configIndex);

    public void LevelEnd(DefaultLevelEndInfo levelInfo) => _levelsAndProgressAnalytics.LevelEnd(levelInfo);

    public void QuestEvent(Quest quest) => _questAndRenovationAnalytics.QuestEvent(quest);

    public void RealPurchase(EventsPurchase purchaseInfo) => _realPurchaseAnalytics.RealPurchase(purchaseInfo);

    public void CoinsSpend(InGamePurchase purchase) => _inGameSpendingsAnalytics.CoinsSpend(purchase);

    public void BoosterSpend(UsedBooster booster) => _inGameSpendingsAnalytics.BoosterSpend(booster);

    public void FurniturePurchase(InGamePurchase purchase) => _inGameSpendingsAnalytics.FurniturePurchase(purchase);

    public void RewardCollect(RewardCollect reward) => _dailyRewardsAnalytics.RewardCollect(reward);

    public void OnDailyTaskEvent(DailyTask dailyTask) => _dailyRewardsAnalytics.OnDailyTaskEvent(dailyTask);

    public void StarChestReady(int sequenceNumber) => _dailyRewardsAnalytics.StarChestReady(sequenceNumber);

    public void TreasureChestProgress(string chestType, int eventId, int progress) =>
        _treasureChestAnalytics.TreasureChestProgress(chestType, eventId, progress);

    /// <summary>
    /// The four ad reports differ only in the event name; the info is passed on unchanged.
    /// </summary>
    public void AdsStarted(AdsInfo info) => _rewardVideoEvents.Ads(AnalyticsEventNames.AdsStarted, info);

    public void AdsAvailable(AdsInfo info) => _rewardVideoEvents.Ads(AnalyticsEventNames.AdsAvailable, info);

    public void AdsComplete(AdsInfo info) => _rewardVideoEvents.Ads(AnalyticsEventNames.AdsComplete, info);

    public void AdsClick(AdsInfo info) => _rewardVideoEvents.Ads(AnalyticsEventNames.AdsClick, info);

    public void RoyalRushLevelStart(int configIndex, int diamonds) => _royalRushEvents.RoyalRushLevelStart(configIndex, diamonds);

    public void RoyalRushLevelEnd(RoyalRushLevelEndInfo levelInfo) => _royalRushEvents.RoyalRushLevelEnd(levelInfo);

    public void RoyalRushOutOfMovesWindowOpened(RoyalRushOutOfMovesWindow window) => _royalRushEvents.RoyalRushOutOfMovesWindowOpened(window);

    public void RoyalRushWindowOpen(RoyalRushWindowOpen info) => _royalRushEvents.RoyalRushWindowOpen(info);

    public void FaceBookLogin(string window, string action, string errorId) => _faceBookEvents.FaceBookLogin(window, action, errorId);

    public void FaceBookConflictProgress(int serverLvl, int goldLocal, int goldServer, int result) =>
        _faceBookEvents.FaceBookConflictProgress(serverLvl, goldLocal, goldServer, result);

    public void LifeAsk(string teamId, int membersCount) => _clubsEvents.LifeAsk(teamId, membersCount);

    public void LifeSend(string teamId, int membersCount) => _clubsEvents.LifeSend(teamId, membersCount);

    public void LifeUse(string teamId, int count) => _clubsEvents.LifeUse(teamId, count);

    public void LifeAskAvailable(string teamId) => _clubsEvents.LifeAskAvailable(teamId);

    public void CreateClub(ClubInfo clubInfo) => _clubsEvents.CreateClub(clubInfo);

    public void JoinClub(JoinClubInfo joinInfo) => _clubsEvents.JoinClub(joinInfo);

    public void RequestToJoin(JoinClubInfo joinInfo) => _clubsEvents.RequestToJoin(joinInfo);

    public void PrivateJoin(PrivateJoinClubInfo joinInfo) => _clubsEvents.PrivateJoin(joinInfo);

    public void LeaveClub(LeaveClubInfo leaveInfo) => _clubsEvents.LeaveClub(leaveInfo);
}
