/*
 * Plays in two scenes: a tap on a pair of cubes under the field camera, then a message about the
 * left panel under the UI camera. Build queues both at once, and the pause between them lets the
 * tap play out before the view changes. Analytics states mark the showing, the tap and the closing
 * of the second message.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>Level 1: tap a pair of cubes, then see the goals in the left panel. The settings button stays hidden.</summary>
public sealed class TutorialStep1 : TutorialLevelScript
{
    protected override void Build()
    {
        var cells = LessonCells.Pair;
        SetSettingsButton(false, true);

        AddAction(new AnalyticsTutorialStateAction(LEVEL1_S2_TUTORIAL_SHOWING));
        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        Pointer(cells[0]);
        AddAction(new TutorialCameraAction(TypeTutorialCamera.FieldMatch2));
        AddAction(new TutorialShowPopupAction("TUTORIAL_STEP_01", false, new Vector2(4, 7), true));
        AddAction(new TutorialEnableSpecificCellsAction(cells));
        AddAction(new TutorialWaitClick(cells, false));
        AddAction(new AnalyticsTutorialStateAction(LEVEL1_S3_TAP_ON_CUBES));
        AddAction(new TutorialCloseToolTipPopup());
        AddAction(new TutorialWaitForSecondsAction(1.2f));
        // The camera stage changes before the panel is shown and the arrow is set, so that both
        // belong to the new view.
        AddAction(new TutorialCameraAction(TypeTutorialCamera.UIMatch2));
        AddAction(new TutorialShowUI(UILinkKey.LeftMatch2Panel, false));
        AddAction(new TutorialArrowAction(Vector2.Zero, new Vector3(180, 0, -90), [UILinkKey.LeftPanelPoint], TutorialMarkers.LayerUI));
        AddAction(new TutorialDarknessScreenAction(0));
        AddAction(new TutorialShowPopupAction("TUTORIAL_STEP_02", true, new Vector2(4, 7), false));
        AddAction(new AnalyticsTutorialStateAction(LEVEL1_S4_TAP_ON_FIELD));
        AddAction(new TutorialCloseToolTipPopup());
        // Without settingsBack the button hidden at the start of Build stays hidden when the
        // lesson ends normally; only the cancel path brings it back.
        End(settingsBack: false);
    }
}
