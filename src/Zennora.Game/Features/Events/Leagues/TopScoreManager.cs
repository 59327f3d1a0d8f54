using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Events.Leagues;

/// <summary>The players' league tournament: the stars of every won level count, and the places move players between leagues.</summary>
public sealed class TopScoreManager : TournamentManager<TopScoresData, TopScoreGetLeaderboardResult>
{
    public OneListener OnPlayerPositionChange = new();

    public OneListener OnEventCompleteSuccess = new();

    public override string DATA_NAME => "TopScores";

    public TopScoreEventSchedule? CurrentSchedule => Design.GetTopScoreEvent(EventId);

    /// <summary>The server profile's own record: changes to it are changes of the profile in memory.</summary>
    public TopScoreParticipation? Participation { get; set; }

    public override int MaxGroupSize => Design.TopScoreGroupSize;

    public int LeagueID => Data.LeagueID;

    public int PromotePlaces => Design.GetTopScoreLeague(LeagueID).PromotePlaces;

    public int DemotePlaces => Design.GetTopScoreLeague(LeagueID).DemotePlaces;

    public bool IsHighestLeague => PromotePlaces == 0;

    public bool ChangeLeagueWasShown => Data.ChangeLeagueWasShown;

    public int CurrentScore
    {
        get => Data.CurrentScore + Data.TicketsToReport;
        set => Data.CurrentScore = value;
    }

    public bool IsCurrentScoreExist => Profile.IsProfileExist && Participation != null ? Participation.Score > 0 : CurrentScore > 0;

    public override bool IsParticipationExist => Participation != null;

    public override bool IsAvailable =>
        Design.TopScoreEnabled && _managersContexts.GameValuesManager.CurrentLevel >= Design.TopScoreRequiredLevel;

    public override List<Reward> Rewards => ToRewards(Design.GetTopScoreRewards(Data.RewardId));

    public override List<int> RewardedPlaces => [.. Design.GetTopScoreLeague(LeagueID).Rewards.Select(reward => reward.Place)];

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

    public override bool IsParticipationCompleted => Participation is { IsCompleted: true };

    public override int Score => (Participation?.Score ?? 0) + Data.TicketsToReport;

    public int ServerScore => Participation?.Score ?? 0;

    protected override RewardSource Source => RewardSource.TopScore;

    protected override RewardSourceType SourceType => RewardSourceType.TopSсore;

    protected override string? MinClientVersion => Design.TopScoreMinClientVersion;

    protected override TimeSpan RemainTimeToShow => Design.TopScoreRemainTimeToShow;

    protected override int GroupSize => Design.TopScoreGroupSize;

    protected override bool CanSendScore => Participation is { IsCompleted: false };

    protected override bool IsWaitingForCompletion => Profile.GetTopScoreParticipation(EventId) is { IsCompleted: false };

    protected override bool EndedEmpty => Participation is { Score: < 1 };

    /// <summary>Adds the stars of a won level.</summary>
    public void ReportWin(int score) => AddTickets(score, score);

    /// <summary>The league change was shown; it is written with the next save of the record.</summary>
    public void SetChangeLeagueWasShown() => Data.ChangeLeagueWasShown = true;

    /// <summary>Replaces the pending count; the testers' console then sends it itself.</summary>
    public void AddTickets(int tickets) => Data.TicketsToReport = tickets;

    public List<Reward> GetRewardByPlace(int place) => ToRewards(Design.GetTopScoreRewards(LeagueID, place));

    public void Parse(TopScoreFinishLevelResult result)
    {
        var confirmed = TakeConfirmed();
        if (confirmed >= 0)
        {
            Participation?.Score += confirmed;
            Data.CurrentScore += confirmed;
            PlayerPosition = result.Place;
            (Data.GroupId, Data.Segment, Data.UserPower) = (result.GroupId, result.Segment, (int)result.UserPower);
        }

        OnScoreSend.Invoke();
        if (confirmed >= 0)
            Save();
    }

    public void Parse(TopScoreCompleteEventResult result)
    {
        Data.RewardId = result.RewardId;
        Data.IsCompleted = !IsRewardExist;
        Participation?.IsCompleted = true;
        Save();
        OnEventCompleteSuccess.Invoke();
    }

    public void EventParseError(ErrorResponse error)
    {
        if (error.ErrorCode == ErrorCode.TopScoreAlreadyCompleted)
            Data.IsCompleted = true;
    }

    public void Parse(TopScoreGetLeaderboardResult result)
    {
        OnLeaderBoardGet.Invoke(result);
        TimerTick();
    }

    protected override void SubscribeToWins(Subscriptions subscriptions) =>
        subscriptions.Add(_managersContexts.Match2BridgeManager.OnLevelCompleteWithScore, ReportWin);

    protected override EventSchedule? ScheduleOf(Guid id) => Design.GetTopScoreEvent(id);

    protected override EventSchedule? ActiveSchedule() => Design.GetTopScoreActiveEvent();

    protected override void SendFinishLevel() => _managersContexts.NetManager.TopScoreFinishLevel();

    protected override void SetPosition(int position)
    {
        Data.PlayerPosition = position;
        OnPlayerPositionChange.Invoke();
    }

    protected override void Resume(EventSchedule schedule)
    {
        IsIconAvailable = true;
        GetParticipation(schedule);
        TryStartTimer();
    }

    protected override bool CheckForNonCompleteEvent()
    {
        if (Profile.GetTopScoreNonCompleteParticipation() is not { } open || Design.GetTopScoreEvent(open.EventId) is not { } schedule)
            return false;

        Participation = open;
        CreateNewEvent(schedule);
        return true;
    }

    protected override void PrepareNewEvent(EventSchedule schedule) => GetParticipation(schedule);

    protected override TopScoresData NewRecord(EventSchedule schedule, bool hasScored) => new()
    {
        LeagueID = Profile.TopScoreLeague,
        CurrentScore = Participation?.Score ?? 0,
        IsIntroduced = hasScored,
        RulesWasShown = hasScored,
    };

    protected override void OnEventReset() => Participation = null;

    private void GetParticipation(EventSchedule schedule)
    {
        Participation = Profile.GetTopScoreParticipation(schedule.Id);
        if (Participation != null)
            return;

        Participation = new TopScoreParticipation { EventId = schedule.Id, League = Profile.TopScoreLeague };
        Profile.AddTopScoreParticipation(Participation);
    }
}
