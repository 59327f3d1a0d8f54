/*
 * Holds the old save's balances, lives, boosters and level position, with LivesData and
 * BoosterData nested inside. The short keys must stay as they are for old files to be read.
 */
using Newtonsoft.Json;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Deprecated;

public sealed class GameValuesData
{
    [JsonProperty("s")] public int Keys;
    [JsonProperty("c")] public int Coins;
    [JsonProperty("ed")] public LivesData? LivesData;
    [JsonProperty("e")] public int Lives;
    [JsonProperty("ect")] public int LivesRestoringTime;
    [JsonProperty("m2b")] public Dictionary<BoosterType, BoosterData>? Match2BoosterDictionary;
    [JsonProperty("cl")] public int CurrentLevel;
    [JsonProperty("ul")] public int UnfinishedLevel;
    [JsonProperty("ulst")] public int UnfinishedLevelStartTime;
    [JsonProperty("tbs")] public List<BoosterType>? tutorialBoosters;
    /// <summary>
    /// Has no short key, so it is stored under its own name.
    /// </summary>
    public int lastSaveDate;
}

public sealed class LivesData
{
    [JsonProperty("ead")] public int UnlimitedLivesAddedDate;
    [JsonProperty("eed")] public int UnlimitedLivesExpirationDate;
}

/// <summary>
/// Keys count per object: in {"c":5,"m2b":{"1":{"c":2}}} the outer "c" gives 5 coins and the inner
/// one a booster count of 2.
/// </summary>
public sealed class BoosterData
{
    [JsonProperty("c")] public int count;
    [JsonProperty("sut")] public int startUnlimTime;
    [JsonProperty("d")] public int duration;
}
