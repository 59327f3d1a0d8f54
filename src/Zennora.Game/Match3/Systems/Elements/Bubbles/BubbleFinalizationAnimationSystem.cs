namespace Zennora.Game.Match3.Systems.Elements.Bubbles;

/// <summary>Bursts the bubble over each cube that is destroyed, and each power-up that goes off.</summary>
public sealed class BubbleFinalizationAnimationSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.Destroy.Added | GameMatcher.ForceDestroy.Added | GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity.hasColor || entity.hasPowerUp;

    protected override void Execute(List<GameEntity> entities) => _services.BubbleService.CheckDestroyBuble(entities);
}
