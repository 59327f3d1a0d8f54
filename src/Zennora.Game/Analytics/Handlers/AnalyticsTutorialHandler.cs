/*
 * Sends tutorial steps to two analytics services and holds them back until those are ready. A step
 * arrives either directly, through OnTutorialState, or as a general type that
 * OnTutorialStateByType turns into the step of a level with GetStepId. Until INITIALIZED is raised
 * with true, steps collect in _handledEvents; SendStoredEvents then sets _analyticsInitialized and
 * runs the list through OnTutorialState again. CheckTutorialComplete stands apart: it is called
 * directly, and it alone uses _appsFlyer and _facebook.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Events;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>
/// Reports each step of the first-time experience once per player. Steps raised before the services start wait in memory
/// and go out, in their order, when they start.
/// </summary>
public sealed class AnalyticsTutorialHandler : BaseAnalyticsHandler
{
    private const int LastTutorialLevel = 7;

    private readonly AttributionAnalyticsManager _appsFlyer;
    private readonly FaceBookAnalyticsManager _facebook;
    /// <summary>
    /// Keeps steps in the order raised. A step raised twice before the start is stored twice, since
    /// waiting steps aren't recorded as passed; the passed check runs again for each one on replay.
    /// </summary>
    private readonly List<AnalyticsTutorialStepsIds> _handledEvents = [];
    private readonly Dictionary<int, AnalyticsTutorialStepsIds> _victoryScreenOpenedIds = new()
    {
        [1] = LEVEL1_S5_VICTORY_SCREEN_SHOWN, [2] = LEVEL2_S6_VICTORY_SCREEN_SHOWN, [3] = LEVEL3_S6_VICTORY_SCREEN_SHOWN,
        [4] = LEVEL4_S6_VICTORY_SCREEN_SHOWN, [5] = LEVEL5_S5_VICTORY_SCREEN_SHOWN, [6] = LEVEL6_S6_VICTORY_SCREEN_SHOWN,
        [7] = LEVEL7_S6_VICTORY_SCREEN_SHOWN,
    };
    /// <summary>
    /// Levels 1 and 2 have no entry, so a play button click there gives no step to report. The same
    /// holds for _renovationLoadedIds.
    /// </summary>
    private readonly Dictionary<int, AnalyticsTutorialStepsIds> _playButtonClickedIds = new()
    {
        [3] = LEVEL3_S1_TAP_ON_PLAY_BUTTON, [4] = LEVEL4_S1_TAP_ON_PLAY_BUTTON, [5] = LEVEL5_S1_TAP_ON_PLAY_BUTTON,
        [6] = LEVEL6_S2_TAP_ON_PLAY_BUTTON, [7] = LEVEL7_S1_TAP_ON_PLAY_BUTTON,
    };
    private readonly Dictionary<int, AnalyticsTutorialStepsIds> _match2PreloaderIds = new()
    {
        [1] = LEVEL1_S1_PRELOADER_MATCH2_STARTED, [2] = LEVEL2_S2_PRELOADER_MATCH2_STARTED, [3] = LEVEL3_S2_PRELOADER_MATCH2_STARTED,
        [4] = LEVEL4_S2_PRELOADER_MATCH2_STARTED, [5] = LEVEL5_S2_PRELOADER_MATCH2_STARTED, [6] = LEVEL6_S3_PRELOADER_MATCH2_STARTED,
        [7] = LEVEL7_S2_PRELOADER_MATCH2_STARTED,
    };
    private readonly Dictionary<int, AnalyticsTutorialStepsIds> _renovationStartLoadingIds = new()
    {
        [1] = LEVEL1_S6_PRELOADER, [2] = LEVEL2_S7_PRELOADER, [3] = LEVEL3_S7_PRELOADER, [4] = LEVEL4_S7_PRELOADER,
        [5] = LEVEL5_S6_PRELOADER, [6] = LEVEL6_S7_PRELOADER, [7] = LEVEL7_S7_PRELOADER,
    };
    private readonly Dictionary<int, AnalyticsTutorialStepsIds> _renovationLoadedIds = new()
    {
        [3] = LEVEL3_S8_RENOVATION_LOADED, [4] = LEVEL4_S8_RENOVATION_LOADED, [5] = LEVEL5_S7_RENOVATION_LOADED,
        [6] = LEVEL6_S8_RENOVATION_LOADED, [7] = LEVEL7_S8_RENOVATION_LOADED,
    };

    private bool _analyticsInitialized;

    public AnalyticsTutorialHandler(
        ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev,
        AttributionAnalyticsManager appsFlyer, FaceBookAnalyticsManager facebook) : base(managersContexts, backOffice, devToDev)
    {
        _appsFlyer = appsFlyer;
        _facebook = facebook;
        // Attached here rather than in SubscribeForEvents, so the start is heard even if it comes
        // before the game's events are subscribed to.
        managersContexts.AnalyticsManager.INITIALIZED += SendStoredEvents;
    }

    public override void SubscribeForEvents()
    {
        Match2AnalyticsEvents.OnTutorialStateEvent += OnTutorialState;
        Match2AnalyticsEvents.OnTutorialStepEvent += OnTutorialStateByType;
        Match2AnalyticsEvents.OnTutorialVictoryScreenOpenedStepEvent += OnVictoryScreenOpened;
        Match2AnalyticsEvents.OnLevelTutorialAppearedEvent += OnLevelTutorialAppeared;
    }

    public override void UnSubscribeFromEvents()
    {
        Match2AnalyticsEvents.OnTutorialStateEvent -= OnTutorialState;
        Match2AnalyticsEvents.OnTutorialStepEvent -= OnTutorialStateByType;
        Match2AnalyticsEvents.OnTutorialVictoryScreenOpenedStepEvent -= OnVictoryScreenOpened;
        Match2AnalyticsEvents.OnLevelTutorialAppearedEvent -= OnLevelTutorialAppeared;
        _managersContexts.AnalyticsManager.INITIALIZED -= SendStoredEvents;
    }

    public void OnTutorialStateByType(TutorialStateType type) => Safely(() =>
    {
        // A level without an entry yields the enum's zero value, which this test drops.
        if (GetStepId(type) is var step and > 0)
            OnTutorialState(step);
    });

    public AnalyticsTutorialStepsIds GetStepId(TutorialStateType type)
    {
        // LastOpenedLevel is Match2Level + 1, and the victory and renovation types look one level
        // back from it. With Match2Level at 3, VictoryScreenOpened uses key 3 and gives
        // LEVEL3_S6_VICTORY_SCREEN_SHOWN, while PlayButtonClicked uses key 4 and gives
        // LEVEL4_S1_TAP_ON_PLAY_BUTTON.
        var (map, key) = type switch
        {
            TutorialStateType.VictoryScreenOpened => (_victoryScreenOpenedIds, LastOpenedLevel - 1),
            TutorialStateType.PlayButtonClicked => (_playButtonClickedIds, LastOpenedLevel),
            TutorialStateType.Match2Preloader => (_match2PreloaderIds, LastOpenedLevel),
            TutorialStateType.RenovationStartLoading => (_renovationStartLoadingIds, LastOpenedLevel - 1),
            TutorialStateType.RenovationLoaded => (_renovationLoadedIds, LastOpenedLevel - 1),
            _ => (null, 0),
        };
        // The ?? covers only a null map, from a type not listed above; a key missing from a map
        // gives the enum's zero value, not null.
        return map?.GetValueOrDefault(key) ?? NONE;
    }

    public void OnTutorialState(AnalyticsTutorialStepsIds step) => Safely(() =>
    {
        if (DataManager.IsTutorialStepPassed(step))
            return;

        if (!_analyticsInitialized)
        {
            _handledEvents.Add(step);
            return;
        }

        // Recorded before it is sent, so a send that throws leaves the step recorded as passed.
        DataManager.AddTutorialStepToData(step);
        _backOffice.OnTutorialState(step);
        _devToDev.OnTutorialState(step);
    });

    public void SendStoredEvents(bool initialized)
    {
        if (!initialized)
            return;

        // Must be set before the loop: otherwise OnTutorialState would add to the list being
        // enumerated, and the loop would throw.
        _analyticsInitialized = true;
        _managersContexts.AnalyticsManager.INITIALIZED -= SendStoredEvents;
        foreach (var step in _handledEvents)
            OnTutorialState(step);
        _handledEvents.Clear();
    }

    public void CheckTutorialComplete()
    {
        // Passes only when Match2Level is exactly 7, which makes LastOpenedLevel 8; a player
        // further on sends nothing.
        if (LastOpenedLevel != LastTutorialLevel + 1)
            return;

        _appsFlyer.TutorialComplete();
        _facebook.TutorialComplete();
    }

    private void OnVictoryScreenOpened() => OnTutorialStateByType(TutorialStateType.VictoryScreenOpened);

    /// <summary>
    /// Sends nothing to the services; it only has the data manager note the tutorial.
    /// </summary>
    private void OnLevelTutorialAppeared() => Safely(DataManager.AddIsTutorial);
}
