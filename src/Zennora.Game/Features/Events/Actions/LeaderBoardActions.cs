/*
 * Requests and opens the leaderboards of three events: top score, top team and royal rush. The
 * base action drives the flow from Do to Complete; the classes here supply the manager, the
 * completion event, the two requests and the window. Most variants change only CanShow, which Do
 * checks before anything is sent. The team board also listens for a failed request, and its HUD
 * variant can open the introduction in place of the board.
 */
using Zennora.Game.Features.Events.Leagues;
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Rush;
using Zennora.Game.Features.Events.Rush.Windows;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Net.Protocol.LiveEvents;

namespace Zennora.Game.Features.Events.Actions;

/// <summary>The players' league board: after start-up, after a first win, and from the main screen once the player has scored.</summary>
public class ShowTopScoreLeaderBoardAction(OneListener? onForceComplete = null)
    : TournamentLeaderBoardAction<TopScoreGetLeaderboardResult>(onForceComplete)
{
    protected static TopScoreManager Manager => _managersContexts.TopScoreManager;

    public override bool CanShow => Manager.IsAvailable && Manager.IsCurrentScoreExist;

    protected override ILeaderBoardEvent<TopScoreGetLeaderboardResult> Tournament => Manager;

    protected override OneListener CompletionEvent => Manager.OnEventCompleteSuccess;

    protected override void SendComplete() => _managersContexts.NetManager.TopScoreCompleteEvent();

    protected override void SendLeaderBoard() => _managersContexts.NetManager.TopScoreLeaderBoard();

    protected override void ShowLeaderBoard(TopScoreGetLeaderboardResult result) =>
        Windows.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(result, PlayMatch2Click));
}

/// <summary>After a level: the final standings of an event that has just ended.</summary>
public sealed class ShowTopScoreLeaderBoardAfterMatch2Action(OneListener? onForceComplete = null) : ShowTopScoreLeaderBoardAction(onForceComplete)
{
    /// <summary>
    /// Narrows the inherited rule, so the score check still applies: an expired event in which the
    /// player has no current score opens nothing.
    /// </summary>
    public override bool CanShow => Manager.IsExpired && !Manager.IsCompleted && base.CanShow;
}

/// <summary>The clubs' league board.</summary>
public class ShowTopTeamLeaderBoardAction(OneListener? onForceComplete = null)
    : TournamentLeaderBoardAction<TopTeamGetLeaderboardResult>(onForceComplete)
{
    protected static TopTeamManager Manager => _managersContexts.TopTeamManager;

    public override bool CanShow => Manager.IsAvailable;

    protected override ILeaderBoardEvent<TopTeamGetLeaderboardResult> Tournament => Manager;

    protected override OneListener CompletionEvent => Manager.OnEventCompleteSuccess;

    public override void Dispose()
    {
        base.Dispose();
        // The base does not know this listener; left attached, a later failed request would still
        // act on the windows for a finished action.
        Manager.OnLeaderBoardFail.Remove(ShowLeaderBoardFail);
    }

    protected override void TryShowLeaderBoard()
    {
        // Attached before the base sends the request, so an answer that comes at once is not
        // missed.
        Manager.OnLeaderBoardFail.Add(ShowLeaderBoardFail);
        base.TryShowLeaderBoard();
    }

    /// <summary>The server knows no participation of the club: everything closes, which ends the action.</summary>
    protected virtual void ShowLeaderBoardFail() => Windows.CloseAll();

    protected override void SendComplete() => _managersContexts.NetManager.TopTeamCompleteEvent();

    protected override void SendLeaderBoard() => _managersContexts.NetManager.TopTeamLeaderBoard();

    protected override void ShowLeaderBoard(TopTeamGetLeaderboardResult result) =>
        Windows.ForceOpen(WindowType.TopTeamLeaderboard, new TopTeamLeaderBoardWindowData(result, PlayMatch2Click));
}

