/*
 * Builds the reporters first, then the handlers that take them as arguments, and last hooks both
 * to the content loader, the windows and the static Match2AnalyticsEvents. When loading completes,
 * InitAnalyticsSDKs starts the services and OnLoadingComplete then reports the session and what
 * was stored. During play, events come in through the private On... methods, which pass them to
 * the handlers, and a level's end or a press of play also flushes the stored data. Save requests
 * go the other way, from the handlers to CALL_SAVE_DATA. Dispose must undo each hook, since static
 * events outlive this object.
 */
using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Analytics.Handlers;
using Zennora.Game.Analytics.ProductMovements;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Sdk;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Acts;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Analytics;

/// <summary>
/// The hub of the game's measurement: owns the four reporters and the handlers that listen to the game, starts the outside
/// services once the start-up content has loaded, and routes the few events that concern several handlers.
/// </summary>
public sealed class AnalyticsManager : BaseManager
{
    /// <summary>
    /// Created with the manager rather than in Initialize, because it is hooked up even where
    /// NoServices holds.
    /// </summary>
    private readonly AnalyticsScenarioHandler analyticsScenarioHandler = new();
    /// <summary>
    /// Remembers which handlers had OnCallSaveData attached, so that Dispose detaches it from the
    /// same objects.
    /// </summary>
    private readonly List<BaseAnalyticsHandler> _relayed = [];

    private AnalyticsBaseEventConstructor eventConstructor = null!;
    private BackOfficeAnalyticsManager backOffice = null!;
    private SdkAnalyticsManager devToDev = null!;
    private AttributionAnalyticsManager appsFlyer = null!;
    private FaceBookAnalyticsManager facebook = null!;
    private ProductMovementManager productMovementManager = null!;
    private MarrowcastAnalyticsManager _marrowCastAnalytics = null!;
    private AnalyticsInitializerHandler initializeHandler = null!;
    private AnalyticsPurchasingHandler purchaseHandler = null!;
    private AnalyticsWindowsHandler windowsHandler = null!;
    private AnalyticsLevelProgressHandler levelProgressHandler = null!;
    private AnalyticsTutorialHandler tutorialHandler = null!;
    private AnalyticsSessionHandler sessionHandler = null!;
    private AnalyticsEventsHandler eventsHandler = null!;
    private AnalyticsInGameBalanceHandler inGameBalanceHandler = null!;
    private AnalyticsAdsHandler adsHandler = null!;
    private AnalyticsSocialHandler socialHandler = null!;
    private AnalyticsClubsHandler clubsHandler = null!;
    /// <summary>
    /// True only between a full Initialize and the next Dispose. While it is false the reporter and
    /// handler fields may still be null, so Dispose must not touch them.
    /// </summary>
    private bool _built;

    /// <summary>
    /// Raised through OnCallSaveData whenever one of the relayed handlers raises its TRY_SAVE_DATA.
    /// </summary>
    public OneListener CALL_SAVE_DATA = new();
    public OneListener<bool> INITIALIZED = new();

    public AnalyticsDataManager DataManager => _managersContexts.AnalyticsDataManager;

    /// <summary>
    /// In the editor and in standalone builds Initialize stops after the scenario hook, so the
    /// reporters and handlers stay null there.
    /// </summary>
    private static bool NoServices => Defines.ENGINE_EDITOR || Defines.ENGINE_STANDALONE;

    /// <summary>
    /// Builds a new sequence from the fields at each read, so it may be read only once they are
    /// assigned. The initialize and windows handlers are absent because this class calls them
    /// directly.
    /// </summary>
    private IEnumerable<BaseAnalyticsHandler> Subscribers =>
        [adsHandler, eventsHandler, socialHandler, sessionHandler, tutorialHandler, purchaseHandler, levelProgressHandler, inGameBalanceHandler, clubsHandler];

