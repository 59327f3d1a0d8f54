/*
 * Runs the clubs' league tournament on top of the shared LeagueTournamentManager. Whether the club
 * takes part is told by one id in the profile: the event's id while it plays, Guid.Empty when it
 * does not. The answer to a finished level sets that id, and the answer to the completion clears
 * it. The ClubManager adds further conditions, since membership, club size and the club's league
 * decide whether an event can start, resume or end early.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Clubs;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Events.Leagues;

/// <summary>The clubs' league tournament: every member's won stars count for the club, and the league is the club's.</summary>
public sealed class TopTeamManager : LeagueTournamentManager<TopTeamData, TopTeamGetLeaderboardResult, TopTeamLeagueReward>
{
    public OneListener OnClubPositionChange = new();

    /// <summary>The server knows no participation of the club.</summary>
    public OneListener OnLeaderBoardFail = new();

    public OneListener<List<TopTeamMemberResult>> OnMyClubGet = new();

    public override string DATA_NAME => "TopTeam";

    public TopTeamEventSchedule? CurrentSchedule => Design.GetTopTeamEvent(EventId);

    public override int MaxGroupSize => Design.TopTeamGroupSize;

    public override bool IsAvailable => Design.TopTeamEnabled && Club.IsActive;

    public Guid ParticipationId => Profile.TopTeamParticipationId;

    public override bool IsParticipationExist => ParticipationId != Guid.Empty;

    /// <summary>
    /// The exact opposite of IsParticipationExist, so a club that never took part also reads as
    /// completed.
    /// </summary>
    public override bool IsParticipationCompleted => ParticipationId == Guid.Empty;

    public override int Score => Data.CurrentScore + Data.TicketsToReport;

    /// <summary>
    /// Leaves out the waiting tickets, which only Score adds: with 8 stored and 2 waiting this is 8
    /// and Score is 10.
    /// </summary>
    public int CurrentScore
    {
        get => Data.CurrentScore;
        set => Data.CurrentScore = value;
    }

    public int ClubPosition
    {
        get => Data.ClubPosition;
        set => SetPosition(value);
    }

    public int PreviousClubPosition
    {
        get => Data.PreviousClubPosition;
        set => Data.PreviousClubPosition = value;
    }

    public int ClubScore { get; set; }

    /// <summary>The coins of the rewards that complete answers gave in this run.</summary>
    public int GoldRewardCountAfterComplete { get; set; }

    public override List<Reward> Rewards => ToRewards(Design.GetTopTeamRewards(Data.RewardId));

    protected override RewardSource Source => RewardSource.TopTeam;

    protected override RewardSourceType SourceType => RewardSourceType.TopTeam;

    protected override string? MinClientVersion => Design.TopTeamMinClientVersion;

    protected override TimeSpan RemainTimeToShow => Design.TopTeamRemainTimeToShow;

    protected override int GroupSize => Design.TopTeamGroupSize;

    protected override League<TopTeamLeagueReward> League => Design.GetTopTeamLeague(LeagueID);

    protected override OneListener PositionChanged => OnClubPositionChange;

    protected override ErrorCode AlreadyCompleted => ErrorCode.TopTeamNoEventToComplete;

    protected override bool CanSendScore => IsActive;

    protected override bool IsWaitingForCompletion => IsParticipationExist;

    /// <summary>
    /// Both conditions are needed: an open participation keeps the event from being empty even when
    /// the local score is still 0.
    /// </summary>
    protected override bool EndedEmpty => !IsParticipationExist && Data.CurrentScore < 1;

    private ClubManager Club => _managersContexts.ClubManager;

    /// <summary>The coins that the place pays every member, times the most members a club can have.</summary>
    public int GoldValueByPlace(int place) =>
        (Design.GetTopTeamRewards(LeagueID, place).Find(reward => reward.Type == RewardType.Coins)?.Value ?? 0) * Design.Club.MaxMembers;

    public void Parse(TopTeamFinishLevelResult result) => Confirm(confirmed =>
    {
        Data.CurrentScore += confirmed;
        // Writes the event's id into the profile, which marks the club as taking part. If the
        // schedule can no longer be found this step is skipped, but the score, the place and the
        // group are still updated.
        if (CurrentSchedule is { } schedule)
            Profile.AddTopTeamParticipation(schedule.Id);
        ClubPosition = result.Place;
        SetGroup(result.GroupId, result.Segment, result.TeamPower);
    });

    public void Parse(TopTeamCompleteEventResult result)
    {
        TakeReward(result.RewardId);
        // Rewards is looked up through the record's RewardId, so it is read after TakeReward. The
        // sum is added to the earlier one: answers paying 100 and 50 coins leave 150.
        if (IsRewardExist)
            GoldRewardCountAfterComplete += Rewards.Where(reward => reward.type == RewardType.Coins).Sum(reward => reward.count);
        // Guid.Empty clears the participation, which makes IsParticipationCompleted true before
        // the state is saved and the listeners are called.
        if (Profile.IsProfileExist)
            Profile.AddTopTeamParticipation(Guid.Empty);
        Save();
        OnEventCompleteSuccess.Invoke();
    }

    public override void Parse(TopTeamGetLeaderboardResult result)
    {
        // Done before the base class handles the answer, so that code run from there reads the new
        // club score. If the own club is not in the list, the former score stays.
        if (result.Clans.Find(clan => clan.Id == Club.ClubId) is { } own)
            ClubScore = own.Score;
        base.Parse(result);
    }

    public void Parse(TopTeamGetMyTeamResponse response) => OnMyClubGet.Invoke(response.TeamMembers);

    /// <summary>
    /// Whatever the error says, listeners get the same signal without its details.
    /// </summary>
    public void NetErrorGetLeaderBoardParse(ErrorResponse error) => OnLeaderBoardFail.Invoke();

    protected override void Initialize()
    {
        base.Initialize();
        Profile.OnTopTeamChange += OnServerProfileReceived;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Must mirror Initialize; otherwise the profile would keep calling a manager that has been
        // disposed.
        Profile.OnTopTeamChange -= OnServerProfileReceived;
    }

    protected override EventSchedule? ScheduleOf(Guid id) => Design.GetTopTeamEvent(id);

    protected override EventSchedule? ActiveSchedule() => Design.GetTopTeamActiveEvent();

    protected override void SendFinishLevel() => _managersContexts.NetManager.TopTeamFinishLevel();

    protected override void Resume(EventSchedule schedule)
    {
        // Without a club the icon is not offered and the timer is not started.
        if (!Club.IsClubMember)
            return;

        IsIconAvailable = true;
        TryStartTimer();
    }

    protected override bool CheckForNonCompleteEvent()
    {
        // Needs both an id and a schedule the design still knows for it; false leaves the state as
        // it was.
        if (ParticipationId == Guid.Empty || Design.GetTopTeamEvent(ParticipationId) is not { } schedule)
            return false;

        CreateNewEvent(schedule);
        return true;
    }

    /// <summary>
    /// Adds the club's conditions to the common ones. With a minimum of 5 members, for example, a
    /// club of 4 starts no event.
    /// </summary>
    protected override bool CanStartNewEvent(EventSchedule? schedule) =>
        base.CanStartNewEvent(schedule) && Club.IsClubMember && Club.Members.Count >= Design.MinTeamSizeToPlay;

    /// <summary>
    /// Leaving the club ends the event at once, whatever time is left. For a member the time must
    /// have run out and no participation may be open, so a club that has played waits until its
    /// participation is cleared.
    /// </summary>
    protected override bool ShouldComplete() => !Club.IsClubMember || (TimeLeft < 1 && !IsParticipationExist);

    protected override TopTeamData NewRecord(EventSchedule schedule, bool hasScored) => new()
    {
        LeagueID = Club.TopTeamLeague,
        // A marker, not a score: a club that the profile names as playing opens on its leaderboard.
        CurrentScore = IsParticipationExist ? 1 : 0,
        IsIntroduced = IsParticipationExist,
        RulesWasShown = IsParticipationExist,
    };
}
