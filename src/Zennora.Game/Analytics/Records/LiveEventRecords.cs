/*
 * Describes the state of a live event when one of its windows opens. AnalyticsBuilder has a method
 * for each record here that copies its values into a window event.
 */
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Analytics.Records;

public enum GemeEventsNames { TreasureChest, TopScore, RoyalRush, SeasonEvent, TopTeam }

public struct TopScoreInfo
{
    public WindowType windowType;
    public int groupId;
    public int leagueId;
    public int leaderBoardPlace;
    public int eventTime;
    public int eventId;
    public int starsCount;
    public int userPower;
    public int segment;
    public int eventComplete;
}

/// <summary>
/// Holds two star counts, starsCount and playerStarsCount, which are sent under separate keys.
/// </summary>
public struct TopTeamInfo
{
    public WindowType windowType;
    public int groupId;
    public int leagueId;
    public int leaderBoardPlace;
    public int eventTime;
    public int eventId;
    public int starsCount;
    public int playerStarsCount;
    public string? teamId;
    public int membersCount;
    public int eventComplete;
}

public struct SeasonEventInfo
{
    public WindowType windowType;
    public int eventTime;
    public int eventId;
    public int starsCount;
    public int passStatus;
    public int stage;
}

public sealed class RoyalRushWindowOpen
{
    /// <summary>
    /// A plain string, where the other records here hold a WindowType that is turned into its name
    /// on sending.
    /// </summary>
    public string? windowName;
    public int groupId;
    public int leaderBoardPlace;
    public int eventTime;
    public int eventId;
    public int diamonds;
    public int eventFinished;
    public int userPower;
    public int segment;
}
