/*
 * Runs the chest through one showing as a chain of animator events. ShowStart sets the texts and
 * blocks the buttons, ShowEnd starts the appearance, its completion calls ShowRewards, and the end
 * of the rewards animation unblocks the buttons. Both clicks lead to OnClaim, one of them by way
 * of a video, and OnClaim hides this part and invokes OnCompleteFreeRewards.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.Items;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Events.Season;

/// <summary>
/// The chest part of the season rewards window: throws out what the stages reached give, or the bonus once every stage is
/// claimed, and reports when the player has taken it. Whichever button is pressed, the window claims everything after.
/// </summary>
public sealed class SeasonEventFreeRewardMediator : BaseWindowMediator<SeasonEventFreeRewardsView, ChestRewardsWindowData>
{
    public OneListener OnCompleteFreeRewards = new();

    /// <summary>
    /// Read once per showing, so that the video button set in ShowStart and the locks drawn later
    /// in ShowRewards agree even if availability changes in between.
    /// </summary>
    private bool _advertisementAvailable;

    private SeasonEventManager Season => _managersContexts.SeasonEventManager;

    /// <summary>
    /// Created on first use and then kept, so HideEnd stops the same watch that a click started.
    /// </summary>
    private VideoWatch Video => field ??= new VideoWatch(_managersContexts.AdvertisementManager);

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK += OnClaim;
        // OnClaim is handed over as a callback here, so this path completes only when the video
        // calls it.
        Target.AD_CLICK += () => Video.Start(ShowingPlacement.StarChest, OnClaim);
        Target.Animator.ON_APPEAR_COMPLETE += ShowRewards;
        Target.Animator.ON_REWARDS_COMPLETE += () => Target.ButtonInteractable = true;
    }

    /// <summary>Only the window closes: this is a part of it.</summary>
    public override void Close() { }

    /// <summary>The window it lies in has made its sound already.</summary>
    protected override SoundsUIName OpenPopupSound => SoundsUIName.none;

    protected override void ShowStart()
    {
        base.ShowStart();
        _advertisementAvailable = _managersContexts.AdvertisementManager.IsAvailablePlacement(ShowingPlacement.StarChest);
        (Target.ButtonText, Target.AdvertisementButtonText) = ("BTN_CLAIM".Localize(LocalesCategory.UI), "BTN_CLAIM_ALL".Localize(LocalesCategory.UI));
        Target.AdvertisementButtonActive = _advertisementAvailable;
        if (!_advertisementAvailable)
            Log.Info(Channel.Advertisement, "[StarChest] Video is not ready.");
        Target.ButtonInteractable = false;
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        Target.Animator.Initialize(_managersContexts.RewardsManager.Configurator);
        Target.Animator.AnimateAppear();
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Target.Animator.Dispose();
        Video.Stop();
    }

    /// <summary>
    /// Does nothing, so the back button cannot leave the chest without OnCompleteFreeRewards being
    /// invoked.
    /// </summary>
    protected override void BackButtonClick() { }

    private void ShowRewards()
    {
        var rewards = Season.AllStagesClaimed ? Season.GetRewardsAfterCompleteStages() : Season.GetFreeRewardsForWindows();
        var items = Target.Animator.AnimateRewards(rewards, Fill);
        foreach (var (index, item) in items.Index())
        {
            // With a video on offer only the first item is open: of three items, 0 is unlocked
            // while 1 and 2 are locked. Without one, all three are unlocked.
            if (index > 0 && _advertisementAvailable)
                item.Locked();
            else
                item.UnLocked();
        }
    }

    private RewardsWindowItemViewEntity Fill(Reward reward, Node slot) => new(reward.type, Season.GetRewardIcon(reward.type, reward.count),
        reward.type is RewardType.SeasonEventRenovation or RewardType.ExtraLives ? "" : _managersContexts.RewardsManager.Configurator.GetCount(reward),
        slot.Position);

    private void OnClaim()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        Hide();
        OnCompleteFreeRewards.Invoke();
    }
}
