namespace Zennora.Game.Flow.Settings;

public sealed class PlayerPrefsManager : BaseManager;
