namespace Zennora.Game.Tutorial.Popups;

/// <summary>The last action of a lesson step on the board: undoes what the step showed, and the cameras.</summary>
public sealed class TutorialClear : TutorialAction
{
    public const int LAYER = 0;

    protected override bool Do()
    {
        _managersContexts.TutorialCleanupManager.CleanUp();
        TutorialCameraStage.TearDown();
        return true;
    }
}
