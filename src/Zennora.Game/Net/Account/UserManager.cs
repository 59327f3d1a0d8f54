using System.IO;
using Zennora.Game.Content;
using Zennora.Game.Features.Clubs.Social;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Account;

/// <summary>Who the player is. Logs in, and decides from the answer whether the server's progress replaces this device's.</summary>
public sealed class UserManager : BaseDataManager, ISectionOwner
{
    /// <summary>Raised and emptied when a login has ended, well or not, together with any fetch that it led to.</summary>
    public OneListener OnAuthComplete = new();

    public OneListener PlayerIdChanged = new();
    public OneListener<string> UserIdChangedOnServer = new();

    private PlayerData _data = new();

    public override string DATA_NAME => "General";

    /// <summary>False while the server may hold newer progress from another device.</summary>
    public bool IsDeviceSaveProgressIsLast { get; set; } = true;

    public OwedProfile OwedProfile => _data.OwedProfile;

    /// <summary>With <see cref="OwedProfile.Stored"/>, the only sections that the server's profile is to replace; every one when empty.</summary>
    public IReadOnlyList<string> OwedSections => _data.OwedSections;
    public string UserId => _data.UserId.ToString();
    public Guid UserIdGuid => _data.UserId;
    public bool UserIdExist => _data.UserId != Guid.Empty;
    public string FbId => _data.Social.FbId;
    public General SyncData => _data.SyncData;
    public string PlayerName => SyncData.Name ?? "";
    public bool PlayerNameChanged => SyncData.NameChanged;
    public string PlayerIcon => SyncData.IconName ?? "";
    public int LevelVersion => SyncData.LevelVersion;
    public DateTime LevelVersionDateTime => SyncData.LevelVersionDate;
    public DateTime AppStartTime => SyncData.AppStartTime;
    public DateTime AppInstallDateTime => SyncData.AppInstallDate;
    public DateTime AppLastSeenDateTime => SyncData.AppLastSeenDate;
    public bool RateWasShown => SyncData.RatePopupShown;

    /// <summary>Unlike <see cref="SetFBRewarded"/>, setting it does not ask for a save.</summary>
    public bool FbRewardWasGot
    {
        get => SyncData.FbRewardTaken;
        set => SyncData.FbRewardTaken = value;
    }

    // Beside the old save and not among the profile's files, which a restart deletes.
    private static string MigratedMark => Path.Combine(ConstPath.APPLICATION, "PlayerData.migrated");

    private NetManager Net => _managersContexts.NetManager;

    public void AuthorizeUser(Action? callback)
    {
        OnAuthComplete += callback;
        AuthorizeUser();
    }

    public void AuthorizeUser()
    {
        if (_managersContexts.FacebookManager.IsLoggedIn())
            Net.FacebookAuth();
        else
            Net.GuestAuth();
    }

    public void Parse(AuthResult result)
    {
        var id = result.Profile?.Id ?? throw new ArgumentException("The answer names no player.", nameof(result));
        IsDeviceSaveProgressIsLast = true;
        if (string.IsNullOrEmpty(result.LastUsedDeviceId))
            Log.Error(Channel.ClientServer, "The login's answer has no LastUsedDeviceId.");

        var isOtherPlayer = id != _data.UserId;
        if (isOtherPlayer)
            AdoptPlayer(id, result.IsNew);
        else if (result.LastUsedDeviceId != AppUtils.GetUniqueDeviceID())
            NoteOtherDevice();

        if (result.IsNew && OwedProfile == OwedProfile.Stored)
            Change(() => (_data.OwedProfile, _data.OwedSections) = (OwedProfile.None, []));

        // A fetch that failed earlier is made up for at a start, never under the player's hands.
        var state = _managersContexts.GameStateManager.Current;
        if (isOtherPlayer || (state != GameState.Renovation && state != GameState.Match2))
            RequestOwedProfile();
        else
            OnAuthComplete.InvokeOnce();
    }

    /// <summary>With nothing owed, ends the login.</summary>
    public void RequestOwedProfile()
    {
        if (OwedProfile == OwedProfile.Migrated)
            Net.SendOldProfile();
        else if (OwedProfile == OwedProfile.Stored)
            Net.GetFullProfile();
        else
            OnAuthComplete.InvokeOnce();
    }

    /// <summary>Takes the player's identity from the profile; one without it leaves this device's.</summary>
    public void Parse(ClientProfile profile)
    {
        if (profile.General is { } general)
            Change(() => _data.SyncData = general);
    }

    /// <summary>Every section of a profile has been taken: nothing more is owed, and the login has ended.</summary>
    public void ProfileTaken()
    {
        if (OwedProfile == OwedProfile.Migrated)
            AtomicFile.WriteText(MigratedMark, UserId);

        Change(() => (_data.OwedProfile, _data.OwedSections) = (OwedProfile.None, []));
        OnAuthComplete.InvokeOnce();
    }

    public Action Remember()
    {
        var (general, owed, sections, isUpdated) = (_data.SyncData, _data.OwedProfile, _data.OwedSections, IsDataUpdated);
        return () => (_data.SyncData, _data.OwedProfile, _data.OwedSections, IsDataUpdated) = (general, owed, sections, isUpdated);
    }

