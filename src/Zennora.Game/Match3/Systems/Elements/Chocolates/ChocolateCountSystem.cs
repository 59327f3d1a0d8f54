namespace Zennora.Game.Match3.Systems.Elements.Chocolates;

/// <summary>Raises the goal for each piece that has grown. Not for a pipeline whose chocolate service does that itself.</summary>
public sealed class ChocolateCountSystem(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Chocolate.Added;

    protected override bool Filter(GameEntity entity) =>
        entity is { hasChocolate: true, chocolate.CreateType: ElementCreateType.Match };

    protected override void Execute(List<GameEntity> entities) =>
        entities.ForEach(_ => _services.LevelController.AddGoal(ElementTypes.Chocolate));
}
