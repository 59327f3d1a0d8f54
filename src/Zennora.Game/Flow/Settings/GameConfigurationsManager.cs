/*
 * Keeps one holder per tuned feature in a single manager. The holders are made together with the
 * manager and their properties have no setter, so loaded values have to go into these same
 * instances, and code that took a reference before loading sees the values afterwards.
 */
using Zennora.Game.Content.Configs;

namespace Zennora.Game.Flow.Settings;

/// <summary>What the configuration bundle tunes. Each holder is empty until the start-up has loaded that bundle.</summary>
public sealed class GameConfigurationsManager : BaseManager
{
    public CoinShopConfigs coinShop { get; } = new();
    public DayRewardsConfigs dayReward { get; } = new();
    public DailyTasksConfigs dailyTasks { get; } = new();
    public StarterPackConfigs starterPacks { get; } = new();
    public PromoPackConfigs promoPacks { get; } = new();
    public BundlePackItemConfigs bundlePackItems { get; } = new();
    public StarChestConfigs StarChest { get; } = new();
    public TreasureChestConfigs TreasureChest { get; } = new();
    public WheelOfFortuneConfigs WheelOfFortune { get; } = new();
    public Match2Configs match2 { get; } = new();
    public MultiOfferConfigs multiOffers { get; } = new();
    public SeasonEventConfigs seasonEventPacks { get; } = new();
}
