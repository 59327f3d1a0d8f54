/*
 * Routes each lost layer of one kind of element to its service, which either refreshes the skin or
 * plays the end.
 */
using Zennora.Game.Match3.Engine.Elements;

namespace Zennora.Game.Match3.Systems.Elements.Regrowing;

/// <summary>Has the element's service show a lost layer, or its end.</summary>
public abstract class ConsistentMatchableFinalizationSystemBase(
    Contexts contexts, ServicesContext services, ConsistentMatchableServiceBase service)
    : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Gradation.Removed;

    protected override bool Filter(GameEntity entity) => entity.Is(service.Type) && entity.hasGradation;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            // A mark left here would keep the element out of later matches and regrowth, which
            // pass over marked ones.
            if (entity.hasCollisionAnimation)
                entity.RemoveCollisionAnimation();

            // A count of 0 is still alive; going below it is the end.
            if (entity.gradation.RemainingCount < 0)
                service.DestroyAnimation(entity);
            else
                service.ValidateSkin(entity);
        }
    }
}
