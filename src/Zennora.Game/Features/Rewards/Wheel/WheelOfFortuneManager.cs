using Zennora.Game.Content.Configs;
using Zennora.Game.Content.Settings;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>
/// One free spin a period, and between two free spins one paid spin. Which wheel is offered, with which prizes and which
/// chances, follows from the saved record, the story day and the number of spins made so far.
/// </summary>
public sealed class WheelOfFortuneManager() : ProfileSectionManager<WheelOfFortune>(profile => profile.WheelOfFortune)
{
    public OneListener OnChange = new(), OnTimerComplete = new();
    public OneListener<int> OnTick = new();

    private bool _isFirstLaunch;

    public override string DATA_NAME => "WheelOfFortune";

    public DateTime LastCompletedTime => Data.LastCompletedTime;

    public bool WasPaid => Data.WasPaid;

    public bool PaidSpinAvailable => Data.PaidSpinAvailable;

    public Dictionary<string, int> SpinsByConfigId => Data.SpinsByConfigId;

    /// <summary>Never in the run that began as the player's very first.</summary>
    public bool IsAvailable => !_isFirstLaunch && Settings.WheelOfFortune.Enable;

    /// <summary>Zero or less once the free spin is due.</summary>
    public int TimeToUpdate
    {
        get
        {
            // A new record holds the earliest date, some 6e10 seconds back, which no int can hold.
            var seconds = (LastCompletedTime - DateHelper.TimeUtcNow).TotalSeconds + Settings.ConstSettings.dailyWheelTime;
            return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
        }
    }

    public bool WaitForFreeSpin => TimeToUpdate > 0;

    public WheelType WheelType
    {
        get
        {
            if (WasPaid && !PaidSpinAvailable)
                return WheelType.NotAwailable;
            if (!IsAvailable)
                return WheelType.NotAwailable;
            if (PaidSpinAvailable || TimeToUpdate > 0)
                return WheelType.Paid;
            return WheelType.Free;
        }
    }

    public bool FreeSpinAvailable => IsAvailable && WheelType == WheelType.Free && TimeToUpdate < 1;

    /// <summary>While set, the wheel is neither checked nor offered by the popups.</summary>
    public bool AlreadyOpened { get; set; }

    public int DayId => _managersContexts.QuestDataManager.CurrentQuestDayId;

    public WheelOfFortuneConfigData? FreeWheelConfig => Configs.GetFortuneWheelConfig(WheelType.Free);

    public WheelOfFortuneConfigData? PaidWheelConfig => Configs.GetFortuneWheelConfig(WheelType.Paid);

    public WheelOfFortuneIdConfig FreeDayConfig => FreeWheelConfig?.GetConfig(DayId) ?? new WheelOfFortuneIdConfig();

    public WheelOfFortuneIdConfig PaidDayConfig => PaidWheelConfig?.GetConfig(DayId) ?? new WheelOfFortuneIdConfig();

    public RewardType CurrentWheelRewardsType => (WheelType == WheelType.Paid ? PaidDayConfig : FreeDayConfig).RewardsType;

    public List<Reward> FreeRewards => FreeDayConfig.Rewards;

    public List<Reward> PaidRewards => PaidDayConfig.Rewards;

    public int CurrentFreeSpinNumber => GetSpinByType(FreeDayConfig.Id);

    public int CurrentPaidSpinNumber => GetSpinByType(PaidDayConfig.Id);

    public List<float> FreeProbabilities => ProbabilitiesOf(FreeDayConfig);

    public List<float> PaidProbabilities => ProbabilitiesOf(PaidDayConfig);

    /// <summary>How many times more the paid wheel's first prize is than the free one's.</summary>
    public int BenefitPaidPerFree
    {
        get
        {
            var free = FreeRewards.Count > 0 ? FreeRewards[0].count : 0;
            var paid = PaidRewards.Count > 0 ? PaidRewards[0].count : 0;
            return free == 0 ? 0 : paid / free;
        }
    }

    private CDNGameSettings Settings => _managersContexts.ContentManager.ContentStorage.GetGameSettings();

    private WheelOfFortuneConfigs Configs => _managersContexts.GameConfigs.WheelOfFortune;

    private TimerManager Ticks => _managersContexts.GlobalTimersManagers.TimerManager;

    /// <summary>A configuration not spun before is entered with 0, without counting as a change.</summary>
    public int GetSpinByType(string id)
    {
        if (SpinsByConfigId.TryGetValue(Key(id), out var spins))
            return spins;

        Counted(id, 0);
        return 0;
    }

