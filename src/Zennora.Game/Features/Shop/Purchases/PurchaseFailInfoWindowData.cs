using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>Tells the player that a purchase did not go through.</summary>
public sealed class PurchaseFailInfoWindowData() : CommonInfoWindowData("TITLE_WARNING", "TXT_CANCELED", "BTN_CONTINUE");

/// <summary>Thanks the player for a purchase.</summary>
public sealed class PurchaseSuccessInfoWindowData : CommonInfoWindowData
{
    public PurchaseSuccessInfoWindowData(Action? closed) : base("TITLE_SUCCESS", "TXT_SUCCESS", "BTN_CONTINUE", windowClosed: closed) { }

    /// <param name="closeCallback">Hears the product once the window has closed.</param>
    public PurchaseSuccessInfoWindowData(string productId, Action<string>? closeCallback)
        : base("TITLE_WARNING", "TXT_SUCCESS", "BTN_CONTINUE", windowClosed: () => closeCallback?.Invoke(productId)) { }
}
