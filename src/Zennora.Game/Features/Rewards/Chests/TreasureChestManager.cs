using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Rewards.Chests;

/// <summary>
/// A timed event of three chests in a row, each opened by winning a number of levels past the one before. The schedule comes
/// from the server; the record remembers which entry it belongs to, so an entry that has been played through never restarts.
/// </summary>
public sealed class TreasureChestManager() : ProfileSectionManager<TreasureChestProgress>(profile => profile.TreasureChest)
{
    private const int ChestsCount = 3;

    public OneListener OnChange = new(), OnTick = new(), OnOldChestAchieveEvent = new();

    private readonly Subscriptions _subscriptions = new();
    private bool _activated, _initialized, _ticking;

    public override string DATA_NAME => "TreasureChest";

    public TimeSpan TimeLeft { get; private set; }

    /// <summary>Whole seconds left. Setting it also switches the event on or off.</summary>
    public int ExpirationTime
    {
        get => (int)TimeLeft.TotalSeconds;
        set
        {
            TimeLeft = TimeSpan.FromSeconds(value);
            IsEventActive = TimeLeft > TimeSpan.Zero;
        }
    }

    public TreasureChestSchedule? CurrentChestSettings { get; private set; }

    public bool ConfigEnabled => Config != null;

    /// <summary>The configuration's flag is the event's live switch, which every new remaining time sets.</summary>
    public bool IsEventActive
    {
        get => Config is { Enabled: true } && !Data.EventWasPassed && ExpirationTime != 0 && _activated;
        set
        {
            if (Config != null)
                Config.Enabled = value;
        }
    }

    public bool IsEventEnable => Level >= StartLevel;

    public int StartLevel => Config?.StartLevel ?? 0;

    public int EventStartLevel
    {
        get => Data.EventStartLevel;
        set
        {
            Data.EventStartLevel = Bounds.Saturated(value, 0, Bounds.Level);
            Save();
        }
    }

    public bool IsEventAvailableByLevel =>
        Config != null && Level >= EventStartLevel && EventStartLevel >= StartLevel && Data.CurrentLevel < ChestsCount;

    /// <summary>At least one level has been won since the event began.</summary>
    public bool IsChestAvailableToShow => IsEventActive && IsEventAvailableByLevel && EventStartLevel < Level;

    public bool NeedToShowEventWindow => IsEventActive && !EventWasShown && IsEventAvailableByLevel;

    public bool EventWasShown
    {
        get => Data.EventWasShown;
        set
        {
            Data.EventWasShown = value;
            Save();
        }
    }

    public bool EventWasPassed
    {
        get => Data.EventWasPassed;
        set
        {
            Data.EventWasPassed = value;
            Save();
        }
    }

    /// <summary>The chest, from 1, that is ready to open; 0 for none.</summary>
    public int DoneChestLevel
    {
        get => Data.ChestLevelReadyToOpen;
        set
        {
            Data.ChestLevelReadyToOpen = Bounds.Saturated(value, 0, Bounds.Level);
            Save();
        }
    }

    /// <summary>How many chests of this event have been opened.</summary>
    public int CurrentChestLevel
    {
        get => Data.CurrentLevel;
        set => Data.CurrentLevel = Bounds.Saturated(value, 0, Bounds.Level);
    }

    public bool IsChestReadyToOpen => Data.ChestLevelReadyToOpen != 0;

    /// <summary>The chest that is ready, or else the next; counted from 1.</summary>
    public int ActualChestLevel => Data.ChestLevelReadyToOpen != 0 ? Data.ChestLevelReadyToOpen : Data.CurrentLevel + 1;

    public string ActualChestName => ActualChestLevel switch { 1 => "Small", 2 => "Medium", _ => "Huge" };

    public int CurrentChestStartLevelIndex => GetChestOpenLevelIndex(ActualChestLevel - 1);

    /// <summary>The level at which the presented chest opens.</summary>
    public int NextChestStartLevelIndex => GetChestOpenLevelIndex(ActualChestLevel);

    public int LevelProgress => Level - GetChestOpenLevelIndex(ActualChestLevel - 1);

    public int LevelDifference => GetChestOpenLevelIndex(ActualChestLevel) - GetChestOpenLevelIndex(ActualChestLevel - 1);

    /// <summary>A ready chest that an opening would grant.</summary>
    private bool IsChestOwed => IsChestReadyToOpen && Level >= GetChestOpenLevelIndex(Data.ChestLevelReadyToOpen);

    private TreasureChestConfigData? Config => _managersContexts.GameConfigs.TreasureChest.Data;

    private int Level => _managersContexts.GameValuesManager.CurrentLevel;

    public static ChestType TypeOf(int chest) => chest switch { 1 => ChestType.SmallCase, 2 => ChestType.MediumCase, _ => ChestType.BigCase };

    public static RewardSourceType SourceOf(int chest) => chest switch
    {
        1 => RewardSourceType.TreasureChest_Small,
        2 => RewardSourceType.TreasureChest_Medium,
        _ => RewardSourceType.TreasureChest_Huge,
    };

    /// <summary>The level at which chest <paramref name="chest"/> opens; for 0, the level at which the event began.</summary>
    public int GetChestOpenLevelIndex(int chest)
    {
        var chests = Config?.AllLevels ?? [];
        if (chest > chests.Count)
            return -1;

        return Data.EventStartLevel + chests.Take(Math.Max(0, chest)).Sum(level => level.LevelsDelta);
    }

    public List<Reward> GetRewardsByChestType(int chest) => _managersContexts.GameConfigs.TreasureChest.GetRewardsByChestType(chest);

