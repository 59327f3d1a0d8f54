/*
 * Reports opened windows to two analytics services, choosing the record by the kind of window. Its
 * two entry points are public and called directly, since this handler overrides neither
 * subscription method. OnWindowOpened sorts a window by the lists below and sends an event's own
 * record, or just the window's name if no list holds it. CheckPreFailPopupOpened handles the two
 * pre-fail popups, which OnWindowOpened skips, so a window passed to both is reported by one of
 * them at most. Both store the window as the last opened before they build a record.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Flow;
using Zennora.Game.Match3.Engine;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>Reports the windows that open: the live events' with their own records, the out-of-moves windows with the level's progress.</summary>
public sealed class AnalyticsWindowsHandler(ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev)
    : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    /// <summary>
    /// OnWindowOpened neither reports these nor stores them as last opened. The two pre-fail popups
    /// must stay in this list, or OnWindowOpened would also send them as plain windows.
    /// </summary>
    private readonly List<WindowType> _windowsWithoutEvents =
    [
        WindowType.Dialogue, WindowType.m2_LevelCompletePopup, WindowType.m2_LevelQuitPopup, WindowType.m2_LevelRetryPopup,
        WindowType.m2_PreLevelPopup, WindowType.m2_LevelPreFailPopup, WindowType.m2_WatchLevelPreFailPopup,
    ];
    private readonly List<WindowType> _topScoreWindows =
    [
        WindowType.TopScoreIntro, WindowType.TopScoreRules, WindowType.TopScoreInfo, WindowType.TopScoreLeaderboard, WindowType.TopScoreLeaguePromote,
    ];
    private readonly List<WindowType> _royalRushWindows = [WindowType.RoyalRushIntro, WindowType.RoyalRushRules, WindowType.RoyalRushLeaderboard];
    private readonly List<WindowType> _seasonEventWindows =
    [
        WindowType.SeasonEventRulesWindow, WindowType.SeasonEventProgressWindow, WindowType.SeasonEventPurchaseRenovationWindow,
    ];
    private readonly List<WindowType> _topTeamEventWindows =
    [
        WindowType.TopTeamIntro, WindowType.TopTeamRules, WindowType.TopTeamInfo, WindowType.TopTeamLeaderboard, WindowType.TopTeamLeaguePromote,
    ];

    private LiveEventValues Events => new(_managersContexts);

    /// <summary>
    /// Gives 0 when both the group id and the league are 0, otherwise the league plus one. League 0
    /// with a group is therefore 1 and stays apart from having neither; group 0 with league 2 gives
    /// 3.
    /// </summary>
    public int GetTopScoreId => Events.TopScoreGroupId != 0 || _managersContexts.ServerProfileManager.TopScoreLeague != 0
        ? _managersContexts.ServerProfileManager.TopScoreLeague + 1
        : 0;

    /// <summary>
    /// Unlike the top score id, a nonzero league alone isn't enough: without a group and with
    /// TopTeamIsExist false the result is 0 whatever the league.
    /// </summary>
    public int GetTopTeamId => Events.TopTeamGroupId != 0 || Events.TopTeamIsExist ? Events.TopTeamLeagueID + 1 : 0;

    /// <summary>Whole hours, half up.</summary>
    public static int GetEventTime(int seconds)
    {
        // Dividing by 3600.0 keeps the fraction that integer division would drop. 5400 seconds are
        // 1.5 hours and give 2, 5399 give 1 and 1799 give 0; a negative time is cut towards zero,
        // so -5400 gives -1.
        var hours = seconds / 3600.0;
        var whole = Math.Truncate(hours);
        return (int)whole + (hours - whole >= 0.5 ? 1 : 0);
    }

    public void OnWindowOpened(WindowType windowType) => Safely(() =>
    {
        if (_windowsWithoutEvents.Contains(windowType))
            return;

        // Comes after the skip list, so a skipped window leaves the stored last window unchanged.
        DataManager.AddLastOpenedWindowToData(windowType);
        var events = Events;
        // The first list that holds the window decides the record. No type is in two lists, so the
        // order of the branches doesn't matter.
        if (_royalRushWindows.Contains(windowType))
        {
            // The place is sent for all three windows, but eventFinished can be 1 only for the
            // leaderboard. windowName is the enum member's name, so renaming the member changes
            // the report.
            var info = new RoyalRushWindowOpen
            {
                windowName = windowType.ToString(), groupId = events.RoyalRushGroupId, leaderBoardPlace = events.RoyalRushPlayerPosition,
                eventTime = GetEventTime(events.RoyalRushTimeLeft), eventId = (int)events.RoyalRushAnalyticsId, diamonds = events.RoyalRushScore,
                eventFinished = windowType == WindowType.RoyalRushLeaderboard && events.RoyalRushParticipationCompleted ? 1 : 0,
                userPower = events.RoyalRushUserPower,
            };
            _backOffice.RoyalRushWindowOpen(info);
            _devToDev.RoyalRushWindowOpen(info);
        }
        else if (_seasonEventWindows.Contains(windowType))
        {
            // The stage goes out as the plain index, without the + 1 that the league ids get.
            var info = new SeasonEventInfo
            {
                windowType = windowType, eventTime = GetEventTime(events.SeasonEventRemainingTime), eventId = events.SeasonEventType,
                starsCount = events.SeasonEventWinedStars, passStatus = events.SeasonEventPremium ? 1 : 0,
                stage = events.SeasonEventCurrentActiveStageIndex,
            };
            _backOffice.SeasonEventWindowOpened(info);
            _devToDev.SeasonEventWindowOpened(info);
        }
        else if (_topTeamEventWindows.Contains(windowType))
        {
            // Place, both star counts and completion are filled only for the leaderboard; the
            // other windows of the list send 0 there. The team, group, league and time go out with
            // each of them.
            var board = windowType == WindowType.TopTeamLeaderboard;
            var info = new TopTeamInfo
            {
                windowType = windowType, groupId = events.TopTeamGroupId, leagueId = GetTopTeamId, leaderBoardPlace = board ? events.TopTeamClubPosition : 0,
                eventTime = GetEventTime(events.TopTeamTimeLeft), eventId = events.TopTeamAnalyticsId, starsCount = board ? events.TopTeamClubScore : 0,
                playerStarsCount = board ? events.TopTeamScore : 0, teamId = events.ClubId, membersCount = events.ClubMembersCount,
                eventComplete = board && events.TopTeamParticipationCompleted ? 1 : 0,
            };
            _backOffice.TopTeamWindowOpened(info);
            _devToDev.TopTeamWindowOpened(info);
        }
        else if (_topScoreWindows.Contains(windowType))
        {
            // As with the team event, place, score and completion are 0 outside the leaderboard,
            // while userPower and segment are sent for the whole list.
            var board = windowType == WindowType.TopScoreLeaderboard;
            var info = new TopScoreInfo
            {
                windowType = windowType, groupId = events.TopScoreGroupId, leagueId = GetTopScoreId,
                leaderBoardPlace = board ? events.TopScorePlayerPosition : 0, eventTime = GetEventTime(events.TopScoreTimeLeft),
                eventId = events.TopScoreAnalyticsId, starsCount = board ? events.TopScoreScore : 0, userPower = events.TopScoreUserPower,
                segment = events.TopScoreSegment, eventComplete = board && events.TopScoreParticipationCompleted ? 1 : 0,
            };
            _backOffice.TopScoreWindowOpened(info);
            _devToDev.TopScoreWindowOpened(info);
        }
        else
        {
            var name = windowType.ToString();
            // The inner parentheses matter: index 0 gives MultiOfferWindow_1, whereas joining the
            // index to the text first would give MultiOfferWindow_01.
            if (windowType == WindowType.MultiOfferWindow)
                name += "_" + (_managersContexts.MultiOfferManager.GetCurrentOfferIndex + 1);
            _backOffice.WindowOpened(name);
            _devToDev.WindowOpened(name);
        }
    });

    public void CheckPreFailPopupOpened(WindowType windowType) => Safely(() =>
    {
        if (windowType is not (WindowType.m2_LevelPreFailPopup or WindowType.m2_WatchLevelPreFailPopup))
            return;

        DataManager.AddLastOpenedWindowToData(windowType);
        var events = Events;
        // The choice follows the royal rush flag in the stored progress report, not the live
        // manager, while the score is read live. The fields common to both records are then filled
        // through the base type.
        OutOfMovesWindow window = IsRoyalRushActive
            ? new RoyalRushOutOfMovesWindow { diamonds = events.RoyalRushScore }
            : new OutOfMovesWindow { topTeamAvailable = events.TopTeamEventActive ? 1 : 0 };
        // Counted from one: purchase step 0 is sent as 1. configIndex is shifted the same way.
        window.sequenceNumber = _managersContexts.ExtraMovesManager.ExtraMovesPurchaseStep + 1;
        window.progress = DataManager.GetClosenessRatePercentCount();
        window.levelAttempt = Data.AttemptSequenceNumber;
        window.configIndex = Match2Events.ConfigIndex + 1;
        window.oneTimeOfferAvailable = _managersContexts.OneTimeOfferManager.OfferAvailable ? 1 : 0;
        // The record's runtime type picks the service method, so this test repeats the choice made
        // above without reading the flag again.
        if (window is RoyalRushOutOfMovesWindow rush)
        {
            _backOffice.RoyalRushOutOfMovesWindowOpened(rush);
            _devToDev.RoyalRushOutOfMovesWindowOpened(rush);
        }
        else
        {
            _backOffice.OutOfMovesWindowOpened(window);
            _devToDev.OutOfMovesWindowOpened(window);
        }
    });
}