    protected override void Initialize()
    {
        // Comes before the NoServices check, so scenarios are followed in the editor too; Dispose
        // likewise removes it before its own check.
        GameModeHelper.OnNewScenario += analyticsScenarioHandler.OnNewScenario;
        if (NoServices)
            return;

        base.Initialize();
        var registry = _managersContexts;
        // The order matters from here on: the handlers receive these objects in their
        // constructors, and a field read before its assignment would hand them null.
        backOffice = new(registry);
        devToDev = new(registry);
        appsFlyer = new(registry);
        facebook = new(registry);
        _marrowCastAnalytics = new(registry);
        eventConstructor = new(registry);
        productMovementManager = new(backOffice, registry);

        initializeHandler = new(registry, backOffice, devToDev, eventConstructor, appsFlyer, facebook, _marrowCastAnalytics);
        purchaseHandler = new(registry, backOffice, devToDev, appsFlyer, facebook, productMovementManager);
        windowsHandler = new(registry, backOffice, devToDev);
        adsHandler = new(registry, backOffice, devToDev);
        levelProgressHandler = new(registry, backOffice, devToDev, appsFlyer, facebook, eventConstructor);
        tutorialHandler = new(registry, backOffice, devToDev, appsFlyer, facebook);
        sessionHandler = new(registry, backOffice, devToDev, appsFlyer, facebook);
        eventsHandler = new(registry, backOffice, devToDev);
        inGameBalanceHandler = new(registry, backOffice, devToDev, productMovementManager);
        socialHandler = new(registry, backOffice, devToDev);
        clubsHandler = new(registry, backOffice, devToDev);

        initializeHandler.Initialize();

        var loader = registry.ContentManager.ContentLoader;
        // Delegates run in the order they were added, so the services start before
        // OnLoadingComplete reports anything. Swapping the two lines would send the first reports
        // to a back office that drops them until AppOpen has run.
        loader.OnLoadingComplete += InitAnalyticsSDKs;
        loader.OnLoadingComplete += OnLoadingComplete;
        registry.WindowsManager.OPEN += OnWindowOpened;
        Match2AnalyticsEvents.OnLevelCompleteEvent += OnLevelComplete;
        Match2AnalyticsEvents.OnDayCompleteEvent += eventConstructor.UpdateGameDay;
        Match2AnalyticsEvents.OnLevelEndResultEvent += OnLevelEnd;
        Match2AnalyticsEvents.OnPlayButtonClickEvent += OnPlayButtonClicked;
        AnalyticsSdk.PushTokenReceived = OnPushTokenReceived;
        foreach (var handler in Subscribers)
            handler.SubscribeForEvents();

        _relayed.AddRange([initializeHandler, purchaseHandler, windowsHandler, adsHandler, levelProgressHandler, tutorialHandler,
            sessionHandler, eventsHandler, inGameBalanceHandler, socialHandler]);
        foreach (var handler in _relayed)
            handler.TRY_SAVE_DATA += OnCallSaveData;
        // Set last, when each field that Dispose uses has its value.
        _built = true;
    }

    public override void Dispose()
    {
        GameModeHelper.OnNewScenario -= analyticsScenarioHandler.OnNewScenario;
        analyticsScenarioHandler.Dispose();
        if (!_built)
            return;

        var loader = _managersContexts.ContentManager.ContentLoader;
        // InitAnalyticsSDKs may have removed itself already; taking an absent handler off a
        // delegate does nothing.
        loader.OnLoadingComplete -= InitAnalyticsSDKs;
        loader.OnLoadingComplete -= OnLoadingComplete;
        _managersContexts.WindowsManager.OPEN -= OnWindowOpened;
        Match2AnalyticsEvents.OnLevelCompleteEvent -= OnLevelComplete;
        // Removal matches on the target object, so eventConstructor must still be the instance
        // that was subscribed.
        Match2AnalyticsEvents.OnDayCompleteEvent -= eventConstructor.UpdateGameDay;
        Match2AnalyticsEvents.OnLevelEndResultEvent -= OnLevelEnd;
        Match2AnalyticsEvents.OnPlayButtonClickEvent -= OnPlayButtonClicked;
        foreach (var handler in Subscribers)
            handler.UnSubscribeFromEvents();
        initializeHandler.StopListening();
        AnalyticsSdk.PushTokenReceived = null;
        AnalyticsSdk.PushTokenFailed = null;
        AnalyticsSdk.PushOpened = null;
        AnalyticsSdk.PushReceived = null;
        // Wrapped so that an exception from the platform's push service cannot stop the rest of
        // the teardown.
        SafelyDo(() => AnalyticsSdk.PushEnabled = false);
        foreach (var handler in _relayed)
            handler.TRY_SAVE_DATA -= OnCallSaveData;
        // Initialize appends to this list, so leftovers would be relayed twice after another
        // start.
        _relayed.Clear();
        _built = false;
    }

    /// <summary>
    /// Passes the token on to the back office and then clears the hook, so it serves one token
    /// only.
    /// </summary>
    public void OnPushTokenReceived(string token)
    {
        BackOffice.PushToken = token;
        AnalyticsSdk.PushTokenReceived = null;
    }

