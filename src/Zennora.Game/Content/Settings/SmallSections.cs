/*
 * Groups small configuration sections that have no logic of their own. A key missing from the JSON
 * leaves the initial value in place, so the switches start off and the lists start empty.
 */
using Newtonsoft.Json;

namespace Zennora.Game.Content.Settings;

public sealed class RenovationSettings
{
    /// <summary>
    /// Created up front, so a configuration without this key still has a room section, with no
    /// cacheable rooms in it.
    /// </summary>
    [JsonProperty("rst")] public RenovationRoomSettings roomSettings = new();
}

public sealed class RenovationRoomSettings
{
    /// <summary>Rooms whose objects and sprites stay in memory when the player leaves them.</summary>
    [JsonProperty("cri")] public List<int> cacheableRoomIds = [];
}

public sealed class ServerSettings
{
    /// <summary>
    /// Stays at 180 unless the configuration gives another number.
    /// </summary>
    [JsonProperty("sut")] public int serverUpdateTime = 180;
}

public sealed class LocalizationSettings
{
    [JsonProperty("ll")] public List<string> localizationLanguages = [];
}

public sealed class AnalyticsSettings
{
    [JsonProperty("bo")] public bool BackOfficeAnalytics;
    [JsonProperty("dtd")] public bool EventAnalytics;
    [JsonProperty("apf")] public bool AttributionAnalytics;
    [JsonProperty("fb")] public bool FacebookAnalytics;
}

public sealed class WheelOfFortuneSettings
{
    [JsonProperty("enable")] public bool Enable;
}

public sealed class MultiOfferSettings
{
    [JsonProperty("enable")] public bool Enable;
}

public sealed class OneTimeOfferConfigs
{
    [JsonProperty("otoe")] public bool Enable;

    /// <summary>In seconds.</summary>
    [JsonProperty("otod")] public int duration;
}
