/*
 * Works through a list of rewards one window at a time. TryShowReward opens a window for the head
 * of the list, closing it leads to OnAllWindowsClosed, and that removes the head and calls
 * TryShowReward again until the list is empty and the action completes. The list passed in is used
 * up on the way, not copied.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Events.Season.Actions;

/// <summary>Right after the pass is bought: the premium rewards already reached, one window each, furniture put in place.</summary>
public sealed class SeasonEventShowRewardsAfterBuyPremium(List<Reward> rewards) : ActionBase
{
    private readonly List<Reward> _rewards = rewards;

    private static WindowsManager Windows => _managersContexts.WindowsManager;

    public override void Dispose() => Windows.CLOSE_ALL -= OnAllWindowsClosed;

    public void TryShowReward()
    {
        if (_rewards.Count == 0)
        {
            if (!IsComplete)
                Complete(true);
            return;
        }

        PlayShowRewardAndScenario(_rewards[0]);
    }

    public void PlayShowRewardAndScenario(Reward reward)
    {
        Windows.CLOSE_ALL += OnAllWindowsClosed;
        Windows.ForceOpen(WindowType.SeasonEventRewardsWindow, new SeasonEventRewardWindowData(reward));
    }

    protected override bool Do()
    {
        if (_rewards.Count == 0)
            return true;

        TryShowReward();
        return false;
    }

    private void OnAllWindowsClosed()
    {
        // Unhooked first, because the next reward hooks the handler again; left in place, it would
        // run twice for one close.
        Windows.CLOSE_ALL -= OnAllWindowsClosed;
        var first = _rewards[0];
        if (first.type != RewardType.SeasonEventRenovation)
        {
            _rewards.RemoveAt(0);
            TryShowReward();
            return;
        }

        // Furniture leaves the list only in the callback, so the next window waits until its
        // scenario has been played.
        _managersContexts.SeasonEventManager.TryStartScenario([first], () =>
        {
            _rewards.Remove(first);
            TryShowReward();
        });
    }
}
