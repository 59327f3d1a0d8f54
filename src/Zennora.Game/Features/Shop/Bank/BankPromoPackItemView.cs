using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>The promo pack on offer, dressed in the colours of its tier.</summary>
public sealed class BankPromoPackItemView : BankRewardsPackItemView
{
    private static readonly Dictionary<PromoName, (string Look, string Rays)> Looks = new()
    {
        [PromoName.Professional] = ("pro", "#FFFFCBDA"),
        [PromoName.Advanced] = ("advanced", "#FFFFFF90"),
        [PromoName.Superior] = ("superior", "#E0FFFFC1"),
        [PromoName.Diamond] = ("diamond", "#FFFAFFD5"),
        [PromoName.Luxury] = ("luxury", "#FFF9FFFF"),
    };

    private readonly Image _ribbon;
    private Color? _rays;

    public BankPromoPackItemView(Node parent) : base(parent, "Promo")
    {
        // Made with a ribbon of the tiers, so that it is nine-sliced across the whole title like each tier's own.
        _ribbon = Node.AddPicture("Ribbon", "shop/ribbon_pro").At(Anchor.TopLeft, 640, -54).Sized(620, 100);
        Title.Node.SetParent(_ribbon.Node);
        Title.Stretched(new Insets(50, 14, 50, 6));
        Title.Aligned(TextAlign.Center);
    }

    public Image Ribbon => _ribbon;

    public PromoPackData Data { get; private set; } = new();

    protected override Color? RaysColor => _rays;

    public void Init(PromoPackData pack, ManagersContexts managers)
    {
        Data = pack;
        var (look, rays) = Looks.GetValueOrDefault(pack.Name, Looks[PromoName.Professional]);
        _rays = Color.TryParse(rays, out var color) ? color : null;
        Card.Sprite = managers.SpriteManager.GetSprite($"BANK_BODY_ITEM_{look}");
        RewardsBackground.Sprite = managers.SpriteManager.GetSprite($"BANK_BOOSTERS_{(look == "luxury" ? "LUXARY" : look)}");
        _ribbon.Sprite = managers.SpriteManager.GetSprite($"RIBBON_{look}");
        Title.Style = Title.Style.Outlined(Tone.Ink.Body);
        Show(pack, managers);
        ShowDiscount(pack.discount);
    }

    public override float GetPrice() => Data.cost;
}
