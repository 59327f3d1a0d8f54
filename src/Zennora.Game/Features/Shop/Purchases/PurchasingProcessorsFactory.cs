namespace Zennora.Game.Features.Shop.Purchases;

public sealed class PurchasingProcessorsFactory(ManagersContexts managerContext)
{
    /// <summary>Every type, in ascending order: an id that two types list belongs to the lower one.</summary>
    public List<PurchaseType> CreateTypesList() => [.. Enum.GetValues<PurchaseType>().Order()];

    /// <summary>A new one each time, so that it reads the configurations as they are now.</summary>
    public IPurchasingProcessor CreateProcessor(PurchaseType purchaseType) => purchaseType switch
    {
        PurchaseType.Coins => new CoinsPurchaseProcessor(managerContext),
        PurchaseType.StarterPack => new StarterPurchaseProcessor(managerContext),
        PurchaseType.BankBundlePacks => new BankBundlePacksPurchaseProcessor(managerContext),
        PurchaseType.PromoPack => new PromoPurchaseProcessor(managerContext),
        PurchaseType.MultiOffer => new MultiOfferPurchaseProcessor(managerContext),
        PurchaseType.WheelOfFortune => new FortuneWheelPurchaseProcessor(managerContext),
        PurchaseType.OneTimeOffer => new OneTimeOfferPurchaseProcessor(managerContext),
        PurchaseType.SeasonEvent => new SeasonEventPurchaseProcessor(managerContext),
        _ => new DefaultPurchaseProcessor(managerContext),
    };
}
