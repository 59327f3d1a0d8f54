namespace Zennora.Game.Net.Protocol.LiveEvents;

public sealed class LeaderboardMember
{
    public Guid PlayerId { get; set; }

    /// <summary>Breaks ties, earlier first; so a member without one comes last.</summary>
    public DateTime LastUpdate { get; set; } = DateTime.MaxValue;

    public string? Name { get; set; }
    public string? FacebookId { get; set; }
    public string? Icon { get; set; }
    public int Score { get; set; }
}
