/*
 * Hands store purchases to the plug-in in steps: a purchase gives its product, the product's
 * receipt is unpacked, and PurchaseEventAndroid checks the result and makes the call. A step that
 * lacks what it needs logs an error and stops, so callers learn of a failure only from the log.
 * Initialize must have run first, because it sets the _cacheJavaClass that the call goes through.
 */
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.Game.Features.Adverts.CrossPromotion;

/// <summary>Tells the cross-promotion service of the store's purchases. Nothing here throws.</summary>
public sealed partial class Marrowcast
{
    public static void PurchaseEvent(StorePurchase? eventArgs)
    {
        if (eventArgs == null)
        {
            EngineLog.Error("[Marrowcast][PurchaseEvent] Error: eventArgs is null!");
            return;
        }

        PurchaseEvent(eventArgs.Product);
    }

    public static void PurchaseEvent(StoreProduct? product)
    {
        try
        {
            if (product == null)
            {
                EngineLog.Error("[Marrowcast][PurchaseEvent] Error: product is null!");
                return;
            }

            if (product.Receipt == null)
            {
                EngineLog.Error("[Marrowcast][PurchaseEvent] Error: receipt is null!");
                return;
            }

            // The receipt is JSON inside JSON: Payload is itself a string that holds json and
            // signature. A payload read as null becomes an empty object, which leaves the refusal
            // to the checks in PurchaseEventAndroid.
            var receipt = Json.Read<ReceiptAndroid>(product.Receipt) ?? new ReceiptAndroid();
            var payload = Json.Read<GetJson>(receipt.Payload) ?? new GetJson();
            PurchaseEventAndroid((double)product.LocalizedPrice, product.IsoCurrencyCode, payload.json, payload.signature);
        }
        catch (Exception)
        {
            EngineLog.Error("[Marrowcast][PurchaseEvent] Error!");
        }
    }

    /// <summary>
    /// The order id is read only to test the receipt; the plug-in gets the receipt text unchanged.
    /// </summary>
    public static void PurchaseEventAndroid(double price, string currency, string? receipt, string? signature)
    {
        try
        {
            if (_cacheJavaClass == null)
                EngineLog.Error("[Marrowcast][Purchase] Error: First you need to call the method \"Initialize\"");
            else if (string.IsNullOrEmpty(receipt))
                EngineLog.Error("[Marrowcast][PurchaseEventAndroid] Error: receipt is null or empty");
            else if (string.IsNullOrEmpty(signature))
                EngineLog.Error("[Marrowcast][PurchaseEventAndroid] Error: signature is null or empty");
            else if (string.IsNullOrEmpty(Json.Read<OrderId>(receipt)?.orderId))
                EngineLog.Error("[Marrowcast][PurchaseEventAndroid] Error: Can't parse receipt!");
            else
                _cacheJavaClass.Call(PurchaseMethod, price, currency, receipt, signature);
        }
        catch (Exception)
        {
            EngineLog.Error("[Marrowcast][PurchaseEventAndroid] Error!");
        }
    }
}
