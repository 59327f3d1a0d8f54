/*
 * Compares the running version with the least one the settings allow, and with the one last noted
 * on the device. CheckGameUpdate either lets the start go on or forces the update window open.
 * CheckGiveReward tells whether the gift is due, and SaveData then grants it and moves the noted
 * version on. The settings must be available before any of these checks.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Settings;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.Game.UI.Common.Updates;

/// <summary>Stops a start when the game is too old for its servers, and knows when an update's gift is due.</summary>
public sealed class GameUpdateChecker
{
    private const string FIRST_INSTALL_VERSION = "-1";

    private readonly ManagersContexts _managerContext;
    private readonly string _currentVersion = DeviceInfo.AppVersion;
    /// <summary>
    /// Other builds note their version under a key of their own, apart from the two named here.
    /// </summary>
    private readonly string _lastVersionPrefs = Defines.PRODUCTION || Defines.PREDPROD ? "LastUpdateVersion" : "LastUpdateVersionDev";
    /// <summary>
    /// Filled only by NeedToUpdate; until then SaveVersion falls back to the current version.
    /// </summary>
    private string? _minVersion;

    public GameUpdateChecker(ManagersContexts managerContext)
    {
        _managerContext = managerContext;
        // Notes the running version at once, so a fresh install is due no gift until a later
        // update.
        if (IsFirstInstall)
            SaveVersion(minVersion: false);
    }

    /// <summary>The version that was installed first, or whose gift was collected last.</summary>
    public string LastVersion
    {
        get => Preferences.GetString(_lastVersionPrefs, FIRST_INSTALL_VERSION);
        set => _managerContext.PlayerPrefsManager.SaveValue(_lastVersionPrefs, value);
    }

    public bool IsFirstInstall => LastVersion == FIRST_INSTALL_VERSION;

    public bool RewardsAvailable => Settings.GeneralRewardsSettings.CheckAvailability(GeneralRewardSource.ForceUpdate);

    public List<Reward>? Rewards => Settings.GeneralRewardsSettings.GetRewardBySource(GeneralRewardSource.ForceUpdate);

    private CDNGameSettings Settings => _managerContext.ContentManager.ContentStorage.GetGameSettings();

    /// <param name="onChecked">Never called for a game that is too old.</param>
    public void CheckGameUpdate(Action onChecked)
    {
        if (NeedToUpdate())
            _managerContext.WindowsManager.ForceOpen(WindowType.NewVersion);
        else
            onChecked();
    }

    public bool NeedToUpdate()
    {
        _minVersion = GetCurrentServerVersion();
        Log.Info("current version: " + _currentVersion);
        Log.Info("min version: " + _minVersion);
        Log.Info("last update version: " + LastVersion);
        return CompareVersions(_currentVersion, _minVersion);
    }

    public string? GetCurrentServerVersion() => Settings.UserConfigs.GetAppVersion();

    /// <summary>Whether the first is the older.</summary>
    public bool CompareVersions(string first, string? second) => !IsFirstInstall && AppUtils.IsAppVersionSmaller(first, second);

    /// <summary>
    /// With 1.2 noted and 1.3 running the gift is due, if it is on offer. Once 1.3 is noted, the
    /// two are equal and this is false.
    /// </summary>
    public bool CheckGiveReward() => CompareVersions(LastVersion, _currentVersion) && RewardsAvailable;

    public void SaveVersion(bool minVersion)
    {
        LastVersion = minVersion ? _minVersion ?? _currentVersion : _currentVersion;
        Log.Info(Channel.Info, "SAVE VERSION: " + LastVersion);
    }

    /// <summary>Grants the update's gift, and notes that it has been given.</summary>
    public void SaveData()
    {
        // Noted before the grant, so that a run that breaks off in between cannot grant the gift
        // twice. Without configured rewards, an empty list is granted and reported.
        SaveVersion(minVersion: false);
        var rewards = Rewards ?? [];
        _managerContext.RewardsManager.Parser.AddRewardArray(rewards, true, true);
        Match2AnalyticsEvents.OnRewardCollect(
            new RewardCollect { rewardSource = "Force Update", rewardsList = rewards }, RewardSourceType.SystemRewards);
    }
}
