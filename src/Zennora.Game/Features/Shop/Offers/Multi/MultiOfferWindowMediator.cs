/*
 * Drives the multi-pack offer window, standing between its view, the offer manager that records
 * taken packs, and the store. Mediate builds one item per pack; each showing then subscribes, runs
 * ItemsAppearing and ends in ItemComplete, which plays the pack named by LastAchievedPack and then
 * starts the gift or closes the window. A purchase runs ItemComplete at once, while a free claim
 * opens the rewards window and leaves the playing to the next showing. _offer and _bonusStarted
 * carry the state between these paths, and SignOut must run before the items are rebuilt.
 */
using System.Collections;
using System.Globalization;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Player;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>
/// Claims the free pack, buys the paid ones, and plays each taken pack to done; with the third, grants the gift and ends the
/// offer. Showing again after a covering window replays what was taken meanwhile.
/// </summary>
public sealed class MultiOfferWindowMediator : BaseWindowMediator<MultiOfferWindowView>
{
    public OneListener<string> SUCCESS_ACHIEVE = new();

    private readonly List<MultiOfferItemView> _items = [];
    /// <summary>
    /// The offer the items were built from. It can lag behind Offer.CurrentOffer until ShowStart
    /// compares the two, and it is null once the gift has been granted.
    /// </summary>
    private MultiOfferData? _offer;
    /// <summary>
    /// Kept so that HideStart can stop a routine in the middle of its waits.
    /// </summary>
    private ITask? _appearing, _completing;
    /// <summary>
    /// True from the start of the gift's animation, before anything is granted. Only a changed
    /// offer or a cheat resets it.
    /// </summary>
    private bool _bonusStarted;

    public int GetAchievedCount => Offer.AchievedCount;

    /// <summary>
    /// The gift is due at the third pack. It stops being available when AchieveBonusReward clears
    /// _offer, even if the count still reads 3.
    /// </summary>
    public bool BonusRewardAvailable => _offer != null && GetAchievedCount > 2;

    public IReadOnlyList<MultiOfferItemView> Items => _items;

    private MultiOfferManager Offer => _managersContexts.MultiOfferManager;

    private PurchasingManager Purchasing => _managersContexts.PurchasingManager;

