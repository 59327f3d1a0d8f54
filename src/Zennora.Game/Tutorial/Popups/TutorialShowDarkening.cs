namespace Zennora.Game.Tutorial.Popups;

/// <summary>Shows or hides the common darkening under the windows.</summary>
public sealed class TutorialShowDarkening(bool showDarkeningImage) : TutorialAction
{
    protected override bool Do()
    {
        _managersContexts.DarkeningManager.ShowDarkening(showDarkeningImage);
        return true;
    }
}
