using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>Grants a quest's own rewards, and keeps the last list for the window that shows it.</summary>
public sealed class QuestRewardManager(ManagersContexts managerContext)
{
    private readonly ManagersContexts _managerContext = managerContext;
    private List<Reward>? _rewards;

    public List<Reward>? Rewards => _rewards;

    public void CheckReward(int questId, List<Reward> rewards)
    {
        if (rewards.Count == 0)
            return;

        _rewards = [.. rewards.Select(static reward => reward.Clone())];
        _managerContext.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues: false, updateUi: false);
    }
}
