namespace Zennora.Game.Flow.Services;

public sealed class BackButtonManager : BaseManager;
