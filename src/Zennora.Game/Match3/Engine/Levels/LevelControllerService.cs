using Zennora.Game.Flow.Events;
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Counts the moves, goals and score of the level in play.</summary>
public sealed partial class LevelControllerService : BaseService
{
    /// <summary>The level is won, and its bonus show is over.</summary>
    public OneListener OnFinishLevel = new();

    /// <summary>The moves are spent, on a board where more of them could still be played.</summary>
    public OneListener OnEndedMoves = new();

    /// <summary>The moves are spent, and nothing is left to tap.</summary>
    public OneListener OnPossibleMovesEnded = new();

    public OneListener<int> OnEditCountMoves = new(), OnSubtractMove = new(), OnUpdateCountStars = new();
    public OneListener<ElementTypes, TypeStar> OnAddScoreForElement = new();
    public OneListener OnRetryGame = new();

    private static LevelControllerService? _instance;

    public static LevelControllerService Instance => _instance ??= new LevelControllerService();

    public int CountMove { get; private set; }

    public int MaxCountMove { get; private set; }

    /// <summary>The score.</summary>
    public int CountStars { get; private set; }

    public bool IsFinishLevel { get; private set; }

    /// <summary>Starts a level. This needs no board, and usually comes before there is one.</summary>
    public void CreateConfig(int countLevel, List<LevelGoal> levelGoal, bool withEvent)
    {
        IsAllGoalsComplete = IsFinishLevel = _instantGoalsSended = false;
        LevelGoal.Clear();
        CountMove = MaxCountMove = countLevel;
        if (withEvent)
            OnEditCountMoves.Invoke(countLevel);

        CreateGoals(levelGoal);
        if (withEvent)
            OnUpdateLevelGoals.Invoke(LevelGoal);

        CountStars = 0;
    }

    public void MinusMove()
    {
        if (CountMove < 1)
            return;

        CountMove--;
        OnSubtractMove.Invoke(CountMove);
        OnEditCountMoves.Invoke(CountMove);
        Match2AnalyticsEvents.OnMoveUse();
        if (CountMove < 1)
            IsActiveMatch2(false);
    }

    /// <summary>Tells nobody; <see cref="Match2Events.AddMove"/> does.</summary>
    public void AddMove(int count)
    {
        CountMove += count;
        IsActiveMatch2(true);
    }

    /// <summary>After the last goal only the bonus counts, which is what disables the check.</summary>
    public void AddCountStars(int points, ElementTypes elementType, bool disableCompleteCheck = false)
    {
        if (IsAllGoalsComplete && !disableCompleteCheck)
            return;

        Log.Info(Match2Channel.Score, $"add stars -> {elementType}->{points}");
        OnAddScoreForElement.Invoke(elementType, (TypeStar)points);
        CountStars += points;
        OnUpdateCountStars.Invoke(CountStars);
    }

    /// <inheritdoc cref="AddCountStars(int, ElementTypes, bool)"/>
    public void AddCountStars(TypeStar points, ElementTypes elementType, bool disableCompleteCheck = false) =>
        AddCountStars((int)points, elementType, disableCompleteCheck);

    public void IsActiveMatch2(bool value) => _services.GameBoard.LockTouch = !value;

    public void FinishLevel()
    {
        IsFinishLevel = true;
        OnFinishLevel.Invoke();
    }

    public void EndedMoves() => OnEndedMoves.Invoke();

    public void PossibleMovesEnded() => OnPossibleMovesEnded.Invoke();

    public void RetryGameEvent() => OnRetryGame.Invoke();

    /// <summary>The controller outlives the level, so listeners on its other events must leave by themselves.</summary>
    public override void Dispose()
    {
        OnFinishLevel.RemoveAll();
        OnEndedMoves.RemoveAll();
        OnEditCountMoves.RemoveAll();
        OnUpdateLevelGoals.RemoveAll();
        OnUpdateCountStars.RemoveAll();
    }
}
