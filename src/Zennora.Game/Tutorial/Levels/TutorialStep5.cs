/*
 * A lesson of one tap on the same pair of cells as the first level's, with the hand on the second
 * cell and the screen darkened. Build queues the steps in playing order, and the cells are enabled
 * only once the message and the hand are up.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>Level 5: tap the highlighted pair.</summary>
public sealed class TutorialStep5 : TutorialLevelScript
{
    protected override void Build()
    {
        var cells = LessonCells.Pair;
        SetSettingsButton(true, false);

        AddAction(new AnalyticsTutorialStateAction(LEVEL5_S3_TUTORIAL_SHOWING));
        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        AddAction(new TutorialShowPopupAction("TUTORIAL_STEP_15", false, Vector2.Zero, true));
        Pointer(cells[1]);
        AddAction(new TutorialDarknessScreenAction());
        AddAction(new TutorialEnableSpecificCellsAction(cells));
        AddAction(new TutorialWaitClick(cells, false));
        AddAction(new AnalyticsTutorialStateAction(LEVEL5_S4_TAP_ON_CUBES));
        AddAction(new TutorialCloseToolTipPopup());
        // Lets the tapped pair play out before the settings are reset and the board is given back.
        AddAction(new TutorialWaitForSecondsAction(1.2f));
        AddAction(new TutorialActionDefaultSetting());
        End();
    }
}
