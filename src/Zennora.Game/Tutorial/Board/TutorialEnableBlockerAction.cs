/*
 * Shows or hides the block window as the flag says, and finishes in the same call.
 */
namespace Zennora.Game.Tutorial.Board;

public sealed class TutorialEnableBlockerAction(bool enable) : TutorialAction
{
    protected override bool Do()
    {
        if (enable)
            _managersContexts.TutorialManager.ShowBlocker();
        else
            _managersContexts.TutorialManager.HideBlocker();
        return true;
    }
}
