/*
 * Keeps the coin shop's records, which SetShopItems unwraps from their assets and replaces as a
 * whole. Until then the array is empty and GetItemData returns null, as it does for an unknown id.
 */
namespace Zennora.Game.Content.Configs;

public sealed class CoinShopConfigs
{
    public CoinShopItemData[] coinShopItems { get; private set; } = [];

    public void SetShopItems(CoinShopItemDataSO[] assets) => coinShopItems = assets.Records();

    public CoinShopItemData? GetItemData(string? id) => Array.Find(coinShopItems, item => item.id == id);
}

public sealed class CoinShopItemDataSO : ConfigContainer<CoinShopItemData>;

public sealed class CoinShopItemData
{
    /// <summary>The product in the store.</summary>
    public string id = "";

    public int coinValue;
    public float price;
}
