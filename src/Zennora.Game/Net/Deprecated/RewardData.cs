/*
 * Holds the old save's reward features: the wheel, daily tasks, the two chests and the inbox of
 * lives. Each top-level class is a separate entry of AllGameDataContract, and the task and inbox
 * item classes appear only in their parents' lists. Lists without an initializer are null when
 * their key is absent.
 */
using Newtonsoft.Json;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Deprecated;

public sealed class WheelOfFortuneData
{
    /// <summary>
    /// Starts at -1, so a file without "lct" can be told from one that saved 0.
    /// </summary>
    [JsonProperty("lct")] public int LastCompletedTime = -1;
    [JsonProperty("wp")] public bool WasPaid;
    [JsonProperty("psa")] public bool PaidSpinAvailable;
    /// <summary>
    /// Starts empty, so spins can be counted by config id without a null check on the dictionary.
    /// </summary>
    [JsonProperty("spn")] public Dictionary<string, int> SpinsByConfigId = [];
}

public sealed class DailyTasksData
{
    [JsonProperty("st")] public int startTime;
    [JsonProperty("tz")] public int timeZone;
    [JsonProperty("t")] public List<DailyTaskData>? tasks;
}

/// <summary>
/// The key "t" is the type here but the list in the parent: {"t":[{"t":0,"p":3}]} is one task with
/// progress 3.
/// </summary>
public sealed class DailyTaskData
{
    [JsonProperty("t")] public DailyTaskTypeEvent type;
    [JsonProperty("s")] public DailyTaskState state;
    [JsonProperty("p")] public int progress;
    [JsonProperty("ct")] public int claimTime;
    [JsonProperty("rt")] public int refreshTime;
    [JsonProperty("rc")] public bool isRewardClaimed;
}

public sealed class TreasureChestData
{
    [JsonProperty("cl")] public int CurrentLevel;
    [JsonProperty("clrd")] public int ChestLevelReadyToOpen;
    [JsonProperty("et")] public int ExpirationTime;
    [JsonProperty("wn")] public int WeekNumber;
    [JsonProperty("est")] public int EventStartLevel;
    [JsonProperty("evs")] public bool EventWasShown;
    [JsonProperty("evp")] public bool EventWasPassed;
    [JsonProperty("ei")] public string? EventId;
    [JsonProperty("cr")] public List<int>? WeekDaysRange;
    /// <summary>
    /// Unlike ExpirationTime, which is an integer under "et", this is a DateTime.
    /// </summary>
    [JsonProperty("eed")] public DateTime EventEndDay;
}

public sealed class StarChestData
{
    [JsonProperty("stars")] public int TotalStars;
    [JsonProperty("opened_count")] public int OpenedChestsCount;
    [JsonProperty("claimed")] public bool ClaimAllRewards;
}

public sealed class LivesInboxData
{
    [JsonProperty("it")] public List<LivesInboxItemData>? Items;
}

/// <summary>
/// Being a struct, an item read from the list is a copy. To change one, alter the copy and store it
/// back at its index.
/// </summary>
public struct LivesInboxItemData
{
    [JsonProperty("t")] public RewardType Type;
    [JsonProperty("c")] public int Count;
    [JsonProperty("s")] public string? Source;
}
