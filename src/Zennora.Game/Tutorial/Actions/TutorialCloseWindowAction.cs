namespace Zennora.Game.Tutorial.Actions;

/// <summary>Closes the window on top.</summary>
public sealed class TutorialCloseWindowAction : TutorialAction
{
    protected override bool Do()
    {
        _managersContexts.WindowsManager.Close();
        return true;
    }
}
