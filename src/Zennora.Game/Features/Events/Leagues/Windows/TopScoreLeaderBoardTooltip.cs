using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using Zennora.Game.Features.Rewards.Window;
using BaseLeaderBoardTooltip = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardTooltip;

namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>The rewards of a place, side by side with a plus sign between two, so that three read as A + B + C.</summary>
public class TopScoreLeaderBoardTooltip : BaseLeaderBoardTooltip
{
    private const float ItemScale = 0.6f, ItemWidth = 300 * ItemScale, PlusWidth = 56, Gap = 12, Margin = 40, MinWidth = 300, Height = 260;

    public TopScoreLeaderBoardTooltip() : this(LeaderBoardTooltipBubble.Build("RewardsTooltip")) { }

    private TopScoreLeaderBoardTooltip(Node root)
        : base(root.Add(new MultiplyComponentBasePoolFactory(
            [Template.Of(NewRewardItem), Template.Of(static () => new ItemRewardsPlusComponent())],
            root.AddNode("Items").Stretched())))
    {
        root.Add(this);
        Items = RewardPool.Content;
    }

    /// <summary>What the tooltip shows, in order: rewards and the plus signs between them.</summary>
    public Node Items { get; }

    public bool IsShown => Node.Active;

    protected override void OnShow(List<RewardItemEntity> rewards)
    {
        RewardPool.ReleaseAllInstances();
        var width = rewards.Count * ItemWidth + Math.Max(0, rewards.Count - 1) * (PlusWidth + 2 * Gap);
        var (x, sibling) = (-width / 2, 0);
        for (var index = 0; index < rewards.Count; index++)
        {
            var item = RewardPool.Get<RewardItemView>(sibling++)!;
            item.SetData(rewards[index]);
            item.Node.At(x + ItemWidth / 2, 10);
            x += ItemWidth + Gap;
            if (index == rewards.Count - 1)
                break;

            RewardPool.Get<ItemRewardsPlusComponent>(sibling++)!.Node.At(x + PlusWidth / 2, 10);
            x += PlusWidth + Gap;
        }

        // The items are drawn smaller than they are laid out, so they are placed by hand, side by side.
        LeaderBoardTooltipBubble.Place(Node, Math.Max(MinWidth, width + 2 * Margin), Height);
    }

    private static RewardItemView NewRewardItem()
    {
        var item = new RewardItemView(new Node("Holder"));
        item.Node.Scaled(ItemScale);
        return item;
    }
}

/// <summary>The plus sign between two rewards of a tooltip.</summary>
public sealed class ItemRewardsPlusComponent : Component
{
    public ItemRewardsPlusComponent()
    {
        new Node("Plus").Sized(56).Add(this);
        this.AddPicture("Sign", "kit/sign_plus").Stretched().Tinted(Tone.Wood.Body);
    }
}
