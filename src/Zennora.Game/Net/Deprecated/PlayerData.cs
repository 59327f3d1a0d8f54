/*
 * Models the old player file: an id, the social account and the sync block. AllGameDataContract
 * has room for the sync block alone, so the id and social fields do not travel with it.
 */
using Newtonsoft.Json;

namespace Zennora.Game.Net.Deprecated;

/// <summary>That this file exists is what makes a migration due. Only <see cref="SyncData"/> is sent.</summary>
public sealed class PlayerData
{
    [JsonProperty("id")] public string? UserId;
    [JsonProperty("sc")] public SocialData? Social;
    /// <summary>
    /// Null when the file has no "sync" object, so check it before use.
    /// </summary>
    [JsonProperty("sync")] public PlayerSyncData? SyncData;
}

public sealed class SocialData
{
    [JsonProperty("fb")] public string? facebookId;
    [JsonProperty("fbN")] public string? facebookName;
}

/// <summary>
/// Mixes two kinds of time: levelVersionDate is an integer, while the three app times are DateTime
/// and read as DateTime.MinValue when absent.
/// </summary>
public sealed class PlayerSyncData
{
    [JsonProperty("lvlver")] public int levelVersion;
    [JsonProperty("lvlverday")] public int levelVersionDate;
    [JsonProperty("name")] public string? PlayerName;
    [JsonProperty("icon")] public string? PlayerIconName;
    [JsonProperty("fbrwd")] public bool FbRewardWasGot;
    [JsonProperty("rtsh")] public bool RateWasShown;
    [JsonProperty("appstart")] public DateTime appStartTime;
    [JsonProperty("appinst")] public DateTime appInstallDateTime;
    [JsonProperty("applast")] public DateTime appLastSeenDateTime;
}
