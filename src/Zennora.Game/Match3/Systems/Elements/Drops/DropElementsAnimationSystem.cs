/*
 * Answers a hit on a drop element with a resisting animation, then clears the hit so that the
 * element stays in play.
 */
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Drops;

/// <summary>A drop element shrugs off every hit.</summary>
public sealed class DropElementsAnimationSystem(Contexts contexts, ServicesContext services)
    : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) =>
        entity.Is(ElementTypes.DropElement) && entity is { hasCollisionAnimation: true, isDestroy: false, isForceDestroy: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            // The view is looked up through Head, and a running animation is not interrupted.
            if (services.ItemViews.Pool.Get(entity.Head) is { IsAnimationPlay: false } view)
                view.Animation = ItemAnimationsConstants.RESIST;

            // Done even if no animation started, so the element does not stay locked.
            entity.RemoveCollisionAnimation();
            entity.isInteractive = entity.isMovable = true;
        }
    }
}
