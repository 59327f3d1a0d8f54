using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Content.Settings;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Profile;
using DailyTask = Zennora.Game.Net.Profile.DailyTask;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>
/// One task slot: it counts its events, shows its reward once the target is reached, waits after a claim and then takes a
/// new task of the same difficulty.
/// </summary>
public sealed class DailyTaskHandler
{
    public OneListener<DailyTaskState, bool> OnStateChanged = new();
    public OneListener<int> OnTimeToUpdateChanged = new(), OnProgressChanged = new();
    public OneListener<bool> OnCanRefreshChanged = new();

    private readonly ManagersContexts _managers;
    private readonly DailyTask _task;
    private readonly List<Action> _checks = [];
    private DailyTaskConfig? _config;

    public DailyTaskHandler(ManagersContexts managers, DailyTask task)
    {
        _managers = managers;
        _task = task;
        _config = Configs.GetConfig(Type);
        ChangeState(State, forceUpdate: false, newTask: false);
        StartRefreshCheck();
        if (_config != null && Progress >= _config.targetCount && State == DailyTaskState.InProgress)
            ChangeState(DailyTaskState.ShowReward, forceUpdate: false, newTask: false);
    }

    public DailyTaskTypeEvent Type => (DailyTaskTypeEvent)_task.Type;

    public DailyTaskState State => _task.State;

    public int Progress => _task.Progress;

    public DailyTaskConfig? Config => _config;

    public int TimeToNextUpdate => SecondsTo(_task.ClaimTime, Settings.taskStartCooldown);

    public bool CanUpdate => TimeToNextUpdate < 1;

    public int TimeToNextRefresh => SecondsTo(_task.RefreshTime, Settings.refreshTaskCooldown);

    public bool CanRefresh => TimeToNextRefresh < 1;

    public Sprite? TargetIcon => _managers.SpriteManager.GetSprite(DailyTaskSpriteConst.TargetIcon(Type));

    public Sprite? BoxIcon => _managers.SpriteManager.GetSprite(DailyTaskSpriteConst.BoxIcon(Difficulty));

    private DailyTaskDifficulty Difficulty => _config?.taskDifficulty ?? DailyTaskDifficulty.None;

    private List<Reward> Rewards => _config?.rewards ?? [];

    private DailyTasksManager Manager => _managers.DailyTasksManager;

    private DailyTasksConfigs Configs => _managers.GameConfigs.dailyTasks;

    private DailyTasksSettings Settings => _managers.ContentManager.ContentStorage.GetGameSettings().DailyTaskSettings;

    private DailyTaskGenerator Generator => new(Configs);

    public void ClaimReward() => ClaimReward(openWindow: true);

    /// <summary>Grants a reached task without showing it, as the end of a cycle does.</summary>
    public void ForceClaimReward() => ClaimReward(openWindow: false);

    /// <summary>Swaps the task for another of its difficulty, at most once a cooldown.</summary>
    public void RefreshTask()
    {
        if (TimeToNextRefresh >= 1)
            return;

        Replace(Generator.RefreshTask(Type));
        ChangeState(State, forceUpdate: true, newTask: true);
        Manager.ForceUpdate();
        StartRefreshCheck();
    }

    public void RegenerateTask(bool forceUpdate)
    {
        _checks.Remove(WaitCheck);
        Replace(Generator.GenerateTask(_task));
        ChangeState(State, forceUpdate, newTask: true);
        Manager.DataUpdated();
    }

    public void Tick()
    {
        foreach (var check in _checks.ToArray())
        {
            if (_checks.Contains(check))
                check();
        }
    }

    /// <summary>Stops listening to the board and the clock; the record stays as it is.</summary>
    public void Dispose()
    {
        Match2DailyTasksEvents.OnTaskProgressChange.Remove(OnTaskProgress);
        _checks.Clear();
    }

