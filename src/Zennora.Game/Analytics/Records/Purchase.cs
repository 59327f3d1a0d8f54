/*
 * Describes store purchases in two shapes: Purchase keeps the rewards, from which product
 * movements are made, and EventsPurchase keeps the flat values that RealPurchaseEvent sends.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Shop.Purchases;

namespace Zennora.Game.Analytics.Records;

/// <summary>Something bought in the store.</summary>
public struct Purchase(
    string purchaseName, double purchasePrice, double purchasePriceUSD, List<Reward>? rewardsList,
    int sequenceNumber, string? locationName, Source source)
{
    public string purchaseName = purchaseName;
    public double purchasePrice = purchasePrice;
    public double purchasePriceUSD = purchasePriceUSD;
    public int sequenceNumber = sequenceNumber;
    public string? locationName = locationName;
    public Source source = source;
    /// <summary>
    /// When this is null, ProductMovementManager reports no movements for the purchase.
    /// </summary>
    public List<Reward>? rewardsList = rewardsList;
}

public struct EventsPurchase
{
    public string? bundleId;
    public string? locationName;
    public double price;
    public int sequenceNumber;
    public int topScoreActive;
    public int royalRushActive;
}