public sealed class ShowTopTeamLeaderBoardAfterMatch2Action(OneListener? onForceComplete = null) : ShowTopTeamLeaderBoardAction(onForceComplete)
{
    /// <summary>
    /// Spells out its conditions instead of calling base.CanShow, so a change to the inherited rule
    /// does not reach this class.
    /// </summary>
    public override bool CanShow => Manager.IsExist && Manager.IsExpired && !Manager.IsCompleted && Manager.IsAvailable;
}

public sealed class ShowTopTeamLeaderBoardAfterStartupAction(OneListener? onForceComplete = null) : ShowTopTeamLeaderBoardAction(onForceComplete)
{
    /// <summary>
    /// Replaces the inherited rule without consulting IsAvailable. Requiring IsIntroduced keeps the
    /// board from appearing ahead of the introduction.
    /// </summary>
    public override bool CanShow => Manager.IsIntroduced && Manager.IsExist && Manager.IsParticipationExist;
}

/// <summary>From the main screen: a club without a score yet is shown the introduction instead.</summary>
public sealed class ShowTopTeamLeaderBoardHudAction(OneListener? onForceComplete = null) : ShowTopTeamLeaderBoardAction(onForceComplete)
{
    /// <summary>
    /// Runs at the point where the base would request the board. With a score above 0 the normal
    /// flow goes on; with 0 no board is requested, and the action completes here without waiting
    /// for a window to close.
    /// </summary>
    protected override void TryShowLeaderBoard()
    {
        if (Manager.Score > 0)
        {
            base.TryShowLeaderBoard();
        }
        else if (Manager.IsExist && _managersContexts.ClubManager.IsClubMember)
        {
            ShowLeaderBoardFail();
            // Takes CallAction off CLOSE_ALL before completing, so closing the introduction later
            // does not reach this finished action.
            Dispose();
            Complete(true);
        }
        else
        {
            Dispose();
            Complete(true);
            // Closing comes last: with the listeners already gone, CLOSE_ALL cannot lead back into
            // CallAction.
            Windows.CloseAll();
        }
    }

    /// <summary>
    /// Reached directly when the score is 0, and through OnLeaderBoardFail when a requested board
    /// fails. In the second case the action is still running and ends through CallAction once the
    /// windows close.
    /// </summary>
    protected override void ShowLeaderBoardFail() =>
        Windows.ForceOpen(WindowType.TopTeamIntro, new TopTeamIntroWindowData(PlayMatch2Click));
}

/// <summary>The rush board: after start-up, after a first win, and from the main screen once a rush level is won.</summary>
public class ShowRoyalRushLeaderBoardAction(OneListener? onForceComplete = null)
    : TournamentLeaderBoardAction<RoyalRushGetLeaderboardResult>(onForceComplete)
{
    protected static RoyalRushManager Manager => _managersContexts.RoyalRushManager;

    public override bool CanShow => Manager.IsAvailable && Manager.IsFirstLevelEnded;

    protected override ILeaderBoardEvent<RoyalRushGetLeaderboardResult> Tournament => Manager;

    protected override OneListener CompletionEvent => Manager.OnEventComplete;

    protected override void SendComplete() => _managersContexts.NetManager.RoyalRushCompleteEvent();

    protected override void SendLeaderBoard() => _managersContexts.NetManager.RoyalRushLeaderBoard();

    protected override void ShowLeaderBoard(RoyalRushGetLeaderboardResult result) =>
        Windows.ForceOpen(WindowType.RoyalRushLeaderboard, new RoyalRushLeaderBoardWindowData(result, PlayMatch2Click));
}

public sealed class ShowRoyalRushLeaderBoardAfterMatch2Action(OneListener? onForceComplete = null) : ShowRoyalRushLeaderBoardAction(onForceComplete)
{
    public override bool CanShow => Manager.IsExpired && !Manager.IsCompleted && base.CanShow;
}
