using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Flow.Player;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level;

/// <summary>Sells boosters, remembers those chosen for the next start, and knows when to recommend one.</summary>
public sealed class Match2BoosterManager : BaseManager
{
    private const int RetriesBeforeTip = 2;

    private int _retriesWithoutBoosters;

    /// <summary>The start boosters, strongest first, which is how ties between them are broken.</summary>
    public static IReadOnlyList<BoosterType> StartBoosters { get; } = [BoosterType.ColorCompass, BoosterType.RadialBomb, BoosterType.LinePowerUp];

    /// <summary>To be switched on when the pre-level or retry window next shows. Add to it with <see cref="SelectForStart"/>.</summary>
    public List<BoosterType> NeedSelectForStartLevel { get; } = [];

    /// <summary>True once in a run of retries, not from then on.</summary>
    public bool NeedShowTip => _retriesWithoutBoosters == RetriesBeforeTip;

    public bool IsLevelAbilityAvailable => HasReached(Config.AvailableBoostersLevel.LevelAbility);

    private Match2ConfigData Config => _managersContexts.GameConfigs.match2.Match2;

    private GameValuesManager Values => _managersContexts.GameValuesManager;

    private CoinPurchase Purchase => field ??= new CoinPurchase(_managersContexts);

    /// <summary>The level from which it can be used, counted from 1; null for one that always can.</summary>
    public int? UnlockLevel(BoosterType id) => Config.AvailableBoostersLevel.Boosters.Find(entry => entry.Id == id)?.Level;

    public bool IsLocked(BoosterType id) => UnlockLevel(id) is { } level && !HasReached(level);

    /// <summary>Null, with an error, for a booster that is not for sale.</summary>
    public Match2BoosterPriceData? FindPrice(BoosterType id)
    {
        var price = Config.Prices.Boosters.Find(entry => entry.Id == id);
        if (price == null)
            Log.Error($"[Match2BoosterManager] GetBoosterPrice: {id}booster data is empty");
        return price;
    }

    public int GetBoosterPrice(BoosterType id) => FindPrice(id)?.Price ?? 0;

    /// <param name="targetWindow">Shown after the purchase; with none, all windows close.</param>
    public void BuyBooster(BoosterType id, WindowType targetWindow)
    {
        if (FindPrice(id) is { } offer)
            Purchase.Start(() => offer.Price, () => Sell(offer, targetWindow));
    }

    public void SelectForStart(BoosterType id)
    {
        if (!NeedSelectForStartLevel.Contains(id))
            NeedSelectForStartLevel.Add(id);
    }

    public void OnLevelRetry(bool withBoosters) => _retriesWithoutBoosters = withBoosters ? 0 : _retriesWithoutBoosters + 1;

    /// <summary>The one that the player has most of, or else the dearest that the coins will buy.</summary>
    public BoosterType GetRecommendatedBooster()
    {
        var candidates = StartBoosters.Select(id => new BoosterIdCount(id, Values.GetMatch2BoosterCount(id), GetBoosterPrice(id))).ToList();
        var dearestFirst = candidates.OrderByDescending(booster => booster.Price).ToList();
        if (!candidates.Exists(booster => booster.Count > 0))
            return (dearestFirst.Find(booster => booster.Price <= Values.Coins) ?? dearestFirst[^1]).Id;

        return candidates.TrueForAll(booster => booster.Count == candidates[0].Count)
            ? dearestFirst[0].Id
            : candidates.MaxBy(booster => booster.Count)!.Id;
    }

    public override void Dispose()
    {
        _managersContexts.Match2BridgeManager.OnLevelComplete -= ResetRetries;
        Purchase.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.Match2BridgeManager.OnLevelComplete += ResetRetries;
    }

    private bool HasReached(int level) => Values.CurrentLevel + 1 >= level;

    private void ResetRetries() => _retriesWithoutBoosters = 0;

    private void Sell(Match2BoosterPriceData offer, WindowType targetWindow)
    {
        Values.RemoveCoins(offer.Price);
        Values.AddMatch2BoosterCount(offer.Id, offer.Count);
        var type = offer.Id.IsStartBooster ? AnalyticsPurchaseType.Booster : AnalyticsPurchaseType.Ability;
        CoinPurchase.Report(type, offer.Count, offer.Price, $"{offer.Id}");

        if (targetWindow is WindowType.m2_LevelRetryPopup or WindowType.m2_PreLevelPopup)
            SelectForStart(offer.Id);

        var windows = _managersContexts.WindowsManager;
        if (targetWindow == WindowType.None)
            windows.CloseAll();
        else if (!windows.IsOpenedCurrentWindow(targetWindow))
            windows.ForceOpen(targetWindow);
    }
}
