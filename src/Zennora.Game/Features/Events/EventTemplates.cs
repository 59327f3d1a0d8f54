/*
 * Binds the window types of the three events to their view classes, so that actions can open a
 * window by its WindowType alone.
 */
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Rush.Windows;

namespace Zennora.Game.Features.Events;

public static class EventTemplates
{
    /// <summary>
    /// A new event window needs a line here as well as its WindowType value. The type argument
    /// decides which view is built, so a mismatched pair still compiles.
    /// </summary>
    public static void Register()
    {
        WindowsProvider.Register<TopScoreIntroWindowView>(WindowType.TopScoreIntro);
        WindowsProvider.Register<TopScoreRulesWindowView>(WindowType.TopScoreRules);
        WindowsProvider.Register<TopScoreInfoWindowView>(WindowType.TopScoreInfo);
        WindowsProvider.Register<TopScoresLeaderBoardWindowView>(WindowType.TopScoreLeaderboard);
        WindowsProvider.Register<TopScoreLeaguePromoteWindowView>(WindowType.TopScoreLeaguePromote);

        WindowsProvider.Register<TopTeamIntroWindowView>(WindowType.TopTeamIntro);
        WindowsProvider.Register<TopTeamRulesWindowView>(WindowType.TopTeamRules);
        WindowsProvider.Register<TopTeamInfoWindowView>(WindowType.TopTeamInfo);
        WindowsProvider.Register<TopTeamLeaderBoardWindowView>(WindowType.TopTeamLeaderboard);
        WindowsProvider.Register<TopTeamLeaguePromoteWindowView>(WindowType.TopTeamLeaguePromote);

        // Three entries instead of five: the rush has no info window, and without leagues it needs
        // no promotion window.
        WindowsProvider.Register<RoyalRushIntroWindowView>(WindowType.RoyalRushIntro);
        WindowsProvider.Register<RoyalRushRulesWindowView>(WindowType.RoyalRushRules);
        WindowsProvider.Register<RoyalRushLeaderBoardWindowView>(WindowType.RoyalRushLeaderboard);
    }
}
