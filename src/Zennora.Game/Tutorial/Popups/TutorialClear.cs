namespace Zennora.Game.Tutorial.Popups;

/// <summary>The last action of a lesson step on the board: undoes what the step showed, and the cameras.</summary>
public sealed class TutorialClear : TutorialAction, ILessonEnd
{
    public const int LAYER = 0;

    /// <summary>The step's marks go, and the board goes back under the UI.</summary>
    public void GiveBack()
    {
        _managersContexts.TutorialCleanupManager.CleanUp();
        TutorialCameraStage.TearDown();
    }

    protected override bool Do()
    {
        GiveBack();
        return true;
    }
}
