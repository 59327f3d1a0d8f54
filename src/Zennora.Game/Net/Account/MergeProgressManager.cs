using Zennora.Game.Net.Merge;
using Zennora.Game.Net.Protocol;

namespace Zennora.Game.Net.Account;

/// <summary>Lets the player choose when the server holds other progress for the account than this device does.</summary>
public sealed class MergeProgressManager : BaseManager
{
    /// <summary>The choice is made, or there was nothing to choose. Each listener removes itself.</summary>
    public OneListener OnMergeProgress = new();

    private ProfileInfo? _profileInfo;

    public bool IsActiveMerge { get; private set; }

    public void Parce(ProfileInfo profileInfo)
    {
        if (!_managersContexts.UserManager.IsDeviceSaveProgressIsLast && _managersContexts.FacebookManager.IsLoggedIn())
            CheckMergeProgress(profileInfo);
    }

    public void CheckMergeProgress(ProfileInfo profileInfo)
    {
        var values = _managersContexts.GameValuesManager;
        if (values.Coins == profileInfo.Coins && values.CurrentLevel == profileInfo.Level)
            OnMergeProgress.Invoke();
        else
            OpenMergeProgressWindow(profileInfo);
    }

    /// <summary>Outside the house the window waits for the pop-ups that follow the start-up.</summary>
    public void OpenMergeProgressWindow(ProfileInfo profileInfo)
    {
        _profileInfo = profileInfo;
        IsActiveMerge = true;
        _managersContexts.UserManager.FbRewardWasGot = true;
        _managersContexts.NetManager.RequestManager.ResetRequestQueue();
        if (_managersContexts.GameStateManager.Current == GameState.Renovation)
            OpenMergeWindow();
    }

    public void OpenMergeWindow()
    {
        if (_profileInfo != null)
            _managersContexts.WindowsManager.ForceOpen(WindowType.MergeProgressWindows, new MergeWindowsData(_profileInfo));
    }

    public void MergeProgress()
    {
        IsActiveMerge = false;
        OnMergeProgress.Invoke();
    }
}
