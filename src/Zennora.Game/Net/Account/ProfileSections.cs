using Newtonsoft.Json;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;
using Old = Zennora.Game.Net.Deprecated;

namespace Zennora.Game.Net.Account;

/// <summary>Which manager owns which section of the saved game. Sections travel by reference, in both directions.</summary>
public static class ProfileSections
{
    public static ClientProfile Gather(ManagersContexts managers) => new()
    {
        General = managers.UserManager.SyncData,
        GameProgress = managers.GameValuesManager.Data,
        TutorialProgress = managers.TutorialManager.Data,
        QuestsProgress = managers.QuestDataManager.CurrentDay,
        DailyTasks = managers.DailyTasksManager.Data,
        TreasureChest = managers.TreasureChestManager.Data,
        StarChest = managers.StarChestManager.Data,
        StarterPack = managers.StarterPackManager.Data,
        PromoPack = managers.PromoPackManager.Data,
        WheelOfFortune = managers.WheelOfFortuneManager.Data,
        PaymentStatus = managers.PayerStatusManager.Data,
        Analytics = managers.AnalyticsDataManager.Data,
        Rooms = managers.BuildingDataManager.Data,
        Diary = managers.DiaryManager.Data,
        Characters = managers.CharactersManager.Data,
        LivesInbox = managers.LivesInboxManager.Data,
        MultiOffer = managers.MultiOfferManager.Data,
        SeasonEvent = managers.SeasonEventManager.Data,
        Club = managers.ClubManager.Data,
    };

    public static Old.AllGameDataContract GatherOld(ManagersContexts managers) => new()
    {
        GameValuesData = managers.GameValuesManager.OldData<Old.GameValuesData>(),
        QuestsData = managers.QuestDataManager.OldData<Old.QuestsDayData>(),
        RoomData = managers.BuildingDataManager.OldData<List<Old.RoomData>>(),
        TutorialData = managers.TutorialManager.OldData<Old.TutorialData>(),
        DiaryData = managers.DiaryManager.OldData<Old.DiaryData>()?.diaryData,
        WheelOfFortune = managers.WheelOfFortuneManager.OldData<Old.WheelOfFortuneData>(),
        DailyTasks = managers.DailyTasksManager.OldData<Old.DailyTasksData>(),
        TreasureChestData = managers.TreasureChestManager.OldData<Old.TreasureChestData>(),
        StarChestData = managers.StarChestManager.OldData<Old.StarChestData>(),
        PayerStatusData = managers.PayerStatusManager.OldData<Old.PayerStatusData>(),
        PlayerSyncData = managers.UserManager.OldData<Old.PlayerData>()?.SyncData,
        StarterPacksData = managers.StarterPackManager.OldData<Old.StarterPackLocalData>(),
        PromoPacksData = managers.PromoPackManager.OldData<Old.PromoPackLocalData>(),
        LivesInboxData = managers.LivesInboxManager.OldData<Old.LivesInboxData>(),
        charactersMemory = managers.CharactersManager.OldData<Dictionary<CharacterId, Old.CharacterMemory>>(),
        AnalyticsData = managers.AnalyticsDataManager.OldData<Old.AnalyticsData>(),
        MultiOfferData = managers.MultiOfferManager.OldData<Old.MultiOfferLocalData>(),
    };

    /// <summary>
    /// The sections that a profile may be without: the player's identity, which the user manager then keeps, and the two that
    /// profiles of the old format never had. The local records stay as they are.
    /// </summary>
    public static readonly IReadOnlyList<string> MayBeAbsent =
        [nameof(ClientProfile.General), nameof(ClientProfile.SeasonEvent), nameof(ClientProfile.Club)];

