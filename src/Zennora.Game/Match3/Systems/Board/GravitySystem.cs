namespace Zennora.Game.Match3.Systems.Board;

/// <summary>
/// A pass over the board that follows the emptying of a cell. While a power-up plays, it waits for the end of that.
/// </summary>
public abstract class GravitySystem : BaseReactiveSystem
{
    protected GravitySystem(Contexts contexts, ServicesContext services) : base(contexts.game, services) =>
        services.GameBoardEvents.ON_FINISH_PLAY_POWER_UP += Pass;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.GameBoardElement.Added;

    protected override bool Filter(GameEntity entity) => entity.Is(TypeCell.empty);

    protected override void Execute(List<GameEntity> entities)
    {
        if (!_services.GameBoardEvents.IsPlayPowerUp && !_services.GameBoard.LockFallSystem)
            Pass();
    }

    protected abstract void Pass();
}
