using Zennora.Game.Net.Protocol;

namespace Zennora.Game.Features.Events.Tournaments;

/// <summary>What the popup chains ask of any tournament.</summary>
public interface ITournament
{
    bool IsAvailable { get; }

    bool IsActive { get; }

    int Score { get; }

    bool IsIntroduced { get; }

    bool IsRulesWasShown { get; }

    bool IsIconAvailable { get; }

    /// <summary>The place in the group, under the event's own name for it; -1 until the server has ranked it.</summary>
    int Place { get; }

    bool IsPlayerPositionUpdated { get; }

    int TimeLeft { get; }

    OneListener PlaceChanged { get; }

    OneListener IconAvailabilityChanged { get; }

    OneListener<int> TimerChanged { get; }

    void RulesWasShown();

    void PlayScoreAnimation(Action completeCallback);
}

/// <summary>What a tournament's leaderboard, and the step that brings it up to date and opens it, ask of the event.</summary>
public interface ILeaderBoardEvent<TLeaderboard> : ITournament
{
    bool IsExpired { get; }

    bool IsParticipationCompleted { get; }

    /// <summary>The server has handed a reward that is not collected yet.</summary>
    bool IsRewardExist { get; }

    /// <summary>A finish-level answer or failure was handled, or there was nothing to send.</summary>
    OneListener ScoreSent { get; }

    OneListener<TLeaderboard> LeaderBoardGot { get; }

    void SendScoreToServer();

    void SetPlayerPosition(int currPosition, int prevPosition);

    void SetPreviousPLayerPosition();
}
