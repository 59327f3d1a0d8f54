using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Flow.Popups;

/// <summary>Shows, opens and grants a chest that was left full by the last run.</summary>
public sealed class ShowStarChestRewardsWithAchieveAction : ShowStarChestRewardsAction
{
    protected override void ShowChest() => OpenWindow(CallStarChestRewardsAction);

    private void CallStarChestRewardsAction()
    {
        CompleteWhenAllClosed();
        _managersContexts.WindowsManager.Open(WindowType.AchieveRewards,
            new AchieveRewardWindowData(StarChest.ClaimRewards, 0, null, true, WindowType.None));
        StarChest.OpenStarChest();
    }
}
