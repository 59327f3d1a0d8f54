using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Flow.Events;
using Zennora.Game.Level;

namespace Zennora.Game.Flow.Player;

/// <summary>Sells more moves when a level has run out of them, each time at the next step of the price table.</summary>
public sealed class ExtraMovesManager : BaseManager
{
    /// <summary>How often moves were added in this level, for coins or for a video.</summary>
    public int ExtraMovesPurchaseStep { get; private set; }

    // Before the bank has gone, or the out-of-moves window would come back for a moment.
    private CoinPurchase Purchase => field ??= new CoinPurchase(_managersContexts, beforeBankCloses: true);

    public void OnLevelComplete() => ExtraMovesPurchaseStep = 0;

    public void OnExtraMovesAdd() => ExtraMovesPurchaseStep++;

    public ExtraMovePrice GetPriceConfig()
    {
        var steps = _managersContexts.GameConfigs.match2.Match2.ExtraMovesPrice;
        return steps[Math.Min(ExtraMovesPurchaseStep, steps.Count - 1)];
    }

    public void BuyMoves() => BuyMoves(GetPriceConfig());

    public void BuyMoves(ExtraMovePrice priceConfig) => Purchase.Start(() => priceConfig.Price, () => Sell(priceConfig));

    public override void Dispose()
    {
        Match2Events.OnMatch2Loaded -= OnLevelComplete;
        Purchase.Dispose();
        ExtraMovesPurchaseStep = 0;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Match2Events.OnMatch2Loaded += OnLevelComplete;
    }

    public static List<PowerUp> GetPlayPowerUps(ExtraMovePrice price) =>
        [.. price.AdditionalBoosters.SelectMany(booster => Enumerable.Repeat(booster.Type.ToPowerUp(), Math.Max(0, booster.Count)))];

    private void Sell(ExtraMovePrice price)
    {
        _managersContexts.GameValuesManager.RemoveCoins(price.Price);
        Match2Events.AddMove(price.Count);
        OnExtraMovesAdd();
        Match2Events.SetStartPowerUps(GetPlayPowerUps(price));
        Match2Events.ShowStartPowerUps();

        Match2AnalyticsEvents.OnAddMoves(isReward: false);
        CoinPurchase.Report(AnalyticsPurchaseType.ExtraMoves, price.Count, price.Price);
        _managersContexts.WindowsManager.CloseAll();
    }
}
