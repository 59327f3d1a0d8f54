/*
 * Gathers the royal rush, top score, top team, season and club values that reports need behind
 * flat properties. The private properties look a manager up in the context and the public ones
 * read from it, so nothing is cached, and two reads within one report can differ if the manager
 * changes in between. An instance holds only the context, so callers can make one whenever they
 * need it.
 */
using Zennora.Game.Flow;

namespace Zennora.Game.Analytics;

/// <summary>
/// What the reports read of the clubs and the live events, in one place. Every value is read from its manager at the moment
/// of asking, so a report carries the state of the moment it is made.
/// </summary>
public sealed class LiveEventValues(ManagersContexts managersContexts)
{
    private readonly ManagersContexts _managersContexts = managersContexts;

    /// <summary>
    /// Looked up on each read, so a manager replaced in the context is picked up, and one that is
    /// null fails at the read, not when this object is made.
    /// </summary>
    private Features.Events.Rush.RoyalRushManager RoyalRush => _managersContexts.RoyalRushManager;

    private Features.Events.Leagues.TopScoreManager TopScore => _managersContexts.TopScoreManager;

    private Features.Events.Leagues.TopTeamManager TopTeam => _managersContexts.TopTeamManager;

    private Features.Events.Season.SeasonEventManager Season => _managersContexts.SeasonEventManager;

    private Features.Clubs.ClubManager Clubs => _managersContexts.ClubManager;

    public bool RoyalRushIsActive => RoyalRush.IsActive;
    public bool RoyalRushIsAvailable => RoyalRush.IsAvailable;
    public int RoyalRushScore => RoyalRush.Score;
    /// <summary>
    /// Stays a long here and is narrowed to int by AnalyticsWindowsHandler, whereas the top score
    /// and top team ids are already narrowed in this class.
    /// </summary>
    public long RoyalRushAnalyticsId => RoyalRush.AnalyticsId;
    public int RoyalRushGroupId => RoyalRush.GroupId;
    public int RoyalRushPlayerPosition => RoyalRush.PlayerPosition;
    public int RoyalRushTimeLeft => RoyalRush.TimeLeft;
    public int RoyalRushUserPower => RoyalRush.UserPower;
    public bool RoyalRushParticipationCompleted => RoyalRush.IsParticipationCompleted;

    public bool TopScoreEventActive => TopScore.EventActive;
    public bool TopScoreIsAvailable => TopScore.IsAvailable;
    public int TopScoreGroupId => TopScore.GroupId;
    public int TopScoreTimeLeft => TopScore.TimeLeft;
    public int TopScoreAnalyticsId => (int)TopScore.AnalyticsId;
    public int TopScorePlayerPosition => TopScore.PlayerPosition;
    public int TopScoreScore => TopScore.Score;
    public int TopScoreUserPower => TopScore.UserPower;
    public int TopScoreSegment => TopScore.Segment;
    public bool TopScoreParticipationCompleted => TopScore.IsParticipationCompleted;

    public bool TopTeamEventActive => TopTeam.EventActive;
    public bool TopTeamIsExist => TopTeam.IsExist;
    public int TopTeamGroupId => TopTeam.GroupId;
    public int TopTeamLeagueID => TopTeam.LeagueID;
    public int TopTeamTimeLeft => TopTeam.TimeLeft;
    public int TopTeamAnalyticsId => (int)TopTeam.AnalyticsId;
    public int TopTeamClubPosition => TopTeam.ClubPosition;
    public int TopTeamClubScore => TopTeam.ClubScore;
    /// <summary>
    /// Separate from TopTeamClubScore: the leaderboard report sends this one as playerStarsCount
    /// and the club's as starsCount.
    /// </summary>
    public int TopTeamScore => TopTeam.Score;
    public bool TopTeamParticipationCompleted => TopTeam.IsParticipationCompleted;

    public bool SeasonEventExist => Season.EventExist;
    public bool SeasonEventIsActive => Season.EventIsActive;
    public bool SeasonEventPremium => Season.SeasonEventPremium;
    public int SeasonEventWinedStars => Season.WinedStars;
    public int SeasonEventRemainingTime => Season.RemainingTime;
    /// <summary>
    /// The enum's number serves as the event id in the season report, so renumbering its members
    /// would change what is reported.
    /// </summary>
    public int SeasonEventType => (int)Season.SeasonEventType;
    public int SeasonEventCurrentActiveStageIndex => Season.CurrentActiveStageIndex;

    /// <summary>The player's club id as 36 characters with hyphens.</summary>
    public string ClubId => Clubs.ClubId.ToString("D");
    public int ClubMembersCount => Clubs.Members.Count;
    public int ClubTotalStars => Clubs.TotalStars;
}
