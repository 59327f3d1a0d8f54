namespace Zennora.Game.Flow.Services;

public sealed class HudManager : BaseManager;
