using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Items;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Profile;
using static Zennora.Game.Features.Events.Season.SeasonEventRewardLocalization;

namespace Zennora.Game.Features.Events.Season;

/// <summary>
/// Hands over what the season owes, the chest first and the pass's rewards after it, and then claims it all at once. Only
/// the house claims: elsewhere the window just closes, and the rewards wait for the next offer.
/// </summary>
public sealed class SeasonEventRewardMediator : BaseWindowMediator<SeasonEventRewardView, SeasonEventRewardWindowData>
{
    public OneListener OnCompleteFreeRewards = new(), OnCompletePremiumRewards = new();

    private const float DelayToShow = 1;

    private bool _advertisementAvailable;
    private SeasonEventRewardWindowData? _customData;
    private RewardType _rewardType;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    private SeasonEventFreeRewardsView Free => Target.FreeRewardView;

    private SeasonEventPremiumRewardView Premium => Target.PremiumRewardView;

    private VideoWatch Video => field ??= new VideoWatch(_managersContexts.AdvertisementManager);

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Free.CLICK += OnFreeClaim;
        Free.AD_CLICK += () => Video.Start(ShowingPlacement.StarChest, OnFreeClaim);
        Free.Animator.ON_APPEAR_COMPLETE += ShowFreeRewards;
        Free.Animator.ON_REWARDS_COMPLETE += () => Free.ButtonInteractable = true;
        Premium.CLICK += OnPremiumClaim;
    }

    public void SetCustonRewardData(SeasonEventRewardWindowData? data) => _customData = data;

    public void RemoveCustomRewardData() => _customData = null;

    protected override void ShowEnd()
    {
        base.ShowEnd();
        if (Status != StatusWindow.Open)
            return;

        if (Data != null)
        {
            ShowCustomPremium(Data);
        }
        else if (Season.HasFreeRewardsForClaim || Season.AllStagesClaimed)
        {
            var free = Season.GetFreeRewardsForWindows();
            if (free.Find(reward => reward.type == RewardType.SeasonEventRenovation) is { } furniture)
            {
                ShowCustomPremium(new SeasonEventRewardWindowData(furniture, TITLE_CONGRATS));
                return;
            }

            OnCompleteFreeRewards += AfterFreeRewards;
            ShowFreeView();
        }
        else if (Season.HasPremiumRewardsForClaim)
        {
            OnCompletePremiumRewards += AfterPremiumRewards;
            ShowPremiumView();
        }
        else
        {
            // Nothing to hand over: a window left open would hold up whoever waits for it.
            Close();
        }
    }

    protected override void HideStart()
    {
        base.HideStart();
        OnCompleteFreeRewards.RemoveAll();
        OnCompletePremiumRewards.RemoveAll();
        if (Free.Node.Active)
            HideFreeView();
        if (Premium.Node.Active)
            HidePremiumView();
        RemoveCustomRewardData();
    }

    protected override void BackButtonClick() { }

    private void ShowCustomPremium(SeasonEventRewardWindowData data)
    {
        OnCompletePremiumRewards += AfterPremiumRewards;
        SetCustonRewardData(data);
        ShowPremiumView();
    }

    private void AfterFreeRewards()
    {
        OnCompleteFreeRewards -= AfterFreeRewards;
        if (Season.HasPremiumRewardsForClaim)
        {
            OnCompletePremiumRewards += AfterPremiumRewards;
            ShowPremiumView();
        }
        else
        {
            CloseAndTryToClaimRewards();
        }
    }

    private void AfterPremiumRewards()
    {
        OnCompletePremiumRewards -= AfterPremiumRewards;
        CloseAndTryToClaimRewards();
    }

    private void ShowFreeView()
    {
        _advertisementAvailable = _managersContexts.AdvertisementManager.IsAvailablePlacement(ShowingPlacement.StarChest);
        (Free.ButtonText, Free.AdvertisementButtonText) = ("BTN_CLAIM".Localize(LocalesCategory.UI), "BTN_CLAIM_ALL".Localize(LocalesCategory.UI));
        Free.AdvertisementButtonActive = _advertisementAvailable;
        if (!_advertisementAvailable)
            Log.Info(Channel.Advertisement, "[StarChest] Video is not ready.");
        Free.ButtonInteractable = false;
        Target.TitleLabel = Season.SeasonEventLocalization.Localize(LocalesCategory.UI);
        Free.Node.Active = true;
        Free.Animator.Initialize(_managersContexts.RewardsManager.Configurator);
        Free.Animator.AnimateAppear();
    }

    private void ShowFreeRewards()
    {
        var rewards = Season.AllStagesClaimed ? Season.GetRewardsAfterCompleteStages() : Season.GetFreeRewardsForWindows();
        var items = Free.Animator.AnimateRewards(rewards, Fill);
        foreach (var (index, item) in items.Index())
        {
            if (index > 0 && _advertisementAvailable)
                item.Locked();
            else
                item.UnLocked();
        }
    }

    private RewardsWindowItemViewEntity Fill(Reward reward, Node slot) => new(reward.type, Season.GetRewardIcon(reward.type, reward.count),
        reward.type is RewardType.SeasonEventRenovation or RewardType.ExtraLives ? "" : _managersContexts.RewardsManager.Configurator.GetCount(reward),
        slot.Position);

    private void OnFreeClaim()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        HideFreeView();
        OnCompleteFreeRewards.Invoke();
    }

    private void HideFreeView()
    {
        Free.Node.Active = false;
        Free.Animator.Dispose();
        Video.Stop();
    }

    private void ShowPremiumView()
    {
        var premium = Season.GetPremiumRewardsForWindows();
        _rewardType = _customData?.PremiumReward.type ?? (premium.Count > 0 ? premium[0].type : RewardType.SeasonEventRenovation);
        var isFurniture = _rewardType == RewardType.SeasonEventRenovation;
        Target.TitleLabel = (_customData is { PremiumRewardCustomTitle: { Length: > 0 } title } ? title
            : isFurniture ? TITLE_SEASON_EVENT_PREMIUM_REWARD : TITLE_CONGRATS).Localize(LocalesCategory.UI);

        List<Reward> shown = _customData != null ? [_customData.PremiumReward] : premium;
        var items = shown.Select(reward => new RewardItemEntity("", Season.GetRewardIcon(reward.type, reward.count), reward.type, false, true));
        Premium.SetData(new RewardWindowEntity((isFurniture ? TXT_SEASON_EVENT_PREMIUM_REWARD : TXT_TAKE_REWARD).Localize(LocalesCategory.UI),
            BTN_CLAIM.Localize(LocalesCategory.UI), [.. items]));
        Premium.Node.Active = true;
        Premium.ButtonInteractable = true;
    }

    private void OnPremiumClaim()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        OnCompletePremiumRewards.Invoke();
    }

    private void HidePremiumView()
    {
        Premium.Clear();
        Premium.Node.Active = false;
        RemoveCustomRewardData();
    }

    private void CloseAndTryToClaimRewards()
    {
        if (_managersContexts.GameStateManager.Current != GameState.Renovation)
        {
            Close();
            return;
        }

        var (free, premium) = (Season.GetFreeRewardsForWindows(), Season.GetPremiumRewardsForWindows());
        Season.ClaimAllFreePossibleRewards();
        Season.ClaimAllPremumPossibleRewards();
        Season.ClaimAllBonusPossibleRewards();

        // The claims grant without touching the HUD, and only some of it flies there.
        var values = _managersContexts.GameValuesManager;
        if (Data is { } data)
        {
            if (data.PremiumReward.type == RewardType.SeasonEventRenovation)
                CloseWithCoins();
            else
                WindowsManager.ForceOpen(WindowType.AchieveRewards,
                    new AchieveRewardWindowData([data.PremiumReward], DelayToShow, values.UpdateUICoinsValue, true, WindowType.None));
            return;
        }

        if (free.Count == 0 && premium.Count == 0)
        {
            CloseWithCoins();
            return;
        }

        premium.AddRange(free);
        WindowsManager.ForceOpen(WindowType.AchieveRewards, new AchieveRewardWindowData(free, DelayToShow, () =>
        {
            values.UpdateUICoinsValue();
            Season.TryStartScenario(premium, Season.OnScenarioActDone);
        }, true, WindowType.None));
    }

    private void CloseWithCoins()
    {
        _managersContexts.GameValuesManager.UpdateUICoinsValue();
        Close();
    }
}
