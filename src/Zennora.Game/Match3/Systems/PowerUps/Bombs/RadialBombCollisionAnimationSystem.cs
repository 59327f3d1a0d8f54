/*
 * Reacts to a collision component on a bomb by igniting it once. Ignite marks the bomb active and
 * starts one of two tasks: a lone bomb hits the cells around it and is spent after a short wait,
 * while the head of a merge first plays its animation and then hits targets chosen beforehand. A
 * hit can take a layer or add a collision component, which in turn sets off other power-ups. Spend
 * finally marks the bomb for its destroy system. Derived classes add effects through the virtual
 * methods.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.PowerUps.Bombs;

using Zennora.Game.Match3.Tasks;

/// <summary>Explodes each bomb that is hit: 3 x 3 cells, or 7 x 7 for the head of merged bombs.</summary>
public class RadialBombCollisionAnimationSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    private const float DELAY_TIME_FOR_DESTROY_L_BOMB = 0.3f, DELAY_TIME_FOR_DESTROY_BIG_BOMB = 0.1f;
    private const int LittleSide = 3, BigSide = 7;

    private readonly Group<GameEntity> _powerUpsAnimations = contexts.game.GetGroup(GameMatcher.PowerUpAnimation);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity is { hasCollisionAnimation: true, hasBomb: true };

    protected override void Execute(List<GameEntity> entities)
    {
        _services.LevelContinuousActivatedPowerUpsService.PlusActivatedPowerUpCount(entities.Count);
        // The filter is asked again because an entity may have changed since it was collected, and
        // IsActive keeps a bomb that is hit twice from exploding twice.
        foreach (var bomb in entities.Where(bomb => Filter(bomb) && !bomb.bomb.IsActive))
            Ignite(bomb);
    }

    protected virtual void PLayLittleBombDestroyAnimation(GameEntity headEntity) =>
        ViewOf(headEntity).Animation = ItemAnimationsConstants.DESTROY;

    protected virtual void CompleteDestroyBigBomb(GameEntity headEntity, List<GameEntity> destroyEntity)
    {
        _services.PowerUpFXService.ShakeField();
        ExecuteTask(DestroyBigBombTargets(headEntity, destroyEntity));
    }

    protected BaseItemView ViewOf(GameEntity bomb) => _services.ItemViews.Pool.Get<BaseItemView>(bomb);

    private static IEnumerator DestroyBigBombTargets(GameEntity head, List<GameEntity> targets)
    {
        var blast = new DestroyHead();
        // The query is lazy, so a target that loses its position through an earlier hit in this
        // loop is passed over.
        foreach (var target in targets.Where(target => target.hasItemPosition))
        {
            if (target.hasGradation)
                ReplaceGradation(target, blast);
            else
                target.ReplaceCollisionAnimation(TypeCollision.RadialPowerUp);
        }

        yield return new TaskWait(DELAY_TIME_FOR_DESTROY_BIG_BOMB);
        head.Spend();
    }

    // A big goal loses a layer for each of its cells, anything else one to a blast.
    private static void ReplaceGradation(GameEntity item, DestroyHead blast)
    {
        // An item of four cells lying wholly inside the blast is found four times but loses one
        // layer, whereas a big goal skips this check and loses four.
        if (!item.Is(ElementTypes.BigGoal))
        {
            if (blast.Spares(item))
                return;
            blast.Record(item);
        }

        item.LoseLayer();
    }

    private void Ignite(GameEntity bomb)
    {
        _services.ItemEntity.DailyTaskEvent(bomb, bomb.collisionAnimation.TypeCollision);
        bomb.ReplacePowerUp(isActive: true);
        bomb.isInteractive = false;
        bomb.bomb.IsActive = true;

        // A merged bomb that is not the head goes on below as a small one, though without stars.
        if (bomb is { hasPowerUpAnimation: true, powerUpAnimation.IsHead: true })
        {
            // The members have slid onto the one that was tapped, which need not be the head.
            var tapped = _powerUpsAnimations.FirstOrDefault(member =>
                member is { powerUpAnimation: { Combination: Combination.BigRadialBomb, IsTouch: true }, hasItemPosition: true });
            // Without a tapped member that still has a cell, the blast is centred on the head.
            ExecuteTask(StartBigBombDestroy(bomb, CellOf(tapped ?? bomb)));
            Log.Info(Match2Channel.PowerUpSystem, $"RadialBombCollisionAnimationSystem -> active big bomb - {CellOf(bomb)}");
            return;
        }

        if (!bomb.hasPowerUpAnimation)
            _services.LevelController.AddCountStars(TypeStar.Bomb, ElementTypes.Bomb);
        _services.SoundService.Play(SoundName.RadialPUUse);
        ExecuteTask(StartDestroyLitleBomb(bomb, CellOf(bomb)));
    }

    private IEnumerator StartDestroyLitleBomb(GameEntity bomb, Vector2Int centre)
    {
        var blast = new DestroyHead();
        foreach (var item in ItemsAround(centre, LittleSide))
        {
            if (item.hasGradation)
                ReplaceGradation(item, blast);
            // This also passes over the bomb at the centre, which still holds the collision that
            // set it off.
            if (item.isDestroy || item.hasCollisionAnimation)
                continue;

            item.isInteractive = false;
            item.AddCollisionAnimation(TypeCollision.RadialPowerUp);
        }

        PLayLittleBombDestroyAnimation(bomb);
        yield return new TaskWait(DELAY_TIME_FOR_DESTROY_L_BOMB);
        bomb.Spend();
    }

    private IEnumerator StartBigBombDestroy(GameEntity head, Vector2Int centre)
    {
        // ToList fixes the targets before the animation, so items that arrive during it are not
        // hit. The merged bombs, head included, carry a power-up animation and are left out.
        var targets = ItemsAround(centre, BigSide).Where(item => !item.isDestroy && !item.hasPowerUpAnimation).ToList();
        targets.ForEach(target => target.isInteractive = false);

        var view = ViewOf(head);
        view.Animation = ItemAnimationsConstants.MERGE_DESTROY;
        view.Layer = LayerConstants.UI;
        yield return new TaskWait(view.AnimationLength);
        CompleteDestroyBigBomb(head, targets);
    }

    /// <summary>
    /// A bomb that has lost its board position is placed by where its picture stands.
    /// </summary>
    private Vector2Int CellOf(GameEntity entity) =>
        entity.hasItemPosition ? entity.itemPosition.Value : _services.GameBoard.GameBoard.CellAt(entity.itemLocalPosition.Value);

    /// <summary>
    /// For centre 4 and side 3 the range starts at 4 - 1 and gives 3, 4 and 5; side 7 gives 1 to 7.
    /// Cells where the lookup finds no typed item are dropped, and an item of several cells can
    /// come up more than once.
    /// </summary>
    private IEnumerable<GameEntity> ItemsAround(Vector2Int centre, int side) =>
        from row in Enumerable.Range(centre.Y - side / 2, side)
        from column in Enumerable.Range(centre.X - side / 2, side)
        let item = _gameContext.GetEntityWithItemPosition(column, row)
        where item is { hasElementType: true }
        select item;
}
