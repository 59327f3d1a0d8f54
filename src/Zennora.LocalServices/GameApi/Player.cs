using Newtonsoft.Json;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.LocalServices.GameApi.Tournaments;

namespace Zennora.LocalServices.GameApi;

/// <summary>All that the server keeps about one account.</summary>
public sealed class Player
{
    [JsonIgnore]
    public Guid Id => Profile.Id;

    public ServerProfile Profile { get; set; } = new();

    /// <summary>The device whose guest login leads here.</summary>
    public string? GuestDeviceId { get; set; }

    public string? LastUsedDeviceId { get; set; }

    public string? FacebookId { get; set; }

    /// <summary>The saved game, as it was last sent.</summary>
    public ClientProfile? Saved { get; set; }

    /// <summary>Handed out at the player's next start, once.</summary>
    public ClientInstructions? Instructions { get; set; }

    public TournamentRecords Tournaments { get; set; } = new();
}
