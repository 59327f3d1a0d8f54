namespace Zennora.Game.Net.Profile;

/// <summary>Who the player is. The three app dates are by the device's local clock.</summary>
public sealed class General
{
    public string? Name { get; set; }
    public int LevelVersion { get; set; }
    public DateTime LevelVersionDate { get; set; }
    public string? Language { get; set; }
    public string? IconName { get; set; }
    public bool NameChanged { get; set; }
    public bool FbRewardTaken { get; set; }
    public bool RatePopupShown { get; set; }
    public DateTime AppStartTime { get; set; }
    public DateTime AppInstallDate { get; set; }
    public DateTime AppLastSeenDate { get; set; }
}
