namespace Zennora.Game.Net.Protocol;

/// <summary>Enough of a player's progress on the server to compare it with the local one.</summary>
public sealed class ProfileInfo
{
    public Guid Id { get; set; }
    public string? Name { get; set; }
    public string? Icon { get; set; }

    [Obsolete("Use Icon.")]
    public string? IconName => Icon;

    public int Level { get; set; }
    public int Day { get; set; }
    public int Coins { get; set; }
    public int Keys { get; set; }
    public int Lives { get; set; }
}
