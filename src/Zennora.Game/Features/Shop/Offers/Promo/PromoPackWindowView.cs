/*
 * Shows the promo pack that PromoPackManager names, on the layout inherited from
 * PackOfferWindowView. The mediator looks the pack up in the configurations, supplies its
 * discount, and in Decorate sets the coin picture and the colours of its tier.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Shop.Offers;

public sealed class PromoPackWindowView : PackOfferWindowView
{
    protected override BaseWindowMediator CreateMediator() => new PromoPackWindowMediator();
}

/// <summary>The promo pack on offer, in the colours of its tier.</summary>
public sealed class PromoPackWindowMediator : PackOfferWindowMediator<PromoPackWindowView, PromoPackWindowData>
{
    private static readonly Dictionary<PromoName, (string Background, string Ribbon)> Colours = new()
    {
        [PromoName.Professional] = ("#9FFF60FF", "#9FFF60FF"),
        [PromoName.Advanced] = ("#86F7FFFF", "#66F1FFFF"),
        [PromoName.Superior] = ("#7EA5FFFF", "#6796FFFF"),
        [PromoName.Diamond] = ("#F86BFFFF", "#F86BFFFF"),
        [PromoName.Luxury] = ("#D478FFFF", "#D478FFFF"),
    };

    /// <summary>
    /// Looked up afresh on each read, so it follows the manager along the chain.
    /// </summary>
    protected override PackData? Pack => _managersContexts.GameConfigs.promoPacks.GetConfig(_managersContexts.PromoPackManager.PackId);

    /// <summary>A colour that does not read leaves its picture as it was.</summary>
    public void SetDecor(PromoName tier)
    {
        // A tier without an entry keeps the present colours.
        if (!Colours.TryGetValue(tier, out var colours))
            return;

        if (Color.TryParse(colours.Background, out var background))
            Target.Backgrounds.ForEach(picture => picture.Color = background);
        // Parsed apart from the background, so one unreadable colour does not hold back the other.
        if (Color.TryParse(colours.Ribbon, out var ribbon))
            Target.Ribbon.Color = ribbon;
    }

    /// <summary>
    /// The cast holds for what Pack returns, which comes from the promo configurations.
    /// </summary>
    protected override int Discount(PackData pack) => ((PromoPackData)pack).discount;

    protected override void Decorate(PackData pack)
    {
        Target.PackIcon.Sprite = _managersContexts.SpriteManager.GetSprite(SpriteName.COINSICONBIG);
        SetDecor(((PromoPackData)pack).Name);
    }
}
