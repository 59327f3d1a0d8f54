namespace Zennora.Game.Debug;

public sealed class CheatsManager : BaseManager;
