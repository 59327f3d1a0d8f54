using Zennora.Game.Features.Rewards.Chests;

namespace Zennora.Game.Features.Rewards.Panels;

public sealed class TreasureChestRewardView : Component
{
    private readonly Image _icon;
    private readonly Label _count;

    public TreasureChestRewardView()
    {
        new Node("Reward").Sized(120, 150).Add(this);
        _icon = this.AddPicture("Icon", (Sprite?)null).At(0, 16).Sized(116);
        _count = this.AddCaption("Count", 42).OneLine().Across(Anchor.Bottom, 24, 60, margin: -10);
    }

    public void Show(TreasureChestRewardEntity reward) => (_icon.Sprite, _count.Text) = (reward.Image, reward.Count);
}

public sealed class TreasureChestRewardPlusView : Component
{
    public TreasureChestRewardPlusView()
    {
        new Node("Plus").Sized(40).Add(this);
        this.AddPicture("Sign", "kit/sign_plus").Stretched().Tinted(Tone.Wood.Body);
    }
}
