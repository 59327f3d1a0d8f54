/*
 * Shows three cells with arrows and a message, and asks for no move on the board. No cell is
 * enabled and no cell click is awaited, so closing the message is what carries the chain on to its
 * last analytics state and the end.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>Level 6: three cells of the top row, each with an arrow below it, and a message to close.</summary>
public sealed class TutorialStep6 : TutorialLevelScript
{
    protected override void Build()
    {
        var cells = LessonCells.Shown;
        SetSettingsButton(true, false);

        AddAction(new AnalyticsTutorialStateAction(LEVEL6_S4_TUTORIAL_SHOWING));
        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        AddAction(new TutorialArrowAction(LessonCells.ShownArrows));
        AddAction(new TutorialShowPopupAction("TUTORIAL_STEP_17", true, Vector2.Zero, false));
        AddAction(new AnalyticsTutorialStateAction(LEVEL6_S5_TAP_ON_FIELD));
        End();
    }
}
