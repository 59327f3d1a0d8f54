namespace Zennora.Game.Match3.Systems.Elements.BigGoals;

/// <summary>A match takes a layer for each of the four cells that it touches.</summary>
public sealed class BigGoalMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.BigGoal)
{
    protected override bool TakesMatches => !IsPlayPowerUp && IsCubeMove;

    protected override bool IsReached(GameEntity cell, List<GameEntity> cubes) =>
        !_services.GameBoard.IsSuperCellPowerUpActivation(cubes) && cubes.Exists(cube => cube.hasItemPreviousPosition
            && cube.itemPreviousPosition.Value - cell.itemPosition.Value is { X: 0, Y: 1 or -1 } or { X: 1 or -1, Y: 0 });
}
