namespace Zennora.Game.Features.Rewards;

public sealed class RewardParser
{
    public void AddReward(Reward reward, bool invokeChange, bool updateUI) { }

    public void AddRewardArray(List<Reward> rewards, bool invokeChange, bool updateUI) { }
}
