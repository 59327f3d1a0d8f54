/*
 * Makes a clay tile interactive when its gradation changes, then lets ValidateClay dent or break
 * it. A tile that has no gradation left by then is made interactive and nothing more.
 */
namespace Zennora.Game.Match3.Systems.Elements.Clays;

public sealed class ClayFinalizationSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    private readonly ClayLogicSystem _clayLogic = BaseLogicSystem.Create<ClayLogicSystem>(contexts, services);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Gradation.Removed;

    protected override bool Filter(GameEntity entity) => ClayLogicSystem.IsClay(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var tile in entities)
        {
            tile.isInteractive = true;
            _clayLogic.ValidateClay(tile);
        }
    }
}
