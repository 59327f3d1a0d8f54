/*
 * Builds the common button of an offer on the main screen, on which concrete offers set their own
 * texts. Clicks go to OnClick, and the timed argument decides once, at construction, whether a
 * countdown exists at all.
 */
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>An offer on the main screen: its picture on a ribbon with the discount, and the time it has left.</summary>
public abstract class OfferHudItemView : BaseMainScreenItemView
{
    public OneListener OnClick = new();

    private readonly Label _discount;
    /// <summary>
    /// Null for an offer built without a timer. Timer then reads as an empty string and ignores
    /// what is set, so callers need not check.
    /// </summary>
    private readonly Label? _timer;

    protected OfferHudItemView(Node root, string icon, bool timed) : base(root)
    {
        root.AddRays(320);
        Button = root.AddControl("Button", new ButtonBehaviour(), Tone.Gold.Piece("round")).Sized(190);
        Button.Look.AddPicture("Icon", icon).At(0, 18).Sized(190);
        Ribbon = Button.Look.AddPicture("Ribbon", "shop/offer_ribbon_sale").At(0, -70).Sized(230, 80);
        _discount = Ribbon.AddCaption("Discount", 44, Tone.Coral).OneLine().Stretched(new Insets(26, 10, 26, 6));
        if (timed)
            _timer = Button.Look.AddCounter("Timer", "kit/clock", 270).At(0, -150).Scaled(0.8f).Label;
        Button.AddClickListener(OnClick);
    }

    public ButtonBehaviour Button { get; }

    protected Image Ribbon { get; }

    public string Discount { get => _discount.Text; set => _discount.Text = value; }

    public string Timer { get => _timer?.Text ?? ""; set => _timer?.Text = value; }
}
