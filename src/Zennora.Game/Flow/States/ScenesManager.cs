namespace Zennora.Game.Flow.States;

public sealed class ScenesManager : BaseManager;
