/*
 * Holds the player's name, language, icon, one-time flags and app dates as plain values;
 * PlayerData keeps them as its SyncData.
 */
using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

/// <summary>Who the player is. The three app dates are by the device's local clock.</summary>
[Strict]
public sealed class General
{
    /// <summary>
    /// The length check lets null pass, so a missing name is valid, while one of 257 characters is
    /// not.
    /// </summary>
    [MaxLength(Bounds.Text)]
    public string? Name { get; set; }
    [Range(0, Bounds.Count)]
    public int LevelVersion { get; set; }
    public DateTime LevelVersionDate { get; set; }
    [MaxLength(Bounds.Text)]
    public string? Language { get; set; }
    [MaxLength(Bounds.Text)]
    public string? IconName { get; set; }
    public bool NameChanged { get; set; }
    public bool FbRewardTaken { get; set; }
    public bool RatePopupShown { get; set; }
    public DateTime AppStartTime { get; set; }
    public DateTime AppInstallDate { get; set; }
    public DateTime AppLastSeenDate { get; set; }
}
