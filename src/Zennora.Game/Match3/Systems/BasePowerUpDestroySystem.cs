namespace Zennora.Game.Match3.Systems;

/// <summary>Finishes, one by one, the entities of its filter that have been flagged <c>Destroy</c>.</summary>
public abstract class BasePowerUpDestroySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Destroy.Added;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            Destroy(entity);
    }

    protected abstract void Destroy(GameEntity entity);
}
