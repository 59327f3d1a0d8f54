namespace Zennora.Game.Tutorial.Actions;

/// <summary>Opens a window over whatever is open.</summary>
public sealed class TutorialActionOpenWindow(WindowType window) : TutorialAction
{
    protected override bool Do()
    {
        _managersContexts.WindowsManager.ForceOpen(window);
        return true;
    }
}
