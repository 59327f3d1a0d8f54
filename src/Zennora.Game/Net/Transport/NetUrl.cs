/*
 * Builds the full address of server calls from settings. Game calls join SERVER_PATH, which is the
 * root set for the current build stage plus "/api/", to a relative path, while the advertising
 * call has a root of its own that does not depend on the stage. The addresses are computed
 * properties, so each read looks the setting up again. The resulting string is also the key by
 * which NetRequest tells that a call is in flight, so two properties with the same text count as
 * one call there.
 */
namespace Zennora.Game.Net.Transport;

/// <summary>The address of every server call. Those that end in a slash take an event's id.</summary>
public static class NetUrl
{
    /// <summary>
    /// The root has no slash at its end and "/api/" closes with one, so the paths joined to it must
    /// start without a slash.
    /// </summary>
    public static string SERVER_PATH => $"{Root($"gameServer.{Stage}")}/api/";

    public static string DESIGN_MODEL => SERVER_PATH + "settings/design";
    public static string GUEST_AUTH => SERVER_PATH + "auth/guest";
    public static string FACEBOOK_AUTH => SERVER_PATH + "auth/facebook";
    public static string FACEBOOK_SOCIAL => SERVER_PATH + "social/connect/facebook";
    public static string GET_FULL_PROFILE => SERVER_PATH + "profile/client";
    public static string GET_SHORT_PROFILE => SERVER_PATH + "profile";
    public static string GET_SERVER_PROFILE => SERVER_PATH + "profile/server";
    /// <summary>
    /// Same text as GET_FULL_PROFILE, so NetRequest drops a send that is not a repeat while that
    /// GET is in flight, and drops the GET while a send is.
    /// </summary>
    public static string SEND_FULL_PROFILE => SERVER_PATH + "profile/client";
    public static string SEND_OLD_PROFILE => SERVER_PATH + "profile/migrate";
    public static string GET_SERVER_INSTRUCTIONS => SERVER_PATH + "instructions";
    public static string TOP_SCORE_FINISH_LEVEL => SERVER_PATH + "topscore/finishlevel";
    /// <summary>
    /// The closing slash is part of the contract here: the caller appends the id directly, so id 7
    /// gives "topscore/complete/7".
    /// </summary>
    public static string TOP_SCORE_COMPLETE_EVENT => SERVER_PATH + "topscore/complete/";
    public static string TOP_SCORE_GET_LEADERBOARD => SERVER_PATH + "topscore/leaderboard/";
    public static string ROYAL_RUSH_FINISH_LEVEL => SERVER_PATH + "royalrush/finishlevel";
    public static string ROYAL_RUSH_COMPLETE_EVENT => SERVER_PATH + "royalrush/complete/";
    public static string ROYAL_RUSH_GET_LEADERBOARD => SERVER_PATH + "royalrush/leaderboard/";
    public static string CLUBS_LIST => SERVER_PATH + "clan/sample";
    public static string CLUBS_LIST_SEARCH => SERVER_PATH + "clan/search";
    public static string CLUB_MY_STATUS => SERVER_PATH + "clan/my";
    public static string CLUB_STATUS => SERVER_PATH + "clan/status";
    public static string CLUB_CREATE => SERVER_PATH + "clan/create";
    public static string CLUB_UPDATE => SERVER_PATH + "clan/update";
    public static string CLUB_LEAVE => SERVER_PATH + "clan/leave";
    public static string CLUB_JOIN => SERVER_PATH + "clan/join";
    public static string CLUB_JOIN_LIST => SERVER_PATH + "clan/join/list";
    public static string CLUB_JOIN_ACCEPT => SERVER_PATH + "clan/join/accept";
    public static string CLUB_JOIN_REJECT => SERVER_PATH + "clan/join/reject";
    public static string CLUB_MEMBER_KICK => SERVER_PATH + "clan/member/kick";
    public static string CLUB_MEMBER_PROMOTE => SERVER_PATH + "clan/member/promote";
    public static string CLUB_LOG => SERVER_PATH + "clan/log";
    public static string CLUB_TOP => SERVER_PATH + "clan/top";
    public static string TOP_PLAYERS => SERVER_PATH + "profile/top";
    public static string LIFE_ASK => SERVER_PATH + "clan/life/ask";
    public static string LIFE_SEND => SERVER_PATH + "clan/life/send";
    public static string INBOX => SERVER_PATH + "inbox/get";
    public static string INBOX_DELETE => SERVER_PATH + "inbox/delete";
    public static string TOP_TEAM_FINISH_LEVEL => SERVER_PATH + "clan/topteam/finishlevel";
    public static string TOP_TEAM_COMPLETE_EVENT => SERVER_PATH + "clan/topteam/complete/";
    public static string TOP_TEAM_GET_LEADERBOARD => SERVER_PATH + "clan/topteam/leaderboard/";
    public static string TOP_TEAM_GET_MY_CLUB_RATING => SERVER_PATH + "clan/topteam/myteam";

    public static string GET_USER_BROAD_STATUS => $"{Root("advertisingServer")}/api/v1/advertise.init";

    /// <summary>
    /// PRODUCTION is tested first and wins if both flags are set; with neither, the stage is
    /// "development". The result completes the setting's key, as in "gameServer.preProduction".
    /// </summary>
    private static string Stage => Defines.PRODUCTION ? "production" : Defines.PREDPROD ? "preProduction" : "development";

    /// <summary>
    /// Trimming lets the setting be written with or without closing slashes; otherwise the "/api/"
    /// that follows would give a double slash.
    /// </summary>
    private static string Root(string setting) => AppSettings.Get(setting).TrimEnd('/');
}
