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
public sealed class TopTeamManager : TournamentManager<TopTeamData, TopTeamGetLeaderboardResult>
{
    public OneListener OnClubPositionChange = new();

    public OneListener OnEventCompleteSuccess = new();

    /// <summary>The server knows no participation of the club.</summary>
    public OneListener OnLeaderBoardFail = new();

    public OneListener<List<TopTeamMemberResult>> OnMyClubGet = new();

    public override string DATA_NAME => "TopTeam";

    public TopTeamEventSchedule? CurrentSchedule => Design.GetTopTeamEvent(EventId);

    public override int MaxGroupSize => Design.TopTeamGroupSize;

    public int LeagueID => Data.LeagueID;

    public int PromotePlaces => Design.GetTopTeamLeague(LeagueID).PromotePlaces;

    public int DemotePlaces => Design.GetTopTeamLeague(LeagueID).DemotePlaces;

    public bool IsHighestLeague => PromotePlaces == 0;

    public bool ChangeLeagueWasShown => Data.ChangeLeagueWasShown;

    public override bool IsAvailable => Design.TopTeamEnabled && Club.IsActive;

    public Guid ParticipationId => Profile.TopTeamParticipationId;

    public override bool IsParticipationExist => ParticipationId != Guid.Empty;

    public override bool IsParticipationCompleted => ParticipationId == Guid.Empty;

    public override int Score => Data.CurrentScore + Data.TicketsToReport;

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

    public int GroupId
    {
        get => Data.GroupId;
        set => Data.GroupId = value;
    }

    public int Segment
    {
        get => Data.Segment;
        set => Data.Segment = value;
    }

    public int UserPower
    {
        get => Data.UserPower;
        set => Data.UserPower = value;
    }

    public int ClubScore { get; set; }

    /// <summary>The coins of the rewards that complete answers gave in this run.</summary>
    public int GoldRewardCountAfterComplete { get; set; }

    public override List<Reward> Rewards => ToRewards(Design.GetTopTeamRewards(Data.RewardId));

    public override List<int> RewardedPlaces => [.. Design.GetTopTeamLeague(LeagueID).Rewards.Select(reward => reward.Place)];

    protected override RewardSource Source => RewardSource.TopTeam;

    protected override RewardSourceType SourceType => RewardSourceType.TopTeam;

    protected override string? MinClientVersion => Design.TopTeamMinClientVersion;

    protected override TimeSpan RemainTimeToShow => Design.TopTeamRemainTimeToShow;

    protected override int GroupSize => Design.TopTeamGroupSize;

    protected override bool CanSendScore => IsActive;

    protected override bool IsWaitingForCompletion => IsParticipationExist;

    protected override bool EndedEmpty => !IsParticipationExist && Data.CurrentScore < 1;

    private ClubManager Club => _managersContexts.ClubManager;

    public void ReportWin(int score) => AddTickets(score, score);

    public void SetChangeLeagueWasShown() => Data.ChangeLeagueWasShown = true;

    public void AddTickets(int tickets) => Data.TicketsToReport = tickets;

    /// <summary>The coins that the place pays every member, times the most members a club can have.</summary>
    public int GoldValueByPlace(int place) =>
        (Design.GetTopTeamRewards(LeagueID, place).Find(reward => reward.Type == RewardType.Coins)?.Value ?? 0) * Design.Club.MaxMembers;

    public void Parse(TopTeamFinishLevelResult result)
    {
        var confirmed = TakeConfirmed();
        if (confirmed >= 0)
        {
            Data.CurrentScore += confirmed;
            if (CurrentSchedule is { } schedule)
                Profile.AddTopTeamParticipation(schedule.Id);
            ClubPosition = result.Place;
            (Data.GroupId, Data.Segment, Data.UserPower) = (result.GroupId, result.Segment, (int)result.TeamPower);
        }

        OnScoreSend.Invoke();
        if (confirmed >= 0)
            Save();
    }

    public void Parse(TopTeamCompleteEventResult result)
    {
        Data.RewardId = result.RewardId;
        Data.IsCompleted = !IsRewardExist;
        if (IsRewardExist)
            GoldRewardCountAfterComplete += Rewards.Where(reward => reward.type == RewardType.Coins).Sum(reward => reward.count);
        if (Profile.IsProfileExist)
            Profile.AddTopTeamParticipation(Guid.Empty);
        Save();
        OnEventCompleteSuccess.Invoke();
    }

    public void EventParseError(ErrorResponse error)
    {
        if (error.ErrorCode == ErrorCode.TopTeamNoEventToComplete)
            Data.IsCompleted = true;
    }

    public void Parse(TopTeamGetLeaderboardResult result)
    {
        if (result.Clans.Find(clan => clan.Id == Club.ClubId) is { } own)
            ClubScore = own.Score;
        OnLeaderBoardGet.Invoke(result);
        TimerTick();
    }

    public void Parse(TopTeamGetMyTeamResponse response) => OnMyClubGet.Invoke(response.TeamMembers);

    public void NetErrorGetLeaderBoardParse(ErrorResponse error) => OnLeaderBoardFail.Invoke();

    protected override void Initialize()
    {
        base.Initialize();
        Profile.OnTopTeamChange += OnServerProfileReceived;
    }

    public override void Dispose()
    {
        base.Dispose();
        Profile.OnTopTeamChange -= OnServerProfileReceived;
    }

    protected override void SubscribeToWins(Subscriptions subscriptions) =>
        subscriptions.Add(_managersContexts.Match2BridgeManager.OnLevelCompleteWithScore, ReportWin);

    protected override EventSchedule? ScheduleOf(Guid id) => Design.GetTopTeamEvent(id);

    protected override EventSchedule? ActiveSchedule() => Design.GetTopTeamActiveEvent();

    protected override void SendFinishLevel() => _managersContexts.NetManager.TopTeamFinishLevel();

    protected override void SetPosition(int position)
    {
        Data.ClubPosition = position;
        OnClubPositionChange.Invoke();
    }

    protected override void Resume(EventSchedule schedule)
    {
        if (!Club.IsClubMember)
            return;

        IsIconAvailable = true;
        TryStartTimer();
    }

    protected override bool CheckForNonCompleteEvent()
    {
        if (ParticipationId == Guid.Empty || Design.GetTopTeamEvent(ParticipationId) is not { } schedule)
            return false;

        CreateNewEvent(schedule);
        return true;
    }

    protected override bool CanStartNewEvent(EventSchedule? schedule) =>
        base.CanStartNewEvent(schedule) && Club.IsClubMember && Club.Members.Count >= Design.MinTeamSizeToPlay;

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
