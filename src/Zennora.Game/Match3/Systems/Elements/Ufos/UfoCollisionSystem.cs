/*
 * Wipes the hit mark from a UFO as soon as it is added, and makes it movable again.
 */
namespace Zennora.Game.Match3.Systems.Elements.Ufos;

/// <summary>Nothing harms a UFO.</summary>
public sealed class UfoCollisionSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    /// <summary>
    /// The mark may be gone by the time the batch runs, so it is checked before it is removed.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.Is(ElementTypes.Ufo) && entity.hasCollisionAnimation;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var ufo in entities)
        {
            ufo.RemoveCollisionAnimation();
            ufo.isMovable = true;
        }
    }
}
