/*
 * Runs the chest reward animation on bare nodes, without its window, and steps the frames by hand.
 * The animator gets the node for the rewards, the chest and the buttons' group, and must be
 * initialized with the rewards configurator before AnimateRewards is called.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.ChestWindow;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.Features;

public sealed class ChestRewardsAnimatorTests : GameTest
{
    [Fact]
    public void ProjectilesLeaveTheChestWhereverItSitsAndAnotherRunLeavesNoOldItems()
    {
        // The window stands off the origin on purpose: the chest lands at (300, 40), about 360
        // away from its local place (0, -160), so mixing up the two spaces cannot pass the
        // distance check.
        var window = Stage.Add(new Node("Window")).At(300, 200);
        var chest = new ChestRewardsWindowChestView(window.AddNode("Chest").At(0, -160), "chests/chest_closed", "chests/chest_open");
        var rewardsNode = window.AddNode("Rewards").At(0, 265);
        var animator = new ChestRewardsAnimator(rewardsNode, chest, window.AddNode("Buttons").Add<CanvasGroup>());
        animator.Initialize(Managers.RewardsManager.Configurator);

        animator.AnimateRewards([new Reward(RewardType.Coins, 10), new Reward(RewardType.Coins, 20)]);
        Node? flying = null;
        // Stops at the first frame with an active projectile, while it is still close to its
        // start. Two active at once would make SingleOrDefault throw.
        for (var frame = 0; frame < 30 && flying == null; frame++)
        {
            Step();
            flying = rewardsNode.Children.SingleOrDefault(node => node.Name == "Projectile" && node.Active);
        }

        // It has flown for a frame at most: far nearer the chest than the chest's place within the window would be.
        Assert.InRange(Vector2.Distance(chest.Node.Position, flying!.Position), 0, 40);

        // Starts while the first run is still in flight; counts of 1 show that its two rewards and
        // their projectiles were cleared.
        var items = animator.AnimateRewards([new Reward(RewardType.Coins, 30)]);
        Step();
        Assert.Equal(1, rewardsNode.Children.Count(node => node.Name == "Reward"));
        Assert.Equal(1, rewardsNode.Children.Count(node => node.Name == "Projectile"));
        Assert.Single(items);
    }

    [Fact]
    public void AnyNumberOfRewardsIsShownEachInASlotOfItsOwn()
    {
        var window = Stage.Add(new Node("Window"));
        var chest = new ChestRewardsWindowChestView(window.AddNode("Chest").At(0, -160), "chests/chest_closed", "chests/chest_open");
        var animator = new ChestRewardsAnimator(window.AddNode("Rewards").At(0, 265), chest, window.AddNode("Buttons").Add<CanvasGroup>());
        animator.Initialize(Managers.RewardsManager.Configurator);
        var completed = 0;
        animator.ON_REWARDS_COMPLETE += () => completed++;

        var items = animator.AnimateRewards([.. Enumerable.Range(1, 9).Select(count => new Reward(RewardType.Coins, count))]);
        // Nine rewards at 0.7 seconds and 2.5 for the ending come to 8.8 seconds.
        StepSeconds(9 * 0.7f + 2.5f);
        // The event comes once for the whole run, not once per reward.
        Assert.Equal((9, 1), (items.Count, completed));
        Assert.All(items, item => Assert.True(item.Node.Active));
        Assert.Equal(9, items.Select(item => item.Node.Position).Distinct().Count());
    }
}
