/*
 * Turns a tap on a power-up into a move. Derived systems pick the entity through Filter; Execute
 * then looks up a combination, takes off the move, and either fires the power-up alone or merges
 * it with its linked entities. Firing adds a collision component, to which the collision systems
 * react, while merging hands the linked entities to the merge service. Both end in Report, a merge
 * only if it is listed in Merges.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Match3.Systems.PowerUps;

/// <summary>A tap on a power-up is a move: it fires alone, or merges with those that it touches.</summary>
public abstract class BasePowerUpMatchSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    /// <summary>
    /// A combination missing from this table still merges, but Merge then reports nothing for it.
    /// </summary>
    private static readonly Dictionary<Combination, (DailyTaskTypeEvent Task, NameMatch Name)> Merges = new()
    {
        [Combination.BigRadialBomb] = (DailyTaskTypeEvent.MixBombsAndBombs, NameMatch.BigRadialBomb),
        [Combination.TwoRocket] = (DailyTaskTypeEvent.MixRocketsAndRockets, NameMatch.TwoLineBomb),
        [Combination.RadialBombLineRocket] = (DailyTaskTypeEvent.MixRocketsAndBombs, NameMatch.LineAndRadialBomb),
        [Combination.ColorCompassLineBomb] = (DailyTaskTypeEvent.MixRocketAndCompasses, NameMatch.ColorAndLineBomb),
        [Combination.ColorCompassRadialBomb] = (DailyTaskTypeEvent.MixBombsAndCompasses, NameMatch.ColorAndRadialBomb),
        [Combination.BigColorCompass] = (DailyTaskTypeEvent.MixCompassesAndCompasses, NameMatch.BigColorBomb),
    };

    /// <summary>
    /// A power-up that already carries a collision or merge animation is refused, so a second tap
    /// cannot start it again.
    /// </summary>
    protected static bool IsTappedAtRest(GameEntity entity) =>
        entity is { hasTouchItem: true, touchItem.IsClicked: true, hasPowerUpAnimation: false, hasCollisionAnimation: false };

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.TouchItem.Added;

    protected override void Execute(List<GameEntity> entities)
    {
        // A tap dropped here costs no move.
        if (_services.GameBoardEvents.IsPlayPowerUp)
            return;

        // Exactly one tapped entity is expected in a batch; Single throws on more.
        var current = entities.Single();
        var combination = _services.FindMergeCombination.FindCombination(current, out var linked).Combination;
        _services.LevelController.MinusMove();
        if (combination == Combination.None)
            Fire(current);
        else
            Merge(current, combination, linked);

        _services.RotateRocket.OnSubtractMove(_services.LevelController.CountMove);
    }

    private void Fire(GameEntity current)
    {
        var kind = PowerUpKind.Of(current);
        _services.GameBoardEvents.OnPowerUp(true);
        _services.LevelAbility.PlusPowerUpPointsByInput([kind.Name], current.itemPosition.Value);
        Report(kind.Task, TypeMatch.PowerUp, kind.Name, current);
        // The collision systems check only that the component is present, so even the type none
        // sets the power-up off.
        current.ReplaceCollisionAnimation(TypeCollision.none);
        Lift(current);
    }

    private void Merge(GameEntity current, Combination combination, List<GameEntity> linked)
    {
        // The head flag is carried over, so the component must be on the tapped entity by now,
        // although the filter admits only entities without it.
        current.ReplacePowerUpAnimation(combination, current.powerUpAnimation.IsHead, isTouch: true);
        linked.ForEach(Lift);
        _services.MergePowerUp.Merge(linked);
        if (Merges.TryGetValue(combination, out var merge))
            Report(merge.Task, TypeMatch.MergePowerUp, merge.Name, current);
    }

    private void Report(DailyTaskTypeEvent task, TypeMatch type, NameMatch name, GameEntity tapped)
    {
        Match2DailyTasksEvents.TaskProgressChange(task);
        _gameContext.gameBoardEntity?.ReplaceInputMatch(type, name, tapped.itemPosition.Value);
    }

    private void Lift(GameEntity powerUp) => _services.ItemViews.Pool.Get(powerUp)?.Layer = LayerConstants.PowerUp;
}
