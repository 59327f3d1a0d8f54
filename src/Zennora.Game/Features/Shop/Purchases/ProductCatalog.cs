using Zennora.Platform.Device;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>Every product that the build sells, with its kind and the price that the store starts from.</summary>
public sealed class ProductCatalog
{
    public const string Path = "Purchasing/ProductCatalog";

    public List<ProductCatalogItem> allProducts = [];

    public List<StoreCatalogueEntry> Entries() => [.. allProducts.Select(item => new StoreCatalogueEntry(item.id, $"{item.type}", item.price, item.title))];
}

public sealed class ProductCatalogItem
{
    public string id = "";

    /// <summary>The text key of the name that the store gives the product.</summary>
    public string title = "";
    public ProductType type;
    public decimal price;
}

public enum ProductType { Consumable, NonConsumable }
