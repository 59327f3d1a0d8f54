using Zennora.Game.Features.Rewards.Wheel;

namespace Zennora.Game.Flow.Popups;

/// <summary>Opens the shop, with its wheel, when a free spin waits and the wheel has not been shown yet; the chain goes on once every window has closed.</summary>
public sealed class CheckWheelOfFortuneAction : ActionBase
{
    public static bool NeedShowWindow => _managersContexts.WheelOfFortuneManager is { FreeSpinAvailable: true, AlreadyOpened: false };

    public override void Dispose() => _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;

    protected override bool Do()
    {
        if (!NeedShowWindow)
            return true;

        _managersContexts.WindowsManager.CLOSE_ALL += CallAction;

        // The shop carries the wheel at its top.
        _managersContexts.WindowsManager.ForceOpen(WindowType.Bank);
        return false;
    }

    private void CallAction()
    {
        Dispose();
        Complete(true);
    }
}
