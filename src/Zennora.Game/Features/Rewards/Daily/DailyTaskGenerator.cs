using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Profile;
using DailyTask = Zennora.Game.Net.Profile.DailyTask;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>Draws new tasks from the catalogue, one difficulty at a time.</summary>
public sealed class DailyTaskGenerator(DailyTasksConfigs configs)
{
    public DailyTask GenerateTask(DailyTaskDifficulty difficulty) => GenerateTask(difficulty, DailyTaskTypeEvent.None);

    public DailyTask GenerateTask(DailyTaskDifficulty difficulty, DailyTaskTypeEvent exceptTask)
    {
        var candidates = configs.GetConfigs(difficulty);
        if (configs.GetConfig(exceptTask) is { } excluded)
            candidates.Remove(excluded);

        // A difficulty with a single type has nothing else to offer: the slot keeps that type rather than go empty.
        if (candidates.Count == 0 && configs.GetConfig(exceptTask) is { } only && only.taskDifficulty == difficulty)
            candidates.Add(only);

        var type = candidates.Count == 0 ? DailyTaskTypeEvent.None : candidates[Chance.Rules.Range(0, candidates.Count)].taskType;
        Match2AnalyticsEvents.OnDailyTask(AnalyticsEventNames.DailyTaskGet, type);
        return new DailyTask
        {
            Type = (int)type,
            State = DailyTaskState.InProgress,
            Progress = 0,
            ClaimTime = DateHelper.StartingDate,
            RefreshTime = DateHelper.StartingDate,
            IsRewardClaimed = false,
        };
    }

    /// <summary>The next task of the slot, of another type; a swap cooldown that runs is kept.</summary>
    public DailyTask GenerateTask(DailyTask exceptTask)
    {
        var type = (DailyTaskTypeEvent)exceptTask.Type;
        var task = GenerateTask(DifficultyOf(type), type);
        task.RefreshTime = exceptTask.RefreshTime;
        return task;
    }

    /// <summary>A task that the player asked for in place of this one.</summary>
    public DailyTask RefreshTask(DailyTaskTypeEvent exceptTask)
    {
        Match2AnalyticsEvents.OnDailyTask(AnalyticsEventNames.DailyTaskRefresh, exceptTask);
        var task = GenerateTask(DifficultyOf(exceptTask), exceptTask);
        task.RefreshTime = DateHelper.TimeUtcNow;
        return task;
    }

    private DailyTaskDifficulty DifficultyOf(DailyTaskTypeEvent type) => configs.GetConfig(type)?.taskDifficulty ?? DailyTaskDifficulty.None;
}
