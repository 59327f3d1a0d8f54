namespace Zennora.Game.Flow.Services;

public sealed class DeviceStorageManager : BaseManager;
