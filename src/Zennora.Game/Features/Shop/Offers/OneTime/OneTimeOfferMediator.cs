/*
 * Runs the coin offer's panel from showing to hiding. TryShowOffer fills it and listens for the
 * buy click; the click subscribes to the store and starts the purchase. Success flies a coin to
 * the counter, reports the balances, then plays the disappearing state, whose end reaches
 * OnEndAnimation through DISSABLE_VIEW. Failure goes straight to OnEndAnimation and opens an
 * information window.
 */
using System.Globalization;
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Shop.Purchases;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>Fills the one-time offer's panel, buys it, and flies the coins to the window's counter.</summary>
public sealed class OneTimeOfferMediator(OneTimeOfferView view, ManagersContexts managers)
{
    public OneTimeOffer CurrentOffer => managers.OneTimeOfferManager.CurrentOffer;

    private PurchasingManager Purchasing => managers.PurchasingManager;

    /// <summary>
    /// Built anew on each read, so the texts, reward and price follow the current offer.
    /// TryShowOffer reads it once to fill the panel from a single snapshot.
    /// </summary>
    public OneTimeOfferInfo Entity => new(
        LocalizationKeys.UI.TITLE_ONE_TIME_OFFER.Localize(LocalesCategory.UI), $"{CurrentOffer.Reward.count}",
        string.Format(CultureInfo.InvariantCulture, "{0}%", CurrentOffer.Profit), LocalizationKeys.UI.TXT_ONE_TIME_OFFER_UNIQUE.Localize(LocalesCategory.UI),
        Purchasing.GetFormattedPrice(CurrentOffer.Id ?? ""));

    /// <summary>Shown each time the window shows, while the settings switch it on.</summary>
    public void TryShowOffer()
    {
        if (!managers.OneTimeOfferManager.OfferAvailable)
        {
            view.Enable = false;
            return;
        }

        var info = Entity;
        (view.Tittle, view.RewardCount, view.Profit, view.Dicription, view.Price) =
            (info.title, info.rewardCount, info.proffit, info.discription, info.price);
        view.ButtonInteractable = true;
        view.BUY_CLICK.Add(OnBuyClick);
        view.Enable = true;
        view.Animator.Play(OneTimeOfferView.AppearState);
    }

    public void OnBuyClick()
    {
        // Subscribed before the store is called, so that an immediate answer is not missed.
        SubscribeForPurchase(true);
        view.ButtonInteractable = false;
        Purchasing.OnPurchaseClick(CurrentOffer.Id ?? "", true);
    }

    /// <summary>
    /// Held from the click to the outcome; whichever handler runs first removes both.
    /// </summary>
    public void SubscribeForPurchase(bool subscribe)
    {
        if (subscribe)
        {
            Purchasing.onPurchaseComplete.Add(OnPurchaseComplete);
            Purchasing.onPurchaseFailed.Add(OnPurchaseFailed);
        }
        else
        {
            Purchasing.onPurchaseComplete.Remove(OnPurchaseComplete);
            Purchasing.onPurchaseFailed.Remove(OnPurchaseFailed);
        }
    }

    /// <summary>The coins have been granted by now; they only fly.</summary>
    public void OnPurchaseComplete(StoreProduct product)
    {
        SubscribeForPurchase(false);
        view.ButtonInteractable = false;
        var end = managers.GameValuesManager.Coins;
        // The balance already includes the reward, so the start is worked out backwards: 1500 now
        // with a reward of 500 counts from 1000 to 1500.
        IncreaseCoin(end - CurrentOffer.Reward.count, end);
    }

    public void OnPurchaseFailed()
    {
        SubscribeForPurchase(false);
        OnEndAnimation();
        managers.WindowsManager.Open(WindowType.CommonInfoWindow, new PurchaseFailInfoWindowData());
    }

    public void OnEndAnimation()
    {
        view.DISSABLE_VIEW.Remove(OnEndAnimation);
        view.ButtonInteractable = true;
        view.Enable = false;
    }

    public void IncreaseCoin(int start, int end)
    {
        var coin = view.CreateCoin();
        var from = view.Node.ToLocal(view.OfferCoin.Position);
        // Both points are in the panel's own space, since the coin is created under the panel.
        // Without a counter coin the path ends where it began.
        var to = view.HudCoin is { } hud ? view.Node.ToLocal(hud.Position) : from;
        coin.LocalPosition = from;
        // The middle point is raised by 240 to make an arc: from (0, 0) to (400, 600) the coin
        // passes through (200, 540).
        IncreaseCoinVisualEffect(coin, view.EffectDelay, start, end, [from, Vector2.Lerp(from, to, 0.5f) + new Vector2(0, 240), to]);
    }

    public void IncreaseCoinVisualEffect(Node coin, float time, int start, int end, Vector2[] path)
    {
        Tween.KillAll(coin);
        SoundController.PlaySound(SoundsSFXName.HO_win_coins_count);
        coin.TweenLocalPath(path, time).Ease(Ease.InQuad).OwnedBy(coin).OnComplete(() =>
        {
            SoundController.StopSound(SoundsSFXName.HO_win_coins_count);
            // Reported only on landing, so the counter can change as the coin reaches it.
            view.EndEffect(start, end);
            coin.Destroy();
            view.BUY_CLICK.Remove(OnBuyClick);
            // Added before the disappearing state plays, because the end of that state is what
            // invokes it.
            view.DISSABLE_VIEW.Add(OnEndAnimation);
            view.Animator.Play(OneTimeOfferView.DisappearState);
        });
    }
}

public sealed record OneTimeOfferInfo(string title, string rewardCount, string proffit, string discription, string price);
