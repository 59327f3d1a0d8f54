using Zennora.Game.Renovation.Scene.Tooltips;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// A lesson in the house. One that can no longer finish (its window closed before what it waited for, or the game went into
/// the level it led to) gives the house back as it found it: no blocker, no marks, the back key, the darkening, the tasks'
/// scroll and the characters' bubbles on again. Not recorded as passed, it comes again at its next turn. One that ends as
/// the first two levels begin leaves the back key to them: they keep it off until the player is back in the house.
/// </summary>
public abstract class RenovationStep : TutorialAction
{
    protected override void CancelCompleteHandler()
    {
        base.CancelCompleteHandler();
        _managersContexts.TooltipsManager.Close();
        _managersContexts.TutorialCleanupManager.CleanUp();
        _tutorialManager.HideBlocker();
        _tutorialManager.BackKey.HouseLessonEnded();
        _managersContexts.DarkeningManager.ShowDarkening(true);
        if (_uiLinkStorageManager.GetComponent(UILinkKey.TasksScroll) is ScrollArea { IsAlive: true } scroll)
            scroll.Enabled = true;
        Stage.Find<CharacterTooltips>()?.GetTooltipsHelper().EnableToolTips = true;
    }
}
