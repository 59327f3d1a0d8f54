/*
 * Shows a fixed-size bubble with one line of text beside a clicked club row; the caller sets
 * RewardText first and then calls Show, whose reward list plays no part in what is drawn.
 */
using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using Zennora.Game.Features.Rewards.Window;
using BaseLeaderBoardTooltip = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardTooltip;

namespace Zennora.Game.Features.Events.Leagues.Windows;

/// <summary>A club's place pays coins to every member: the tooltip says so in a line of text.</summary>
public sealed class TopTeamLeaderBoardTooltip : BaseLeaderBoardTooltip
{
    private const float Width = 700, Height = 200;

    private readonly Label _rewardText;

    public TopTeamLeaderBoardTooltip() : this(LeaderBoardTooltipBubble.Build("RewardsTooltip")) { }

    /// <summary>
    /// The base needs a reward pool, so it gets one without templates, as no reward item is ever
    /// taken from it here.
    /// </summary>
    private TopTeamLeaderBoardTooltip(Node root) : base(root.Add(new MultiplyComponentBasePoolFactory([], root)))
    {
        root.Add(this);
        _rewardText = root.AddText("Text", 44).Aligned(TextAlign.Center).Stretched(new Insets(30, 30, 30, 30));
    }

    public string RewardText
    {
        get => _rewardText.Text;
        set => _rewardText.Text = value;
    }

    public bool IsShown => Node.Active;

    protected override void OnShow(List<RewardItemEntity> rewards) => LeaderBoardTooltipBubble.Place(Node, Width, Height);
}