    public List<Reward> GetRewardsByProgressLevel(int level) => level >= NextChestStartLevelIndex ? GetRewardsByChestType(ActualChestLevel) : [];

    public List<TreasureChestRewardEntity> RewardEntities(int caseIndex)
    {
        if (caseIndex < 0)
            return [];

        var configurator = _managersContexts.RewardsManager.Configurator;
        return [.. GetRewardsByChestType(caseIndex + 1).Select(reward =>
            new TreasureChestRewardEntity(configurator.GetSprite(reward.type), configurator.GetCount(reward)))];
    }

    /// <summary>Grants the ready chest, and makes the next one ready if its level has been reached too.</summary>
    public void OpenChest()
    {
        for (var chest = Data.ChestLevelReadyToOpen; chest is > 0 and <= ChestsCount; chest++)
        {
            if (Level < GetChestOpenLevelIndex(chest))
                continue;

            var (rewards, source) = (GetRewardsByChestType(chest), SourceOf(ActualChestLevel));

            // The chest is marked opened before the grant, whose save then holds both.
            (Data.CurrentLevel, Data.ChestLevelReadyToOpen) = (chest, 0);
            DataUpdated();
            _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: true, updateUi: false);
            Match2AnalyticsEvents.OnRewardCollect(
                new RewardCollect { rewardSource = $"{source}", rewardsList = rewards, placement = Adverts.ShowingPlacement.None }, source);
            OnOldChestAchieveEvent.Invoke();
            LevelIsPendingForReward();
            break;
        }

        if (Data.CurrentLevel >= ChestsCount || ExpirationTime <= 0)
            EndEvent();

        DataUpdated();
        OnChange.Invoke();
    }

    public void CheatResetChestLevel(int level)
    {
        CurrentChestLevel = level;
        DoneChestLevel = 0;
        DataUpdated();
    }

    public void ResetChestData()
    {
        CurrentChestSettings = null;
        ActivateEvent();
    }

    protected override void OnAdopted() => OnChange.Invoke();

    public override T? OldData<T>() where T : class => OldData<T>("TreasureChestData");

    public override void Dispose()
    {
        base.Dispose();
        _subscriptions.Dispose();
        StopTicking();
        _initialized = false;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _subscriptions.Add(_managersContexts.ContentManager.ContentLoader.OnLoadingComplete, OnLoadingComplete);
        _subscriptions.Add(_managersContexts.Match2BridgeManager.OnLevelComplete, LevelIsPendingForReward);
    }

    private void OnLoadingComplete()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= OnLoadingComplete;
        _subscriptions.Add(_managersContexts.GameStateManager.STATE_CHANGED, OnStateChanged);
        _initialized = true;
        ActivateEvent();
    }

    private void OnStateChanged(GameState state)
    {
        if (state == GameState.Renovation)
            ActivateEvent();
    }

    private void ActivateEvent()
    {
        if (Level < StartLevel)
        {
            _activated = false;
            return;
        }

        if (_managersContexts.DesignModelManager.GetActiveTreasureChest() is { } entry)
        {
            CurrentChestSettings = entry;
            // A chest that the last event left ready is still owed: the next event waits until it has been opened.
            if (Data.EventId == entry.Id)
                ExpirationTime = SecondsLeft(entry);
            else if (!IsChestOwed && Config is { } config
                && Level + config.AllLevels.Sum(level => level.LevelsDelta) < _managersContexts.Match2BridgeManager.MaxMatch2Level)
            {
                Data = new TreasureChestProgress { EventId = entry.Id, EventStartLevel = Level };
                Save();
                ExpirationTime = SecondsLeft(entry);
            }
        }

        if (_initialized)
        {
            if (TimeLeft > TimeSpan.Zero)
                StartTicking();
            else
                StopTicking();
        }

        _activated = true;
    }

    private static int SecondsLeft(TreasureChestSchedule entry) =>
        (int)Math.Clamp((entry.StartTime.AsUtc() + entry.Duration - DateHelper.TimeUtcNow).TotalSeconds, 0, int.MaxValue);

    private void OnSecondTick()
    {
        if (TimeLeft > TimeSpan.Zero)
        {
            TimeLeft -= TimeSpan.FromSeconds(1);
            OnTick.Invoke();
            return;
        }

        StopTicking();
        ExpirationTime = 0;
        IsEventActive = false;
        EventWasPassed = true;
        OnChange.Invoke();
    }

    /// <summary>The lowest unopened chest whose level has been reached becomes the ready one.</summary>
    private void LevelIsPendingForReward()
    {
        if (!IsEventActive)
            return;

        for (var chest = Data.CurrentLevel + 1; chest <= ChestsCount; chest++)
        {
            var level = GetChestOpenLevelIndex(chest);
            if (level >= 0 && Level >= level)
            {
                DoneChestLevel = chest;
                return;
            }
        }
    }

    // The id and the passed flag stay, so this entry never starts again.
    private void EndEvent()
    {
        Data.EventWasPassed = true;
        Data.CurrentLevel = 0;
        ExpirationTime = 0;
        Data.EventStartLevel = 0;
        Data.EventWasShown = false;
        IsEventActive = false;
        Save();
    }

    private void StartTicking()
    {
        if (_ticking)
            return;

        _ticking = true;
        _managersContexts.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK += OnSecondTick;
    }

    private void StopTicking()
    {
        _ticking = false;
        _managersContexts.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK -= OnSecondTick;
    }

    private void Save()
    {
        DataUpdated();
        DataHandler.InvokeSaveData();
    }
}
