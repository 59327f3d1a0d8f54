/*
 * A single-step lesson: it lights an area of cells, puts the hand and a message up, and waits for
 * one tap inside the area before it clears up. Build queues all of it in playing order.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>Level 14: any tap inside the lit square; the screen is not darkened.</summary>
public sealed class TutorialStep14 : TutorialLevelScript
{
    protected override void Build()
    {
        var cells = LessonCells.TapArea;
        SetSettingsButton(true, false);

        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        Pointer(LessonCells.TapAreaPointer);
        AddAction(new TutorialShowPopupAction("TUTORIAL_STEP_27", false, new Vector2(4, 7), true));
        // Queued before the wait, so this state is sent when the lesson is showing and not when
        // the tap comes.
        AddAction(new AnalyticsTutorialStateAction(LEVEL14_S1_TAP_ON_CUBES));
        AddAction(new TutorialEnableSpecificCellsAction(cells));
        AddAction(new TutorialWaitClick(cells, false));
        AddAction(new TutorialCloseToolTipPopup());
        End();
    }
}
