/*
 * Defines the bank's bundle packs as pack records with a badge, and takes storage and asset
 * handling from the generic base classes.
 */
namespace Zennora.Game.Content.Configs;

public sealed class BundlePackItemConfigs : PackConfigs<BankBundlePackItemData>;

public sealed class BankBundlePackItemDataSO : ConfigContainer<BankBundlePackItemData>;

public sealed class BankBundlePackItemData : PackData
{
    public BankItemBadgeType badgeType;
}

public enum BankItemBadgeType { None, Discount80, MostPopular, BestValue }
