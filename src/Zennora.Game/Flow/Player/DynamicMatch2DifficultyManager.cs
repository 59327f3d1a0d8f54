namespace Zennora.Game.Flow.Player;

public sealed class DynamicMatch2DifficultyManager : BaseManager;
