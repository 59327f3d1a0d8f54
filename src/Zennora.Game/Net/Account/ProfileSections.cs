using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;
using Old = Zennora.Game.Net.Deprecated;

namespace Zennora.Game.Net.Account;

/// <summary>Which manager owns which section of the saved game. Sections travel by reference, in both directions.</summary>
internal static class ProfileSections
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

    public static void Adopt(ManagersContexts managers, ClientProfile profile)
    {
        managers.GameValuesManager.Parse(profile);
        managers.TutorialManager.Parse(profile);
        AdoptFeatures(managers, profile);
        managers.UserManager.Parse(profile);

        // After the values and the rooms: without a section of its own, it works the day out from them.
        managers.QuestDataManager.Parse(profile);
        managers.TutorialManager.CheckTutorials();
        managers.SeasonEventManager.Parse(profile);
        managers.ClubManager.Parse(profile);
    }

    /// <summary>The old format knew neither seasons nor clubs, so those two keep what they have.</summary>
    public static void AdoptMigrated(ManagersContexts managers, ClientProfile profile)
    {
        managers.GameValuesManager.Parse(profile);
        managers.TutorialManager.Parse(profile);
        managers.QuestDataManager.Parse(profile);
        managers.TutorialManager.CheckTutorials();
        AdoptFeatures(managers, profile);
        managers.UserManager.Parse(profile);
    }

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
