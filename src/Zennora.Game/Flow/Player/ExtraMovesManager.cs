namespace Zennora.Game.Flow.Player;

public sealed class ExtraMovesManager : BaseManager;
