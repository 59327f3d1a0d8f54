using System.Globalization;
using Zennora.Game.Content;
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>A card for a pack of coins and rewards: its icon in rays, its name, its coins, its rewards and its price.</summary>
public abstract class BankRewardsPackItemView : BankBasePackItemView
{
    private readonly Node _rewards;
    private readonly ButtonLabel _buy;
    private string _id = "";

    protected BankRewardsPackItemView(Node parent, string name, Sprite? card = null) : base(parent, name, card)
    {
        Icon = Node.AddPicture("Icon", (Sprite?)null).At(Anchor.Left, 170, 0).Sized(260);
        Title = Node.AddCaption("Name", 56, Tone.Wood).OneLine().Aligned(TextAlign.Left).At(Anchor.TopLeft, 560, -56).Sized(440, 80);
        var coins = Node.AddCounter("Coins", "kit/coin", 380).At(Anchor.Left, 540, -40);
        CoinsLabel = coins.Label;
        RewardsBackground = Node.AddPicture("RewardsBackground", "kit/inset").At(Anchor.Left, 1060, -10).Sized(560, 190);
        _rewards = RewardsBackground.AddRow("Rewards", 8).Stretched(new Insets(12, 8)).Node;
        _buy = Node.AddButton("Buy", Tone.Go).At(Anchor.Right, -220, 0).Sized(380, 150);
        _buy.Label!.OneLine();
        _buy.AddClickListener(() => OnBuyClick.Invoke(_id));
        Discount = Node.AddBadge("Discount").At(Anchor.TopLeft, 80, -60);
        Discount.Node.Sized(150, 100);
        Discount.Node.Active = false;
    }

    public Image Icon { get; }

    public Label Title { get; }

    public Label CoinsLabel { get; }

    public Image RewardsBackground { get; }

    public Captioned Discount { get; }

    protected ButtonLabel BuyButton => _buy;

    public string Price => _buy.Label!.Text;

    public IEnumerable<string> RewardTexts => _rewards.Children.Select(slot => slot.Find("Count")!.Require<Label>().Text);

    public override void ButtonsActivity(bool isActive) => _buy.Interactable = isActive;

    protected void Show(PackData pack, ManagersContexts managers)
    {
        _id = pack.id;
        var icon = SpriteConstants.IconOf(pack.iconIndex);
        Icon.Sprite = managers.SpriteManager.GetSprite(icon);
        foreach (var rays in Effects.Children.ToArray())
            rays.DestroyNow();
        var size = SpriteConstants.RaysOf(icon);
        Effects.AddRays(size * 1.5f, RaysColor);
        Title.Text = pack.name.Localize(LocalesCategory.UI);
        CoinsLabel.Text = pack.coinsCount.Formatted();
        _buy.Label!.Text = managers.PurchasingManager.GetFormattedPrice(pack.id).ToUpperInvariant();

        foreach (var slot in _rewards.Children.ToArray())
            slot.DestroyNow();
        foreach (var reward in pack.rewards)
            _ = new BankBundlePackRewardItemView(_rewards, reward, managers.RewardsManager.Configurator);
    }

    protected void ShowDiscount(int discount)
    {
        Discount.Node.Active = true;
        Discount.Label.Text = string.Format(CultureInfo.InvariantCulture, "-{0}%", discount);
    }

    protected virtual Color? RaysColor => null;
}
