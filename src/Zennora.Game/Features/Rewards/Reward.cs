using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards;

public sealed class Reward(RewardType type, int count, RewardSource source = RewardSource.None)
{
    public RewardType type = type;

    /// <summary>An amount; seconds for the unlimited types; the furniture's id for a season renovation.</summary>
    public int count = count;

    public RewardSource source = source;

    public Reward() : this(RewardType.Coins, 0)
    {
    }

    public Reward Clone() => new(type, count, source);

    public override string ToString() => type.ToString();
}
