using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Design;

public sealed class Reward : DesignEntity
{
    public RewardType Type { get; set; }
    public int Value { get; set; }
}

/// <summary>What a place on a leaderboard earns. The server names it by its id when the event is completed.</summary>
public abstract class PlaceReward : DesignEntity
{
    public int Place { get; set; }
    public List<Reward> Items { get; set; } = [];
}
