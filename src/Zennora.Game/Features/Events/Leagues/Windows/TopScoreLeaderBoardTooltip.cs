using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using Zennora.Game.Features.Rewards.Window;
using BaseLeaderBoardTooltip = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardTooltip;

namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>The rewards of a place, side by side with a plus sign between two, so that three read as A + B + C.</summary>
public class TopScoreLeaderBoardTooltip : BaseLeaderBoardTooltip
{
    private const float ItemScale = 0.6f, ItemWidth = 200, Margin = 60, MinWidth = 300, Height = 260;

    public TopScoreLeaderBoardTooltip() : this(LeaderBoardTooltipBubble.Build("RewardsTooltip")) { }

    private TopScoreLeaderBoardTooltip(Node root)
        : base(root.Add(new MultiplyComponentBasePoolFactory(
            [Template.Of(NewRewardItem), Template.Of(static () => new ItemRewardsPlusComponent())],
            root.AddRow("Items", 10).Node.At(0, 10))))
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
        var sibling = 0;
        for (var index = 0; index < rewards.Count; index++)
        {
            RewardPool.Get<RewardItemView>(sibling++)!.SetData(rewards[index]);
            if (index < rewards.Count - 1)
                RewardPool.Get<ItemRewardsPlusComponent>(sibling++);
        }

        LeaderBoardTooltipBubble.Place(Node, Math.Max(MinWidth, rewards.Count * ItemWidth + Margin), Height);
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
