namespace Zennora.Game.Match3.Systems.Elements;

/// <summary>
/// Hears of each plain group of cubes that is cleared, and hits the elements of its kinds that lie beside it, once each.
/// </summary>
public abstract class NeighborMatchSystem(Contexts contexts, ServicesContext services, params ElementTypes[] kinds)
    : BaseReactiveSystem(contexts.game, services)
{
    private readonly Group<GameEntity> _elementTypesGroup = contexts.game.GetGroup(GameMatcher.ElementType);

    protected List<GameEntity> Elements => [.. _elementTypesGroup.Where(element => kinds.Contains(element.elementType.Value))];

    /// <summary>Some elements take no match while a power-up plays, or after a move that was not a tap on cubes.</summary>
    protected virtual bool TakesMatches => true;

    protected bool IsPlayPowerUp => _services.GameBoardEvents.IsPlayPowerUp;

    protected bool IsCubeMove =>
        _gameContext.gameBoardEntity is not { hasInputMatch: true, inputMatch.NameMatch: not NameMatch.Cube };

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Destroy.Added;

    protected override bool Filter(GameEntity entity) => entity.hasColor && entity.IsHitBy(TypeCollision.none);

    protected override void Execute(List<GameEntity> entities)
    {
        if (!TakesMatches)
            return;

        foreach (var element in Elements)
            if (IsReached(element, entities))
                Hit(element);
    }

    protected virtual bool IsReached(GameEntity element, List<GameEntity> cubes) =>
        _services.Match.IsNeighbor(element, cubes, ignoreSuperCubePowerup: true);

    /// <summary>Takes a layer, or marks an element without layers as hit.</summary>
    protected virtual void Hit(GameEntity element)
    {
        if (element.hasGradation)
            element.LoseLayer();
        else
            element.ReplaceCollisionAnimation(TypeCollision.none);
    }
}
