using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.States;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Transport;
using Zennora.Platform.Device;
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Events.Tournaments;

/// <summary>
/// A timed event on the server's schedule in which won levels earn points, the server ranks them in a group, and places
/// earn rewards. The points are held as tickets until the server has confirmed them.
/// </summary>
public abstract class TournamentManager<TData, TLeaderboard> : BaseDataManager, ILeaderBoardEvent<TLeaderboard> where TData : TournamentRecord, new()
{
    private const int LastCallSeconds = 10;

    public OneListener<TLeaderboard> OnLeaderBoardGet = new();

    /// <summary>A finish-level answer or failure was handled, or there was nothing to send.</summary>
    public OneListener OnScoreSend = new();

    public OneListener OnIconAvailabilityChangedEvent = new();

    public OneListener<int> OnTimerChanged = new();

    /// <summary>Asks the main screen to fly the points of a level to the event's button; the callback follows the landing.</summary>
    public OneListener<int, Action> OnScoreAnimationPlay = new();

    private readonly Subscriptions _subscriptions = new();
    private bool _ticking;

    // The tickets of the finish-level request under way, and the event they were sent for; none while 0.
    private int _ticketsInFlight;
    private Guid _eventInFlight;

    protected TData Data { get; set; } = new();

    public Guid EventId => Data.EventId;

    public long AnalyticsId => Data.AnalyticsId;

    public bool IsIconAvailable
    {
        get;
        set
        {
            field = value;
            OnIconAvailabilityChangedEvent.Invoke();
        }
    }

    public bool IsIntroduced
    {
        get => Data.IsIntroduced;
        set => Data.IsIntroduced = value;
    }

    public bool IsRulesWasShown
    {
        get => Data.RulesWasShown;
        set => Data.RulesWasShown = value;
    }

    public int ScoreToReport
    {
        get => Data.TicketsToReport;
        set => Data.TicketsToReport = value;
    }

    public int ScoreForAnimation { get; set; }

    public bool IsRewardExist => Data.RewardId != Guid.Empty;

    public bool IsCompleted
    {
        get => Data.IsCompleted;
        set => Data.IsCompleted = value;
    }

    public DateTime ExpirationDate => ScheduleOf(EventId) is { } schedule ? schedule.StartTime.AsUtc() + schedule.Duration : DateHelper.StartingDate;

    /// <summary>Negative after the end.</summary>
    public int TimeLeft => (int)Math.Clamp((ExpirationDate - DateHelper.TimeUtcNow).TotalSeconds, int.MinValue, int.MaxValue);

    public bool IsExpired => TimeLeft < 1;

    public bool IsExist => EventId != Guid.Empty;

    public bool IsActive => IsExist && TimeLeft > 0;

    public abstract bool IsAvailable { get; }

    public abstract int MaxGroupSize { get; }

    public abstract bool IsParticipationExist { get; }

    public abstract bool IsParticipationCompleted { get; }

    public bool EventActive => IsActive && IsParticipationExist;

    public abstract int Score { get; }

    public abstract List<Reward> Rewards { get; }

    public abstract List<int> RewardedPlaces { get; }

    public bool IsPlayerPositionUpdated => Data.Position > 0;

    public int GroupId
    {
        get => Data.GroupId;
        set => Data.GroupId = value;
    }

    int ITournament.Place => Data.Position;

    OneListener ITournament.PlaceChanged => PositionChanged;

    OneListener ITournament.IconAvailabilityChanged => OnIconAvailabilityChangedEvent;

    OneListener<int> ITournament.TimerChanged => OnTimerChanged;

    OneListener ILeaderBoardEvent<TLeaderboard>.ScoreSent => OnScoreSend;

    OneListener<TLeaderboard> ILeaderBoardEvent<TLeaderboard>.LeaderBoardGot => OnLeaderBoardGet;

    protected DesignModelManager Design => _managersContexts.DesignModelManager;

    protected ServerProfileManager Profile => _managersContexts.ServerProfileManager;

    protected abstract RewardSource Source { get; }

    protected abstract RewardSourceType SourceType { get; }

    protected abstract string? MinClientVersion { get; }

    protected abstract TimeSpan RemainTimeToShow { get; }

    protected abstract int GroupSize { get; }

    public void ReportIntroduce()
    {
        Data.IsIntroduced = true;
        Save();
    }

    public void RulesWasShown()
    {
        Data.RulesWasShown = true;
        Save();
    }

    public void SetPlayerPosition(int currPosition, int prevPosition)
    {
        SetPosition(currPosition);
        Data.PreviousPosition = prevPosition;
        DataUpdated();
    }