    // The push callbacks only leave a trace for diagnosis.
    public void PushTokenReceived(string pushToken) => Log.Info(Channel.SdkAnalytics, "PushTokenReceived ->  token = " + pushToken);

    public void PushTokenFailed(string error) => Log.Info(Channel.SdkAnalytics, "PushTokenFailed ->  error = " + error);

    public void PushOpened(string pushMessage, string actionButton) =>
        Log.Info(Channel.SdkAnalytics, "PushOpened ->  pushMessage = " + pushMessage + "\nactionButton -> " + actionButton);

    public void PushReceived(IReadOnlyDictionary<string, string> pushAdditionalData) =>
        Log.Info(Channel.SdkAnalytics, "PushReceived ->  pushAdditionalData:\n"
            + string.Concat(pushAdditionalData.Select(pair => "Key -> " + pair.Key + ", value -> " + pair.Value + "\n")));

    /// <summary>
    /// Logs an exception and swallows it, so the caller's next step still runs. Use one call for
    /// each step that must not stop the others.
    /// </summary>
    private static void SafelyDo(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(Channel.Error, exception);
        }
    }

    private void OnCallSaveData() => CALL_SAVE_DATA.Invoke();

    private void InitAnalyticsSDKs()
    {
        // Removes itself first, so a later loading does not start the services again.
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= InitAnalyticsSDKs;
        if (NoServices)
            return;

        SafelyDo(() => initializeHandler.InitAnalyticsSdk());
        INITIALIZED.Invoke(true);
        SafelyDo(() =>
        {
            AnalyticsSdk.PushReceived = PushReceived;
            AnalyticsSdk.PushOpened = PushOpened;
            AnalyticsSdk.PushTokenFailed = PushTokenFailed;
            AnalyticsSdk.PushTokenReceived = PushTokenReceived;
            // Switched on only after the four callbacks are in place, so that none is missed.
            AnalyticsSdk.PushEnabled = true;
        });
    }

    /// <summary>
    /// Unlike InitAnalyticsSDKs it stays subscribed and runs at each completed loading.
    /// </summary>
    private void OnLoadingComplete()
    {
        sessionHandler.OnSessionOn();
        // A level still marked as unfinished after loading was cut off by the app closing, so it
        // is reported as AppClose with 0 stars and 0 score. This comes before SendStoredData,
        // which clears the progress data.
        if (_managersContexts.GameValuesManager.IsUnfinishedLevelExist)
            SafelyDo(() => levelProgressHandler.SendLevelEndEvents(TypeFinishMatch2.AppClose, 0, 0));
        SendStoredData();
    }

    private void SendStoredData()
    {
        // The queued daily tasks must go out before the clear that follows.
        eventsHandler.SendDailyTaskProgressEvents();
        DataManager.ClearAnalyticsProgressData();
    }

    private void OnWindowOpened(WindowType windowType)
    {
        windowsHandler.OnWindowOpened(windowType);
        windowsHandler.CheckPreFailPopupOpened(windowType);
        // Both popups count as the pre-level popup for the tutorial.
        if (windowType is WindowType.m2_WatchLevelPreFailPopup or WindowType.m2_PreLevelPopup)
            tutorialHandler.OnTutorialStateByType(TutorialStateType.PreLevelPopupOpened);
    }

    private void OnPlayButtonClicked(List<BoosterType> boosters)
    {
        // Flushed before the loop, so that the clear cannot wipe anything the booster calls
        // record.
        SendStoredData();
        // One call per entry: a list holding the same booster twice gives two calls, and an empty
        // list gives none.
        foreach (var booster in boosters)
            inGameBalanceHandler.OnBoostersSpent(true, booster, 0);
    }

    private void OnLevelComplete(int stars, int score) => LevelEnd(TypeFinishMatch2.Complete, stars, score);

    /// <summary>
    /// No stars or score come with this event, so zeros are passed.
    /// </summary>
    private void OnLevelEnd(TypeFinishMatch2 result) => LevelEnd(result, 0, 0);

    /// <summary>
    /// Both level-end events meet here. Each step has its own SafelyDo, so a failed report does not
    /// keep the tutorial check or the final flush from running; the two middle steps are for
    /// completed levels only.
    /// </summary>
    private void LevelEnd(TypeFinishMatch2 result, int stars, int score)
    {
        SafelyDo(() => levelProgressHandler.LevelEnd(result, stars, score));
        if (result == TypeFinishMatch2.Complete)
        {
            SafelyDo(levelProgressHandler.OnLevelComplete);
            SafelyDo(tutorialHandler.CheckTutorialComplete);
        }

        SendStoredData();
    }
}
