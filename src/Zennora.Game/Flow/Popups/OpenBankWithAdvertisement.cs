/*
 * Listens for two signals while the bank is open: a completed purchase, which only sets a flag,
 * and the closing of all windows, which reads that flag and ends the action.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Shop.Purchases;

namespace Zennora.Game.Flow.Popups;

/// <summary>Opens the bank, and offers a video to a player who leaves it without buying.</summary>
public sealed class OpenBankWithAdvertisement : ActionBase
{
    private const ShowingPlacement Placement = ShowingPlacement.BankExit;

    private bool _completePurchase;

    public override void Dispose()
    {
        _managersContexts.WindowsManager.CLOSE_ALL -= OnCloseAll;
        _managersContexts.PurchasingManager.onPurchaseComplete -= OnPurchaseComplete;
    }

    protected override bool Do()
    {
        _managersContexts.WindowsManager.CLOSE_ALL += OnCloseAll;
        _managersContexts.PurchasingManager.onPurchaseComplete += OnPurchaseComplete;
        _managersContexts.WindowsManager.ForceOpen(WindowType.Bank);
        return false;
    }

    private void OnPurchaseComplete(StoreProduct product) => _completePurchase = true;

    /// <summary>
    /// Unsubscribing comes first, or the closing of the video window would call this again.
    /// Completion follows at once, so the action does not wait for the video window; after a
    /// purchase, or with no video available, nothing more opens.
    /// </summary>
    private void OnCloseAll()
    {
        Dispose();
        if (!_completePurchase && _managersContexts.AdvertisementManager.IsAvailablePlacement(Placement))
            _managersContexts.WindowsManager.ForceOpen(WindowType.WatchVideoReward, new WatchVideoWindowData(Placement));
        Complete(true);
    }
}
