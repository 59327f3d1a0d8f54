using Newtonsoft.Json;

namespace Zennora.Game.Content.Settings;

public sealed class UserConfigs
{
    /// <summary>The number of this set of content, for analytics.</summary>
    [JsonProperty("cdn")] public int CDN;

    [JsonProperty("av")] public string? AndroidVersion;
    [JsonProperty("iv")] public string? IOSVersion;

    /// <summary>The lowest version of the game that may start, on every platform.</summary>
    public string? GetAppVersion() => AndroidVersion;
}
