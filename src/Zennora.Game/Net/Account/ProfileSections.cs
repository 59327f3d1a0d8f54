using System.Linq.Expressions;
using System.Reflection;
using Newtonsoft.Json;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;
using Old = Zennora.Game.Net.Deprecated;

namespace Zennora.Game.Net.Account;

/// <summary>Which manager owns which section of the saved game. Sections travel by reference, in both directions.</summary>
public static class ProfileSections
{
    /// <summary>
    /// Every section that a manager owns, in the profile's order: its member, its owner, the owner's live record, and the save
    /// of the old format that it was made from, where there was one.
    /// </summary>
    // Each row: the profile's member (p), the owner (m), the owner's record (o), then the owner's reader of its old file and the
    // member of the migration's request (c) that this fills.
    public static readonly IReadOnlyList<ProfileSection> Table =
    [
        Row(p => p.General, m => m.UserManager, o => o.SyncData, o => o.OldData<Old.PlayerData>()?.SyncData,
            (c, old) => c.PlayerSyncData = old, mayBeAbsent: true),
        Row(p => p.GameProgress, m => m.GameValuesManager, o => o.Data, o => o.OldData<Old.GameValuesData>(),
            (c, old) => c.GameValuesData = old),
        Row(p => p.TutorialProgress, m => m.TutorialManager, o => o.Data, o => o.OldData<Old.TutorialData>(),
            (c, old) => c.TutorialData = old),
        Row(p => p.QuestsProgress, m => m.QuestDataManager, o => o.CurrentDay, o => o.OldData<Old.QuestsDayData>(),
            (c, old) => c.QuestsData = old),
        Row(p => p.DailyTasks, m => m.DailyTasksManager, o => o.Data, o => o.OldData<Old.DailyTasksData>(),
            (c, old) => c.DailyTasks = old),
        Row(p => p.TreasureChest, m => m.TreasureChestManager, o => o.Data, o => o.OldData<Old.TreasureChestData>(),
            (c, old) => c.TreasureChestData = old),
        Row(p => p.StarChest, m => m.StarChestManager, o => o.Data, o => o.OldData<Old.StarChestData>(),
            (c, old) => c.StarChestData = old),
        Row(p => p.StarterPack, m => m.StarterPackManager, o => o.Data, o => o.OldData<Old.StarterPackLocalData>(),
            (c, old) => c.StarterPacksData = old),
        Row(p => p.PromoPack, m => m.PromoPackManager, o => o.Data, o => o.OldData<Old.PromoPackLocalData>(),
            (c, old) => c.PromoPacksData = old),
        Row(p => p.WheelOfFortune, m => m.WheelOfFortuneManager, o => o.Data, o => o.OldData<Old.WheelOfFortuneData>(),
            (c, old) => c.WheelOfFortune = old),
        Row(p => p.PaymentStatus, m => m.PayerStatusManager, o => o.Data, o => o.OldData<Old.PayerStatusData>(),
            (c, old) => c.PayerStatusData = old),
        Row(p => p.Analytics, m => m.AnalyticsDataManager, o => o.Data, o => o.OldData<Old.AnalyticsData>(),
            (c, old) => c.AnalyticsData = old),
        Row(p => p.Rooms, m => m.BuildingDataManager, o => o.Data, o => o.OldData<List<Old.RoomData>>(),
            (c, old) => c.RoomData = old),
        Row(p => p.Diary, m => m.DiaryManager, o => o.Data, o => o.OldData<Old.DiaryData>()?.diaryData,
            (c, old) => c.DiaryData = old),
        Row(p => p.Characters, m => m.CharactersManager, o => o.Data,
            o => o.OldData<Dictionary<CharacterId, Old.CharacterMemory>>(), (c, old) => c.charactersMemory = old),
        Row(p => p.LivesInbox, m => m.LivesInboxManager, o => o.Data, o => o.OldData<Old.LivesInboxData>(),
            (c, old) => c.LivesInboxData = old),
        Row(p => p.MultiOffer, m => m.MultiOfferManager, o => o.Data, o => o.OldData<Old.MultiOfferLocalData>(),
            (c, old) => c.MultiOfferData = old),

        // The old format knew neither seasons nor clubs.
        Row(p => p.SeasonEvent, m => m.SeasonEventManager, o => o.Data, mayBeAbsent: true),
        Row(p => p.Club, m => m.ClubManager, o => o.Data, mayBeAbsent: true),
    ];

    /// <summary>Each section that a manager owns, by its member's name, in the profile's order.</summary>
    public static readonly IReadOnlyList<string> Names = [.. Table.Select(static section => section.Name)];

    /// <summary>
    /// The sections that a profile may be without: the player's identity, which the user manager then keeps, and the two that
    /// profiles of the old format never had. The local records stay as they are.
    /// </summary>
    public static readonly IReadOnlyList<string> MayBeAbsent =
        [.. Table.Where(static section => section.MayBeAbsent).Select(static section => section.Name)];

