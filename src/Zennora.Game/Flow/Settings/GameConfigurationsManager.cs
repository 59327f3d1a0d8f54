namespace Zennora.Game.Flow.Settings;

public sealed class GameConfigurationsManager : BaseManager;
