/*
 * Breaks each chocolate that receives a collision, in two stages. Execute starts the sound and
 * animation, empties the cell and counts the goal at once, and a task then waits out the
 * animation, adds the stars and hands back the entity. The flag raised on ChocolateService is the
 * one ChocolateMatchSystem reads before it lets chocolate grow.
 */
using System.Collections;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Chocolates;

using Zennora.Game.Match3.Tasks;

/// <summary>Any hit breaks a chocolate, and keeps the rest from growing in this move.</summary>
public class ChocolateCollisionSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity.Is(ElementTypes.Chocolate);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var view = _services.ItemViews.Pool.Get<BaseItemView>(entity);
            _services.SoundService.Play(SoundName.ChocolateDestroy);
            _services.ChocolateService.ChocolateWasDestroy = true;
            PlayDestroyAniimation(view);
            entity.BecomeEmptyCell();
            _services.LevelController.MatchGoal(ElementTypes.Chocolate);
            ExecuteTask(DestroyChocolate(entity, view));
        }
    }

    /// <summary>
    /// Called before the task reads AnimationLength, so an override must leave the view on the
    /// animation that the task should wait for.
    /// </summary>
    protected virtual void PlayDestroyAniimation(BaseItemView view) => view.Animation = ItemAnimationsConstants.DESTROY;

    private IEnumerator DestroyChocolate(GameEntity entity, BaseItemView view)
    {
        yield return new TaskWait(view.AnimationLength);
        entity.isDestroy = true;
        _services.LevelController.AddCountStars(TypeStar.Bomb, ElementTypes.Chocolate);
        _services.ItemEntity.PushEntity(entity, ElementTypes.Chocolate);
    }
}
