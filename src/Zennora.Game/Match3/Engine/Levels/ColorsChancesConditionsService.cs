/*
 * Changes the settings of the random colour generator while a level is played. Initialize sorts
 * the level's conditions by kind and subscribes the checks to moves, board updates and goals;
 * without conditions it subscribes nothing. The checks for moves, cubes and goals go through
 * Begin, and the first two also through End, with _inForce making sure that a condition is applied
 * once and not on every event. The combined moves and goals conditions bypass _inForce and apply
 * their settings directly.
 */
using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Switches the colour chances as the level's conditions come and go. The one that changed last decides.</summary>
public sealed class ColorsChancesConditionsService : BaseService
{
    /// <summary>
    /// Besides being the ends of the scale, these switch a combined condition off when used as its
    /// limit.
    /// </summary>
    private const int ZeroGoalsDonePercent = 0, AllGoalsDonePercent = 100;

    private readonly Subscriptions _subscriptions = new();
    private readonly HashSet<ColorCondition> _inForce = [];
    /// <summary>
    /// Null when the level has no condition of that kind, which turns the matching check into a
    /// no-op.
    /// </summary>
    private ColorCondition? _movesCondition, _cubesCondition, _goalsCondition;
    private List<ColorCondition> _movesAndGoalsConditions = [];

    /// <summary>In whole percent; -1 when there is nothing to collect.</summary>
    public static int GetDonePercent(List<LevelGoalInfo> goals) => goals.Sum(goal => goal.CountGoalTotal) is var total and > 0
        ? (int)(AllGoalsDonePercent * (1 - (float)goals.Sum(goal => goal.CountGoal) / total))
        : -1;

    /// <summary>
    /// Lets each condition begin again after a retry; the generator's settings are not touched
    /// here.
    /// </summary>
    public void Restart() => _inForce.Clear();

    public void CheckMovesCountConditions(int movesCount)
    {
        if (_movesCondition is not { } condition)
            return;

        // With a limit of 5, 4 moves begin the condition and 5 end it.
        if (movesCount < condition.valueWeight[ColorCondition.MovesCountLessThan])
            Begin(condition);
        else
            End(condition);
    }

    public void CheckCubesCountConditions()
    {
        if (_cubesCondition is not { } condition)
            return;

        var cubes = _contexts.game.GetGroup(GameMatcher.Color);
        // Two limits keep the state from flipping at every small change. With 30 and 20, 31 cubes
        // begin it, 25 leave it as it is and 19 end it. The upper test skips cubes marked for
        // destruction, while the lower one counts the whole group.
        if (cubes.Count(cube => !cube.isDestroy) > condition.valueWeight[ColorCondition.CubesCountMoreThan])
            Begin(condition);
        else if (cubes.Count < condition.valueWeight[ColorCondition.CubesCountLessThan])
            End(condition);
    }

    /// <summary>This condition never ends.</summary>
    public void CheckGoalsesCountConditions(List<LevelGoalInfo> goals)
    {
        // With 5 of 20 still to collect, 75 percent is done, which is above a limit of 50. The -1
        // for no goals stays below any limit from 0 up.
        if (_goalsCondition is { } condition && GetDonePercent(goals) > condition.valueWeight[ColorCondition.GoalsDoneMoreThan])
            Begin(condition);
    }

    /// <summary>These never end either, and are tried again whenever the moves come to their number.</summary>
    public void CheckMovesAndGoalsConditions(int movesCount)
    {
        var done = GetDonePercent(_services.LevelController.LevelGoal);
        // -1 has to be ruled out first, as it would count as less than any positive limit. If
        // several conditions hold, the first in the level's order is taken.
        if (done != -1 && _movesAndGoalsConditions.Find(Holds) is { } found)
            SetNewConfigs(found);

        bool Holds(ColorCondition condition)
        {
            var limit = condition.valueWeight[ColorCondition.GoalsDoneLessOrMoreThan];
            // The move count must match exactly. With a limit of 40, 39 percent suits the "less"
            // kind, 41 the "more" kind and 40 neither.
            return condition.valueWeight[ColorCondition.MovesCountEquals] == movesCount
                && (condition.typeCondition == ColorConditions.MovesEqualsAndGoalsLess
                    ? limit != ZeroGoalsDonePercent && done < limit
                    : limit != AllGoalsDonePercent && done > limit);
        }
    }

    public override void Dispose()
    {
        _subscriptions.Dispose();
        // Clears the announced condition, so that none stays active after the level's service is
        // gone.
        Match2Events.SetActiveColorCondition(null);
    }

    protected override void Initialize()
    {
        base.Initialize();
        var conditions = _services.LevelConfig.LevelOptions().ColorConditions;
        if (conditions.Count == 0)
            return;

        // Find takes the first of a kind, so a second Moves, Cubes or Goals condition in the level
        // has no effect.
        _movesCondition = conditions.Find(condition => condition.typeCondition == ColorConditions.Moves);
        _cubesCondition = conditions.Find(condition => condition.typeCondition == ColorConditions.Cubes);
        _goalsCondition = conditions.Find(condition => condition.typeCondition == ColorConditions.Goals);
        _movesAndGoalsConditions = conditions.FindAll(condition =>
            condition.typeCondition is ColorConditions.MovesEqualsAndGoalsLess or ColorConditions.MovesEqualsAndGoalsMore);

        // The facade reports the moves that are added, as well as those that are spent.
        _subscriptions.Add(Match2Events.OnEditCountMoves, CheckMovesCountConditions);
        _subscriptions.Add(Match2Events.OnEditCountMoves, CheckMovesAndGoalsConditions);
        _subscriptions.Add(_services.GameBoardEvents.ON_SYSTEMS_UPDATED, CheckCubesCountConditions);
        _subscriptions.Add(_services.LevelController.OnUpdateLevelGoals, CheckGoalsesCountConditions);
        _subscriptions.Add(_services.LevelController.OnRetryGame, Restart);
    }

    private void Begin(ColorCondition condition)
    {
        // Add returns false for a condition already in force, so repeated events do not set the
        // generator again.
        if (_inForce.Add(condition))
            SetNewConfigs(condition);
    }

    private void End(ColorCondition condition)
    {
        // The checks call this whenever their limit is not met. Without this guard, each such call
        // would reset the generator and undo what another condition had set.
        if (!_inForce.Remove(condition))
            return;

        // Goes back to the defaults even if another condition is still in force.
        _services.RandomService.SetColorGeneratorDefaultConfig();
        Match2Events.SetActiveColorCondition(null);
    }

    private void SetNewConfigs(ColorCondition condition)
    {
        _services.RandomService.SetColorGeneratorConfig(condition.optionColor);
        // Individual settings go in after the general ones and are left out when the condition has
        // none.
        if (condition.colorConfig.Count > 0)
            _services.RandomService.SetColorGeneratorIndividualConfigs(condition.colorConfig);
        Match2Events.SetActiveColorCondition(condition);
    }
}
