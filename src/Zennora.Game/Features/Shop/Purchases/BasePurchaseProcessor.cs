/*
 * Gives the purchase processors a common way to grant rewards, show them and report the payment. A
 * subclass fills _purchases in its constructor and finds its own configuration by product id. To
 * process a purchase it calls Grant and then ShowAchieveAnimation with the same list. Both consult
 * UseAchieveAnimation, so the flag given to the reward routine and the opening of the window stay
 * opposite.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Settings;
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>What every processor shares: the grant through the reward routine, its animation, and the payment amount.</summary>
public abstract class BasePurchaseProcessor(ManagersContexts managersContexts) : IPurchasingProcessor
{
    protected const string StarterDataMissing = "Starter shop data not found for: {0} \n Analytics not sended.";
    protected const string CoinDataMissing = "Coin shop data not found for: {0} \n Analytics not sended.";

    protected readonly ManagersContexts _managersContexts = managersContexts;
    /// <summary>
    /// Filled by subclass constructors. GetPurchasesIDs hands out this very list, so a caller that
    /// changes it changes the processor too.
    /// </summary>
    protected readonly List<string> _purchases = [];

    /// <summary>In the house the rewards window counts the values up, in place of an update of the HUD at once.</summary>
    public bool UseAchieveAnimation => _managersContexts.GameStateManager.Current == GameState.Renovation;

    protected GameConfigurationsManager Configs => _managersContexts.GameConfigs;

    public abstract bool ProcessPurchase(StoreProduct product);

    public abstract void SendAnalytics(StoreProduct product);

    public virtual List<string> GetPurchasesIDs() => _purchases;

    public abstract decimal GetPrice(string id);

    /// <summary>
    /// Calls the setter only for a strictly larger amount: with 4.99 stored, 1.99 and 4.99 do
    /// nothing and 9.99 replaces it.
    /// </summary>
    public virtual void SaveMaxPay(float amount)
    {
        if (amount > _managersContexts.PayerStatusManager.MaxPayAmount)
            _managersContexts.PayerStatusManager.SetMaxPayAmount(amount);
    }

    public void ShowAchieveAnimation(List<Reward> rewards)
    {
        if (UseAchieveAnimation)
            _managersContexts.WindowsManager.Open(WindowType.AchieveRewards, new AchieveRewardWindowData(rewards, 0, null, false, WindowType.None));
    }

    protected void Grant(List<Reward> rewards, bool invokeChangeValues) =>
        _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, invokeChangeValues, !UseAchieveAnimation);

    /// <summary>
    /// Without storePrice the product's localized price is sent; the configured price from GetPrice
    /// goes beside it in either case.
    /// </summary>
    protected void Report(StoreProduct product, List<Reward>? rewards, Source source, double? storePrice = null) =>
        Match2AnalyticsEvents.OnPurchases(new Purchase(
            product.Id, storePrice ?? (double)product.LocalizedPrice, (double)GetPrice(product.Id), rewards, 0, "", source));

    /// <summary>
    /// Returns false so that ProcessPurchase can log and refuse in one statement.
    /// </summary>
    protected bool Missing(string id)
    {
        Log.Error(Channel.Purchasing, $"Product with id {id} is null");
        return false;
    }

    protected static Reward Coins(int count) => new(RewardType.Coins, count);
}
