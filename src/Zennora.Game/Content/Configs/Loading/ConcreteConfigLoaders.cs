/*
 * Maps the assets of the configuration bundle to the setters of the game's configurations. Each
 * entry joins an asset type, a name and a function that picks the setter from the manager.
 * BundleConfigsLoader runs the entries in turn and stops at the first failure, so an entry's place
 * decides what has been filled by then.
 */
using Zennora.Game.Flow.Settings;

namespace Zennora.Game.Content.Configs.Loading;

/// <summary>Which assets of the configuration bundle fill which configuration.</summary>
public static class ConcreteConfigLoaders
{
    public const string GameConfigs = "game_configs";

    /// <summary>In the order they run.</summary>
    public static readonly IConfigsLoader[] All =
    [
        Many<CoinShopItemDataSO>("CoinItemData", all => all.coinShop.SetShopItems),
        Many<DayRewardSO>("DayRewards", all => all.dayReward.SetRewards),
        Many<DailyTaskConfigSO>("DailyTask", all => all.dailyTasks.SetTaskConfigs),
        Many<StarterPackDataSO>("StarterPackItem", all => all.starterPacks.SetPackConfigs),
        Many<PromoPackDataSO>("PromoPackItem", all => all.promoPacks.SetPackConfigs),
        Many<BankBundlePackItemDataSO>("BankBundlePackItem", all => all.bundlePackItems.SetPackConfigs),
        One<TreasureChestConfigDataSO>("TreasureChestConfigData", all => all.TreasureChest.SetConfig),
        One<StarChestConfigDataSO>("StarChestConfigData", all => all.StarChest.SetConfig),
        Many<WheelOfFortuneConfigDataSO>("WheelOfFortuneConfigData", all => all.WheelOfFortune.SetConfigs),
        One<Match2ConfigDataSO>("Match2ConfigData", all => all.match2.SetMatch2Config),
        Many<MultiOfferDataSO>("MultiOfferItem", all => all.multiOffers.SetMultiOfferConfigs),
        Many<SeasonEventDataSO>("SeasonEventItem", all => all.seasonEventPacks.SetConfig),
    ];

    /// <summary>
    /// Matches by a part of the name and ignores case, so both "DailyTask_1" and "dailytask_2"
    /// would go to the daily tasks. If nothing matches, the setter still runs, with an empty array.
    /// </summary>
    private static MultipleConfigsLoader<T> Many<T>(string word, Func<GameConfigurationsManager, Action<T[]>> store) where T : class =>
        new(word, store);

    /// <summary>
    /// Matches the whole name, again ignoring case, and passes on a single asset. Unlike Many, it
    /// does not call the setter when there is no such asset.
    /// </summary>
    private static SingleConfigLoader<T> One<T>(string name, Func<GameConfigurationsManager, Action<T>> store) where T : class =>
        new(name, store);
}
