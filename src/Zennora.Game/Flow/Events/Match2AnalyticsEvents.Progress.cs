/*
 * Reports the session, tutorial, daily tasks, quests, chests and settings through static
 * OneListener fields. Each method raises one field, and all but OnQuestAction pass their arguments
 * on as they came. The fields belong to the process, not to a level, and Init and Dispose of this
 * class neither attach nor clear them.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Events;

public static partial class Match2AnalyticsEvents
{
    public static OneListener OnSessionOnEvent = new();
    public static OneListener<StageNames> OnSessionLoadingStageEvent = new();
    /// <summary>
    /// The names cross over: the step event carries a TutorialStateType, while the state event
    /// below carries an AnalyticsTutorialStepsIds.
    /// </summary>
    public static OneListener<TutorialStateType> OnTutorialStepEvent = new();
    public static OneListener<AnalyticsTutorialStepsIds> OnTutorialStateEvent = new();
    public static OneListener<int> OnDayCompleteEvent = new();
    public static OneListener<AnalyticsEventNames, DailyTaskTypeEvent> OnDailyTaskEvent = new();
    public static OneListener<Quest> OnQuestEvent = new();
    public static OneListener OnStarChestReadyEvent = new();
    public static OneListener OnTreasureChestProgressEvent = new();
    public static OneListener<GemeEventsNames, int> OnEventAvailableEvent = new();
    public static OneListener<string> OnLanguageChangedEvent = new();
    /// <summary>
    /// Has no argument, so a listener must read the sound setting elsewhere to learn whether it is
    /// now on or off.
    /// </summary>
    public static OneListener OnSoundOnEvent = new();
    public static OneListener OnMusicOnEvent = new();

    public static void OnSessionOn() => OnSessionOnEvent.Invoke();

    public static void OnSessionLoadingStage(StageNames sceneName) => OnSessionLoadingStageEvent.Invoke(sceneName);

    public static void OnTutorialStep(TutorialStateType type) => OnTutorialStepEvent.Invoke(type);

    public static void OnTutorialState(AnalyticsTutorialStepsIds state) => OnTutorialStateEvent.Invoke(state);

    public static void OnDayComplete(int dayId) => OnDayCompleteEvent.Invoke(dayId);

    public static void OnDailyTask(AnalyticsEventNames eventName, DailyTaskTypeEvent dailyTaskInfo) =>
        OnDailyTaskEvent.Invoke(eventName, dailyTaskInfo);

    /// <summary>
    /// Packs three loose values into one Quest, unlike OnDailyTask, which sends its event name
    /// beside the payload. A null renovationId is handed to the Quest as it is.
    /// </summary>
    public static void OnQuestAction(AnalyticsEventNames eventName, int questId, string? renovationId) =>
        OnQuestEvent.Invoke(new Quest(eventName, questId, renovationId));

    public static void OnStarChestReady() => OnStarChestReadyEvent.Invoke();

    public static void OnTreasureChestProgress() => OnTreasureChestProgressEvent.Invoke();

    public static void OnEventAvailable(GemeEventsNames eventName, int id) => OnEventAvailableEvent.Invoke(eventName, id);

    public static void OnLanguageChanged(string lang) => OnLanguageChangedEvent.Invoke(lang);

    /// <summary>Raised when the setting is switched off, too.</summary>
    public static void OnSoundOn() => OnSoundOnEvent.Invoke();

    /// <summary>Raised when the setting is switched off, too.</summary>
    public static void OnMusicOn() => OnMusicOnEvent.Invoke();
}
