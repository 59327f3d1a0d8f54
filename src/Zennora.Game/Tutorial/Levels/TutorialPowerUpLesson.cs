/*
 * Builds a chain of two taps from one PowerUpLesson: the first on a group of known cells, the
 * second on the power-up that the group leaves. The first half works by cell and the second by the
 * power-up's type, with a pause between them while the board settles. Each half lights its cells,
 * shows its text and enables them before it waits for the click.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Levels;

/// <summary>Levels 2 to 4: tap the group, wait for the power-up that it leaves, and set that off.</summary>
public sealed class TutorialPowerUpLesson(PowerUpLesson lesson) : TutorialLevelScript
{
    public override string ToString() => lesson.Name;

    protected override void Build()
    {
        List<Vector2> cells = [.. lesson.Cells];
        SetSettingsButton(true, false);

        AddAction(new TutorialActionDefaultSetting());
        if (lesson.FieldCamera)
            AddAction(new TutorialCameraAction(TypeTutorialCamera.FieldMatch2));
        AddAction(new AnalyticsTutorialStateAction(lesson.Showing));
        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        AddAction(new TutorialShowPopupAction(lesson.FirstText, false, lesson.FirstPosition, true));
        // Pointer is an index into the lesson's cells, not a cell; one outside the list throws
        // here, while the chain is still being built.
        Pointer(cells[lesson.Pointer]);
        AddAction(new TutorialDarknessScreenAction());
        AddAction(new TutorialEnableSpecificCellsAction(cells));
        AddAction(new TutorialWaitClick(cells, false));
        AddAction(new AnalyticsTutorialStateAction(lesson.Grouped));
        AddAction(new TutorialCloseToolTipPopup());
        // The power-up has to be on the board before the steps below look for it by type.
        AddAction(new TutorialWaitForSecondsAction(1.2f));
        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialHighlightPowerUpAction(lesson.PowerUp));
        AddAction(new TutorialPointCellOfTypeAction(lesson.PowerUp, Vector2.Zero, Vector3.Zero));
        AddAction(new TutorialShowPopupAction(lesson.SecondText, false, lesson.SecondPosition, true));
        AddAction(new TutorialDarknessScreenAction());
        AddAction(new TutorialEnablePowerUpsOfTypeAction(lesson.PowerUp));
        AddAction(new TutorialWaitClick(cells, false));
        AddAction(new AnalyticsTutorialStateAction(lesson.Fired));
        AddAction(new TutorialCloseToolTipPopup());
        End();
    }
}
