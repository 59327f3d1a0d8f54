namespace Zennora.Game.Flow.States;

public sealed class GameStateManager : BaseManager
{
    /// <summary>With the previous state and the new one.</summary>
    public OneListener<GameState, GameState> ON_TRANSITION = new();

    public GameState Current { get; set; } = GameState.Initialization;
}
