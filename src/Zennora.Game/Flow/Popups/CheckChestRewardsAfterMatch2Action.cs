using Zennora.Game.Features.Rewards;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Popups;

/// <summary>Grants the chest that a level has filled, and then flies its rewards to the HUD.</summary>
public sealed class CheckChestRewardsAfterMatch2Action : ActionBase
{
    private const float DelayToShow = 3;

    private bool _scenarioStarted;

    public static bool StarChest => _managersContexts.StarChestManager.ReadyToOpen;

    public static bool TreasureChest => ShowTreasureChestRewardsAction.TreasureChest;

    public static List<Reward> TreasureChestRewards => ShowTreasureChestRewardsAction.TreasureChestRewards;

    public static bool SeasonEvent => _managersContexts.SeasonEventManager is var season
        && (season.HasFreeRewardsForClaim || season.HasPremiumRewardsForClaim || season.HasBonusRewardsForClaim);

    /// <summary>Adds copies, so the records that the chests keep never change.</summary>
    public static void MergeRewards(List<Reward> result, List<Reward> toMerge)
    {
        foreach (var reward in toMerge)
        {
            // A renovation's count is a furniture's id, which must not be summed.
            if (reward.type != RewardType.SeasonEventRenovation && result.Find(known => known.type == reward.type) is { } same)
                same.count += reward.count;
            else
                result.Add(reward.Clone());
        }
    }

    protected override bool Do()
    {
        List<Reward> rewards = [];
        if (StarChest)
        {
            rewards = [.. _managersContexts.StarChestManager.ClaimRewards.Select(reward => reward.Clone())];
            _managersContexts.StarChestManager.OpenStarChest();
        }

        if (TreasureChest)
        {
            var treasure = TreasureChestRewards;
            _managersContexts.TreasureChestManager.OpenChest();
            MergeRewards(rewards, treasure);
        }

        if (SeasonEvent)
        {
            var season = _managersContexts.SeasonEventManager;
            MergeRewards(rewards, season.GetFreeRewardsForWindows());
            MergeRewards(rewards, season.GetPremiumRewardsForWindows());
            MergeRewards(rewards, season.GetRewardsAfterCompleteStages());
            season.ClaimAllFreePossibleRewards();
            season.ClaimAllPremumPossibleRewards();
            season.ClaimAllBonusPossibleRewards();
        }

        if (rewards.Count == 0)
            return true;

        _managersContexts.WindowsManager.Open(WindowType.AchieveRewards,
            new AchieveRewardWindowData(rewards, DelayToShow, () => PlayScenario(rewards), true, WindowType.None));
        return false;
    }

    // The season's furniture is put in place before the chain goes on.
    private void PlayScenario(List<Reward> rewards)
    {
        if (IsComplete || _scenarioStarted)
            return;

        _scenarioStarted = true;
        _managersContexts.SeasonEventManager.TryStartScenario(rewards, CompleteAction);
    }

    // The window also hides when it is covered, so this may come twice.
    private void CompleteAction()
    {
        if (!IsComplete)
            Complete(true);
    }
}
