using Zennora.Game.Features.Shop.Offers;
using Zennora.Game.Flow.Player;

namespace Zennora.Game.Flow.Popups;

/// <summary>An offer window that the chain waits for: it goes on once every window has closed.</summary>
public abstract class OfferCheckAction : ActionBase
{
    protected MultiOfferManager MultiOffer => _managersContexts.MultiOfferManager;

    protected StarterPackManager StarterPack => _managersContexts.StarterPackManager;

    public override void Dispose() => _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;

    /// <summary>Opens the window and waits; always false, for <see cref="ActionBase.Do"/> to return.</summary>
    protected bool Show(WindowType window, object? data)
    {
        _managersContexts.WindowsManager.CLOSE_ALL += CallAction;
        _managersContexts.WindowsManager.ForceOpen(window, data);
        return false;
    }

    private void CallAction()
    {
        Dispose();
        Complete(true);
    }
}

/// <summary>The offers after start-up and after a lost level: the multi-offer, else the starter pack, else the promo pack.</summary>
public sealed class CheckPromoPacksAction : OfferCheckAction
{
    protected override bool Do()
    {
        var multi = MultiOffer;
        var shown = multi.OfferInfoShowingCount;
        if (multi is { EventActive: true, AchievedCount: <= 2 }
            && (shown is 0 or 3 || _managersContexts.GameValuesManager.GetValueCount(GameValueType.lives) == 0))
            return Show(WindowType.MultiOfferWindow, null);

        if (StarterPack.EventAvailable)
            return Show(WindowType.StarterPackWindow, new StarterPackWindowData());

        if (_managersContexts.PromoPackManager.EventAvailable)
            return Show(WindowType.PromoPackWindow, new PromoPackWindowData());

        return true;
    }
}

/// <summary>The offers after a won level: the multi-offer on its third announcement, or the starter pack that level 12 starts.</summary>
public sealed class CheckStarterPackStartAction : OfferCheckAction
{
    protected override bool Do()
    {
        if (MultiOffer is { EventActive: true, OfferInfoShowingCount: 3 })
            return Show(WindowType.MultiOfferWindow, null);

        if (StarterPack.EventStartAvailable)
            return Show(WindowType.StarterPackWindow, new StarterPackWindowData());

        return true;
    }
}
