/*
 * Builds the slot areas up front, so that the mediator can pick the one whose slot count equals
 * the size of a group, and a container that holds the flying items.
 */
using Zennora.Game.Features.Rewards.Items;

namespace Zennora.Game.Features.Rewards.Achieve;

/// <summary>An empty stage over the HUD, for rewards to fly from.</summary>
public sealed class AchieveRewardWindowView : BaseWindowView
{
    private const int MostRewards = 12;

    public AchieveRewardWindowView()
    {
        AreaViews = ChestRewardsWindowAreaView.UpTo(MostRewards, Node);
        Container = Node.AddNode("Items");
    }

    public Node Container { get; }

    public List<ChestRewardsWindowAreaView> AreaViews { get; }

    protected override BaseWindowMediator CreateMediator() => new AchieveRewardWindowMediator();
}
