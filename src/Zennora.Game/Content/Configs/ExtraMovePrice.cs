using Zennora.Game.Features.Rewards;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Content.Configs;

/// <summary>One step of the offer of more moves for coins.</summary>
public sealed class ExtraMovePrice
{
    public List<Match2BoosterCount> AdditionalBoosters = [];
    public int Price;
    public int Count;
    public OneTimeOffer OneTimeOffer = new();
}

public sealed class Match2BoosterCount
{
    public BoosterType Type;
    public int Count;
}

public sealed class OneTimeOffer
{
    /// <summary>The product in the store.</summary>
    public string? Id;

    /// <summary>A percentage.</summary>
    public int Profit;

    public float Price;
    public Reward Reward = new() { source = RewardSource.OneTimeOffer };
}
