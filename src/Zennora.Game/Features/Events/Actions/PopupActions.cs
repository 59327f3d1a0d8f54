/*
 * Holds the popups and the score animation that three events show around a level. In each action,
 * Do returns true when there is nothing to show; otherwise it starts something, returns false, and
 * a callback calls Complete later. The introductions and the first-win sequence move on through
 * the shared CLOSE_ALL event of the windows manager, so each step must attach its handler before
 * opening a window and detach it when it runs. The first-win sequence ends by queueing a
 * leaderboard action and finishing after it.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Events.Leagues;
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Rush;
using Zennora.Game.Features.Events.Rush.Windows;
using Zennora.Game.Features.Events.Tournaments;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Features.Events.Actions;

/// <summary>Flies the points of the last level to the event's button, when it is shown.</summary>
public abstract class StarsHudAnimationAction : ActionBase
{
    /// <summary>The tournament whose button the points fly to.</summary>
    protected abstract ITournament Tournament { get; }

    /// <summary>
    /// The property pattern also fails on a null tournament, so a missing one skips the animation
    /// instead of throwing.
    /// </summary>
    protected virtual bool CanPlay => Tournament is { IsAvailable: true, IsActive: true, IsIconAvailable: true };

    protected override bool Do()
    {
        if (!CanPlay)
            return true;

        Tournament.PlayScoreAnimation(OnScoreAnimationCompleted);
        return false;
    }

    private void OnScoreAnimationCompleted()
    {
        // The animation can finish after the action was ended in another way; the check keeps it
        // from completing twice.
        if (!IsComplete)
            Complete(true);
    }
}

public sealed class ShowTopScoreStarsHudAnimationAction : StarsHudAnimationAction
{
    protected override ITournament Tournament => _managersContexts.TopScoreManager;
}

public sealed class ShowTopTeamStarsHudAnimationAction : StarsHudAnimationAction
{
    protected override ITournament Tournament => _managersContexts.TopTeamManager;
}

public sealed class ShowRoyalRushStarsHudAnimationAction : StarsHudAnimationAction
{
    protected override ITournament Tournament => _managersContexts.RoyalRushManager;
}

/// <summary>Introduces an event that is open to the player, once per event.</summary>
/// <param name="onForceComplete">Ends the chain, when the player goes to play from the window.</param>
public abstract class TournamentIntroAction(OneListener? onForceComplete) : ActionBase
{
    private OneListener? _onForceCompleteParent = onForceComplete;

    // The hook is the chain's, and other popups hold it too: only this one lets go.
    public override void Dispose()
    {
        // Dropping the reference means that a play click arriving after disposal does nothing,
        // because PlayMatch2Click tests for null.
        _onForceCompleteParent = null;
        _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;
    }

    /// <summary>
    /// Attaches the handler before opening, so even a window that closes at once ends the action.
    /// Subclasses return false from Do after calling this, since completion comes from CallAction.
    /// </summary>
    protected void Open(WindowType window, WindowData data)
    {
        _managersContexts.WindowsManager.CLOSE_ALL += CallAction;
        _managersContexts.WindowsManager.ForceOpen(window, data);
    }

    protected void PlayMatch2Click() => _onForceCompleteParent?.Invoke();

    private void CallAction()
    {
        // Detached first, because the event is shared: later windows closing must not call into
        // this action again.
        _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;
        if (!IsComplete)
            Complete(true);
    }
}

public sealed class ShowTopScoresIntroAction(OneListener? onForceComplete) : TournamentIntroAction(onForceComplete)
{
    protected override bool Do()
    {
        var manager = _managersContexts.TopScoreManager;
        // IsIntroduced is only read here. The window and the analytics record are both skipped
        // unless a server profile exists and the event is open and new to the player.
        if (!_managersContexts.ServerProfileManager.IsProfileExist || !manager.IsAvailable || manager.IsExpired || manager.IsIntroduced)
            return true;

        ShowIntro();
        Match2AnalyticsEvents.OnEventAvailable(GemeEventsNames.TopScore, (int)manager.AnalyticsId);
        return false;
    }

    private void ShowIntro() => Open(WindowType.TopScoreIntro, new TopScoreIntroWindowData(PlayMatch2Click));
}

public sealed class ShowTopTeamIntroAction(OneListener? onForceComplete) : TournamentIntroAction(onForceComplete)
{
    protected override bool Do()
    {
        var manager = _managersContexts.TopTeamManager;
        if (!_managersContexts.ServerProfileManager.IsProfileExist || !manager.IsAvailable || manager.IsExpired || manager.IsIntroduced)
            return true;

        ShowIntro();
        Match2AnalyticsEvents.OnEventAvailable(GemeEventsNames.TopTeam, (int)manager.AnalyticsId);
        return false;
    }

    private void ShowIntro() => Open(WindowType.TopTeamIntro, new TopTeamIntroWindowData(PlayMatch2Click));
}

/// <summary>Announces a coming rush while a few regular levels are left, or introduces the running one.</summary>
public sealed class ShowRoyalRushIntroAction(OneListener? onForceComplete) : TournamentIntroAction(onForceComplete)
{
    protected override bool Do()
    {
        var manager = _managersContexts.RoyalRushManager;
        if (!_managersContexts.ServerProfileManager.IsProfileExist || !manager.IsAvailable)
            return true;

        // Tested before IsExpired and IsIntroduced, so an announcement can appear whatever those
        // two say. It sends no analytics record; only the introduction below does.
        if (manager.CanShowAnnounce)
        {
            ShowAnnounce();
            return false;
        }

        if (manager.IsExpired || manager.IsIntroduced)
            return true;

        ShowIntro();
        Match2AnalyticsEvents.OnEventAvailable(GemeEventsNames.RoyalRush, (int)manager.AnalyticsId);
        return false;
    }

    private void ShowAnnounce() => Open(WindowType.RoyalRushIntro, new RoyalRushIntroWindowData(PlayMatch2Click));

    private void ShowIntro() => Open(WindowType.RoyalRushIntro, new RoyalRushIntroWindowData(PlayMatch2Click));
}

/// <summary>After the first scoring level of an event: its rules, a name for the player if there is none, then the board.</summary>
public abstract class TournamentFirstWinAction(OneListener? onForceComplete) : ActionBase
{
    private readonly OneListener? _onForceCompleteParent = onForceComplete;

    protected static WindowsManager Windows => _managersContexts.WindowsManager;

    /// <summary>The tournament whose first win this follows.</summary>
    protected abstract ITournament Tournament { get; }

    /// <summary>
    /// A score of 0 fails and 1 is enough. IsIntroduced keeps the rules from coming before the
    /// introduction, and IsRulesWasShown makes this a one-time sequence.
    /// </summary>
    protected virtual bool CanShow =>
        Tournament is { IsAvailable: true, IsActive: true, Score: >= 1, IsIntroduced: true, IsRulesWasShown: false };

    protected abstract WindowType Rules { get; }

    /// <summary>
    /// Either handler may be the one waiting, depending on how far the sequence got, so both are
    /// removed.
    /// </summary>
    public override void Dispose()
    {
        Windows.CLOSE_ALL -= ShowChangeNameWindow;
        Windows.CLOSE_ALL -= ShowLeaderBoard;
    }

    protected override bool Do()
    {
        if (!CanShow)
            return true;

        ShowRules();
        return false;
    }

    protected abstract void StartLeaderBoard(OneListener onForceComplete);

    protected void PlayMatch2Click() => _onForceCompleteParent?.Invoke();

    private void ShowRules()
    {
        // Marked as shown before the window opens, so CanShow is already false if another action
        // of this kind runs while the rules are still on screen.
        Tournament.RulesWasShown();
        Windows.CLOSE_ALL += ShowChangeNameWindow;
        Windows.Open(Rules);
    }

    private void ShowChangeNameWindow()
    {
        // Each step detaches itself before the next window opens; otherwise closing the name
        // window would start this step again.
        Windows.CLOSE_ALL -= ShowChangeNameWindow;
        // A player who has changed the name or is logged in to Facebook goes straight to the
        // board. For anyone else, the board waits for the next CLOSE_ALL, after the name window.
        if (_managersContexts.UserManager.PlayerNameChanged || _managersContexts.FacebookManager.IsLoggedIn())
        {
            ShowLeaderBoard();
            return;
        }

        Windows.CLOSE_ALL += ShowLeaderBoard;
        Windows.ForceOpen(WindowType.ChangeNameWindow);
    }

    private void ShowLeaderBoard()
    {
        Windows.CLOSE_ALL -= ShowLeaderBoard;
        // Wraps this action's own callback in a new listener, so a play click on the board travels
        // through PlayMatch2Click to the chain's listener, or does nothing if there is none.
        var play = new OneListener();
        play.Add(PlayMatch2Click);
        StartLeaderBoard(play);
    }
}

public sealed class ShowTopScoreFirstWinAction(OneListener? onForceComplete) : TournamentFirstWinAction(onForceComplete)
{
    protected override ITournament Tournament => _managersContexts.TopScoreManager;

    protected override WindowType Rules => WindowType.TopScoreRules;

    protected override void StartLeaderBoard(OneListener onForceComplete)
    {
        var leaderBoard = new ShowTopScoreLeaderBoardAction(onForceComplete);
        // Ties the end of this action to the end of the board. It is added before the board is
        // queued, so a board that finishes at once is still noticed.
        leaderBoard.COMPLETE.Add(Complete);
        _managersContexts.ActionManager.AddAction(leaderBoard);
    }
}

public sealed class ShowTopTeamFirstWinAction(OneListener? onForceComplete) : TournamentFirstWinAction(onForceComplete)
{
    protected override ITournament Tournament => _managersContexts.TopTeamManager;

    protected override WindowType Rules => WindowType.TopTeamRules;

    protected override void StartLeaderBoard(OneListener onForceComplete)
    {
        var leaderBoard = new ShowTopTeamLeaderBoardAction(onForceComplete);
        leaderBoard.COMPLETE.Add(Complete);
        _managersContexts.ActionManager.AddAction(leaderBoard);
    }
}

public sealed class ShowRoyalRushFirstWinAction(OneListener? onForceComplete) : TournamentFirstWinAction(onForceComplete)
{
    protected override ITournament Tournament => _managersContexts.RoyalRushManager;

    protected override WindowType Rules => WindowType.RoyalRushRules;

    public override void Dispose()
    {
        base.Dispose();
        Windows.CLOSE_ALL -= CallAction;
    }

    protected override void StartLeaderBoard(OneListener onForceComplete)
    {
        // Unlike the other two events, the rush does not listen to the board's COMPLETE: it ends
        // when the windows close. That is why this class needs its own handler and an extended
        // Dispose.
        Windows.CLOSE_ALL += CallAction;
        _managersContexts.ActionManager.AddAction(new ShowRoyalRushLeaderBoardAction(onForceComplete));
    }

    private void CallAction()
    {
        Windows.CLOSE_ALL -= CallAction;
        if (!IsComplete)
            Complete(true);
    }
}
