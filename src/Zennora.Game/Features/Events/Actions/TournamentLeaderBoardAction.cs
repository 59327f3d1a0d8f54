/*
 * Runs the shared flow of a leaderboard: one preparing request if needed, then the board request,
 * then the board's window. Each step adds a listener, opens the loading window and sends, and the
 * answer calls the next step. CallAction is the common exit, reached when all windows close or
 * authorisation fails.
 */
using Zennora.Game.Features.Events.Tournaments;

namespace Zennora.Game.Features.Events.Actions;

/// <summary>
/// Brings the player's standing up to date with the server and shows the leaderboard behind a loading window: the pending
/// score first, then the completion of an ended event, then the board. It waits until the board has closed.
/// </summary>
public abstract class TournamentLeaderBoardAction<TResult>(OneListener? onForceComplete) : ActionBase
{
    protected readonly OneListener? _onForceCompleteParent = onForceComplete;

    public virtual bool CanShow => true;

    protected static WindowsManager Windows => _managersContexts.WindowsManager;

    protected abstract ILeaderBoardEvent<TResult> Tournament { get; }

    /// <summary>Raised once the completion of an ended event has been applied.</summary>
    protected abstract OneListener CompletionEvent { get; }

    private OneListener ScoreSent => Tournament.ScoreSent;

    private OneListener<TResult> LeaderBoardGot => Tournament.LeaderBoardGot;

    public override void Dispose()
    {
        _managersContexts.NetManager.OnAuthFailed -= CallAction;
        Windows.CLOSE_ALL -= CallAction;
        CompletionEvent.Remove(TryShowLeaderBoard);
        ScoreSent.Remove(TryShowLeaderBoard);
        LeaderBoardGot.Remove(ShowLeaderBoard);
    }

    protected override bool Do()
    {
        if (!CanShow)
            return true;

        TryCompleteEvent();
        return false;
    }

    /// <summary>
    /// Takes one of three routes. A running event sends its score; an ended one with completed
    /// participation asks for the board directly; any other sends the completion first. Score and
    /// completion are therefore never both sent in one run. CLOSE_ALL is attached ahead of the
    /// choice, so closing the windows ends the action on each route.
    /// </summary>
    protected void TryCompleteEvent()
    {
        Windows.CLOSE_ALL += CallAction;
        if (Tournament.IsActive)
        {
            TrySendScore();
        }
        else if (Tournament.IsParticipationCompleted)
        {
            TryShowLeaderBoard();
        }
        else
        {
            CompletionEvent.Add(TryShowLeaderBoard);
            _managersContexts.NetManager.OnAuthFailed += CallAction;
            Windows.ForceOpen(WindowType.LoadingAnimationWindow);
            SendComplete();
        }
    }

    protected virtual void TryShowLeaderBoard()
    {
        // Otherwise a later score upload, with the board already open, would bring back the
        // loading window and request the board again.
        ScoreSent.Remove(TryShowLeaderBoard);
        LeaderBoardGot.Add(ShowLeaderBoard);
        _managersContexts.NetManager.OnAuthFailed += CallAction;
        Windows.ForceOpen(WindowType.LoadingAnimationWindow);
        SendLeaderBoard();
    }

    protected abstract void SendComplete();

    protected abstract void SendLeaderBoard();

    protected abstract void ShowLeaderBoard(TResult result);

    protected void PlayMatch2Click() => _onForceCompleteParent?.Invoke();

    protected void CallAction()
    {
        if (IsComplete)
            return;

        // Listeners go before the window is closed, so that closing it does not call back in here.
        // The window check matters after a failed authorisation, when the loading window is still
        // up.
        Dispose();
        if (Windows.GetOpenedWindowType != WindowType.None)
            Windows.Close();
        Complete(true);
    }

    private void TrySendScore()
    {
        ScoreSent.Add(TryShowLeaderBoard);
        _managersContexts.NetManager.OnAuthFailed += CallAction;
        Windows.ForceOpen(WindowType.LoadingAnimationWindow);
        Tournament.SendScoreToServer();
    }
}
