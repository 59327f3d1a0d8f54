/*
 * Queues the path from the second task's button through two windows to the start of a level. The
 * blocker begins at the popup layer for the task list and is raised again at the windows layer
 * once the missing-keys window takes over. What the script switches off, it switches on again
 * further down, so an action added between such a pair runs in the restricted state. A cancelled
 * run is restored by RenovationStep.
 */
using Zennora.Game.Flow.Player;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// The second task costs a key that the player does not have: the lesson leads from its button through the missing-keys
/// window to the pre-level window, with a life to play on.
/// </summary>
public sealed class Step2 : RenovationStep
{
    public override void Dispose()
    {
        // The script puts up a blocker twice and queues no action that takes it down, so disposal
        // does it; otherwise it could go on covering the house after the lesson.
        base.Dispose();
        _tutorialManager.HideBlocker();
    }

    protected override bool Do()
    {
        // Comes first, so the life is there before the player reaches the play button.
        AddAction(new TutorialActionAddValue(GameValueType.lives, 1));
        AddAction(new TutorialActionEnableToolTipsShowing(false));
        AddAction(new TutorialShowDarkening(false));
        AddAction(new TutorialBlockerAction(UISortingLayer.UI_POPUP, 110));
        AddAction(new TutorialRenovationShowUI([UILinkKey.TaskManager_ProgressBar], false, 0, true));
        AddAction(new TutorialWaitForSecondsAction(0.1f));
        AddAction(new TutorialRenovationShowUI([UILinkKey.ItemTask], false, 0, true));
        AddAction(new TutorialWaitForSecondsAction(0.5f));
        AddAction(RenovationLessons.ArrowAtTaskButton(0));
        AddAction(new TutorialActionTaskManagerScrollEnable(false));
        AddAction(new TutorialRenovationShowUI([UILinkKey.ButtomTaskItem], true, 1, false));
        AddAction(new TutorialShowDarkening(true));
        AddAction(new TutorialBlockerAction(UISortingLayer.UI_WINDOWS, 110));
        AddAction(new TutorialActionTaskManagerScrollEnable(true));
        AddAction(new AnalyticsTutorialStateAction(TASK_MANAGER_S8_TAP_ON_DO_BUTTON));
        AddAction(new DisableCloseButtonAndAddArrow(UILinkKey.NotEnoughKeysWindowView, true));
        AddAction(new AnalyticsTutorialStateAction(TASK_MANAGER_S9_TAP_ON_PLAY_BUTTON));
        // The pre-level window opens only after the play button of the window before it, so its
        // link must appear before the next action can work on it.
        AddAction(new TutorialRenovationWaitLinkAppear(UILinkKey.StartLevelWindowView));
        AddAction(new DisableCloseButtonAndAddArrow(UILinkKey.StartLevelWindowView, true));
        AddAction(new AnalyticsTutorialStateAction(LEVEL2_S1_TAP_ON_PLAY_BUTTON));
        AddAction(new TutorialActionEnableToolTipsShowing(true));
        AddAction(new TutorialShowDarkening(false));
        AddAction(new TutorialActionRefillLivesOnLose());
        // Runs the shared clean-up, which removes the arrow and also ends its per-frame follow.
        AddAction(new TutorialRenovationClear());
        return true;
    }
}
