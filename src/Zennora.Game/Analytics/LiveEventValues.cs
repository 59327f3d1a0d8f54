using Zennora.Game.Flow;

namespace Zennora.Game.Analytics;

/// <summary>
/// What the reports read of the clubs and the live events, in one place. A value that its feature does not keep yet reads as
/// none (0, false or an empty text) until the feature offers it.
/// </summary>
public sealed class LiveEventValues(ManagersContexts managersContexts)
{
    private readonly ManagersContexts _managersContexts = managersContexts;

    public bool RoyalRushIsActive => _managersContexts.RoyalRushManager.IsActive;
    public bool RoyalRushIsAvailable => RoyalRushIsActive;
    public int RoyalRushScore => 0;
    public long RoyalRushAnalyticsId => 0;
    public int RoyalRushGroupId => 0;
    public int RoyalRushPlayerPosition => 0;
    public int RoyalRushTimeLeft => 0;
    public int RoyalRushUserPower => 0;
    public bool RoyalRushParticipationCompleted => false;

    public bool TopScoreEventActive => _managersContexts.TopScoreManager.EventId != Guid.Empty;
    public bool TopScoreIsAvailable => TopScoreEventActive;
    public int TopScoreGroupId => 0;
    public int TopScoreTimeLeft => 0;
    public int TopScoreAnalyticsId => 0;
    public int TopScorePlayerPosition => 0;
    public int TopScoreScore => 0;
    public int TopScoreUserPower => 0;
    public int TopScoreSegment => 0;
    public bool TopScoreParticipationCompleted => false;

    public bool TopTeamEventActive => _managersContexts.TopTeamManager.EventId != Guid.Empty;
    public bool TopTeamIsExist => TopTeamEventActive;
    public int TopTeamGroupId => 0;
    public int TopTeamLeagueID => 0;
    public int TopTeamTimeLeft => 0;
    public int TopTeamAnalyticsId => 0;
    public int TopTeamClubPosition => 0;
    public int TopTeamClubScore => 0;
    public int TopTeamScore => 0;
    public bool TopTeamParticipationCompleted => false;

    public bool SeasonEventExist => _managersContexts.SeasonEventManager.EventExist;
    public bool SeasonEventIsActive => _managersContexts.SeasonEventManager.EventIsActive;
    public bool SeasonEventPremium => _managersContexts.SeasonEventManager.SeasonEventPremium;
    public int SeasonEventWinedStars => _managersContexts.SeasonEventManager.WinedStars;
    public int SeasonEventRemainingTime => 0;
    public int SeasonEventType => 0;
    public int SeasonEventCurrentActiveStageIndex => 0;

    /// <summary>The player's club id as 36 characters with hyphens.</summary>
    public string ClubId => Guid.Empty.ToString();
    public int ClubMembersCount => 0;
    public int ClubTotalStars => 0;
}
