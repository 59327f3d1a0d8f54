using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>Tells the player that a purchase did not go through.</summary>
public sealed class PurchaseFailInfoWindowData() : CommonInfoWindowData("TITLE_WARNING", "TXT_PURCHASE_FAILED", "BTN_CLOSE");
