namespace Zennora.Game.Net.Design;

public sealed class ClanSettings : DesignEntity
{
    public int RequiredLevel { get; set; }
    public int MaxMembers { get; set; }
    public int NameLengthMin { get; set; }
    public int NameLengthMax { get; set; }
    public int DescriptionLengthMin { get; set; }
    public int DescriptionLengthMax { get; set; }
    public int JoinRewardCoins { get; set; }
    public int CreationPrice { get; set; }

    /// <summary>In coins.</summary>
    public int LifeSendReward { get; set; }

    /// <summary>The wait between two requests for lives.</summary>
    public TimeSpan LifeRequestExpiration { get; set; }

    /// <summary>The number of senders that fills a request.</summary>
    public int LifeSendLimit { get; set; }
}
