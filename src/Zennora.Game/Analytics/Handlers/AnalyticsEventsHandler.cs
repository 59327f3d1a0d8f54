/*
 * Turns game events into reports sent to both the back office and devToDev. Most go out at once,
 * but daily task progress is only noted in DataManager and sent when AnalyticsManager calls
 * SendDailyTaskProgressEvents, at loading, at play and at a level's end. The event methods run
 * inside Safely. Each subscription needs its match in UnSubscribeFromEvents, because the events
 * are static.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Profile;

using DailyTask = Zennora.Game.Analytics.Records.DailyTask;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>Reports quests, daily tasks, the star chest, live events and offers becoming available, and treasure chests.</summary>
public sealed class AnalyticsEventsHandler(ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev)
    : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    public override void SubscribeForEvents()
    {
        Match2AnalyticsEvents.OnQuestEvent += OnQuest;
        Match2AnalyticsEvents.OnDailyTaskEvent += OnDailyTask;
        Match2AnalyticsEvents.OnStarChestReadyEvent += OnStarChestReady;
        Match2AnalyticsEvents.OnEventAvailableEvent += OnEventAvailable;
        Match2AnalyticsEvents.OnPromoAdsAvailableEvent += OnPromoAvailable;
        Match2AnalyticsEvents.OnTreasureChestProgressEvent += OnTreasureChestProgress;
    }

    public override void UnSubscribeFromEvents()
    {
        Match2AnalyticsEvents.OnQuestEvent -= OnQuest;
        Match2AnalyticsEvents.OnDailyTaskEvent -= OnDailyTask;
        Match2AnalyticsEvents.OnStarChestReadyEvent -= OnStarChestReady;
        Match2AnalyticsEvents.OnEventAvailableEvent -= OnEventAvailable;
        Match2AnalyticsEvents.OnPromoAdsAvailableEvent -= OnPromoAvailable;
        Match2AnalyticsEvents.OnTreasureChestProgressEvent -= OnTreasureChestProgress;
    }

    /// <summary>Each task's progress goes out at most once between two calls, as it stands at the call.</summary>
    public void SendDailyTaskProgressEvents() => Safely(() =>
    {
        foreach (var task in DataManager.GetDailyTaskProgressEventsData())
            SendDailyTaskEvent(AnalyticsEventNames.DailyTaskProgress, task);
        // Cleared only after the loop: an exception during sending ends the lambda before this
        // line.
        DataManager.ClearAnalyticsDailyTaskProgressEventsData();
    });

    /// <summary>
    /// Has no Safely of its own; the callers in this class provide it, and a new caller should do
    /// the same.
    /// </summary>
    public void SendDailyTaskEvent(AnalyticsEventNames eventName, DailyTaskTypeEvent task)
    {
        // A task without a config is still reported, with a target of 0, the default difficulty
        // and the task's own type.
        var config = _managersContexts.GameConfigs.dailyTasks.GetConfig(task);
        var target = config?.targetCount ?? 0;
        // Progress is worked out from what is left: with a target of 10 and 3 done,
        // GetPercentCounter receives 10 and 7, and its result is taken from 100. Other events
        // carry 0.
        var record = new DailyTask
        {
            eventType = eventName,
            taskDifficulty = (config?.taskDifficulty ?? default).ToString(),
            taskType = (int)(config?.taskType ?? task),
            taskProgress = eventName == AnalyticsEventNames.DailyTaskProgress
                ? 100 - AnalyticsDataManager.GetPercentCounter(target, target - _managersContexts.DailyTasksManager.GetProgress(task))
                : 0,
        };
        _backOffice.OnDailyTaskEvent(record);
        _devToDev.OnDailyTaskEvent(record);
    }

    private void OnQuest(Quest quest) => Safely(() =>
    {
        // Done before both reports, so that each receives the same "None" for a quest without a
        // renovation.
        if (string.IsNullOrEmpty(quest.renovationId) || quest.renovationId == "0")
            quest.renovationId = "None";
        _backOffice.QuestEvent(quest);
        _devToDev.QuestEvent(quest);
    });

    private void OnDailyTask(AnalyticsEventNames eventName, DailyTaskTypeEvent task) => Safely(() =>
    {
        // Only the task is stored, not its count, so several steps between two flushes end in a
        // report of the latest progress.
        if (eventName == AnalyticsEventNames.DailyTaskProgress)
            DataManager.AddDailyTaskProgressToData(task);
        else
            SendDailyTaskEvent(eventName, task);
    });

    private void OnStarChestReady() => Safely(() =>
    {
        // Reports the number after the current chest's id: id 4 gives 5, and no current chest
        // gives 1.
        var number = (_managersContexts.StarChestManager.CurrentStarChest?.Id ?? 0) + 1;
        _backOffice.StarChestReady(number);
        _devToDev.StarChestReady(number);
    });

    /// <summary>
    /// The enum member's name is the reported text, so renaming a member changes the event in the
    /// reports.
    /// </summary>
    private void OnEventAvailable(GemeEventsNames eventName, int id) => Safely(() =>
    {
        _backOffice.EventAvailable(id, eventName.ToString());
        _devToDev.EventAvailable(id, eventName.ToString());
    });

    private void OnPromoAvailable(string name) => Safely(() =>
    {
        _backOffice.PromoAvailable(name);
        _devToDev.PromoAvailable(name);
    });

    private void OnTreasureChestProgress() => Safely(() =>
    {
        var chests = _managersContexts.TreasureChestManager;
        var eventId = chests.ActualChestLevel;
        var start = chests.EventStartLevel;
        // Both numbers are counted from the event's start level. With start 10, a chest opening at
        // 20 and last opened level 15, the call receives 10 and 4; the extra 1 leaves out the
        // level that is open but not yet passed.
        var progress = AnalyticsDataManager.GetPercentCounter(chests.GetChestOpenLevelIndex(eventId) - start, LastOpenedLevel - start - 1);
        _backOffice.TreasureChestProgress(chests.ActualChestName, eventId, progress);
        _devToDev.TreasureChestProgress(chests.ActualChestName, eventId, progress);
    });
}
