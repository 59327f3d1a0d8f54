using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>A bundle of the bank, with a ribbon when it is the most popular or the best value.</summary>
public sealed class BankBundlePackItemView : BankRewardsPackItemView
{
    private readonly Captioned _badge;

    public BankBundlePackItemView(Node parent) : base(parent, "Bundle")
    {
        _badge = Node.AddRibbon("Badge", 400, Tone.Coral).At(Anchor.TopRight, -220, -36);
        _badge.Node.Sized(400, 84);
        _badge.Label.Stretched(new Insets(64, 18, 64, 6));

        // A ribbon holds one line: a long caption shrinks rather than breaking in two.
        _badge.Label.Wraps = false;
        BuyButton.At(Anchor.Right, -220, -30);
    }

    public BankBundlePackItemData Data { get; private set; } = new();

    public string? BadgeText => _badge.Node.Active ? _badge.Label.Text : null;

    public void Init(BankBundlePackItemData pack, ManagersContexts managers)
    {
        Data = pack;
        Show(pack, managers);
        _badge.Node.Active = pack.badgeType != BankItemBadgeType.None;
        _badge.Label.Text = pack.badgeType switch
        {
            BankItemBadgeType.MostPopular => LocalizationKeys.UI.TXT_BUNDLE_PACK_LABEL_1.Localize(LocalesCategory.UI),
            BankItemBadgeType.BestValue => LocalizationKeys.UI.TXT_BUNDLE_PACK_LABEL_2.Localize(LocalesCategory.UI),

            // The pack is four fifths off: the ribbon says so in figures, which need no translation.
            BankItemBadgeType.Discount80 => "-80%",
            _ => "",
        };
    }

    public override float GetPrice() => Data.cost;
}
