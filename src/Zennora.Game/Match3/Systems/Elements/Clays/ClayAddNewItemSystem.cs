/*
 * Calls on ClayValidationService when clay is added. One call serves the whole batch, as it is not
 * told which tiles are new.
 */
namespace Zennora.Game.Match3.Systems.Elements.Clays;

/// <summary>Joins new tiles to the rest.</summary>
public sealed class ClayAddNewItemSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Clay.Added;

    protected override bool Filter(GameEntity entity) => entity.hasClay;

    protected override void Execute(List<GameEntity> entities) => _services.ClayValidationService.ValidateTile();
}
