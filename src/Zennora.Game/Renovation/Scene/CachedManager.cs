namespace Zennora.Game.Renovation.Scene;

public sealed class CachedManager : BaseManager;