    /// <summary>Each section that a manager owns, by its member's name, in the profile's order.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        .. typeof(ClientProfile).GetProperties().Select(static member => member.Name)
            .Where(static name => name is not (nameof(ClientProfile.Id) or nameof(ClientProfile.ModifiedOn) or nameof(ClientProfile.ServerPromo))),
    ];

    /// <exception cref="JsonSerializationException">A section that the profile cannot be without is missing or null.</exception>
    public static ClientProfile Whole(ClientProfile profile, IReadOnlyCollection<string> mayBeAbsent)
    {
        if (Names.Except(mayBeAbsent).FirstOrDefault(name => SectionOf(profile, name) == null) is { } missing)
            throw new JsonSerializationException($"The profile has no {missing}: nothing of it is taken.");
        return profile;
    }

    /// <summary>
    /// What the migration's answer may be without: the sections for which this device's old save has no file, and the two that
    /// the old format never had. A section made from a file that the device sent cannot be missing.
    /// </summary>
    public static List<string> MayBeAbsentFromMigrated(ManagersContexts managers)
    {
        var old = GatherOld(managers);
        (object? Old, string Section)[] made =
        [
            (old.GameValuesData, nameof(ClientProfile.GameProgress)), (old.QuestsData, nameof(ClientProfile.QuestsProgress)),
            (old.RoomData, nameof(ClientProfile.Rooms)), (old.TutorialData, nameof(ClientProfile.TutorialProgress)),
            (old.DiaryData, nameof(ClientProfile.Diary)), (old.WheelOfFortune, nameof(ClientProfile.WheelOfFortune)),
            (old.DailyTasks, nameof(ClientProfile.DailyTasks)), (old.TreasureChestData, nameof(ClientProfile.TreasureChest)),
            (old.StarChestData, nameof(ClientProfile.StarChest)), (old.PayerStatusData, nameof(ClientProfile.PaymentStatus)),
            (old.PlayerSyncData, nameof(ClientProfile.General)), (old.StarterPacksData, nameof(ClientProfile.StarterPack)),
            (old.PromoPacksData, nameof(ClientProfile.PromoPack)), (old.LivesInboxData, nameof(ClientProfile.LivesInbox)),
            (old.charactersMemory, nameof(ClientProfile.Characters)), (old.AnalyticsData, nameof(ClientProfile.Analytics)),
            (old.MultiOfferData, nameof(ClientProfile.MultiOffer)),
        ];
        return [nameof(ClientProfile.SeasonEvent), nameof(ClientProfile.Club), .. made.Where(static pair => pair.Old == null).Select(static pair => pair.Section)];
    }

    /// <summary>The sections whose save files were found damaged and set aside in this run.</summary>
    public static List<string> Lost(ManagersContexts managers) => [.. Names.Where(name => OwnerOf(managers, name) is { HasSetAsideSave: true })];

    /// <summary>
    /// Replaces the player's sections by the profile's, or only those named when some are. All or nothing: should an owner
    /// throw, every section and the login are put back as they were, and the exception goes on to the answer's error road.
    /// </summary>
    public static void Adopt(ManagersContexts managers, ClientProfile profile, IReadOnlyCollection<string>? only = null)
    {
        var taken = only is null or { Count: 0 } ? profile : Only(profile, only);
        AllOrNothing(managers, () =>
        {
            managers.GameValuesManager.Parse(taken);
            managers.TutorialManager.Parse(taken);
            AdoptFeatures(managers, taken);
            managers.UserManager.Parse(taken);

            // After the values and the rooms.
            managers.QuestDataManager.Parse(taken);
            managers.TutorialManager.CheckTutorials();
            managers.SeasonEventManager.Parse(taken);
            managers.ClubManager.Parse(taken);
        });
    }

    /// <summary>The old format knew neither seasons nor clubs, so those two keep what they have.</summary>
    public static void AdoptMigrated(ManagersContexts managers, ClientProfile profile) => AllOrNothing(managers, () =>
    {
        managers.GameValuesManager.Parse(profile);
        managers.TutorialManager.Parse(profile);

        // Without a section of its own, it works the day out from the values.
        managers.QuestDataManager.Parse(profile, isMigrated: true);
        managers.TutorialManager.CheckTutorials();
        AdoptFeatures(managers, profile);
        managers.UserManager.Parse(profile);
    });

    private static void AllOrNothing(ManagersContexts managers, Action adopt)
    {
        var putBack = Names.Select(name => OwnerOf(managers, name)!.Remember()).ToList();
        try
        {
            adopt();
        }
        catch
        {
            foreach (var restore in putBack)
                Guarded(restore);
            throw;
        }

        managers.UserManager.ProfileTaken();
    }

    // One owner that fails to go back must not keep the others from it.
    private static void Guarded(Action restore)
    {
        try
        {
            restore();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static ClientProfile Only(ClientProfile profile, IReadOnlyCollection<string> names)
    {
        var part = new ClientProfile { Id = profile.Id, ModifiedOn = profile.ModifiedOn };
        foreach (var name in names.Intersect(Names))
            typeof(ClientProfile).GetProperty(name)!.SetValue(part, SectionOf(profile, name));
        return part;
    }

    private static object? SectionOf(ClientProfile profile, string name) => typeof(ClientProfile).GetProperty(name)!.GetValue(profile);

    private static ISectionOwner? OwnerOf(ManagersContexts managers, string section) => section switch
    {
        nameof(ClientProfile.General) => managers.UserManager,
        nameof(ClientProfile.GameProgress) => managers.GameValuesManager,
        nameof(ClientProfile.TutorialProgress) => managers.TutorialManager,
        nameof(ClientProfile.QuestsProgress) => managers.QuestDataManager,
        nameof(ClientProfile.DailyTasks) => managers.DailyTasksManager,
        nameof(ClientProfile.TreasureChest) => managers.TreasureChestManager,
        nameof(ClientProfile.StarChest) => managers.StarChestManager,
        nameof(ClientProfile.StarterPack) => managers.StarterPackManager,
        nameof(ClientProfile.PromoPack) => managers.PromoPackManager,
        nameof(ClientProfile.WheelOfFortune) => managers.WheelOfFortuneManager,
        nameof(ClientProfile.PaymentStatus) => managers.PayerStatusManager,
        nameof(ClientProfile.Analytics) => managers.AnalyticsDataManager,
        nameof(ClientProfile.Rooms) => managers.BuildingDataManager,
        nameof(ClientProfile.Diary) => managers.DiaryManager,
        nameof(ClientProfile.Characters) => managers.CharactersManager,
        nameof(ClientProfile.LivesInbox) => managers.LivesInboxManager,
        nameof(ClientProfile.MultiOffer) => managers.MultiOfferManager,
        nameof(ClientProfile.SeasonEvent) => managers.SeasonEventManager,
        nameof(ClientProfile.Club) => managers.ClubManager,
        _ => null,
    };

    private static void AdoptFeatures(ManagersContexts managers, ClientProfile profile)
    {
        managers.StarChestManager.Parse(profile);
        managers.StarterPackManager.Parse(profile);
        managers.PromoPackManager.Parse(profile);
        managers.WheelOfFortuneManager.Parse(profile);
        managers.DiaryManager.Parse(profile);
        managers.PayerStatusManager.Parse(profile);
        managers.CharactersManager.Parse(profile);
        managers.BuildingDataManager.Parse(profile);
        managers.DailyTasksManager.Parse(profile);
        managers.TreasureChestManager.Parse(profile);
        managers.AnalyticsDataManager.Parse(profile);
        managers.LivesInboxManager.Parse(profile);
        managers.MultiOfferManager.Parse(profile);
    }
}
