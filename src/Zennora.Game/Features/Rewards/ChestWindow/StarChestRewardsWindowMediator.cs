/*
 * Takes the star chest window from opening to claim. ShowEnd starts the chest, its completion
 * event throws out the rewards, and their completion event enables the buttons. A click stores the
 * choice and closes the window, and HideEnd then tells the caller. Whether a video is available is
 * read once per showing, so the buttons, the locked items and the claim agree.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards.Chests;

namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>Lets the player choose how much of the chest to claim. The choice is stored; the caller opens the chest.</summary>
public sealed class StarChestRewardsWindowMediator : BaseWindowMediator<StarChestRewardsWindowView, ChestRewardsWindowData>
{
    private bool _advertisementAvailable, _isClosing;

    private StarChestManager StarChest => _managersContexts.StarChestManager;

    private VideoWatch Video => field ??= new VideoWatch(_managersContexts.AdvertisementManager);

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // While a video is on offer the plain button stores false, and the full claim comes only
        // through the video's callback; with no video, the plain button claims all.
        Target.CLICK += () => Claim(all: !_advertisementAvailable);
        Target.AD_CLICK += () => Video.Start(ShowingPlacement.StarChest, () => Claim(all: true));
        Target.RewardsAnimator.ON_APPEAR_COMPLETE += ShowRewards;
        Target.RewardsAnimator.ON_REWARDS_COMPLETE += () => Target.ButtonInteractable = true;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        _advertisementAvailable = _managersContexts.AdvertisementManager.IsAvailablePlacement(ShowingPlacement.StarChest);
        // A choice is stored before any click, so one from an earlier showing can't linger.
        StarChest.ClaimAllRewards(!_advertisementAvailable);
        (Target.AdvertisementButtonActive, Target.ButtonInteractable) = (_advertisementAvailable, false);
        if (!_advertisementAvailable)
            Log.Info(Channel.Advertisement, "[StarChest] Video is not ready.");

        _isClosing = false;
        WindowsManager.PRE_CLOSE += OnPreClose;
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        if (Status != StatusWindow.Open)
            return;

        // Initialize has to come first: it clears the run before and supplies the configurator,
        // without which AnimateRewards throws.
        Target.RewardsAnimator.Initialize(_managersContexts.RewardsManager.Configurator);
        Target.RewardsAnimator.AnimateAppear();
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        WindowsManager.PRE_CLOSE -= OnPreClose;
        Target.RewardsAnimator.Dispose();
        Video.Stop();

        // A window that is only covered comes back, and must not have had its chest opened meanwhile.
        if (_isClosing)
            Data?.CallAction?.Invoke();
    }

    protected override void BackButtonClick() { }

    private void OnPreClose(WindowType window) => _isClosing = window == WindowType;

    private void ShowRewards()
    {
        var items = Target.RewardsAnimator.AnimateRewards(StarChest.AllRewards);
        if (!_advertisementAvailable)
            return;

        // Relies on the items being in the rewards' order: of four rewards, the first stays
        // unlocked and the other three are locked.
        foreach (var item in items.Skip(1))
            item.Locked();
    }

    private void Claim(bool all)
    {
        // Stored before closing, because the caller's action in HideEnd follows from the close.
        StarChest.ClaimAllRewards(all);
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        Close();
    }
}