    public void ParseError() => OnAuthComplete.InvokeOnce();

    public void SetFacebookId(string id) => Change(() => _data.Social.FbId = Bounds.Cut(id)!);

    public void SetFacebookName(string name) => Change(() => _data.Social.FbName = Bounds.Cut(name)!);

    public void ChangeFBIdOnServer(string id) => SetFacebookId(id);

    public void SetSocial(SocialData social) =>
        Change(() => _data.Social = new SocialData { FbId = Bounds.Cut(social.FbId)!, FbName = Bounds.Cut(social.FbName)! });

    public void SetPlayerName(string name)
    {
        Change(() => (SyncData.Name, SyncData.NameChanged) = (Bounds.Cut(name), true));
        DataHandler.InvokeSaveData();
    }

    public void SetPlayerIcon(string spriteName) => Change(() => SyncData.IconName = Bounds.Cut(spriteName));

    public void SetFBRewarded() => Change(() => SyncData.FbRewardTaken = true);

    public void SetRatedUs() => Change(() => SyncData.RatePopupShown = true);

    public void AddLevelInfo()
    {
        var bridge = _managersContexts.Match2BridgeManager;
        Change(() => (SyncData.LevelVersion, SyncData.LevelVersionDate) = (Bounds.Saturated(bridge.LevelVersion), bridge.LevelVersionDate));
    }

    public void AddAppStartTime() => Change(() => SyncData.AppStartTime = Clock.LocalNow);

    public void AddLastSeenDate() => Change(() => SyncData.AppLastSeenDate = Clock.LocalNow);

    public void ChangeUserIdOnServer(string oldId) => UserIdChangedOnServer.Invoke(oldId);

    public override T? OldData<T>() where T : class => OldData<T>("PlayerData");

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.FacebookManager.UserDataReceived -= OnSocialUser;
        LocalizationManager.OnLocalizeEvent -= OnLanguageChanged;
    }

    protected override void InitializeData() => _data = LoadData<PlayerData>(DATA_NAME) ?? PlayerData.CreateNew();

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.FacebookManager.UserDataReceived += OnSocialUser;
        LocalizationManager.OnLocalizeEvent += OnLanguageChanged;

        // The quest manager is the last to read its files.
        _managersContexts.QuestDataManager.INITIALIZE += OweLostSections;
    }

    protected override void OnSaveData() => SaveData(_data);

    /// <summary>
    /// A section whose file was damaged, or the values of a player who has a house, are lost on this device but not on the
    /// server: they are to be fetched from there, and until then nothing is sent that would overwrite them.
    /// </summary>
    private void OweLostSections()
    {
        _managersContexts.QuestDataManager.INITIALIZE -= OweLostSections;
        var lost = ProfileSections.Lost(_managersContexts);
        if (_managersContexts.GameValuesManager.HadNoSave && !_managersContexts.StartupManager.IsFirstStartup)
            lost.Add(nameof(ClientProfile.GameProgress));
        if (lost.Count == 0 || !UserIdExist || OwedProfile == OwedProfile.Migrated || OwedProfile == OwedProfile.Stored && OwedSections.Count == 0)
            return;

        Log.Info(Channel.LocalData, $"The server's copy of {string.Join(", ", lost.Distinct())} will take the place of what was lost.");
        Change(() => (_data.OwedProfile, _data.OwedSections) = (OwedProfile.Stored, [.. OwedSections.Union(lost)]));
        TrySaveData();
    }

    private void AdoptPlayer(Guid id, bool isNew)
    {
        var migrates = !UserIdExist && !File.Exists(MigratedMark) && OldData<Deprecated.PlayerData>() != null;
        _data.OwedProfile = migrates ? OwedProfile.Migrated : isNew ? OwedProfile.None : OwedProfile.Stored;

        // This device's player, whose own file was damaged and who has just been found again: only that file was lost.
        _data.OwedSections = !UserIdExist && HasSetAsideSave ? [nameof(ClientProfile.General)] : [];
        _data.UserId = id;
        _data.LastUsedDeviceId = DeviceId;
        DataUpdated();
        PlayerIdChanged.Invoke();
    }

    private void NoteOtherDevice()
    {
        IsDeviceSaveProgressIsLast = false;
        if (_data.LastUsedDeviceId != "")
            Net.GetShortProfile(UserId);
        Change(() => _data.LastUsedDeviceId = DeviceId);
    }

    private void OnSocialUser(FacebookUserData user)
    {
        SetFacebookId(user.id);
        SetFacebookName(user.name);
        DataHandler.InvokeSaveData();
    }

    private void OnLanguageChanged() => Change(() => SyncData.Language = Bounds.Cut(LocalizationManager.CurrentLanguage));

    // As long as a save may hold it: the device's own identifier is not ours to bound.
    private static string DeviceId => Bounds.Cut(AppUtils.GetUniqueDeviceID())!;

    private void Change(Action change)
    {
        change();
        DataUpdated();
    }
}
