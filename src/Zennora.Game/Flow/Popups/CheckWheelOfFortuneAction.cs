using Zennora.Game.Features.Rewards.Wheel;

namespace Zennora.Game.Flow.Popups;

/// <summary>Offers the wheel when a free spin waits and the wheel has not been shown yet; the chain goes on once every window has closed.</summary>
public sealed class CheckWheelOfFortuneAction : ActionBase
{
    public static bool NeedShowWindow => _managersContexts.WheelOfFortuneManager is { FreeSpinAvailable: true, AlreadyOpened: false };

    public override void Dispose() => _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;

    protected override bool Do()
    {
        if (!NeedShowWindow)
            return true;

        _managersContexts.WindowsManager.CLOSE_ALL += CallAction;

        // The shop has no counter for the wheel yet, so the wheel itself opens, as from the main screen.
        _managersContexts.WindowsManager.ForceOpen(WindowType.WheelOfFortune, new WheelOfFortuneWindowData(null));
        return false;
    }

    private void CallAction()
    {
        Dispose();
        Complete(true);
    }
}
