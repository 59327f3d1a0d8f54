using Zennora.Game.Framework.Saves;
using Zennora.Game.UI.Common.Messages;
using Zennora.Platform.Device;

namespace Zennora.Game.Flow.Services;

/// <summary>Says whether something still fits on the device, and warns the player who comes back to a full one.</summary>
public sealed class DeviceStorageManager : BaseManager
{
    private const long Reserve = 10_048_576;

    public long AvailableSpaceInB => DeviceInfo.FreeDiskMB << 20;

    public bool EnoughStorageMinSize => EnoughStorageSize(Reserve);

    public bool EnoughStorageSize(long required)
    {
        var free = AvailableSpaceInB;
        if (required >= free)
            Log.Info(Channel.Log, $"Space: {free} Required: {required} save file fit in space: {false}");
        return required < free;
    }

    public bool BundlesFitInStorage(long required) => EnoughStorageSize(required + Reserve);

    public void CheckEnoughStorageSize()
    {
        if (_managersContexts.GameStateManager.Current != GameState.Renovation)
            return;

        var (windows, fits) = (_managersContexts.WindowsManager, EnoughStorageMinSize);
        if (!fits && !windows.IsOpenedCurrentWindow(WindowType.CommonInfoWindow))
            windows.ForceOpen(WindowType.CommonInfoWindow, new LowSpaceInfoWindowData());
        else if (fits && windows.OpenedWindowData is LowSpaceInfoWindowData)
            windows.Close();
    }

    public override void Dispose()
    {
        _managersContexts.ApplicationBehaviourManager.RESUME -= CheckEnoughStorageSize;
        DataHandler.OnSaveFailed -= WarnOfFailedSave;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ApplicationBehaviourManager.RESUME += CheckEnoughStorageSize;
        DataHandler.OnSaveFailed += WarnOfFailedSave;
    }

    // Over whatever is open, which comes back when the player has read it; the game goes on, and saves again at the next chance.
    private void WarnOfFailedSave()
    {
        if (_managersContexts.WindowsManager.OpenedWindowData is not LowSpaceInfoWindowData)
            _managersContexts.WindowsManager.Open(WindowType.CommonInfoWindow, new LowSpaceInfoWindowData());
    }
}
