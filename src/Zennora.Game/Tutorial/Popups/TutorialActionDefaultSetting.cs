namespace Zennora.Game.Tutorial.Popups;

/// <summary>The first action of a lesson step on the board: it lifts the board and the tutorial canvas over the darkening.</summary>
public sealed class TutorialActionDefaultSetting : TutorialAction
{
    public const int LAYER = 24;

    protected override bool Do()
    {
        TutorialCameraStage.SetUp();
        return true;
    }
}
