namespace Zennora.Game.Flow.States;

public sealed class GameStateManager : BaseManager
{
    public GameState Current { get; set; } = GameState.Initialization;
}
