namespace Zennora.Game.Level;

public sealed class Match2BridgeManager : BaseManager;
