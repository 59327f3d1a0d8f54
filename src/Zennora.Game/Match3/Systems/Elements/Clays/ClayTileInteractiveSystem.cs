using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Systems.Elements.Clays;

/// <summary>Joins the tiles that are at rest, whenever one lands.</summary>
public sealed class ClayTileInteractiveSystem(Contexts contexts, ServicesContext services)
    : BaseReactiveSystem(contexts.game, services)
{
    private readonly Group<GameEntity> _collection = contexts.game.GetGroup(GameMatcher.ClayNeighborsModel);
    private readonly ClayLogicSystem _clayLogic = BaseLogicSystem.Create<ClayLogicSystem>(contexts, services);
    private int _runs;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Interactive.Added;

    protected override bool Filter(GameEntity entity) => ClayLogicSystem.IsClay(entity) && entity.hasItemPosition;

    // The first run is the building of the board, and the second is kept silent.
    protected override void Execute(List<GameEntity> entities)
    {
        if (++_runs > 1)
            _clayLogic.ValidateClayTilesGroup([.. _collection.Where(tile => tile.isMovable)], prevPos: false);
        if (_runs > 2)
            _services.SoundService.Play(SoundName.SandLanding);
    }
}
