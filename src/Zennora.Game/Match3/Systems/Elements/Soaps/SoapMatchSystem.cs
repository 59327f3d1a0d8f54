namespace Zennora.Game.Match3.Systems.Elements.Soaps;

/// <summary>Soap alone is also hit by super cubes that turn into power-ups.</summary>
public sealed class SoapMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.Soap)
{
    protected override bool IsReached(GameEntity soap, List<GameEntity> cubes) =>
        soap.isMovable && _services.Match.IsNeighbor(soap, cubes);
}
