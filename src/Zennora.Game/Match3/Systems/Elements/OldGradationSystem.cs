namespace Zennora.Game.Match3.Systems.Elements;

/// <summary>Has the layers of each new item remembered, so that a hit can be scored by how many it took.</summary>
public sealed class OldGradationSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Gradation.Added;

    protected override bool Filter(GameEntity entity) => entity.hasGradation;

    protected override void Execute(List<GameEntity> entities) => entities.ForEach(_services.OldGradation.AddNewGradationItem);
}
