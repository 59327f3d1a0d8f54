using System.Collections;
using Zennora.Game.Match3.Views.Hud;

namespace Zennora.Game.Match3.Engine.Levels;

using Zennora.Game.Match3.Tasks;

/// <summary>Ends a level: the bonus show of a win, or the word that the moves ran out.</summary>
public sealed partial class Match2FinalizationServices : BaseService
{
    private const float DelayBeforeCheckField = 0.7f, DelayBeforeNoMoves = 0.5f;

    // The moves that were left at the win, and have not been paid for yet.
    private int _bonusMoves;

    /// <summary>Null until the HUD has started.</summary>
    public ViewHud? ViewHud { get; set; }

    /// <summary>The goals are complete, and the board is no longer the player's.</summary>
    public bool Finish { get; private set; }

    private LevelControllerService Level => _services.LevelController;

    private bool IsBoardBusy =>
        _services.GameBoardEvents is not { IsMovingItems: false, IsPlayPowerUp: false, IsMergeCubesForPowerUp: false };

    /// <summary>Not busy, and not just between a blast and the fall that follows it.</summary>
    public bool IsBoardCalm => !IsBoardBusy && (_services.GameBoard.LockFallSystem || !_services.FallSystemService.ReadyToFall);

    public void SetView(ViewHud view) => ViewHud = view;

    /// <summary>What the score will be after the show, so that the stars can be counted before it.</summary>
    public int GetFinalScore() => Level.CountStars + (int)TypeStar.FinishLevel * Math.Max(0, _bonusMoves);

    /// <summary>Takes the board over. The show itself waits until it is asked for.</summary>
    public void FinishLevel()
    {
        Finish = true;
        _services.GameBoard.LockTouch = true;
        Level.OnCompleteGoal -= FinishLevel;
        _bonusMoves = Level.CountMove;

        if (Config.IsAvtoFinalization)
            Run(ManualDelayStartFinalizationSystem());
        else
            Log.Info(Match2Channel.Match2Services, "Match2Finalization -> FinishLevel");
    }

    public override void Dispose()
    {
        Level.OnCompleteGoal -= FinishLevel;
        Level.OnEditCountMoves -= OnEditCountMoves;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Level.OnCompleteGoal += FinishLevel;
        Level.OnEditCountMoves += OnEditCountMoves;
    }

    private ITask Run(IEnumerator routine) => _services.Task.TaskScheduler.Execute(routine);

    private IEnumerator ManualDelayStartFinalizationSystem()
    {
        while (IsBoardBusy || _services.TeleportService.IsActiveTelepotrs)
            yield return new TaskWait(0.1f);
        Match2Events.FinishedMoveField();
    }

    private void OnEditCountMoves(int count)
    {
        if (count < 1)
            _services.GameBoardEvents.ON_SYSTEMS_UPDATED += OnSystemsUpdated;
    }

    private void OnSystemsUpdated()
    {
        _services.GameBoardEvents.ON_SYSTEMS_UPDATED -= OnSystemsUpdated;
        Run(WaitOutLastMove());
    }

    // The last move may still win the level, with whatever it has set off and whatever it has sent flying.
    private IEnumerator WaitOutLastMove()
    {
        do
        {
            yield return new TaskWait(DelayBeforeCheckField);
            if (Finish)
                yield break;
        }
        while (IsBoardBusy || _services.GameBoard.FireworksUnderWay > 0);

        yield return new TaskWait(DelayBeforeNoMoves);
        if (_services.GoalService.HasFlyingObjects)
            _services.GoalService.OnFinishMovingGoals += TryOpenNoMoves;
        else
            TryOpenNoMoves();
    }

    private void TryOpenNoMoves()
    {
        _services.GoalService.OnFinishMovingGoals -= TryOpenNoMoves;
        if (Finish || Level.CountMove > 0)
            return;

        Log.Info(Match2Channel.Match2Services, "Match2Finalization > OnEditCountMoves");
        if (_services.GameBoardEvents.HasPossibleMove)
            Level.EndedMoves();
        else
            Level.PossibleMovesEnded();
    }
}
