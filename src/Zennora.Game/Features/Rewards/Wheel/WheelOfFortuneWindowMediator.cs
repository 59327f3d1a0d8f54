/*
 * Runs the wheel window as a state machine over WheelState. ShowStart subscribes to the managers
 * and fills the view through SetData; taps on both buttons and on the popup land in OnClick, which
 * picks the action by state. A finished spin reaches OnSpinCompleted, which grants the prize and
 * opens the popup. Claiming leads to DecideNextStep, which hides the spent wheel, and the end of
 * that animation calls SetData for the next one. SetData draws new winning sectors, while
 * UpdateData refreshes only texts and buttons and so suits a running spin.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Content.Configs;
using Zennora.Game.Content.Lookup;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Shop;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>Draws the winning sectors, spins, grants the prize and tells the manager; the manager decides which wheel is offered.</summary>
public sealed class WheelOfFortuneWindowMediator : BaseWindowMediator<WheelOfFortuneWindowView, WheelOfFortuneWindowData>
{
    public const string TITLE_WHEEL = "TITLE_WHEEL", DAY_LABEL = "TITLE_DAY_N", ADS_DESCRIPTION = "TXT_VIDEO_ADS_HELP",
        FREE_SPIN_AVAILABLE = "TXT_WHEEL_NEXT_SPIN_TIMER", NOW_BETTER = "TXT_WHEEL_PROFIT", SPIN = "BTN_WHEEL_SPIN", COLLECT = "BTN_COLLECT";

    private static readonly Dictionary<RewardType, string> IntroLabels = new()
    {
        [RewardType.Coins] = "TITLE_WHEEL_WIN_COINS",
        [RewardType.LinePowerUp] = "TITLE_WHEEL_WIN_BOOSTERS",
        [RewardType.RadialPowerUp] = "TITLE_WHEEL_WIN_BOOSTERS",
        [RewardType.ColorPowerUp] = "TITLE_WHEEL_WIN_BOOSTERS",
        [RewardType.UnlimitedLinePowerUp] = "TITLE_WHEEL_WIN_UNLIMITED_BOOSTERS",
        [RewardType.UnlimitedRadialPowerUp] = "TITLE_WHEEL_WIN_UNLIMITED_BOOSTERS",
        [RewardType.UnlimitedColorPowerUp] = "TITLE_WHEEL_WIN_UNLIMITED_BOOSTERS",
    };

    /// <summary>
    /// Drawn in SetData, before the spin, and kept until the next SetData. OnSpinCompleted pays by
    /// the same numbers that the view was given, so the disc and the prize agree.
    /// </summary>
    private int _freeWinableSectorIndex = -1, _paidWinableSectorIndex = -1;
    /// <summary>
    /// _showIntro is up only during the SetData of ShowStart, _asVideoReward marks a spin earned by
    /// a video until it is reported, and _covered tells a hide under another window from a real
    /// close.
    /// </summary>
    private bool _showIntro, _asVideoReward, _covered;

    public WheelState WheelState { get; private set; }

    /// <summary>Every prize won since the window was opened.</summary>
    public List<Reward> Rewards { get; private set; } = [];

    private WheelOfFortuneManager Wheel => _managersContexts.WheelOfFortuneManager;

    private PurchasingManager Purchasing => _managersContexts.PurchasingManager;

    private AdvertisementManager Adverts => _managersContexts.AdvertisementManager;

    private RewardsConfigurator Configurator => _managersContexts.RewardsManager.Configurator;

    /// <summary>
    /// In renovation the prize is added without updating the UI and is shown in the claim window
    /// instead; in other states the UI is updated and ShowClaimWindow opens nothing.
    /// </summary>
    private bool InRenovation => _managersContexts.GameStateManager.Current == GameState.Renovation;

    /// <summary>
    /// Three of these events share OnClick, so WheelState alone tells a spin tap from a claim.
    /// </summary>
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK.Add(OnClick);
        Target.ADS_CLICK.Add(OnClick);
        Target.CLAIM_REWARD.Add(OnClick);
        Target.SPIN_COMPLETED.Add(OnSpinCompleted);
        Target.WHEEL_HIDE.Add(SetData);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "DAILY_BONUS".Localize(LocalesCategory.UI);
        // Fills the countdown at once, as the listener added below writes it only on the next
        // tick.
        OnTick(Wheel.TimeToUpdate);
        Wheel.OnTimerComplete.Add(OnTimerComplete);
        Wheel.OnTick.Add(OnTick);
        Purchasing.onPurchaseComplete.Add(OnPurchaseComplete);
        Purchasing.onPurchaseFailed.Add(OnPurchaseFailed);

        // Coming back from a window that this one opened keeps the prizes, so that the next claim shows them all.
        if (!_covered)
            Rewards = [];
        _covered = false;
        _showIntro = true;
        // With the flag up, the intro shows on opening even in StartAdsState, where later redraws
        // hide it.
        SetData();
        _showIntro = false;
    }

    /// <summary>
    /// Mirrors ShowStart, since a listener left behind would be added a second time on the next
    /// showing. The adverts and the screen lock are released in case the window goes away during a
    /// video.
    /// </summary>
    protected override void HideStart()
    {
        base.HideStart();
        Wheel.OnTimerComplete.Remove(OnTimerComplete);
        Wheel.OnTick.Remove(OnTick);
        Purchasing.onPurchaseComplete.Remove(OnPurchaseComplete);
        Purchasing.onPurchaseFailed.Remove(OnPurchaseFailed);
        LeaveAdverts();
        LockWindow.Instance?.SwitchLockScreen(false, this);
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        // The caller's action waits for a real close: a hide under the claim window or the
        // purchase failure window has _covered set.
        if (Status != StatusWindow.Open && !_covered)
            Data?.CallAction?.Invoke();
    }

    protected override void BackButtonClick()
    {
        // A running spin, a pending purchase and an unclaimed prize are among the states in which
        // the back button does nothing.
        if (WheelState is WheelState.ReadyToPaidSpinAfterPurchase or WheelState.NotActive)
            Close();
    }

    /// <summary>
    /// The state and the sectors come first because BuildEntity reads them. A call during a spin
    /// would turn the disc back to zero and replace the sector that the spin is to pay for.
    /// </summary>
    private void SetData()
    {
        WheelState = DetectState();
        _freeWinableSectorIndex = MathUtils.GetRandomValue(Wheel.FreeProbabilities);
        _paidWinableSectorIndex = MathUtils.GetRandomValue(Wheel.PaidProbabilities);
        Target.SetData(BuildEntity());
    }

    private void UpdateData() => Target.UpdateData(BuildEntity());

    /// <summary>
    /// A paid wheel depends on whether its spin has been bought. The type left after the switch is
    /// the free wheel, which asks for a video when one is available and otherwise spins without
    /// one.
    /// </summary>
    private WheelState DetectState()
    {
        switch (Wheel.WheelType)
        {
            case WheelType.Paid:
                return Wheel.PaidSpinAvailable ? WheelState.ReadyToPaidSpinAfterPurchase : WheelState.ReadyToPaidSpinBeforePurchase;
            case WheelType.NotAwailable:
                return WheelState.NotActive;
        }

        if (Adverts.IsAvailablePlacement(ShowingPlacement.WheelOfFortune))
            return WheelState.StartAdsState;

        Log.Info(Channel.Advertisement, "[WheelOfFortune] Video is not ready.");
        return WheelState.ReadyToFreeSpin;
    }

    /// <summary>
    /// The spin and purchase branches change the state before they act, so a second tap falls to
    /// the default branch, which logs and returns without a redraw.
    /// </summary>
    private void OnClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        switch (WheelState)
        {
            case WheelState.ReadyToFreeSpin or WheelState.ReadyToPaidSpinAfterPurchase:
                WheelState = WheelState.SpinWasClicked;
                Target.AnimateWheelByType(Wheel.WheelType);
                break;
            case WheelState.ReadyToPaidSpinBeforePurchase:
                WheelState = WheelState.PurchaseWasClicked;
                Purchasing.OnPurchaseClick(Wheel.PaidDayConfig.Id, showLoadingWindow: false);
                break;
            case WheelState.ReadyToClaim:
                Target.HideRewardsPopup();
                DecideNextStep();
                break;
            case WheelState.StartAdsState:
                ShowVideo();
                break;
            default:
                Log.Error(Channel.Windows, "[WheelOfFortuneWindowMediator][OnClick] something going wrong");
                return;
        }

        UpdateData();
    }

    private void OnSpinCompleted()
    {
        // Read before the spin is used up below, so that the prize and the report both go by the
        // wheel that was turned.
        var paid = Wheel.WheelType == WheelType.Paid;
        var reward = Wheel.GetReward(paid ? _paidWinableSectorIndex : _freeWinableSectorIndex);

        // Without chances or a prize for the sector there is nothing to grant, and the spin is not used up.
        if (reward == null)
        {
            Log.Error(Channel.Windows, $"[WheelOfFortuneWindowMediator] No prize for sector {(paid ? _paidWinableSectorIndex : _freeWinableSectorIndex)}");
            // A flag left up could make a later paid spin count as a video reward.
            _asVideoReward = false;
            WheelState = DetectState();
            UpdateData();
            return;
        }

        WheelState = WheelState.ReadyToClaim;
        Rewards.Add(reward);

        // The view is refreshed before the spin starts the next period, so the countdown to the next
        // free spin waits for the claim and does not show behind the prize.
        UpdateData();

        // The spin is used up before its prize is granted, so that no save holds the prize with the spin still to come.
        Wheel.IncrementSpinsForCurrentConfig();
        if (Wheel.WheelType == WheelType.Free)
            Wheel.SetLastSpinedTime();
        if (Wheel.WheelType == WheelType.Paid)
            Wheel.SetPaidSpinAvailable(false);
        _managersContexts.RewardsManager.Parser.AddReward(reward, invokeChangeValues: true, updateUi: !InRenovation);
        Report(reward, paid);
        Target.ShowRewardsPopup(new WheelRewardPopupEntity(
            Configurator.GetCount(reward.type, reward.count), Configurator.GetSprite(reward.type), COLLECT.Localize(LocalesCategory.UI)));
        DataHandler.InvokeSaveData();
    }

    /// <summary>
    /// The video outranks the wheel type, because its spin runs on the free wheel and would
    /// otherwise be reported as DailyWheelFree. Clearing the flag limits it to one spin.
    /// </summary>
    private void Report(Reward reward, bool paid)
    {
        var (name, type) = _asVideoReward ? ("RewardedVideo", RewardSourceType.RewardedVideo)
            : paid ? ("DailyWheelPaid", RewardSourceType.DailyWheelPaid)
            : ("DailyWheel", RewardSourceType.DailyWheelFree);
        _asVideoReward = false;
        var collect = new RewardCollect { rewardSource = name, rewardsList = [reward], placement = ShowingPlacement.WheelOfFortune };
        Match2AnalyticsEvents.OnRewardCollect(collect, type);
    }

    /// <summary>
    /// By the time of a claim the spin is used up, so the type read here is the one offered next,
    /// and the other wheel is hidden. After a free spin with Paid on offer, the free wheel shrinks
    /// away, its HIDE event calls SetData, and the golden wheel appears. With nothing on offer the
    /// window closes.
    /// </summary>
    private void DecideNextStep()
    {
        switch (Wheel.WheelType)
        {
            case WheelType.NotAwailable:
                ShowClaimWindow(Close);
                return;
            case WheelType.Paid:
                Target.HideWheelByType(WheelType.Free);
                break;
            case WheelType.Free:
                Target.HideWheelByType(WheelType.Paid);
                break;
        }

        ShowClaimWindow(null);
    }

    /// <summary>
    /// When no claim window is needed the callback runs at once; otherwise it is handed to that
    /// window. A null callback leaves the wheel window open for the next spin.
    /// </summary>
    private void ShowClaimWindow(Action? callback)
    {
        if (Rewards.Count == 0 || !InRenovation)
        {
            callback?.Invoke();
            return;
        }

        // Set before opening, because HideEnd reads it when this window is covered and ShowStart
        // when it comes back.
        _covered = true;
        WindowsManager.Open(WindowType.AchieveRewards, new AchieveRewardWindowData(Rewards, 0, callback, needParse: true, WindowType.None));
    }

    private void OnTimerComplete()
    {
        UpdateData();
        // A spin in motion, or one already paid for, is not swapped for another wheel.
        if (WheelState is not (WheelState.ReadyToPaidSpinAfterPurchase or WheelState.SpinWasClicked))
            DecideNextStep();
    }

    private void OnTick(int seconds) =>
        Target.TimerValue = _managersContexts.TimeFormatManager.FormatDynamicTimer(seconds, withLetters: false, 2, 2);

    private void OnPurchaseComplete(StoreProduct product)
    {
        // Any completed purchase brings the close button back, but only the product of the paid
        // wheel unlocks its spin.
        Target.CloseButtonActive = true;
        if (product.Id != Wheel.PaidDayConfig.Id)
            return;

        WheelState = WheelState.ReadyToPaidSpinAfterPurchase;
        UpdateData();
    }

    // The player may try again: the wheel goes back to offering the purchase.
    private void OnPurchaseFailed()
    {
        // The event names no product, so only a wheel that waits for its purchase is moved back.
        if (WheelState == WheelState.PurchaseWasClicked)
            WheelState = WheelState.ReadyToPaidSpinBeforePurchase;
        UpdateData();
        _covered = true;
        WindowsManager.Open(WindowType.CommonInfoWindow, new PurchaseFailInfoWindowData());
    }

    /// <summary>
    /// The listeners go on before the video starts, so that an answer given during the call is not
    /// missed. A failed video ends like a closed one.
    /// </summary>
    private void ShowVideo()
    {
        LockWindow.Instance?.SwitchLockScreen(true, this);
        Adverts.OnReceiveRewardForVideo.Add(OnVideoReward);
        Adverts.OnVideoDidClose.Add(OnVideoClosed);
        Adverts.OnShowRewardVideoFailed.Add(OnVideoClosed);
        Adverts.ShowVideo(ShowingPlacement.WheelOfFortune);
    }

    /// <summary>
    /// The reward listener stays on, so a reward reported after the close still starts the spin.
    /// </summary>
    private void OnVideoClosed()
    {
        LockWindow.Instance?.SwitchLockScreen(false, this);
        Adverts.OnVideoDidClose.Remove(OnVideoClosed);
        Adverts.OnShowRewardVideoFailed.Remove(OnVideoClosed);
    }

    /// <summary>
    /// Makes the video count as the tap: OnClick now finds ReadyToFreeSpin and turns the disc
    /// without a second press.
    /// </summary>
    private void OnVideoReward()
    {
        Adverts.OnReceiveRewardForVideo.Remove(OnVideoReward);
        WheelState = WheelState.ReadyToFreeSpin;
        _asVideoReward = true;
        OnClick();
    }

    private void LeaveAdverts()
    {
        Adverts.OnReceiveRewardForVideo.Remove(OnVideoReward);
        Adverts.OnVideoDidClose.Remove(OnVideoClosed);
        Adverts.OnShowRewardVideoFailed.Remove(OnVideoClosed);
    }

    /// <summary>
    /// Here ready shows the spin button, and enabled also covers the video offer. In StartAdsState
    /// ready is false and enabled true, so the video and close buttons show and the timer line
    /// holds ADS_DESCRIPTION without a time. While a spin or purchase runs, or a prize waits, both
    /// are false and the close button is hidden too.
    /// </summary>
    private WheelOfFortuneWindowEntity BuildEntity()
    {
        var state = WheelState;
        var ready = state is WheelState.ReadyToFreeSpin or WheelState.ReadyToPaidSpinBeforePurchase or WheelState.ReadyToPaidSpinAfterPurchase;
        var enabled = ready || state == WheelState.StartAdsState;
        var label = ButtonLabel(state);
        var day = TITLE_WHEEL.Localize(LocalesCategory.UI) + ". " + string.Format(DAY_LABEL.Localize(LocalesCategory.UI), Wheel.DayId);
        var intro = IntroLabels.TryGetValue(Wheel.CurrentWheelRewardsType, out var key) ? key.Localize(LocalesCategory.UI) : "";
        return new WheelOfFortuneWindowEntity(
            day,
            (state == WheelState.StartAdsState ? ADS_DESCRIPTION : FREE_SPIN_AVAILABLE).Localize(LocalesCategory.UI),
            Wheel.WaitForFreeSpin || state == WheelState.StartAdsState,
            state != WheelState.StartAdsState,
            new WheelIntroEntity(intro, state is WheelState.ReadyToFreeSpin or WheelState.ReadyToPaidSpinBeforePurchase || _showIntro),
            WheelEntity(WheelType.Free, Wheel.FreeDayConfig, _freeWinableSectorIndex, ""),
            WheelEntity(WheelType.Paid, Wheel.PaidDayConfig, _paidWinableSectorIndex,
                string.Format(NOW_BETTER.Localize(LocalesCategory.UI), Wheel.BenefitPaidPerFree)),
            new WheelButtonEnity(ready, enabled, enabled, label),
            new WheelButtonEnity(state == WheelState.StartAdsState, enabled, enabled, label),
            enabled || state == WheelState.NotActive);
    }

    private string ButtonLabel(WheelState state) => state switch
    {
        WheelState.ReadyToPaidSpinBeforePurchase or WheelState.PurchaseWasClicked => Purchasing.GetFormattedPrice(Wheel.PaidDayConfig.Id),
        WheelState.ReadyToClaim => COLLECT.Localize(LocalesCategory.UI),
        WheelState.SpinWasClicked => "",
        _ => SPIN.Localize(LocalesCategory.UI),
    };

    /// <summary>
    /// Active follows the manager's wheel type, so at most one wheel shows, and neither does for
    /// NotAwailable.
    /// </summary>
    private WheelViewEntity WheelEntity(WheelType type, WheelOfFortuneIdConfig config, int sector, string additional) => new(
        config.Id, sector, additional, type, config.RewardsType, Configurator.GetSprite(config.RewardsType),
        [.. config.Rewards.Select(reward => new SectorRewardEntity(Configurator.GetCountShort(reward), reward.type, Configurator.GetSprite(reward.type)))],
        Wheel.WheelType == type);
}