    public void SetPreviousPLayerPosition()
    {
        Data.PreviousPosition = Data.Position;
        DataUpdated();
    }

    public void PlayScoreAnimation(Action completeCallback)
    {
        if (ScoreForAnimation < 1)
        {
            completeCallback();
            return;
        }

        var score = ScoreForAnimation;
        ScoreForAnimation = 0;
        OnScoreAnimationPlay.Invoke(score, completeCallback);
    }

    public void SendScoreToServer()
    {
        // The request under way answers for these too; a second one to the same address would be dropped unheard.
        if (_ticketsInFlight > 0)
            return;

        if (Data.TicketsToReport != 0 && CanSendScore)
        {
            (_ticketsInFlight, _eventInFlight) = (Data.TicketsToReport, EventId);
            SendFinishLevel();
        }
        else
        {
            OnScoreSend.Invoke();
        }
    }

    /// <summary>Grants the earned reward. The record is marked first, so that no crash in between can pay it twice.</summary>
    public virtual void CollectRewards()
    {
        var rewards = Rewards;
        Data.RewardId = Guid.Empty;
        Data.IsCompleted = true;
        Save();
        _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: true, updateUi: false);
        Match2AnalyticsEvents.OnRewardCollect(
            new RewardCollect { rewardSource = $"{SourceType}", rewardsList = [.. rewards.Select(Copy)], placement = Adverts.ShowingPlacement.None },
            SourceType);
    }

    public override void Dispose()
    {
        base.Dispose();
        _subscriptions.Dispose();
        StopTimer();
    }

    public void FinishLevelParseError(NetData data)
    {
        (_ticketsInFlight, _eventInFlight) = (0, Guid.Empty);
        OnScoreSend.Invoke();
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        Data = LoadData<TData>(DATA_NAME) ?? new TData();
    }

    protected override void Initialize()
    {
        base.Initialize();
        TryResetEvent();
        _subscriptions.Add(Profile.OnGetProfile, OnServerProfileReceived);
        _subscriptions.Add(_managersContexts.GameStateManager.ON_TRANSITION, OnStartLoadRenovation);
        SubscribeToWins(_subscriptions);
    }

    protected override void OnSaveData() => SaveData(Data);

    protected abstract void SubscribeToWins(Subscriptions subscriptions);

    protected abstract EventSchedule? ScheduleOf(Guid id);

    protected abstract EventSchedule? ActiveSchedule();

    protected abstract bool CanSendScore { get; }

    protected abstract void SendFinishLevel();

    /// <summary>Heard when the place in the group changes.</summary>
    protected abstract OneListener PositionChanged { get; }

    /// <summary>The error code with which the server says the event was completed already.</summary>
    protected abstract ErrorCode AlreadyCompleted { get; }

    /// <summary>A new record for the schedule, made from what the server knows.</summary>
    protected abstract TData NewRecord(EventSchedule schedule, bool hasScored);

    /// <summary>Resumes a stored event; false when it cannot be played any more.</summary>
    protected abstract void Resume(EventSchedule schedule);

    /// <summary>Adopts an unfinished participation that the server profile names.</summary>
    protected abstract bool CheckForNonCompleteEvent();

    /// <summary>The server still waits for the event to be completed.</summary>
    protected abstract bool IsWaitingForCompletion { get; }

    /// <summary>An ended event in which nothing was scored.</summary>
    protected abstract bool EndedEmpty { get; }

    protected virtual bool CanStartNewEvent(EventSchedule? schedule) =>
        schedule != null
        && !AppUtils.IsAppVersionSmaller(DeviceInfo.AppVersion, MinClientVersion)
        && DateHelper.TimeUtcNow + RemainTimeToShow < schedule.StartTime.AsUtc() + schedule.Duration;

    protected virtual void PrepareNewEvent(EventSchedule schedule) { }

    protected virtual void OnEventStarted() { }

    protected virtual void OnEventReset() { }

    protected void OnServerProfileReceived()
    {
        TryCompleteEvent();
        TryActivateEvent();
        SendScoreToServer();
    }

    protected void TryResetEvent()
    {
        if (!Data.IsCompleted)
            return;

        Data = new TData();
        OnEventReset();
        DataUpdated();
    }

    protected void TryActivateEvent()
    {
        IsIconAvailable = false;
        if (!IsAvailable)
            return;

        if (IsExist)
        {
            if (ScheduleOf(EventId) is { } schedule)
            {
                Resume(schedule);
                return;
            }

            Data.EventId = Guid.Empty;
        }

        if (Profile.IsProfileExist && !CheckForNonCompleteEvent())
            StartNewEvent();
    }

    protected void StartNewEvent()
    {
        var schedule = ActiveSchedule();
        if (schedule != null && CanStartNewEvent(schedule))
        {
            PrepareNewEvent(schedule);
            CreateNewEvent(schedule);
        }
    }

    protected void CreateNewEvent(EventSchedule schedule)
    {
        var record = NewRecord(schedule, Score > 0);
        record.EventId = schedule.Id;
        record.AnalyticsId = schedule is NumberedEventSchedule numbered ? numbered.OrdinalId : 0;
        record.Position = -1;
        record.PreviousPosition = GroupSize;
        Data = record;
        IsIconAvailable = true;
        TryStartTimer();
        DataUpdated();
        OnEventStarted();
    }

    /// <summary>Ends a record whose event is over on the server; a reward that was handed out stays until it is claimed.</summary>
    protected void TryCompleteEvent()
    {
        if (!IsExist || !ShouldComplete() || IsRewardExist)
            return;

        Data.IsCompleted = true;
        TryResetEvent();
    }

    /// <summary>The record is over and nothing of it is left to claim or to show.</summary>
    protected virtual bool IsSettled => Data.IsCompleted;

    protected virtual bool ShouldComplete() => TimeLeft < 1 && !IsWaitingForCompletion;

    protected void TryStartTimer()
    {
        if (!IsExist)
            return;

        TimerTick();
        if (_ticking || !IsExist || TimeLeft < 1)
            return;

        _ticking = true;
        _managersContexts.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK += TimerTick;
    }

    protected void TimerTick()
    {
        var left = TimeLeft;
        OnTimerChanged.Invoke(left);
        if (left < 1)
        {
            StopTimer();
            if (Profile.IsProfileExist && IsExist && EndedEmpty)
            {
                IsIconAvailable = false;
                Data.IsCompleted = true;
                TryResetEvent();
            }
        }
        else if (left == LastCallSeconds)
        {
            SendScoreToServer();
        }
    }

    public void EventParseError(ErrorResponse error)
    {
        if (error.ErrorCode == AlreadyCompleted)
            Data.IsCompleted = true;
    }

    public virtual void Parse(TLeaderboard result)
    {
        OnLeaderBoardGet.Invoke(result);
        TimerTick();
    }

    protected void SetPosition(int position)
    {
        Data.Position = position;
        PositionChanged.Invoke();
    }

    /// <summary>
    /// Takes a finish-level answer: the confirmed tickets go to <paramref name="apply"/> and the record is saved, unless the
    /// answer belongs to no request of this record.
    /// </summary>
    protected void Confirm(Action<int> apply)
    {
        var confirmed = TakeConfirmed();
        if (confirmed >= 0)
            apply(confirmed);

        OnScoreSend.Invoke();
        if (confirmed >= 0)
            Save();
    }

    /// <summary>Takes the reward of a complete answer; a record without one is done with.</summary>
    protected void TakeReward(Guid rewardId)
    {
        Data.RewardId = rewardId;
        Data.IsCompleted = !IsRewardExist;
    }

    /// <summary>The tickets that the answer confirms: those sent, none for a record made since.</summary>
    private int TakeConfirmed()
    {
        var (sent, eventId) = (_ticketsInFlight, _eventInFlight);
        (_ticketsInFlight, _eventInFlight) = (0, Guid.Empty);
        if (eventId != EventId || !IsExist)
            return -1;

        var confirmed = Math.Min(sent, Data.TicketsToReport);
        Data.TicketsToReport -= confirmed;
        return confirmed;
    }

    protected void AddTickets(int tickets, int forAnimation)
    {
        if (!IsActive)
            return;

        ScoreForAnimation = forAnimation;
        Data.TicketsToReport += tickets;
        SendScoreToServer();
        DataUpdated();
    }

    protected List<Reward> ToRewards(IEnumerable<Net.Design.Reward> items) => [.. items.Select(item => new Reward(item.Type, item.Value, Source))];

    protected void Save()
    {
        DataUpdated();
        DataHandler.InvokeSaveData();
    }

    private static Reward Copy(Reward reward) => new(reward.type, reward.count, reward.source);

    private void OnStartLoadRenovation(GameState from, GameState to)
    {
        if (to != GameState.Renovation)
            return;

        // With nothing left of an ended round to claim or to show, the next round starts here, not at the next launch.
        if (IsSettled)
            TryResetEvent();
        TryActivateEvent();
        SendScoreToServer();
    }

    private void StopTimer()
    {
        _ticking = false;
        _managersContexts.GlobalTimersManagers.TimerManager.ONE_SECOND_TICK -= TimerTick;
    }
}
