/*
 * Redraws clay that has moved, treating the batch as one group. Tiles left behind are first parted
 * from the cells that the group left, and the group is then joined afresh at its new cells, only
 * among its own tiles.
 */
namespace Zennora.Game.Match3.Systems.Elements.Clays;

/// <summary>Tiles that fall together stay joined, and part from those that stay behind.</summary>
public sealed class ClayTileItemPositionSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    private readonly ClayLogicSystem _clayLogic = BaseLogicSystem.Create<ClayLogicSystem>(contexts, services);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ItemPreviousPosition.Removed;

    protected override bool Filter(GameEntity entity) => ClayLogicSystem.IsClay(entity) && entity.hasItemPosition;

    protected override void Execute(List<GameEntity> entities)
    {
        _clayLogic.RemoveNeighborsTileForGroup(entities);
        _clayLogic.ValidateClayTilesGroup(entities, prevPos: false);
    }
}
