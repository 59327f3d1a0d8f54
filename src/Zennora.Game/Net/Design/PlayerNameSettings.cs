namespace Zennora.Game.Net.Design;

public sealed class PlayerNameSettings : DesignEntity
{
    public int MaxLength { get; set; }

    /// <summary>Matches each character that may be typed besides letters and digits.</summary>
    public string? RegexPattern { get; set; }
}

public sealed class BotSettings : DesignEntity
{
    public List<string> BotNames { get; set; } = [];
}
