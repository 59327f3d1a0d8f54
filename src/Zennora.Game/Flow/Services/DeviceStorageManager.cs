using Zennora.Platform.Device;

namespace Zennora.Game.Flow.Services;

public sealed class DeviceStorageManager : BaseManager
{
    private const long Reserve = 10_048_576;

    public bool EnoughStorageSize(long required)
    {
        var free = DeviceInfo.FreeDiskMB << 20;
        if (required >= free)
            Log.Info(Channel.Log, $"Space: {free} Required: {required} save file fit in space: {false}");
        return required < free;
    }

    public bool BundlesFitInStorage(long required) => EnoughStorageSize(required + Reserve);
}