    /// <summary>The prize of a sector of the wheel on offer; nothing for a sector that it lacks.</summary>
    public Reward? GetReward(int index)
    {
        var rewards = WheelType == WheelType.Paid ? PaidRewards : FreeRewards;
        if (index < 0 || index >= rewards.Count)
            return null;

        var reward = rewards[index];
        reward.source = RewardSource.WheelOfFortune;
        return reward;
    }

    public void SetWasPaid(bool value)
    {
        Data.WasPaid = value;
        DataUpdated();
        OnChange.Invoke();
    }

    public void SetPaidSpinAvailable(bool value)
    {
        Data.PaidSpinAvailable = value;
        DataUpdated();
        OnChange.Invoke();
    }

    public void SetSpinNumber(string id, int spins)
    {
        Counted(id, spins);
        DataUpdated();
    }

    public void IncrementSpinsForCurrentConfig()
    {
        var config = WheelType == WheelType.Free ? FreeDayConfig : PaidDayConfig;
        SetSpinNumber(config.Id, Bounds.Saturated(SpinsByConfigId.GetValueOrDefault(Key(config.Id)) + 1L));
    }

    /// <summary>The free spin has been taken: the period starts now.</summary>
    public void SetLastSpinedTime()
    {
        Data.LastCompletedTime = DateHelper.TimeUtcNow;
        CheckTimer();
        DataUpdated();
        DataHandler.InvokeSaveData();
        OnChange.Invoke();
    }

    public void CheckTimer()
    {
        if (TimeToUpdate > 0)
            Ticks.ONE_SECOND_TICK += OnOneSecond;
    }

    /// <summary>Starts the countdown of a running period, or, once it has ended, forgets the spin bought in it.</summary>
    public void CheckData()
    {
        if (!IsAvailable || AlreadyOpened)
            return;

        if (TimeToUpdate > 0)
        {
            Ticks.ONE_SECOND_TICK += OnOneSecond;
            return;
        }

        if (!PaidSpinAvailable)
            SetWasPaid(false);
    }

    protected override void OnAdopted() => OnChange.Invoke();

    public void Reset() => Data = new WheelOfFortune();

    /// <summary>Makes the free spin due in 30 seconds.</summary>
    public void ResetTimer() =>
        Data.LastCompletedTime = DateHelper.TimeUtcNow.AddSeconds(30 - Settings.ConstSettings.dailyWheelTime);

    public override T? OldData<T>() where T : class => OldData<T>("WheelOfFortuneData");

    public override void Dispose()
    {
        base.Dispose();
        Match2Events.OnFinishGame.Remove(CheckData);
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(Init);
        Ticks.ONE_SECOND_TICK -= OnOneSecond;
        AlreadyOpened = false;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Add(Init);
    }

    protected override void OnSaveData() => SaveData(new WheelOfFortune
    {
        LastCompletedTime = Data.LastCompletedTime,
        WasPaid = Data.WasPaid,
        PaidSpinAvailable = Data.PaidSpinAvailable,
        SpinsByConfigId = Data.SpinsByConfigId,
    });

    // An identifier is kept as long as a save may hold it, and read back the same way.
    private static string Key(string id) => Bounds.Cut(id)!;

    /// <summary>A configuration that is new makes room, as the oldest configurations give up their counts.</summary>
    private void Counted(string id, int spins)
    {
        var key = Key(id);
        if (!SpinsByConfigId.ContainsKey(key))
            Data.SpinsByConfigId = Bounds.WithRoom(Data.SpinsByConfigId);
        SpinsByConfigId[key] = Bounds.Saturated(spins);
    }

    private List<float> ProbabilitiesOf(WheelOfFortuneIdConfig config) => config.GetChances(GetSpinByType(config.Id)).Probabilities;

    private void Init()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(Init);
        _isFirstLaunch = _managersContexts.StartupManager.IsFirstStartup;
        CheckData();
        Match2Events.OnFinishGame.Add(CheckData);
    }

    private void OnOneSecond()
    {
        var seconds = TimeToUpdate;
        if (seconds > 0)
        {
            OnTick.Invoke(seconds);
            return;
        }

        Ticks.ONE_SECOND_TICK -= OnOneSecond;
        SetWasPaid(false);
        OnChange.Invoke();
        OnTimerComplete.Invoke();
    }
}
