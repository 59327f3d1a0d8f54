/*
 * Holds the daily tasks' switch, timings and reward counts under short JSON keys. Callers ask for
 * a count by difficulty, and it is looked up in the configured rows.
 */
using Newtonsoft.Json;
using Zennora.Game.Content.Configs;

namespace Zennora.Game.Content.Settings;

/// <summary>Times are in seconds.</summary>
public sealed class DailyTasksSettings
{
    [JsonProperty("enable")] public bool Enable;
    [JsonProperty("gd")] public int globalDuration;
    [JsonProperty("rtc")] public int refreshTaskCooldown;
    [JsonProperty("tsc")] public int taskStartCooldown;

    /// <summary>A period starts when it is set up, not at local midnight.</summary>
    [JsonProperty("sn")] public bool isStartNow;

    [JsonProperty("rc")] public List<DailyTasksRewardsSettings> rewardsCount = [];

    /// <summary>
    /// The first row of that difficulty wins, and a difficulty without a row gives 0, as does an
    /// empty list.
    /// </summary>
    public int GetRewardsCount(DailyTaskDifficulty difficulty) => rewardsCount.Find(row => row.difficult == difficulty)?.count ?? 0;
}

public sealed class DailyTasksRewardsSettings
{
    [JsonProperty("dif")] public DailyTaskDifficulty difficult;
    [JsonProperty("c")] public int count;
}
