using System.ComponentModel.DataAnnotations;
using Zennora.Game.Net.Account;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

/// <summary>The local record of the player. Only <see cref="SyncData"/> is ever sent.</summary>
[Strict]
public sealed class PlayerData
{
    public Guid UserId { get; set; }
    public SocialData Social { get; set; } = new();
    public General SyncData { get; set; } = new();

    /// <summary>This device's id, once a login has confirmed it as the player's device.</summary>
    [MaxLength(Bounds.Text)]
    public string LastUsedDeviceId { get; set; } = "";

    public OwedProfile OwedProfile { get; set; }

    /// <summary>With <see cref="OwedProfile.Stored"/>, the only sections still to be taken from the server; all of them when empty.</summary>
    [MaxLength(Bounds.Items), Each(MaxLength = Bounds.Text)]
    public List<string> OwedSections { get; set; } = [];

    /// <summary>A first-time player, with a random name and one of the two starting avatars.</summary>
    public static PlayerData CreateNew() => new()
    {
        SyncData = new General
        {
            Name = $"Player{Chance.Decoration.Range(100, 1_000_000)}",
            IconName = Chance.Decoration.Range(0, 100) < 51 ? "avatar_10" : "avatar_09",
            AppInstallDate = Clock.LocalNow,
            AppStartTime = Clock.LocalNow,
            AppLastSeenDate = Clock.LocalNow,
        },
    };
}

[Strict]
public sealed class SocialData
{
    /// <summary>"-1" while no account is linked.</summary>
    [MaxLength(Bounds.Text)]
    public string FbId { get; set; } = "-1";

    [MaxLength(Bounds.Text)]
    public string FbName { get; set; } = "";
}
