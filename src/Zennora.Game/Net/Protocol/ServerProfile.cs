using Zennora.Game.Net.Protocol.LiveEvents;

namespace Zennora.Game.Net.Protocol;

/// <summary>The part of a player's state that the server decides.</summary>
public sealed class ServerProfile
{
    public Guid Id { get; set; }
    public DateTime ModifiedOn { get; set; }

    /// <summary>Empty for none.</summary>
    public Guid ClanId { get; set; }

    public Guid LastTopTeamEvenId { get; set; }
    public TopScoreProgress TopScore { get; set; } = new();
    public RoyalRushProgress RoyalRush { get; set; } = new();
}
