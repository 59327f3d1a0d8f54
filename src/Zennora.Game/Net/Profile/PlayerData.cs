using Zennora.Game.Net.Account;

namespace Zennora.Game.Net.Profile;

/// <summary>The local record of the player. Only <see cref="SyncData"/> is ever sent.</summary>
public sealed class PlayerData
{
    public Guid UserId { get; set; }
    public SocialData Social { get; set; } = new();
    public General SyncData { get; set; } = new();

    /// <summary>This device's id, once a login has confirmed it as the player's device.</summary>
    public string LastUsedDeviceId { get; set; } = "";

    public OwedProfile OwedProfile { get; set; }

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

public sealed class SocialData
{
    /// <summary>"-1" while no account is linked.</summary>
    public string FbId { get; set; } = "-1";

    public string FbName { get; set; } = "";
}
