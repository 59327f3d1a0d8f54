namespace Zennora.Game.Match3.Systems.Board;

/// <summary>The last of the pipeline: announces a frame in which items came or went.</summary>
public sealed class OnSystemsUpdated(Contexts contexts, ServicesContext services) : BaseReactiveSystem(contexts.game, services)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.ElementType.AddedOrRemoved;

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities) => _services.GameBoardEvents.OnSystemsUpdated();
}
