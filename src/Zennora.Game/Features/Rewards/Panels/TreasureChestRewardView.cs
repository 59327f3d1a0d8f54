using Zennora.Game.Features.Rewards.Chests;

namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>One prize in the row of a treasure chest's prizes.</summary>
public sealed class TreasureChestRewardView : TreasureChestRewardBaseView
{
    private readonly Image? _image;
    private readonly Label? _text;

    public TreasureChestRewardView()
    {
        new Node("Reward").Sized(120, 150).Add(this);
        _image = this.AddPicture("Icon", (Sprite?)null).At(0, 16).Sized(116);
        _text = this.AddCaption("Count", 42).OneLine().Across(Anchor.Bottom, 24, 60, margin: -10);
    }

    /// <summary>Made without its parts, an item reads none and ignores writes.</summary>
    public TreasureChestRewardView(Image? image, Label? text, Node node)
    {
        node.Add(this);
        (_image, _text) = (image, text);
    }

    public Sprite? Image
    {
        get => _image?.Sprite;
        set => _image?.Sprite = value;
    }

    public string Count
    {
        get => _text?.Text ?? "";
        set => _text?.Text = value;
    }

    public void Show(TreasureChestRewardEntity reward) => (Image, Count) = (reward.Image, reward.Count);
}
