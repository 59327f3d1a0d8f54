namespace Zennora.Game.Match3.Systems.Cubes;

/// <summary>Scores a burst cube and takes it off the board, which wakes the fall and the refill.</summary>
public sealed class CubeDestroySystem(Contexts contexts, ServicesContext services) : BasePowerUpDestroySystem(contexts)
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isDestroy: true, hasColor: true, isForceDestroy: false, isGoal: false };

    protected override void Destroy(GameEntity entity)
    {
        services.ScoreCube(entity);
        services.ItemEntity.PushEntity(entity, ElementTypes.Cell);
    }
}
