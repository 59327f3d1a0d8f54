namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>What a product is, and so which processor grants it. The missing numbers belonged to products that are gone.</summary>
public enum PurchaseType
{
    None = 0,
    Coins = 1,
    StarterPack = 2,
    BankBundlePacks = 4,
    PromoPack = 5,
    MultiOffer = 6,
    WheelOfFortune = 10,
    OneTimeOffer = 11,
    SeasonEvent = 12,
}
