namespace Zennora.Game.Flow.Services;

public sealed class ScreenActivityManager : BaseManager;
