/*
 * Gives the league windows one way to read two different events. Each static instance pairs a text
 * key part, the league constants and two window types with overrides that forward to that event's
 * managers. The overrides store nothing and ask Context.Managers on each read, so a window sees
 * the current values. Texts go through Key, which inserts the key part, and then through
 * localization.
 */
namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>What the windows of a league tournament read from its event, and the prefix of their texts.</summary>
public abstract class LeagueWindowsEvent(string keyPart, LeagueConstant constant, WindowType rules, WindowType info)
{
    /// <summary>
    /// One shared instance per event, made at type initialization; this is possible because they
    /// hold no manager or player state.
    /// </summary>
    public static readonly LeagueWindowsEvent TopScore = new TopScoreWindowsEvent();
    public static readonly LeagueWindowsEvent TopTeam = new TopTeamWindowsEvent();

    public LeagueConstant Constant => constant;

    public WindowType Rules => rules;

    public WindowType Info => info;

    public abstract int LeagueID { get; }

    /// <summary>Where the next event will be played.</summary>
    public abstract int NextLeague { get; }

    public abstract bool IsHighestLeague { get; }

    public abstract int TimeLeft { get; }

    public abstract OneListener<int> OnTimerChanged { get; }

    protected static ManagersContexts Managers => Context.Managers;

    /// <summary>"TITLE_{0}_START" becomes "TITLE_TOP_SCORE_START".</summary>
    public string Key(string pattern) => string.Format(pattern, keyPart);

    /// <summary>
    /// For keys that contain {0}; the localized text comes back with its own placeholders unfilled,
    /// so a caller may format it further.
    /// </summary>
    public string Text(string pattern) => Key(pattern).Localize(LocalesCategory.UI);

    public abstract void ReportIntroduce();

    private sealed class TopScoreWindowsEvent()
        : LeagueWindowsEvent("TOP_SCORE", TopScoreConstant.Leagues, WindowType.TopScoreRules, WindowType.TopScoreInfo)
    {
        public override int LeagueID => Managers.TopScoreManager.LeagueID;
        /// <summary>
        /// Read from the profile, while LeagueID comes from the event's manager; the promotion
        /// window relies on the two being able to differ.
        /// </summary>
        public override int NextLeague => Managers.ServerProfileManager.TopScoreLeague;
        public override bool IsHighestLeague => Managers.TopScoreManager.IsHighestLeague;
        public override int TimeLeft => Managers.TopScoreManager.TimeLeft;
        public override OneListener<int> OnTimerChanged => Managers.TopScoreManager.OnTimerChanged;

        public override void ReportIntroduce() => Managers.TopScoreManager.ReportIntroduce();
    }

    private sealed class TopTeamWindowsEvent()
        : LeagueWindowsEvent("TOP_TEAM", TopTeamConstant.Leagues, WindowType.TopTeamRules, WindowType.TopTeamInfo)
    {
        public override int LeagueID => Managers.TopTeamManager.LeagueID;
        /// <summary>
        /// The team event's next league belongs to the club, not to the player's profile.
        /// </summary>
        public override int NextLeague => Managers.ClubManager.TopTeamLeague;
        public override bool IsHighestLeague => Managers.TopTeamManager.IsHighestLeague;
        public override int TimeLeft => Managers.TopTeamManager.TimeLeft;
        public override OneListener<int> OnTimerChanged => Managers.TopTeamManager.OnTimerChanged;

        public override void ReportIntroduce() => Managers.TopTeamManager.ReportIntroduce();
    }
}
