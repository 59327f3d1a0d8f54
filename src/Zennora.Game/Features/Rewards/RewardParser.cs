namespace Zennora.Game.Features.Rewards;

public sealed class RewardParser
{
    public void AddRewardArray(List<Reward> rewards, bool invokeChange, bool updateUI) { }
}
