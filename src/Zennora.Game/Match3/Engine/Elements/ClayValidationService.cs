/*
 * Hands ClayLogicSystem a snapshot of the whole ClayNeighborsModel group to validate, and offers a
 * lookup of an entity by its cell.
 */
using Zennora.Game.Match3.Systems;
using Zennora.Game.Match3.Systems.Elements.Clays;

namespace Zennora.Game.Match3.Engine.Elements;

/// <summary>Redraws the outline of joined clay tiles.</summary>
public sealed class ClayValidationService : BaseService
{
    /// <summary>
    /// Entities without a position are passed over before it is read; the first match wins.
    /// </summary>
    public GameEntity? GetByPosition(Vector2Int position, IEnumerable<GameEntity> entities) =>
        entities.FirstOrDefault(entity => entity.hasItemPosition && entity.itemPosition.Value == position);

    public void ValidateTile() => BaseLogicSystem.Create<ClayLogicSystem>(_contexts, _services)
        .ValidateClayTilesGroup([.. _contexts.game.GetGroup(GameMatcher.ClayNeighborsModel)], prevPos: false);
}
