using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Window;

namespace Zennora.Game.Features.Events.Tournaments.Leaderboards;

/// <summary>A bubble under a row's reward: the place's rewards, or a line of text. It goes at the next press anywhere.</summary>
public sealed class BaseLeaderBoardTooltip : BehaviourComponent
{
    private readonly Node _bubble, _row;
    private readonly Label _text;
    private readonly List<RewardItemView> _items = [];
    private readonly List<Label> _pluses = [];
    private long _shownAt;

    public BaseLeaderBoardTooltip(Node parent)
    {
        parent.AddNode("Tooltip").Stretched().Add(this);
        _bubble = Node.AddBubble("Bubble").Sized(700, 300).Node;
        _row = _bubble.AddRow("Items", 10).Node.At(0, 10);
        _text = _bubble.AddText("Text", 44).Aligned(TextAlign.Center).Stretched(new Insets(30, 30, 30, 30));
        Node.Active = false;
    }

    public bool IsShown => Node.Active;

    public IReadOnlyList<RewardItemView> Items => _items;

    public string Text => _text.Text;

    /// <summary>A plus sign between two rewards, so that three read as A + B + C.</summary>
    public void Show(Node under, IReadOnlyList<RewardItemEntity> rewards)
    {
        Clear();
        for (var index = 0; index < rewards.Count; index++)
        {
            var item = new RewardItemView(_row);
            item.Node.Scaled(0.6f);
            item.SetData(rewards[index]);
            _items.Add(item);
            if (index < rewards.Count - 1)
                _pluses.Add(_row.AddCaption("Plus", 64).OneLine().Saying("+"));
        }

        _bubble.Sized(Math.Max(300, rewards.Count * 200 + 60), 260);
        Place(under);
    }

    public void Show(Node under, string text)
    {
        Clear();
        _text.Text = text;
        _bubble.Sized(700, 200);
        Place(under);
    }

    public void Hide() => Node.Active = false;

    protected override void OnUpdate()
    {
        // The press that opened it is not the one that closes it.
        if (Pointer.WentDown && Clock.Frame > _shownAt)
            Hide();
    }

    private void Place(Node under)
    {
        Node.Active = true;
        _bubble.Position = under.Position + new Vector2(-_bubble.Size.X / 2 + 40, -_bubble.Size.Y / 2 - 60);
        _shownAt = Clock.Frame;
    }

    private void Clear()
    {
        _items.ForEach(static item => item.Node.DestroyNow());
        _pluses.ForEach(static plus => plus.Node.DestroyNow());
        _text.Text = "";
        _items.Clear();
        _pluses.Clear();
    }
}
