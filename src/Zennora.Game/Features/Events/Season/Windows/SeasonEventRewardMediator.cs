using Zennora.Game.Features.Rewards;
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
    private const float DelayToShow = 1;

    private SeasonEventFreeRewardMediator _freeRewardMediator = null!;
    private SeasonEventPremiumRewardMediator _premiumRewardMediator = null!;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        _freeRewardMediator = new SeasonEventFreeRewardMediator();
        _freeRewardMediator.Mediate(Target.FreeRewardView, managersContexts);
        _premiumRewardMediator = new SeasonEventPremiumRewardMediator(title => Target.TitleLabel = title);
        _premiumRewardMediator.Mediate(Target.PremiumRewardView, managersContexts);
    }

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

            _freeRewardMediator.OnCompleteFreeRewards += AfterFreeRewards;
            Target.TitleLabel = Season.SeasonEventLocalization.Localize(LocalesCategory.UI);
            _freeRewardMediator.Show();
        }
        else if (Season.HasPremiumRewardsForClaim)
        {
            _premiumRewardMediator.OnCompletePremiumRewards += AfterPremiumRewards;
            _premiumRewardMediator.Show();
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
        _freeRewardMediator.OnCompleteFreeRewards -= AfterFreeRewards;
        _premiumRewardMediator.OnCompletePremiumRewards -= AfterPremiumRewards;
        if (_freeRewardMediator.Status == StatusWindow.Open)
            _freeRewardMediator.Hide();
        if (_premiumRewardMediator.Status == StatusWindow.Open)
            _premiumRewardMediator.Hide();
        _premiumRewardMediator.RemoveCustomRewardData();
    }

    protected override void BackButtonClick() { }

    private void ShowCustomPremium(SeasonEventRewardWindowData data)
    {
        _premiumRewardMediator.OnCompletePremiumRewards += AfterPremiumRewards;
        _premiumRewardMediator.SetCustonRewardData(data);
        _premiumRewardMediator.Show();
    }

    private void AfterFreeRewards()
    {
        _freeRewardMediator.OnCompleteFreeRewards -= AfterFreeRewards;
        if (Season.HasPremiumRewardsForClaim)
        {
            _premiumRewardMediator.OnCompletePremiumRewards += AfterPremiumRewards;
            _premiumRewardMediator.Show();
        }
        else
        {
            CloseAndTryToClaimRewards();
        }
    }

    private void AfterPremiumRewards()
    {
        _premiumRewardMediator.OnCompletePremiumRewards -= AfterPremiumRewards;
        CloseAndTryToClaimRewards();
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
