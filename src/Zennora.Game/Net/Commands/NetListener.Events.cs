/*
 * Registers the commands of three live events with the listener, pairing the parser of a good
 * answer with the handling of a failed one. The constructor calls AddEventCommands once; later
 * Invoke finds the entry by its command and Execute runs one side of it. Failures pass through
 * RenewThen first, so a refused session is dealt with before the event's own handling, which
 * informs a manager, offers a retry or closes the windows.
 */
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;

namespace Zennora.Game.Net.Commands;

public sealed partial class NetListener
{
    private void AddEventCommands()
    {
        // The handlers below are bound to the managers held at this moment, so these must exist
        // before the listener is constructed.
        var (score, rush, team) = (_managers.TopScoreManager, _managers.RoyalRushManager, _managers.TopTeamManager);

        Add<TopScoreFinishLevelResult>(
            Command.TopScoreFinishLevelCommand, score.Parse, RenewThen(failure => score.FinishLevelParseError(failure.Data)));
        // Net.TopScoreCompleteEvent is an argument here, so Net is read during registration.
        // Inside the leaderboard lambdas it is read only when a failure arrives.
        Add(Command.TopScoreCompleteEventCommand,
            InTurn<TopScoreCompleteEventResult>(score.Parse, _managers.ServerProfileManager.Parse),
            CompletionFailed(score.EventParseError, ErrorCode.TopScoreAlreadyCompleted, Net.TopScoreCompleteEvent));
        Add<TopScoreGetLeaderboardResult>(
            Command.TopScoreLeaderBoardCommand, score.Parse, RenewThen(failure => OfferRetry(failure, Net.TopScoreLeaderBoard)));

        Add<RoyalRushFinishLevelResult>(
            Command.RoyalRushFinishLevelCommand, rush.Parse, RenewThen(failure => rush.FinishLevelParseError(failure.Data)));
        Add<RoyalRushCompleteEventResult>(Command.RoyalRushCompleteEventCommand, rush.Parse,
            CompletionFailed(rush.EventParseError, ErrorCode.RoyalRushAlreadyCompleted, Net.RoyalRushCompleteEvent));
        Add<RoyalRushGetLeaderboardResult>(
            Command.RoyalRushLeaderBoardCommand, rush.Parse, RenewThen(failure => OfferRetry(failure, Net.RoyalRushLeaderBoard)));

        Add<TopTeamFinishLevelResult>(
            Command.TopTeamFinishLevelCommand, team.Parse, RenewThen(failure => team.FinishLevelParseError(failure.Data)));
        Add(Command.TopTeamCompleteEventCommand, InTurn<TopTeamCompleteEventResult>(team.Parse, _managers.ClubManager.Parse),
            CompletionFailed(team.EventParseError, ErrorCode.TopTeamNoEventToComplete, Net.TopTeamCompleteEvent));
        Add<TopTeamGetLeaderboardResult>(Command.TopTeamLeaderBoardCommand, team.Parse, RenewThen(TeamLeaderBoardFailed));
        Add<TopTeamGetMyTeamResponse>(Command.TopTeamMyClubRatingCommand, team.Parse,
            RenewThen(failure => _defaultErrorHandler.ExecuteDefaultError(failure.Data, null, null, null)));
    }

    /// <summary>
    /// Both get the same answer object, in this order. If first throws, second is skipped and
    /// Execute treats the answer as a client error.
    /// </summary>
    private static Action<T> InTurn<T>(Action<T> first, Action<T> second) => first + second;

    /// <summary>
    /// With RoyalRushAlreadyCompleted, for example, tell gets the reason and the windows close;
    /// with another code, tell still gets it but a retry is offered.
    /// </summary>
    private Action<Failure> CompletionFailed(
        Action<ErrorResponse> tell, ErrorCode alreadyCompleted, Action request) => RenewThen(failure =>
    {
        // Without a reason there is nothing to tell, yet the choice below must still be made.
        if (failure.Reason != null)
            tell(failure.Reason);

        // Asking again could only fail again. The flow that waits for the answer ends when all windows have closed.
        if (failure.Code == alreadyCompleted)
            _managers.WindowsManager.CloseAll();
        else
            OfferRetry(failure, request);
    });

    private void TeamLeaderBoardFailed(Failure failure)
    {
        // A null Reason does not match the pattern either, so it leads to the retry.
        if (failure.Reason is { ErrorCode: ErrorCode.TopTeamNoParticipation } reason)
            _managers.TopTeamManager.NetErrorGetLeaderBoardParse(reason);
        else
            OfferRetry(failure, Net.TopTeamLeaderBoard);
    }

    /// <summary>
    /// The request is sent again only from the click callback, after the loading window has been
    /// opened.
    /// </summary>
    private void OfferRetry(Failure failure, Action request) => _defaultErrorHandler.ForceExecuteDefaultError(
        failure.Data,
        closedCallback: null,
        clickActionCallback: () =>
        {
            _managers.WindowsManager.ForceOpen(WindowType.LoadingAnimationWindow);
            request();
        },
        clickCloseCallback: null);
}
