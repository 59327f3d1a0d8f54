namespace Zennora.Game.Net.Protocol.Clubs;

/// <summary>A club in a list, with only the number of its members.</summary>
public sealed class ClanInfo
{
    public Guid Id { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public string? Language { get; set; }
    public string? Badge { get; set; }
    public int Rating { get; set; }
    public int TopTeamLeague { get; set; }
    public int Members { get; set; }
}
