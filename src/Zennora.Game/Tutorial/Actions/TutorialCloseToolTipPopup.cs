namespace Zennora.Game.Tutorial.Actions;

/// <summary>Closes the tooltip that is open, such as the hero's hint.</summary>
public sealed class TutorialCloseToolTipPopup : TutorialAction
{
    protected override bool Do()
    {
        _managersContexts.TooltipsManager.Close();
        return true;
    }
}
