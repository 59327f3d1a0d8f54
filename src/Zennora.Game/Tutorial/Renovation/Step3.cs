/*
 * Opens the task window itself and guides the player to the first task's button, with the blocker
 * already up before the window appears. Tooltips and the task scroll go off before the tap and
 * come back after it, and the clean-up closes the script. Cancelling goes through RenovationStep.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>After the second level: the task window opens by itself, and the player starts the task that waited for a key.</summary>
public sealed class Step3 : RenovationStep
{
    public override void Dispose()
    {
        base.Dispose();
        // No queued action lowers the blocker raised in Do, so it is lowered here.
        _tutorialManager.HideBlocker();
    }

    protected override bool Do()
    {
        AddAction(new TutorialActionEnableToolTipsShowing(false));
        AddAction(new AnalyticsTutorialStateAction(RENOVATION_2_S1_TUTORIAL_SHOWING));
        AddAction(new TutorialBlockerAction(UISortingLayer.UI_POPUP, 110));
        AddAction(new TutorialActionOpenWindow(WindowType.TaskManager));
        AddAction(new TutorialRenovationShowUI([UILinkKey.ItemTask], false, 0, true));
        AddAction(new TutorialShowDarkening(false));
        AddAction(new TutorialWaitForSecondsAction(0.5f));
        // Placed after the window is open and the pause is over: the arrow looks its button up
        // once and is skipped if the button does not exist yet.
        AddAction(RenovationLessons.ArrowAtTaskButton(0));
        AddAction(new TutorialActionTaskManagerScrollEnable(false));
        AddAction(new TutorialRenovationShowUI([UILinkKey.ButtomTaskItem], true, 1, true));
        AddAction(new AnalyticsTutorialStateAction(RENOVATION_2_S2_TAP_ON_DO_BUTTON));
        AddAction(new TutorialActionTaskManagerScrollEnable(true));
        AddAction(new TutorialActionEnableToolTipsShowing(true));
        AddAction(new TutorialRenovationClear());
        return true;
    }
}