    private void ClaimReward(bool openWindow)
    {
        if (State != DailyTaskState.ShowReward)
            return;

        var rewards = Rewards;
        if (openWindow)
        {
            _managers.WindowsManager.ForceOpen(WindowType.RewardWindow, new RewardWindowData(
                rewards, RewardSource.DailyTasks, "TITLE_DAILY_TASKS_REWARD".Localize(LocalesCategory.UI), "BTN_CLAIM".Localize(LocalesCategory.UI),
                "TXT_DAILY_TASKS_REWARD".Localize(LocalesCategory.UI), null, null, closeWindowNative: true));
        }

        // The task is marked claimed before its rewards are granted, so that no save holds them with the claim still to come.
        // Without a wait the slot takes its next task at once, so what the claim reports is read before.
        var collect = new RewardCollect
        {
            rewardSource = $"{RewardSourceType.DailyTask}_{Difficulty}",
            rewardsList = rewards,
            dailyTaskId = (int)Type,
        };
        _task.ClaimTime = DateHelper.TimeUtcNow;
        _task.Progress = 0;
        _task.IsRewardClaimed = true;
        ChangeState(DailyTaskState.WaitForUpdate, forceUpdate: true, newTask: false);

        // The window's coins fly to the counter and move it as they land; without a window nothing flies, so it moves now.
        _managers.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: true, updateUi: !openWindow);
        Match2AnalyticsEvents.OnRewardCollect(collect, RewardSourceType.DailyTask);
    }

    private void ChangeState(DailyTaskState state, bool forceUpdate, bool newTask)
    {
        switch (state)
        {
            case DailyTaskState.None:
                _checks.Clear();
                break;
            case DailyTaskState.InProgress:
                Match2DailyTasksEvents.OnTaskProgressChange.Add(OnTaskProgress);
                _task.IsRewardClaimed = false;
                break;
            case DailyTaskState.ShowReward:
                Match2DailyTasksEvents.OnTaskProgressChange.Remove(OnTaskProgress);
                break;
            case DailyTaskState.WaitForUpdate:
                if (TimeToNextUpdate < 1)
                {
                    _checks.Remove(WaitCheck);
                    RegenerateTask(forceUpdate: true);
                    return;
                }

                _task.IsRewardClaimed = false;
                AddCheck(WaitCheck);
                break;
        }

        _task.State = state;
        OnStateChanged.Invoke(state, newTask);
        Manager.DataUpdated();
        if (forceUpdate)
            Manager.ForceUpdate();
    }

    private void OnTaskProgress(DailyTaskTypeEvent type)
    {
        if (type != Type || State != DailyTaskState.InProgress)
            return;

        // The testers' switch makes each event count ten steps.
        _task.Progress = Bounds.Saturated((long)_task.Progress + (_managers.CheatsManager.DailyTaskMultiply ? 10 : 1));
        OnProgressChanged.Invoke(Progress);
        if (_config != null && Progress >= _config.targetCount)
            ChangeState(DailyTaskState.ShowReward, forceUpdate: false, newTask: false);
        Manager.DataUpdated();
        Match2AnalyticsEvents.OnDailyTask(AnalyticsEventNames.DailyTaskProgress, type);
    }

    private void WaitCheck()
    {
        if (TimeToNextUpdate < 1)
            ChangeState(DailyTaskState.WaitForUpdate, forceUpdate: false, newTask: false);
        else
            OnTimeToUpdateChanged.Invoke(TimeToNextUpdate);
    }

    private void StartRefreshCheck()
    {
        if (TimeToNextRefresh <= 0)
            return;

        AddCheck(RefreshCheck);
        OnCanRefreshChanged.Invoke(false);
    }

    private void RefreshCheck()
    {
        if (TimeToNextRefresh >= 1)
            return;

        _checks.Remove(RefreshCheck);
        OnCanRefreshChanged.Invoke(true);
    }

    private void AddCheck(Action check)
    {
        if (!_checks.Contains(check))
            _checks.Add(check);
    }

    /// <summary>The slot takes over every field of the new task, and with its type, its configuration.</summary>
    private void Replace(DailyTask task)
    {
        _task.Type = task.Type;
        _task.State = task.State;
        _task.Progress = task.Progress;
        _task.ClaimTime = task.ClaimTime;
        _task.RefreshTime = task.RefreshTime;
        _task.IsRewardClaimed = task.IsRewardClaimed;
        _config = Configs.GetConfig(Type);
    }

    private static int SecondsTo(DateTime from, int period) =>
        (int)Math.Clamp((from - DateHelper.TimeUtcNow).TotalSeconds + period, int.MinValue, int.MaxValue);
}
