/*
 * Turns one BoosterLesson into a chain of two halves: press the booster's button, then use the
 * booster on one of the cells. Texts, places, cells and analytics states come from the lesson, so
 * the levels that share this script differ only in data. The base class calls Build once, and the
 * order of the AddAction calls is the order of play.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>
/// Levels 7, 18, 23 and 33: the booster is free for the rest of the level; the player presses its button, then uses it on
/// one of the lit cells, and the lesson ends when the booster has played.
/// </summary>
public sealed class TutorialBoosterLesson(BoosterLesson lesson) : TutorialLevelScript
{
    /// <summary>
    /// Shifted to the left and given a quarter turn, the arrow points at the button from its side
    /// instead of from above.
    /// </summary>
    private static readonly Vector2 ArrowOffset = new(-0.3f, 0);
    private static readonly Vector3 ArrowTurn = new(0, 0, 90);

    public override string ToString() => lesson.Name;

    protected override void Build()
    {
        List<Vector2> cells = [.. lesson.Cells];
        SetSettingsButton(true, false);

        AddAction(new AnalyticsTutorialBoosterAction([lesson.Booster]));
        // A lesson with no Showing state starts its chain without this step.
        if (lesson.Showing is { } showing)
            AddAction(new AnalyticsTutorialStateAction(showing));
        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialDarknessScreenAction(0));
        AddAction(new TutorialArrowAction(ArrowOffset, ArrowTurn, [lesson.Button], TutorialMarkers.LayerTutorial));
        AddAction(new TutorialShowPopupAction(lesson.FirstText, false, lesson.FirstPosition, true));
        AddAction(new TutorialShowUI(lesson.Button, true));
        AddAction(new TutorialWaitForSecondsAction(0.01f));
        AddAction(new TutorialShowUI(lesson.Button, false));
        AddAction(new TutorialCloseToolTipPopup());
        AddAction(new AnalyticsTutorialStateAction(lesson.Pressed));
        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        // A null Pointer does not match the pattern, so such a lesson gets no hand on the board.
        if (lesson.Pointer is var (cell, rotation))
            AddAction(new TutorialPointAction(Vector2.Zero, rotation, cell));
        AddAction(new TutorialShowPopupAction(lesson.SecondText, false, lesson.SecondPosition, true));
        AddAction(new TutorialDarknessScreenAction());
        AddAction(new TutorialEnableSpecificCellsAction(cells));
        AddAction(new TutorialWaitClick(cells, true));
        AddAction(new AnalyticsTutorialStateAction(lesson.Used));
        AddAction(new TutorialCloseToolTipPopup());
        End();
        // Stands after End, so the marks and the board are given back before it runs. The cancel
        // path repeats End's steps but not this one.
        AddAction(new SelectAbility(lesson.Button, true));
    }
}
