using Zennora.Game.Net.Design;

namespace Zennora.Game.Features.Events.Tournaments;

/// <summary>A tournament played in leagues, in which the stars of every won level count.</summary>
public abstract class LeagueTournamentManager<TData, TLeaderboard, TReward> : TournamentManager<TData, TLeaderboard>
    where TData : LeagueTournamentRecord, new()
    where TReward : PlaceReward
{
    public OneListener OnEventCompleteSuccess = new();

    public int LeagueID => Data.LeagueID;

    public int PromotePlaces => League.PromotePlaces;

    public int DemotePlaces => League.DemotePlaces;

    public bool IsHighestLeague => PromotePlaces == 0;

    public bool ChangeLeagueWasShown => Data.ChangeLeagueWasShown;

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

    public override List<int> RewardedPlaces => [.. League.Rewards.Select(reward => reward.Place)];

    /// <summary>A finished round still shows its change of league before it gives way to the next.</summary>
    protected override bool IsSettled => base.IsSettled && Data.ChangeLeagueWasShown;

    /// <summary>The design of the league that the record plays in.</summary>
    protected abstract League<TReward> League { get; }

    /// <summary>Adds the stars of a won level.</summary>
    public void ReportWin(int score) => AddTickets(score, score);

    /// <summary>The league change was shown; it is written with the next save of the record.</summary>
    public void SetChangeLeagueWasShown() => Data.ChangeLeagueWasShown = true;

    /// <summary>Replaces the pending count; the testers' console then sends it itself.</summary>
    public void AddTickets(int tickets) => Data.TicketsToReport = tickets;

    protected override void SubscribeToWins(Subscriptions subscriptions) =>
        subscriptions.Add(_managersContexts.Match2BridgeManager.OnLevelCompleteWithScore, ReportWin);

    /// <summary>Stores a finish-level answer's group, segment and power.</summary>
    protected void SetGroup(int groupId, int segment, double power) =>
        (Data.GroupId, Data.Segment, Data.UserPower) = (groupId, segment, (int)power);
}
