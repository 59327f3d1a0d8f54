using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Items;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Net.Profile;
using static Zennora.Game.Features.Events.Season.SeasonEventRewardLocalization;

namespace Zennora.Game.Features.Events.Season;

/// <summary>
/// The pass's part of the season rewards window: the premium rewards of the stages reached, or the one reward the window
/// was given, in a row under a title that says what they are.
/// </summary>
/// <param name="setTitle">Writes the window's title, which this part shares with the chest.</param>
public sealed class SeasonEventPremiumRewardMediator(Action<string> setTitle) : BaseWindowMediator<SeasonEventPremiumRewardView, RewardWindowData>
{
    public OneListener OnCompletePremiumRewards = new();

    private RewardType _rewardType;
    private SeasonEventRewardWindowData? _customData;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK += OnClaim;
    }

    public void SetCustonRewardData(SeasonEventRewardWindowData? data) => _customData = data;

    public void RemoveCustomRewardData() => _customData = null;

    /// <summary>Only the window closes: this is a part of it.</summary>
    public override void Close() { }

    /// <summary>The window it lies in has made its sound already.</summary>
    protected override SoundsUIName OpenPopupSound => SoundsUIName.none;

    protected override void ShowStart()
    {
        base.ShowStart();
        var premium = Season.GetPremiumRewardsForWindows();
        _rewardType = _customData?.PremiumReward.type ?? (premium.Count > 0 ? premium[0].type : RewardType.SeasonEventRenovation);
        var isFurniture = _rewardType == RewardType.SeasonEventRenovation;
        setTitle((_customData is { PremiumRewardCustomTitle: { Length: > 0 } title } ? title
            : isFurniture ? TITLE_SEASON_EVENT_PREMIUM_REWARD : TITLE_CONGRATS).Localize(LocalesCategory.UI));

        List<Reward> shown = _customData != null ? [_customData.PremiumReward] : premium;
        var items = shown.Select(reward => new RewardItemEntity("", Season.GetRewardIcon(reward.type, reward.count), reward.type, false, true));
        Target.SetData(new RewardWindowEntity((isFurniture ? TXT_SEASON_EVENT_PREMIUM_REWARD : TXT_TAKE_REWARD).Localize(LocalesCategory.UI),
            BTN_CLAIM.Localize(LocalesCategory.UI), [.. items]));
        Target.ButtonInteractable = true;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.Clear();
        RemoveCustomRewardData();
    }

    protected override void BackButtonClick() { }

    private void OnClaim()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        OnCompletePremiumRewards.Invoke();
    }
}
