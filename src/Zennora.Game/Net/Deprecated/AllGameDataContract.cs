/*
 * Joins the old save objects into one JSON object under short keys. Those keys are the contract
 * with the server: a field may be renamed freely, but a changed JsonProperty name changes what is
 * sent.
 */
using Newtonsoft.Json;
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Net.Deprecated;

/// <summary>The save files of the old format, packed as they were read for the server to convert. A missing file is null.</summary>
public sealed class AllGameDataContract
{
    [JsonProperty("i")] public GameValuesData? GameValuesData;
    [JsonProperty("qst")] public QuestsDayData? QuestsData;
    [JsonProperty("bo")] public List<RoomData>? RoomData;
    [JsonProperty("trl")] public TutorialData? TutorialData;
    /// <summary>
    /// Holds the bare dictionary, not the DiaryData wrapper that has the same name as this field.
    /// </summary>
    [JsonProperty("dia")] public Dictionary<int, List<SimpleNote>>? DiaryData;
    [JsonProperty("dwe")] public WheelOfFortuneData? WheelOfFortune;
    [JsonProperty("dtl")] public DailyTasksData? DailyTasks;
    [JsonProperty("tc")] public TreasureChestData? TreasureChestData;
    [JsonProperty("sc")] public StarChestData? StarChestData;
    [JsonProperty("pay")] public PayerStatusData? PayerStatusData;
    /// <summary>
    /// The same type is read under "sync" in PlayerData but written here under "syn".
    /// </summary>
    [JsonProperty("syn")] public PlayerSyncData? PlayerSyncData;
    [JsonProperty("sp")] public StarterPackLocalData? StarterPacksData;
    [JsonProperty("pp")] public PromoPackLocalData? PromoPacksData;
    [JsonProperty("li")] public LivesInboxData? LivesInboxData;
    /// <summary>
    /// By default Newtonsoft writes enum dictionary keys as names, so renaming a CharacterId member
    /// alters the payload.
    /// </summary>
    [JsonProperty("chs")] public Dictionary<CharacterId, CharacterMemory>? charactersMemory;
    [JsonProperty("ad")] public AnalyticsData? AnalyticsData;
    [JsonProperty("mold")] public MultiOfferLocalData? MultiOfferData;
}
