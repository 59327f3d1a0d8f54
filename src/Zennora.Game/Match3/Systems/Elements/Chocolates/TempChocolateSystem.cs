/*
 * Passes the growing pieces that were hit to ChocolateService, which cancels them as one batch.
 * ChocolateWasDestroy is raised too, so that ChocolateMatchSystem grows nothing until the next
 * move clears it.
 */
namespace Zennora.Game.Match3.Systems.Elements.Chocolates;

/// <summary>Stops chocolate that is hit while it grows.</summary>
public sealed class TempChocolateSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity.hasTempChocolate;

    protected override void Execute(List<GameEntity> entities)
    {
        _services.ChocolateService.ChocolateWasDestroy = true;
        _services.ChocolateService.CancelChocolateSpawn(entities);
    }
}
