using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>The golden spin. Buying it only marks it as paid: the prize is won on the wheel.</summary>
public sealed class FortuneWheelPurchaseProcessor : BasePurchaseProcessor
{
    public FortuneWheelPurchaseProcessor(ManagersContexts managersContexts) : base(managersContexts) =>
        _purchases.AddRange(Configs.WheelOfFortune.Configs.SelectMany(wheel => wheel.Configs).Select(entry => entry.Id));

    private WheelOfFortuneConfigData? PaidWheel => Configs.WheelOfFortune.GetFortuneWheelConfig(WheelType.Paid);

    public override bool ProcessPurchase(StoreProduct product)
    {
        if (PaidWheel == null)
            return Missing(product.Id);

        _managersContexts.WheelOfFortuneManager.SetWasPaid(true);
        _managersContexts.WheelOfFortuneManager.SetPaidSpinAvailable(true);
        return true;
    }

    public override void SendAnalytics(StoreProduct product)
    {
        if (PaidWheel == null)
        {
            Log.Error(Channel.Purchasing, string.Format(CoinDataMissing, product.Id));
            return;
        }

        // The store's price passes through single precision on its way.
        Report(product, null, Source.DailyWheel, (double)(float)product.LocalizedPrice);
        SaveMaxPay((float)GetPrice(product.Id));
    }

    /// <summary>The price of the day's golden spin, whichever id is asked for.</summary>
    public override decimal GetPrice(string id)
    {
        if (PaidWheel is { } wheel)
            return (decimal)wheel.GetConfig(_managersContexts.QuestDataManager.CurrentQuestDayId).Price;

        Missing(id);
        return 0;
    }
}
