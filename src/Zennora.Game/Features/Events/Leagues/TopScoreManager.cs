/*
 * Runs the players' league tournament on top of the shared LeagueTournamentManager, which it
 * supplies with the design values, schedules and record of this event. The score lives in two
 * places, the profile's Participation and the local Data, and the answer to a finished level adds
 * the confirmed amount to both. Tickets that are not yet reported are kept apart and added only
 * when a score is read. Participation is found or created when an event starts or resumes, and
 * dropped when the event is reset.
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
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Events.Leagues;

/// <summary>The players' league tournament: the stars of every won level count, and the places move players between leagues.</summary>
public sealed class TopScoreManager : LeagueTournamentManager<TopScoresData, TopScoreGetLeaderboardResult, TopScoreLeagueReward>
{
    public OneListener OnPlayerPositionChange = new();

    public override string DATA_NAME => "TopScores";

    public TopScoreEventSchedule? CurrentSchedule => Design.GetTopScoreEvent(EventId);

    /// <summary>The server profile's own record: changes to it are changes of the profile in memory.</summary>
    public TopScoreParticipation? Participation { get; set; }

    public override int MaxGroupSize => Design.TopScoreGroupSize;

    public int CurrentScore
    {
        // Reading adds the tickets still to be reported, while writing stores the part without
        // them: with 10 stored and 3 waiting it reads 13.
        get => Data.CurrentScore + Data.TicketsToReport;
        set => Data.CurrentScore = value;
    }

    /// <summary>
    /// With a profile and a participation only the score in the participation decides, so waiting
    /// tickets do not count. Otherwise the local score decides, and there they do.
    /// </summary>
    public bool IsCurrentScoreExist => Profile.IsProfileExist && Participation != null ? Participation.Score > 0 : CurrentScore > 0;

    public override bool IsParticipationExist => Participation != null;

    public override bool IsAvailable =>
        Design.TopScoreEnabled && _managersContexts.GameValuesManager.CurrentLevel >= Design.TopScoreRequiredLevel;

    public override List<Reward> Rewards => ToRewards(Design.GetTopScoreRewards(Data.RewardId));

    public int PlayerPosition
    {
        get => Data.PlayerPosition;
        // Goes through SetPosition of the base class, unlike the previous place below, which is
        // written straight to the record.
        set => SetPosition(value);
    }

    public int PreviousPlayerPosition
    {
        get => Data.PreviousPlayerPosition;
        set => Data.PreviousPlayerPosition = value;
    }

    /// <summary>
    /// Without a participation this is false, and so is CanSendScore; the two are not opposites of
    /// each other.
    /// </summary>
    public override bool IsParticipationCompleted => Participation is { IsCompleted: true };

    public override int Score => (Participation?.Score ?? 0) + Data.TicketsToReport;

    public int ServerScore => Participation?.Score ?? 0;

    protected override RewardSource Source => RewardSource.TopScore;

    protected override RewardSourceType SourceType => RewardSourceType.TopSсore;

    protected override string? MinClientVersion => Design.TopScoreMinClientVersion;

    protected override TimeSpan RemainTimeToShow => Design.TopScoreRemainTimeToShow;

    protected override int GroupSize => Design.TopScoreGroupSize;

    protected override League<TopScoreLeagueReward> League => Design.GetTopScoreLeague(LeagueID);

    protected override OneListener PositionChanged => OnPlayerPositionChange;

    protected override ErrorCode AlreadyCompleted => ErrorCode.TopScoreAlreadyCompleted;

    protected override bool CanSendScore => Participation is { IsCompleted: false };

    /// <summary>
    /// Asks the profile by event id instead of using Participation, so it does not depend on that
    /// property being filled.
    /// </summary>
    protected override bool IsWaitingForCompletion => Profile.GetTopScoreParticipation(EventId) is { IsCompleted: false };

    protected override bool EndedEmpty => Participation is { Score: < 1 };

    public List<Reward> GetRewardByPlace(int place) => ToRewards(Design.GetTopScoreRewards(LeagueID, place));

    /// <summary>
    /// The confirmed amount goes to the participation and to the local record alike, which keeps
    /// the two scores in step. Without a participation only the local record grows.
    /// </summary>
    public void Parse(TopScoreFinishLevelResult result) => Confirm(confirmed =>
    {
        Participation?.Score += confirmed;
        Data.CurrentScore += confirmed;
        PlayerPosition = result.Place;
        SetGroup(result.GroupId, result.Segment, result.UserPower);
    });

    /// <summary>
    /// Listeners are told last, when the reward is taken, the participation is marked as completed
    /// and the state is saved.
    /// </summary>
    public void Parse(TopScoreCompleteEventResult result)
    {
        TakeReward(result.RewardId);
        Participation?.IsCompleted = true;
        Save();
        OnEventCompleteSuccess.Invoke();
    }

    protected override EventSchedule? ScheduleOf(Guid id) => Design.GetTopScoreEvent(id);

    protected override EventSchedule? ActiveSchedule() => Design.GetTopScoreActiveEvent();

    protected override void SendFinishLevel() => _managersContexts.NetManager.TopScoreFinishLevel();

    protected override void Resume(EventSchedule schedule)
    {
        IsIconAvailable = true;
        GetParticipation(schedule);
        TryStartTimer();
    }

    protected override bool CheckForNonCompleteEvent()
    {
        // An open participation counts only if the design still knows its event; otherwise the
        // caller gets false and nothing is changed.
        if (Profile.GetTopScoreNonCompleteParticipation() is not { } open || Design.GetTopScoreEvent(open.EventId) is not { } schedule)
            return false;

        // Set before the event is created, because NewRecord copies the starting score from
        // Participation.
        Participation = open;
        CreateNewEvent(schedule);
        return true;
    }

    protected override void PrepareNewEvent(EventSchedule schedule) => GetParticipation(schedule);

    /// <summary>
    /// A player who has scored is treated as having seen the introduction and the rules, so a
    /// record made anew does not bring them back.
    /// </summary>
    protected override TopScoresData NewRecord(EventSchedule schedule, bool hasScored) => new()
    {
        LeagueID = Profile.TopScoreLeague,
        CurrentScore = Participation?.Score ?? 0,
        IsIntroduced = hasScored,
        RulesWasShown = hasScored,
    };

    protected override void OnEventReset() => Participation = null;

    /// <summary>
    /// Reuses the profile's participation for this event, or creates one in the player's current
    /// league. The new one is added to the profile, so that the later lookups by event id find it.
    /// </summary>
    private void GetParticipation(EventSchedule schedule)
    {
        Participation = Profile.GetTopScoreParticipation(schedule.Id);
        if (Participation != null)
            return;

        Participation = new TopScoreParticipation { EventId = schedule.Id, League = Profile.TopScoreLeague };
        Profile.AddTopScoreParticipation(Participation);
    }
}
