namespace Zennora.Game.Features.Rewards.Chests;

public sealed class ChestRewardsWindowData : WindowData
{
    /// <summary>Writes the source into the caller's own rewards.</summary>
    public ChestRewardsWindowData(List<Reward> rewards, RewardSource source, Action? callAction = null)
    {
        (Rewards, Source, CallAction) = (rewards, source, callAction);
        rewards.ForEach(reward => reward.source = source);
    }

    public List<Reward> Rewards { get; }

    public RewardSource Source { get; }

    /// <summary>Runs when the window has hidden.</summary>
    public Action? CallAction { get; }
}
