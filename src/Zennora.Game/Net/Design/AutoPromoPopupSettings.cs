/*
 * Tunes the automatic promotion popups.
 */
namespace Zennora.Game.Net.Design;

public sealed class AutoPromoPopupSettings : DesignEntity
{
    public bool Enabled { get; set; }
    public int WinShowCount { get; set; }
    /// <summary>
    /// Defaults to PromoPack, MultiOffer, ServerPromo, the order of their enum values.
    /// </summary>
    public PromotionType[] PopupOrder { get; set; } = Enum.GetValues<PromotionType>();
}

public enum PromotionType { PromoPack, MultiOffer, ServerPromo }
