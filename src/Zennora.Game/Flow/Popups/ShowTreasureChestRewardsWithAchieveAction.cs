using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Flow.Popups;

/// <summary>Shows, opens and grants a treasure chest that was left ready by the last run.</summary>
public sealed class ShowTreasureChestRewardsWithAchieveAction() : ShowTreasureChestRewardsAction(checkReady: true)
{
    protected override bool CanShow() => Chest.IsChestReadyToOpen;

    protected override void ShowChest() => OpenWindow(CallChestRewardsAction);

    private void CallChestRewardsAction()
    {
        CompleteWhenAllClosed();
        _managersContexts.WindowsManager.Open(WindowType.AchieveRewards,
            new AchieveRewardWindowData(TreasureChestRewards, 0, null, true, WindowType.None));
        Chest.OpenChest();
    }
}
