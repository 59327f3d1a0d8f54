using Zennora.Game.Features.Rewards.Achieve;
using Zennora.Game.Features.Rewards.ChestWindow;

namespace Zennora.Game.Features.Rewards;

public static class RewardTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<StarChestRewardsWindowView>(WindowType.StarChestRewards);
        WindowsProvider.Register<AchieveRewardWindowView>(WindowType.AchieveRewards);
    }
}