    // The features take theirs after the values and the tutorial, in this order, which their side effects were made for.
    private static readonly IReadOnlyList<ProfileSection> Features = [.. new[]
    {
        nameof(ClientProfile.StarChest), nameof(ClientProfile.StarterPack), nameof(ClientProfile.PromoPack),
        nameof(ClientProfile.WheelOfFortune), nameof(ClientProfile.Diary), nameof(ClientProfile.PaymentStatus),
        nameof(ClientProfile.Characters), nameof(ClientProfile.Rooms), nameof(ClientProfile.DailyTasks),
        nameof(ClientProfile.TreasureChest), nameof(ClientProfile.Analytics), nameof(ClientProfile.LivesInbox),
        nameof(ClientProfile.MultiOffer),
    }.Select(static name => Table.Single(section => section.Name == name))];

    /// <summary>The owners' live records, which the profile that is sent holds by reference.</summary>
    public static ClientProfile Gather(ManagersContexts managers)
    {
        var profile = new ClientProfile();
        foreach (var section in Table)
            section.Set(profile, section.Live(managers));
        return profile;
    }

    /// <summary>This device's saves of the old format; a missing file leaves its member null.</summary>
    public static Old.AllGameDataContract GatherOld(ManagersContexts managers)
    {
        var old = new Old.AllGameDataContract();
        foreach (var section in Table)
            section.TakeOld?.Invoke(managers, old);
        return old;
    }

    /// <exception cref="JsonSerializationException">A section that the profile cannot be without is missing or null.</exception>
    public static ClientProfile Whole(ClientProfile profile, IReadOnlyCollection<string> mayBeAbsent)
    {
        if (Table.FirstOrDefault(section => !mayBeAbsent.Contains(section.Name) && section.Of(profile) == null) is { } missing)
            throw new JsonSerializationException($"The profile has no {missing.Name}: nothing of it is taken.");
        return profile;
    }

    /// <summary>
    /// What the migration's answer may be without: the sections for which this device's old save has no file, and the two that
    /// the old format never had. A section made from a file that the device sent cannot be missing.
    /// </summary>
    public static List<string> MayBeAbsentFromMigrated(ManagersContexts managers)
    {
        // The request is filled only to learn which files there are.
        var request = new Old.AllGameDataContract();
        return
        [
            .. Table.Where(section => section.TakeOld is not { } take || !take(managers, request)).Select(static section => section.Name),
        ];
    }

    /// <summary>The sections whose save files were found damaged and set aside in this run.</summary>
    public static List<string> Lost(ManagersContexts managers) =>
        [.. Table.Where(section => section.Owner(managers).HasSetAsideSave).Select(static section => section.Name)];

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
        var putBack = Table.Select(section => section.Owner(managers).Remember()).ToList();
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
        foreach (var section in Table.Where(section => names.Contains(section.Name)))
            section.Set(part, section.Of(profile));
        return part;
    }

    private static void AdoptFeatures(ManagersContexts managers, ClientProfile profile)
    {
        foreach (var feature in Features)
            feature.Owner(managers).Parse(profile);
    }

    /// <summary>A row of the table. Its name, and how it is read and set, come from the property that it names.</summary>
    private static ProfileSection Row<TOwner, TRecord>(Expression<Func<ClientProfile, TRecord?>> member,
        Func<ManagersContexts, TOwner> owner, Func<TOwner, TRecord> live, bool mayBeAbsent = false)
        where TOwner : class, ISectionOwner
        where TRecord : class, new()
    {
        var property = (PropertyInfo)((MemberExpression)member.Body).Member;
        var of = property.GetMethod!.CreateDelegate<Func<ClientProfile, TRecord?>>();
        var set = property.SetMethod!.CreateDelegate<Action<ClientProfile, TRecord?>>();
        return new(property.Name, owner, managers => live(owner(managers)), of,
            (profile, record) => set(profile, (TRecord?)record), static () => new TRecord(), mayBeAbsent, TakeOld: null);
    }

    /// <summary>A row of a section that was made from a save of the old format.</summary>
    private static ProfileSection Row<TOwner, TRecord, TOld>(Expression<Func<ClientProfile, TRecord?>> member,
        Func<ManagersContexts, TOwner> owner, Func<TOwner, TRecord> live, Func<TOwner, TOld?> readOld,
        Action<Old.AllGameDataContract, TOld?> putOld, bool mayBeAbsent = false)
        where TOwner : class, ISectionOwner
        where TRecord : class, new()
        where TOld : class
    {
        return Row(member, owner, live, mayBeAbsent) with { TakeOld = Take };

        bool Take(ManagersContexts managers, Old.AllGameDataContract request)
        {
            var old = readOld(owner(managers));
            putOld(request, old);
            return old != null;
        }
    }
}
