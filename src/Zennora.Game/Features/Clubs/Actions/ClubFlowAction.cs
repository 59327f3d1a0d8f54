using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Window;

namespace Zennora.Game.Features.Clubs.Actions;

/// <summary>A club step behind the loading window: one request, then the windows arranged for its outcome.</summary>
public abstract class ClubFlowAction : ActionBase
{
    protected readonly Subscriptions _subscriptions = new();

    protected static ClubManager Clubs => _managersContexts.ClubManager;

    protected static WindowsManager Windows => _managersContexts.WindowsManager;

    public override void Dispose()
    {
        base.Dispose();
        _subscriptions.Dispose();
    }

    protected static void OpenLoading() => Windows.Open(WindowType.LoadingAnimationWindow);

    protected static void CloseDownToClubMainWindow()
    {
        Windows.CloseTo(WindowType.ClubMainWindow);

        // Started where no club window was below, the loading window is the last one left.
        if (Windows.IsOpenedCurrentWindow(WindowType.LoadingAnimationWindow))
            Windows.Close();
    }

    protected static RewardWindowData JoinRewardWindow(List<Reward> rewards, Action? onClosed) => new(
        rewards, RewardSource.None, "TITLE_GIFT_RECEIVED".Localize(LocalesCategory.UI), "BTN_COLLECT".Localize(LocalesCategory.UI),
        "TXT_CLUBS_JOIN_WELCOME".Localize(LocalesCategory.UI), onClosed, null, closeWindowNative: true);

    /// <summary>Ends the flow once, whatever the outcome of the request.</summary>
    protected void Finish()
    {
        _subscriptions.Dispose();
        Complete(true);
    }
}
