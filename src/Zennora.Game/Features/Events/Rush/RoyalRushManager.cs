/*
 * Runs the rush race on top of TournamentManager, which calls the overrides here for schedules,
 * sending and state. A win on the level bridge adds a pending ticket, SendFinishLevel reports it,
 * and Parse moves the confirmed count into the participation and the saved record. Totals
 * therefore have two halves, confirmed and pending, and Score and LevelIndex add them up. The
 * participation must be in place before a record is made or OnEventStart is raised, since the
 * starting level and score are read from it.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;
using Zennora.Platform.Device;
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Events.Rush;

/// <summary>
/// The rush race for players who have won every regular level: a cycle of rush levels, a point for each win, and places
/// that earn rewards.
/// </summary>
public sealed class RoyalRushManager : TournamentManager<RoyalRushData, RoyalRushGetLeaderboardResult>
{
    public OneListener OnPlayerPositionChange = new();

    /// <summary>The level bridge plays the rush cycle from here.</summary>
    public OneListener OnEventStart = new();

    /// <summary>The level bridge goes back to the regular levels from here.</summary>
    public OneListener OnEventComplete = new();

    public override string DATA_NAME => "RoyalRush";

    public RoyalRushEventSchedule? CurrentSchedule => Design.GetRoyalRushEvent(EventId);

    public RoyalRushParticipation? Participation { get; set; }

    public override int MaxGroupSize => Design.RoyalRushGroupSize;

    public override bool IsAvailable => Design.RoyalRushEnabled;

    public override bool IsParticipationExist => Participation != null;

    public override bool IsParticipationCompleted => Participation is { IsCompleted: true };

    /// <summary>
    /// With 7 wins confirmed and 2 still pending the score is 9, so a win shows before the server
    /// has answered. ServerScore would give 7.
    /// </summary>
    public override int Score => (Participation?.Level ?? 0) + Data.TicketsToReport;

    public int ServerScore => Participation?.Level ?? 0;

    /// <summary>
    /// The getter includes pending wins but the setter stores only the confirmed ones: after
    /// setting 5 with 2 pending, it reads 7. Do not write a value read from here straight back.
    /// </summary>
    public int LevelIndex
    {
        get => Data.LevelIndex + Data.TicketsToReport;
        set => Data.LevelIndex = value;
    }

    /// <summary>The level to play next; a won level moves the cycle on at once.</summary>
    public int Match2Level => Design.GetRoyalRushMatch2Level(LevelIndex);

    /// <summary>
    /// Counts confirmed wins only, so a first win that is still pending does not turn it true.
    /// </summary>
    public bool IsFirstLevelEnded => Data.LevelIndex > 0;

    public bool IsAnnounced => Data.IsAnnounced;

    /// <summary>Exactly so many regular levels are left as the design model wants the coming race announced.</summary>
    public bool CanShowAnnounce
    {
        get
        {
            // No announcement without an active race, on an app version below the minimum, or when
            // too little of the race is left.
            if (Design.GetRoyalRushActiveEvent() is not { } schedule
                || AppUtils.IsAppVersionSmaller(DeviceInfo.AppVersion, MinClientVersion) || !RemainTimeEnough(schedule))
                return false;

            var bridge = _managersContexts.Match2BridgeManager;
            // With 100 regular levels, 5 left to notify and the player at level 95, the race is
            // announced. The match is exact, so at 94 or 96 it is not.
            return bridge.MaxMatch2Level - bridge.Match2Level == Design.RoyalRushLevelsLeftToNotify && !Data.IsAnnounced;
        }
    }

    /// <summary>
    /// Looks rewards up by the stored RewardId, while GetRewardByPlace uses the same table with a
    /// place.
    /// </summary>
    public override List<Reward> Rewards => ToRewards(Design.GetRoyalRushRewards(Data.RewardId).Items);

    public override List<int> RewardedPlaces => [.. Design.RoyalRushRewards.Select(reward => reward.Place)];

    /// <summary>
    /// Writes go through the base's SetPosition and not straight into the record, so use this
    /// property to change the place.
    /// </summary>
    public int PlayerPosition
    {
        get => Data.PlayerPosition;
        set => SetPosition(value);
    }

    public int PreviousPlayerPosition
    {
        get => Data.PreviousPlayerPosition;
        set => Data.PreviousPlayerPosition = value;
    }

    /// <summary>Kept for the reports; no answer of the rush fills it.</summary>
    public int UserPower => Data.UserPower;

    protected override RewardSource Source => RewardSource.RoyalRush;

    protected override RewardSourceType SourceType => RewardSourceType.RoyalRush;

    protected override string? MinClientVersion => Design.RoyalRushMinClientVersion;

    protected override TimeSpan RemainTimeToShow => Design.RoyalRushRemainTimeToShow;

    protected override int GroupSize => Design.RoyalRushGroupSize;

    protected override OneListener PositionChanged => OnPlayerPositionChange;

    protected override ErrorCode AlreadyCompleted => ErrorCode.RoyalRushAlreadyCompleted;

    /// <summary>
    /// Asks the participation held here, whereas IsWaitingForCompletion looks it up in the profile
    /// by event id. Both are false when there is none.
    /// </summary>
    protected override bool CanSendScore => Participation is { IsCompleted: false };

    protected override bool IsWaitingForCompletion => Profile.GetRoyalRushParticipation(EventId) is { IsCompleted: false };

    /// <summary>
    /// Judged by confirmed wins: a participation at level 0 ended empty, and a missing one does not
    /// count as ended.
    /// </summary>
    protected override bool EndedEmpty => Participation is { Level: < 1 };

    /// <summary>
    /// With a limit of 2 hours, a race with 3 hours left passes and one with exactly 2 hours left
    /// does not.
    /// </summary>
    public bool RemainTimeEnough(RoyalRushEventSchedule schedule) =>
        DateHelper.TimeUtcNow + Design.RoyalRushRemainTimeToShow < schedule.StartTime.AsUtc() + schedule.Duration;

    /// <summary>
    /// Saved at once, so the announcement is not repeated after a restart.
    /// </summary>
    public void SetAnnounced()
    {
        Data.IsAnnounced = true;
        Save();
    }

    /// <summary>A won rush level counts one point.</summary>
    public void ReportWin() => AddTickets(1, 1);

    /// <summary>Replaces the pending count; the testers' console then sends it itself.</summary>
    public void AddTickets(int tickets) => Data.TicketsToReport = tickets;

    public List<Reward> GetRewardByPlace(int place) => ToRewards(Design.GetRoyalRushRewards(place).Items);

    /// <summary>
    /// Both confirmed counts grow by the number that Confirm hands over: from 7, with 2 confirmed,
    /// each becomes 9. They have to move together, because the score is built on one and the next
    /// level on the other.
    /// </summary>
    public void Parse(RoyalRushFinishLevelResult result) => Confirm(confirmed =>
    {
        Participation?.Level += confirmed;
        Data.LevelIndex += confirmed;
        PlayerPosition = result.Place;
        Data.GroupId = result.GroupId;
    });

    /// <summary>
    /// The reward is taken and the participation closed before the save, and listeners are told
    /// last, so they find the race already completed when they switch back to regular levels.
    /// </summary>
    public void Parse(RoyalRushCompleteEventResult result)
    {
        TakeReward(result.RewardId);
        Participation?.IsCompleted = true;
        Save();
        OnEventComplete.Invoke();
    }

    protected override void SubscribeToWins(Subscriptions subscriptions) =>
        subscriptions.Add(_managersContexts.Match2BridgeManager.OnLevelComplete, ReportWin);

    protected override EventSchedule? ScheduleOf(Guid id) => Design.GetRoyalRushEvent(id);

    protected override EventSchedule? ActiveSchedule() => Design.GetRoyalRushActiveEvent();

    protected override void SendFinishLevel() => _managersContexts.NetManager.RoyalRushFinishLevel();

    /// <summary>
    /// The participation is fetched before the timer starts and OnEventStart is raised, so a
    /// listener that asks for the score gets the resumed one.
    /// </summary>
    protected override void Resume(EventSchedule schedule)
    {
        IsIconAvailable = true;
        GetParticipation(schedule);
        TryStartTimer();
        OnEventStart.Invoke();
    }

    /// <summary>
    /// Picks up a race the profile still holds open, provided its schedule is still known.
    /// Participation is set before CreateNewEvent, so that a record made from it can start at the
    /// level already reached.
    /// </summary>
    protected override bool CheckForNonCompleteEvent()
    {
        if (Profile.GetRoyalRushNonCompleteParticipation() is not { } open || Design.GetRoyalRushEvent(open.EventId) is not { } schedule)
            return false;

        Participation = open;
        CreateNewEvent(schedule);
        return true;
    }

    /// <summary>
    /// Adds one condition to the base's own: the regular levels must be over.
    /// </summary>
    protected override bool CanStartNewEvent(EventSchedule? schedule) =>
        base.CanStartNewEvent(schedule) && _managersContexts.Match2BridgeManager.IsLevelsAreOver;

    protected override void PrepareNewEvent(EventSchedule schedule) => GetParticipation(schedule);

    /// <summary>
    /// Starts the level cycle at the server's confirmed count, or at 0 without a participation. The
    /// race counts as announced once a record exists, and a player who has already scored is not
    /// shown the introduction and rules again.
    /// </summary>
    protected override RoyalRushData NewRecord(EventSchedule schedule, bool hasScored) => new()
    {
        LevelIndex = Participation?.Level ?? 0,
        IsAnnounced = true,
        IsIntroduced = hasScored,
        RulesWasShown = hasScored,
    };

    protected override void OnEventStarted() => OnEventStart.Invoke();

    /// <summary>
    /// The participation is dropped before listeners hear of it, so they see no race in progress.
    /// </summary>
    protected override void OnEventReset()
    {
        Participation = null;
        OnEventComplete.Invoke();
    }

    private void GetParticipation(EventSchedule schedule)
    {
        Participation = Profile.GetRoyalRushParticipation(schedule.Id);
        if (Participation != null)
            return;

        // The new participation is also added to the profile, because IsWaitingForCompletion looks
        // there and not at the property.
        Participation = new RoyalRushParticipation { EventId = schedule.Id };
        Profile.AddRoyalRushParticipation(Participation);
    }
}
