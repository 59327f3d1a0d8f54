namespace Zennora.Game.Features.Shop.Purchases;

public sealed record StoreProduct(string Id, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode)
{
    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>Null until the product has been bought.</summary>
    public string? Receipt { get; init; }

    public string? TransactionId { get; init; }
}

/// <summary>The store's word that a purchase is complete.</summary>
public sealed record StorePurchase(StoreProduct Product);
