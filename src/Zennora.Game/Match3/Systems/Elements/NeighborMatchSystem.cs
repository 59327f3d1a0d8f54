using System.Collections.Generic;
using System.Linq;

namespace Zennora.Game.Match3.Systems.Elements;

/// <summary>
/// Hears of each plain group of cubes that is cleared, and hits the elements of its kinds that lie beside it, once each.
/// </summary>
public abstract class NeighborMatchSystem(Contexts contexts, ServicesContext services, params ElementTypes[] kinds)
    : BaseReactiveSystem(contexts.game, services)
{
    private readonly Group<GameEntity> _elementTypesGroup = contexts.game.GetGroup(GameMatcher.ElementType);

    protected List<GameEntity> Elements => [.. _elementTypesGroup.Where(element => kinds.Contains(element.elementType.Value))];

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Destroy.Added;

    protected override bool Filter(GameEntity entity) => entity.hasColor && entity.IsHitBy(TypeCollision.none);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var element in Elements)
            if (_services.Match.IsNeighbor(element, entities, ignoreSuperCubePowerup: true))
                Hit(element);
    }

    /// <summary>Takes a layer, unless the element does something else.</summary>
    protected virtual void Hit(GameEntity element) => element.Head.ReplaceGradation(element.Head.gradation.RemainingCount - 1);
}
