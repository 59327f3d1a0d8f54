/*
 * Reports progress in the three competitions, top score, royal rush and top team, and asks for
 * their results and rankings. Event ids and scores are not passed in but read from each
 * competition's manager at the moment of the call, so that manager must already hold the right
 * values. Finished levels are posted with a body, while completion and leaderboards are plain
 * GETs.
 */
using Zennora.Game.Net.Commands;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Net;

public sealed partial class NetManager
{
    /// <summary>
    /// Read anew at each use, so a request follows a change of event in the manager.
    /// </summary>
    private Guid TopScoreId => _managersContexts.TopScoreManager.EventId;

    private Guid RoyalRushId => _managersContexts.RoyalRushManager.EventId;

    private Guid TopTeamId => _managersContexts.TopTeamManager.EventId;

    public void TopScoreFinishLevel() => Post(Command.TopScoreFinishLevelCommand, NetUrl.TOP_SCORE_FINISH_LEVEL,
        new TopScoreFinishLevelRequest { EventId = TopScoreId, Score = _managersContexts.TopScoreManager.ScoreToReport });

    /// <summary>
    /// The id is joined on with no separator, so the address constant must already end with
    /// whatever belongs before it.
    /// </summary>
    public void TopScoreCompleteEvent() => Get(Command.TopScoreCompleteEventCommand, NetUrl.TOP_SCORE_COMPLETE_EVENT + TopScoreId);

    public void TopScoreLeaderBoard() => Get(Command.TopScoreLeaderBoardCommand, NetUrl.TOP_SCORE_GET_LEADERBOARD + TopScoreId);

    public void RoyalRushFinishLevel() => Post(Command.RoyalRushFinishLevelCommand, NetUrl.ROYAL_RUSH_FINISH_LEVEL,
        new RoyalRushFinishLevelRequest
        {
            EventId = RoyalRushId,
            LevelsCount = _managersContexts.RoyalRushManager.ScoreToReport,
        });

    public void RoyalRushCompleteEvent() =>
        Get(Command.RoyalRushCompleteEventCommand, NetUrl.ROYAL_RUSH_COMPLETE_EVENT + RoyalRushId);

    public void RoyalRushLeaderBoard() => Get(Command.RoyalRushLeaderBoardCommand, NetUrl.ROYAL_RUSH_GET_LEADERBOARD + RoyalRushId);

    public void TopTeamFinishLevel() => Post(Command.TopTeamFinishLevelCommand, NetUrl.TOP_TEAM_FINISH_LEVEL,
        new TopTeamFinishLevelRequest { EventId = TopTeamId, Score = _managersContexts.TopTeamManager.ScoreToReport });

    public void TopTeamCompleteEvent() => Get(Command.TopTeamCompleteEventCommand, NetUrl.TOP_TEAM_COMPLETE_EVENT + TopTeamId);

    public void TopTeamLeaderBoard() => Get(Command.TopTeamLeaderBoardCommand, NetUrl.TOP_TEAM_GET_LEADERBOARD + TopTeamId);

    /// <summary>
    /// Unlike the leaderboard, this sends the event id in a body.
    /// </summary>
    public void TopTeamMyClubRating() => Post(
        Command.TopTeamMyClubRatingCommand, NetUrl.TOP_TEAM_GET_MY_CLUB_RATING, new TopTeamGetMyTeamRequest { EventId = TopTeamId });
}
