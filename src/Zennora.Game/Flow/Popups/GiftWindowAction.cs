using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Window;

namespace Zennora.Game.Flow.Popups;

/// <summary>Shows a gift in the reward window; the chain goes on when its rewards have flown to the HUD.</summary>
public abstract class GiftWindowAction : ActionBase
{
    protected void OpenGift(List<Reward> rewards, string descriptionKey, Action? onCollected) =>
        _managersContexts.WindowsManager.ForceOpen(WindowType.RewardWindow, new RewardWindowData(rewards, RewardSource.Tasks,
            "TITLE_GIFT_RECEIVED".Localize(LocalesCategory.UI), "BTN_COLLECT".Localize(LocalesCategory.UI),
            descriptionKey.Localize(LocalesCategory.UI), CallAction, onCollected, closeWindowNative: true));

    // The flight's window also hides when it is covered, so this may come twice.
    private void CallAction()
    {
        if (!IsComplete)
            Complete(true);
    }
}