    private ITaskScheduler Scheduler => _managersContexts.TaskManager.TaskScheduler;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // Held from Mediate to UnMediate, not per showing like the purchase handlers, so a cheat
        // rebuilds the packs even while the window is hidden.
        Offer.OnCheatActivity.Add(OnCheatsActivity);
        _offer = Offer.CurrentOffer;
        SetPacks();
        SetProgress();
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Offer.OnCheatActivity.Remove(OnCheatsActivity);
        SignOut();
    }

    public void SetProgress() => SetProgress(GetAchievedCount);

    private void SetProgress(int achieved)
    {
        Target.SetProgress(achieved);
        Target.GiftProgress = string.Format(CultureInfo.InvariantCulture, "{0}/3", achieved);
    }

    public void SetTimer(float seconds) => Target.Timer = _managersContexts.TimeFormatManager.FormatDynamicTimer(seconds, true, 2, 2);

    protected override void ShowStart()
    {
        base.ShowStart();

        // The offer may have changed since the window was made: a new one, or a new run.
        if (_offer != Offer.CurrentOffer)
        {
            // SetPacks destroys the old items without unsubscribing them, so their OnAchieve must
            // leave SUCCESS_ACHIEVE first.
            SignOut();
            _offer = Offer.CurrentOffer;
            _bonusStarted = false;
            SetPacks();
        }

        // The pack taken last fills its part of the bar only once it has played its way to done.
        SetProgress(string.IsNullOrEmpty(Offer.LastAchievedPack) ? GetAchievedCount : GetAchievedCount - 1);
        foreach (var item in _items)
        {
            item.Node.Active = false;
            item.Disable();
        }

        SetBaseWindowView();
        UpdateCoins();
        SetTimer(Offer.TimeToUpdate);
        ButtonsActivity(true);
        foreach (var item in _items)
            item.UpdateLocalization();
        // Added per showing. HideStart takes these off, and so does either outcome of a purchase.
        SubscribeForPurchase(true);
        _managersContexts.GameValuesManager.OnCoinsChanged.Add(UpdateCoins);
        Offer.OnTimeUpdated.Add(SetTimer);
        _appearing = Scheduler.Execute(ItemsAppearing());
    }

    protected override void HideStart()
    {
        base.HideStart();
        SubscribeForPurchase(false);
        _managersContexts.GameValuesManager.OnCoinsChanged.Remove(UpdateCoins);
        Offer.OnTimeUpdated.Remove(SetTimer);
        _appearing?.Abort();
        _completing?.Abort();
        (_appearing, _completing) = (null, null);
        // An aborted routine never reaches its own unlock, so the screen is released here.
        SetLock(false);
    }

    /// <summary>
    /// Rebuilds the items from _offer; with no offer the list ends up empty. The pack's type
    /// decides which click is heard: a free pack hands over its rewards, a paid one its store id.
    /// </summary>
    private void SetPacks()
    {
        foreach (var item in _items)
            item.Node.DestroyNow();
        _items.Clear();
        foreach (var pack in _offer?.packs ?? [])
        {
            var item = new MultiOfferItemView(Target.Packs);
            item.InitItem(_managersContexts, pack);
            item.Activate();
            if (pack.type == MultiOfferPackType.Free)
                item.CLAIM_CLICK.Add(OnClaimClick);
            else
                item.BUY_CLICK.Add(OnBuyClick);
            SUCCESS_ACHIEVE.Add(item.OnAchieve);
            _items.Add(item);
        }
    }

    private void SetBaseWindowView()
    {
        Target.TitleLabel = "TITLE_MULTI_OFFER".Localize(LocalesCategory.UI);
        Target.GiftTitle = "TXT_MULTI_OFFER_BONUS".Localize(LocalesCategory.UI);
        Target.GiftDescription = "TXT_MULTI_OFFER_PROGRESS".Localize(LocalesCategory.UI);
        Target.GiftCount = _offer == null ? "" : _managersContexts.RewardsManager.Configurator.GetCount(_offer.bonusReward);
    }

    private void UpdateCoins() => Target.Coins = _managersContexts.GameValuesManager.GetFormatedCount(GameValueType.coins);

    private void ButtonsActivity(bool isActive) => _items.ForEach(item => item.ButtonsActivity(isActive));

    private void SubscribeForPurchase(bool subscribe)
    {
        if (subscribe)
        {
            Purchasing.onPurchaseComplete.Add(SuccessPurchase);
            Purchasing.onPurchaseFailed.Add(FailedPurchase);
        }
        else
        {
            Purchasing.onPurchaseComplete.Remove(SuccessPurchase);
            Purchasing.onPurchaseFailed.Remove(FailedPurchase);
        }
    }

    /// <summary>
    /// Brings the items in one by one under a locked screen. With three packs that is 0.2 + 3 × 0.1
    /// + 0.5, about one second, before ShowComplete runs.
    /// </summary>
    private IEnumerator ItemsAppearing()
    {
        SetLock(true);
        // With all three taken the gift is about to play, so the player must not close the window
        // first. OnAchieveBonusReward turns the button on again.
        if (GetAchievedCount > 2)
            Target.EnableCloseButton(false);
        yield return new TaskWait(0.2f);
        foreach (var item in _items)
        {
            yield return new TaskWait(0.1f);
            item.Enable();
            item.Animator.Play(MultiOfferItemView.Appear);
        }

        yield return new TaskWait(0.5f);
        ShowComplete();
        SetLock(false);
    }

    private void ShowComplete()
    {
        // A purchase can arrive while an earlier run is still waiting; only one may drive the bar
        // and the lock.
        _completing?.Abort();
        _completing = Scheduler.Execute(ItemComplete());
    }

    private IEnumerator ItemComplete()
    {
        SetLock(true);
        if (!string.IsNullOrEmpty(Offer.LastAchievedPack))
        {
            SUCCESS_ACHIEVE.Invoke(Offer.LastAchievedPack);
            // Cleared before the first wait, so a hide that aborts the routine cannot make the
            // next showing play the same pack again or hold the bar one short.
            Offer.LastAchievedPack = "";
            yield return new TaskWait(0.5f);
            // The bar catches up here: with two packs taken, ShowStart showed 1/3 and this shows
            // 2/3.
            SetProgress();
            Target.EnableProgressFx(GetAchievedCount, true);
            yield return new TaskWait(1f);
            Target.EnableProgressFx(GetAchievedCount, false);
        }

        // CheckBonusReward comes first because it also starts the gift. The window closes by
        // itself only when no gift has started, the event is over and this window is the current
        // one.
        if (!CheckBonusReward() && !Offer.EventActive && WindowsManager.IsOpenedCurrentWindow(WindowType.MultiOfferWindow))
            Close();
        SetLock(false);
    }

    private void OnClaimClick(List<Reward> rewards)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        // Stops a second claim; the buttons come back in ShowStart.
        ButtonsActivity(false);
        Offer.AddPurchase(MultiOfferManager.FreePackId);
        OpenAchieveRewardsWindow(rewards, null, force: false, delay: 1);
        AddRewards(rewards);
    }

    private void OpenAchieveRewardsWindow(List<Reward> rewards, Action? onClosed, bool force, float delay = 0)
    {
        var data = new AchieveRewardWindowData(rewards, delay, onClosed, false, WindowType.None);
        if (force)
            WindowsManager.ForceOpen(WindowType.AchieveRewards, data);
        else
            WindowsManager.Open(WindowType.AchieveRewards, data);
    }

    private void AddRewards(List<Reward> rewards)
    {
        // The parser gets clones, so the reward objects held by the offer are not the ones handed
        // over for granting.
        _managersContexts.RewardsManager.Parser.AddRewardArray([.. rewards.Select(reward => reward.Clone())], true, false);
        SendAnalytics(rewards);
    }

    private void SendAnalytics(List<Reward> rewards)
    {
        // The index counts from zero, so the first offer is reported as MultiOffer_1.
        var source = $"MultiOffer_{Offer.GetCurrentOfferIndex + 1}";
        Match2AnalyticsEvents.OnRewardCollect(new RewardCollect { rewardSource = source, rewardsList = rewards }, RewardSourceType.MultiOffer);
    }

    private void OnBuyClick(string id)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        ButtonsActivity(false);
        // The result comes back through SuccessPurchase or FailedPurchase, subscribed in
        // ShowStart.
        Purchasing.OnPurchaseClick(id, true);
    }

    private void FailedPurchase()
    {
        SubscribeForPurchase(false);
        ButtonsActivity(true);
        WindowsManager.Open(WindowType.CommonInfoWindow, new PurchaseFailInfoWindowData());
        SetLock(false);
    }

    // The offer has recorded the pack by now: it heard the purchase first.
    private void SuccessPurchase(StoreProduct product)
    {
        // Unlike OnClaimClick, this adds no rewards; it only plays the pack.
        ShowComplete();
        SubscribeForPurchase(false);
    }

    private void SetLock(bool state) => LockWindow.Instance?.SwitchLockScreen(state, this);

    // Both the purchase and the window's showing again can get here for the third pack; the gift is granted once.
    private bool CheckBonusReward()
    {
        // Returns _bonusStarted and not plain false, so that ItemComplete keeps the window open
        // while a gift started earlier is still on its way.
        if (!BonusRewardAvailable || _bonusStarted)
            return _bonusStarted;

        _bonusStarted = true;
        Target.EnableCloseButton(false);
        Target.GiftAnimator.Play(MultiOfferWindowView.GiftAchieve);
        // The two seconds outlast the gift's 1.2 second animation, so the rewards window does not
        // cut it short.
        Tween.Call(2, AchieveBonusReward).OwnedBy(Target);
        return true;
    }

    private void AchieveBonusReward()
    {
        if (_offer == null)
            return;

        List<Reward> rewards = [_offer.bonusReward];
        // Runs before the manager is told the offer is finished, so the analytics name is built
        // from the index of the offer that earned the gift.
        AddRewards(rewards);
        // Cleared so that a repeated call returns at the guard above, and so that ShowStart sees a
        // difference and rebuilds when another offer is current.
        _offer = null;
        Offer.OnAchieveBonusReward();
        OpenAchieveRewardsWindow(rewards, OnAchieveBonusReward, force: true);
    }

    /// <summary>
    /// Runs when the rewards window closes. If another window is open by then, this one is only
    /// signed out, not closed.
    /// </summary>
    private void OnAchieveBonusReward()
    {
        Target.EnableCloseButton(true);
        SignOut();
        if (WindowsManager.GetOpenedWindowType == WindowType.MultiOfferWindow)
        {
            Target.GiftEffect.Active = false;
            Close();
        }
    }

    /// <summary>
    /// Detaches the items but leaves them in the list, where the next SetPacks finds and destroys
    /// them. It drops both click handlers whatever the pack's type.
    /// </summary>
    private void SignOut()
    {
        foreach (var item in _items)
        {
            item.CLAIM_CLICK.Remove(OnClaimClick);
            item.BUY_CLICK.Remove(OnBuyClick);
            SUCCESS_ACHIEVE.Remove(item.OnAchieve);
            item.Deactivate();
        }

        SubscribeForPurchase(false);
    }

    private void OnCheatsActivity()
    {
        SignOut();
        _offer = Offer.CurrentOffer;
        // The replaced offer may earn its gift anew.
        _bonusStarted = false;
        if (_offer == null)
            return;

        SetPacks();
        SetProgress();
    }
}
