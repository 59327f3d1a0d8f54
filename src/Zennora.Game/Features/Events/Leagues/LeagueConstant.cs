/*
 * Turns league ids and places into localized names and sprite names for the two league
 * tournaments. One LeagueConstant instance holds what differs between them, the name prefix and
 * the icon suffix, while the place pictures are static because both share them. TopScoreConstant
 * and TopTeamConstant each keep one instance and pass their calls on to it or to the static
 * methods. League ids count from 0 and places from 1.
 */
using Zennora.Game.Content;

namespace Zennora.Game.Features.Events.Leagues;

/// <summary>The names, icons and place pictures of a league tournament's windows.</summary>
public sealed class LeagueConstant(string namePrefix, string iconSuffix)
{
    /// <summary>
    /// Must equal the length of Leagues: the range checks use this number, and a larger one would
    /// let Icon read past the end of the array.
    /// </summary>
    public const int LeagueCount = 6;

    /// <summary>
    /// The position in this array is the league id, and the words are parts of SpriteName members.
    /// Reordering or renaming them changes which picture a league gets or makes the lookup fail.
    /// </summary>
    private static readonly string[] Leagues = ["WOODEN", "STONE", "BRONZE", "SILVER", "GOLDEN", "CHAMPION"];

    /// <summary>Any other index gives the first league's name.</summary>
    public string LeagueName(int index) =>
        $"{namePrefix}{(index is >= 0 and < LeagueCount ? index + 1 : 1)}".Localize(LocalesCategory.UI);

    /// <summary>
    /// For the TopTeam instance, league 2 gives LEAGUE_BRONZE_RULES_TOP_TEAM.
    /// </summary>
    public SpriteName LeagueIdToIcon(int leagueId) => Icon(leagueId, "_RULES" + iconSuffix);

    public SpriteName LeagueIdToIconBorder(int leagueId) => Icon(leagueId, "_RULES" + iconSuffix + "_SELECT");

    /// <summary>The badge of the league that a place leads to.</summary>
    public SpriteName LeaderBoardLeagueIdToIcon(int leagueId, bool isPromote, bool isDemote) =>
        Icon(leagueId + (isPromote ? 1 : 0) - (isDemote ? 1 : 0), iconSuffix);

    public static SpriteName PlaceBackgroundIconName(int place) => place switch
    {
        1 => SpriteName.TOP_SCORE_PLACE_01,
        2 => SpriteName.TOP_SCORE_PLACE_02,
        3 => SpriteName.TOP_SCORE_PLACE_03,
        _ => SpriteName.None,
    };

    public static bool ContainsBackground(int place) => place is >= 1 and <= 3;

    public static SpriteName BackgroundItemMap(int place, bool selected) => place switch
    {
        1 => SpriteName.TOP_SCORE_PLACEHOLDER_01,
        2 => SpriteName.TOP_SCORE_PLACEHOLDER_02,
        3 => SpriteName.TOP_SCORE_PLACEHOLDER_03,
        _ => selected ? SpriteName.TOP_SCORE_SELECT : SpriteName.TOP_SCORE_PLACEHOLDER,
    };

    public static SpriteName PositionToRewardIcon(int position) => position switch
    {
        1 => SpriteName.TS_REWARD_BOX_01,
        2 => SpriteName.TS_REWARD_BOX_02,
        3 => SpriteName.TS_REWARD_BOX_03,
        _ => SpriteName.TS_REWARD_BOX_04,
    };

    /// <summary>
    /// Gives a zero-based index for four reward boxes: places 1, 2 and 3 give 0, 1 and 2, and any
    /// other place, 0 and negatives included, gives 3.
    /// </summary>
    public static int PositionToRewardIndex(int position) => position is >= 1 and <= 3 ? position - 1 : 3;

    /// <summary>
    /// Builds the member's name and parses it, so a name missing from SpriteName throws instead of
    /// giving None. None is the answer only for an id outside 0 to 5. That also covers a promotion
    /// from the top: league 5 plus 1 is 6 and has no badge, just as a demotion from league 0 gives
    /// -1.
    /// </summary>
    private static SpriteName Icon(int leagueId, string suffix) =>
        leagueId is >= 0 and < LeagueCount ? Enum.Parse<SpriteName>($"LEAGUE_{Leagues[leagueId]}{suffix}") : SpriteName.None;
}

public static class TopScoreConstant
{
    public static readonly LeagueConstant Leagues = new("TITLE_TOP_SCORE_LEAGUE_", "");

    public static string LeagueName(int index) => Leagues.LeagueName(index);

    public static SpriteName LeagueIdToIcon(int leagueId) => Leagues.LeagueIdToIcon(leagueId);

    public static SpriteName LeagueIdToIconBorder(int leagueId) => Leagues.LeagueIdToIconBorder(leagueId);

    public static SpriteName LeaderBoardLeagueIdToIcon(int leagueId, bool isPromote, bool isDemote) =>
        Leagues.LeaderBoardLeagueIdToIcon(leagueId, isPromote, isDemote);

    public static SpriteName PlaceBackgroundIconName(int place) => LeagueConstant.PlaceBackgroundIconName(place);

    public static bool ContainsBackground(int place) => LeagueConstant.ContainsBackground(place);

    public static SpriteName BackgroundItemMap(int place, bool selected) => LeagueConstant.BackgroundItemMap(place, selected);

    public static SpriteName PositionToRewardIcon(int position) => LeagueConstant.PositionToRewardIcon(position);

    public static int PositionToRewardIndex(int position) => LeagueConstant.PositionToRewardIndex(position);
}

public static class TopTeamConstant
{
    /// <summary>
    /// The name keys count from 1, so league 0 reads TITLE_TOP_TEAM_LEAGUE_1. The suffix is what
    /// separates this tournament's league sprites from those of TopScoreConstant.
    /// </summary>
    public static readonly LeagueConstant Leagues = new("TITLE_TOP_TEAM_LEAGUE_", "_TOP_TEAM");

    public static string LeagueName(int index) => Leagues.LeagueName(index);

    public static SpriteName LeagueIdToIcon(int leagueId) => Leagues.LeagueIdToIcon(leagueId);

    public static SpriteName LeagueIdToIconBorder(int leagueId) => Leagues.LeagueIdToIconBorder(leagueId);

    public static SpriteName LeaderBoardLeagueIdToIcon(int leagueId, bool isPromote, bool isDemote) =>
        Leagues.LeaderBoardLeagueIdToIcon(leagueId, isPromote, isDemote);

    public static SpriteName PlaceBackgroundIconName(int place) => LeagueConstant.PlaceBackgroundIconName(place);

    public static bool ContainsBackground(int place) => LeagueConstant.ContainsBackground(place);

    public static SpriteName BackgroundItemMap(int place, bool selected) => LeagueConstant.BackgroundItemMap(place, selected);

    public static int PositionToRewardIndex(int position) => LeagueConstant.PositionToRewardIndex(position);
}
