using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Level;

/// <summary>
/// Something bought for coins. A player who is short of them is sent to the bank, and the purchase is tried once more when the
/// bank closes. One waits at a time.
/// </summary>
/// <param name="beforeBankCloses">Tries again before the window under the bank has come back, rather than after.</param>
public sealed class CoinPurchase(ManagersContexts managers, bool beforeBankCloses = false) : IDisposable
{
    private readonly Subscriptions _waiting = new();

    private WindowsManager Windows => managers.WindowsManager;

    public static void Report(AnalyticsPurchaseType type, int amount, int price, string? id = null) => Match2AnalyticsEvents.OnCoinsSpend(
        new InGamePurchase { analyticsPurchaseType = type, purchaseId = id ?? $"{type}", purchaseAmount = amount, purchasePrice = price });

    /// <param name="price">Asked again after the bank, since it may have changed meanwhile.</param>
    /// <param name="complete">Takes the coins and hands over the goods.</param>
    public void Start(Func<int> price, Action complete)
    {
        if (TryComplete())
            return;

        Windows.Open(WindowType.Bank);
        _waiting.Add(beforeBankCloses ? Windows.PRE_CLOSE : Windows.CLOSE, window =>
        {
            if (window == WindowType.Bank)
                TryComplete();
        });

        // The bank may go without closing, with all other windows. A later visit to it must not spend the coins.
        _waiting.Add(Windows.CLOSE, _ =>
        {
            if (Windows.GetOpenedWindowType == WindowType.None)
                Dispose();
        });

        bool TryComplete()
        {
            Dispose();
            if (managers.GameValuesManager.Coins < price())
                return false;

            complete();
            return true;
        }
    }

    /// <summary>Drops the purchase that is waiting.</summary>
    public void Dispose() => _waiting.Dispose();
}
