/*
 * Scripts the walk from the tasks button to the end of the first task's scenario. Do only queues
 * small actions, and their order is the lesson: the screen is blocked, a piece is lifted and an
 * arrow placed before a tap, and the analytics state for that tap comes after it. Tooltips and the
 * task scroll are switched off on the way and on again by later actions; a cancelled run gets them
 * back from RenovationStep instead.
 */
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>The first lesson in the house: open the tasks, start the first one, and watch its scenario to the end.</summary>
public sealed class Step1 : RenovationStep
{
    public const int TaskScenario = 10;

    protected override bool Do()
    {
        AddAction(new TutorialActionEnableToolTipsShowing(false));
        AddAction(new AnalyticsTutorialStateAction(TASK_MANAGER_S1_TUTORIAL_SHOWING));
        AddAction(new TutorialShowDarkening(false));
        AddAction(new TutorialBlockerAction(UISortingLayer.UI_HUD, 110));
        AddAction(new AnalyticsTutorialStateAction(TASK_MANAGER_S2_TAP_ON_FIELD));
        // The arrow action completes as soon as the arrow is placed, so the tooltip and the lifted
        // button follow while it still points. This overload gives the arrow no canvas of its own.
        AddAction(new TutorialRenovationArrowAction(new Vector2(0, 1.5f), Vector3.Zero, [UILinkKey.TasksButton], RenovationLessons.TutorialLayer));
        AddAction(new ShowRenovationTooltip("TUTORIAL_STEP_52", ToolTipType.Hero_ToolTip_BottomCenter, false, true, true));
        AddAction(new TutorialRenovationShowUI([UILinkKey.TasksButton], true, 0, true));
        AddAction(new TutorialCloseToolTipPopup());
        AddAction(new TutorialShowDarkening(false));
        AddAction(new TutorialBlockerAction(UISortingLayer.UI_POPUP, 110));
        AddAction(new TutorialWaitForSecondsAction(0.2f));
        AddAction(new AnalyticsTutorialStateAction(TASK_MANAGER_S3_TAP_ON_TASKMANAGER_BUTTON));
        AddAction(new TutorialRenovationShowUI([UILinkKey.ItemTask], false, 0, true));
        AddAction(RenovationLessons.ArrowAtTaskButton(0.1f));
        // Scrolling stays off until the task button has had its turn, so the list cannot slide
        // away under the arrow.
        AddAction(new TutorialActionTaskManagerScrollEnable(false));
        AddAction(new TutorialRenovationShowUI([UILinkKey.ButtomTaskItem], true, 1, true));
        AddAction(new AnalyticsTutorialStateAction(TASK_MANAGER_S4_TAP_ON_DO_BUTTON));
        AddAction(new TutorialActionTaskManagerScrollEnable(true));
        AddAction(new TutorialActionEnableToolTipsShowing(true));
        AddAction(new TutorialRenovationScenarioDone(0, TaskScenario));
        return true;
    }
}
