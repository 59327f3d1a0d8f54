using Zennora.Game.Content.Configs;
using Zennora.Game.Content.Settings;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Time;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>
/// Three tasks a cycle, an easy, a medium and a hard one, from the level at which they open. A cycle ends at local midnight,
/// or, where the settings say so, a whole number of days after it began.
/// </summary>
public sealed class DailyTasksManager() : ProfileSectionManager<DailyTasksProgress>(profile => profile.DailyTasks)
{
    /// <summary>The player's level from which tasks are set.</summary>
    public const int FirstLevel = 39;

    public OneListener<int> OnTimeToUpdateChanged = new();
    public OneListener OnTasksCreated = new(), OnTaskStateChanged = new();

    private readonly List<DailyTaskHandler> _handlers = [];
    private bool _tasksRegenerated;

    public override string DATA_NAME => "DailyTasks";

    public IReadOnlyList<DailyTaskHandler> Handlers => _handlers;

    public bool IsAvailable => Settings.Enable && Data.Tasks.Count > 0;

    public int Duration => Settings.globalDuration;

    /// <summary>The wall clock of the zone in which the cycle was started.</summary>
    public DateTime TimeNow => DateHelper.TimeUtcNow + Data.TimeZoneOffset;

    public int TimeToUpdate => (int)Math.Clamp((Data.StartTime - TimeNow).TotalSeconds + Duration, int.MinValue, int.MaxValue);

    public int CompletedTasksCount => _handlers.Count(handler => handler.State == DailyTaskState.ShowReward);

    /// <summary>Whether the tasks were set or replaced since this was last read.</summary>
    public bool TasksRegenerated
    {
        get
        {
            var value = _tasksRegenerated;
            _tasksRegenerated = false;
            return value;
        }
    }

    private DailyTasksSettings Settings => _managersContexts.ContentManager.ContentStorage.GetGameSettings().DailyTaskSettings;

    private DailyTasksConfigs Configs => _managersContexts.GameConfigs.dailyTasks;

    private TimerManager Ticks => _managersContexts.GlobalTimersManagers.TimerManager;

    public int GetProgress(DailyTaskTypeEvent type) => _handlers.Find(handler => handler.Type == type)?.Progress ?? 0;

    public void ForceUpdate()
    {
        DataUpdated();
        DataHandler.InvokeSaveData();
    }

    public override T? OldData<T>() where T : class => OldData<T>("DailyTasksData");

    public override void Dispose()
    {
        base.Dispose();
        DropHandlers();
        Match2Events.OnFinishGame.Remove(ForceUpdate);
        Ticks.ONE_SECOND_TICK -= OnOneSecond;
        _managersContexts.GameValuesManager.OnLevelChanged.Remove(OnLevelChanged);
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(InitData);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Add(InitData);
    }

    private void InitData()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(InitData);
        if (Data.Tasks.Count == 0)
        {
            _managersContexts.GameValuesManager.OnLevelChanged.Add(OnLevelChanged);
            return;
        }

        BuildHandlers();
        StartTicking();
    }

    private void OnLevelChanged()
    {
        if (Data.Tasks.Count > 0 || _managersContexts.GameValuesManager.CurrentLevel < FirstLevel)
            return;

        _managersContexts.GameValuesManager.OnLevelChanged.Remove(OnLevelChanged);
        CreateTasks();
    }

    private void CreateTasks()
    {
        _tasksRegenerated = true;
        SetStartTime();
        var generator = new DailyTaskGenerator(Configs);
        Data.Tasks.Add(generator.GenerateTask(DailyTaskDifficulty.Easy));
        Data.Tasks.Add(generator.GenerateTask(DailyTaskDifficulty.Medium));
        Data.Tasks.Add(generator.GenerateTask(DailyTaskDifficulty.Hard));
        BuildHandlers();
        StartTicking();
        ForceUpdate();
        OnTasksCreated.Invoke();
    }

    // The tasks are saved at the end of every game, also when they were loaded rather than created in this run.
    private void StartTicking()
    {
        OnOneSecond();
        Ticks.ONE_SECOND_TICK += OnOneSecond;
        Match2Events.OnFinishGame.Add(ForceUpdate);
    }

    private void BuildHandlers()
    {
        DropHandlers();
        foreach (var task in Data.Tasks)
        {
            var handler = new DailyTaskHandler(_managersContexts, task);
            handler.OnStateChanged.Add(OnHandlerStateChanged);
            _handlers.Add(handler);
        }
    }

    private void DropHandlers()
    {
        foreach (var handler in _handlers)
        {
            handler.OnStateChanged.Remove(OnHandlerStateChanged);
            handler.Dispose();
        }

        _handlers.Clear();
    }

    private void OnHandlerStateChanged(DailyTaskState state, bool newTask) => OnTaskStateChanged.Invoke();

    private void OnOneSecond()
    {
        // Without a length a cycle would end every second; then the tasks stay until the settings give one.
        var seconds = TimeToUpdate;
        if (seconds < 1 && Duration > 0)
        {
            RegenerateTasks();
            return;
        }

        OnTimeToUpdateChanged.Invoke(seconds);
        foreach (var handler in _handlers.ToArray())
            handler.Tick();
    }

    private void RegenerateTasks()
    {
        SetStartTime();
        foreach (var handler in _handlers.ToArray())
        {
            handler.ForceClaimReward();
            handler.RegenerateTask(forceUpdate: false);
        }

        ForceUpdate();
        _tasksRegenerated = true;
    }

    private void SetStartTime()
    {
        var now = DateHelper.TimeUtcNow;
        if (Settings.isStartNow)
        {
            Data.StartTime = now;
            return;
        }

        var offset = Clock.UtcOffset;
        if (!IsAvailable || Duration <= 0)
        {
            Data.StartTime = AfterMidnight(now + offset);
            Data.TimeZoneOffset = offset;
            return;
        }

        // The end is due once less than a whole second is left, when the cycle has not quite run its length yet; it
        // still counts, or the same end would come again a second later and replace the new tasks.
        var cycles = Math.Max(1, (long)((TimeNow - Data.StartTime).TotalSeconds / Duration));
        Data.StartTime = AfterMidnight(Data.StartTime.AddSeconds((double)cycles * Duration));
        Data.TimeZoneOffset = offset;
    }

    /// <summary>One second past the midnight that begins this wall-clock day.</summary>
    private static DateTime AfterMidnight(DateTime wallClock) =>
        DateHelper.StartingDate + TimeSpan.FromDays(Math.Floor((wallClock - DateHelper.StartingDate).TotalDays)) + TimeSpan.FromSeconds(1);
}
