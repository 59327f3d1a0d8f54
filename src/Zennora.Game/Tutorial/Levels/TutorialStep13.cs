/*
 * Teaches in two taps: one on a fixed group of cells, then one on the color compass, which is
 * found by its type because its cell is not known beforehand. The board is blocked between the two
 * while the effects of the first tap play. IsAvailable ties the lesson to the level ability, and
 * Build queues the whole chain at once.
 */
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using static Zennora.Game.Tutorial.Levels.LessonCells;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>
/// The gauge of the level ability: set off power-ups to fill it, then tap the compass that it gives. Only while the level
/// ability is open to the player. No level of the table runs it.
/// </summary>
public sealed class TutorialStep13 : TutorialLevelScript
{
    private const string PowerUpPictures = "<sprite index=1><sprite index=2><sprite index=3>";

    public override bool IsAvailable => _managersContexts.Match2BoosterManager.IsLevelAbilityAvailable;

    protected override void Build()
    {
        var cells = Of((4, 1), (3, 2), (5, 2), (4, 3), (4, 5), (3, 6), (5, 6), (4, 7));
        // Cells at the left and right edges, staggered by row: row 2 gives columns 0, 2, 6 and 8,
        // row 3 gives columns 1 and 7. They are lit together with the compass in the second half.
        List<Vector2> sides = [.. from row in Span(0, Size - 1) from column in row % 2 == 0 ? [0, 2, 6, 8] : new[] { 1, 7 }
                                  select new Vector2(column, row)];
        SetSettingsButton(true, false);

        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialHighlightSpecificCellsAction(cells, true));
        Pointer(cells[3]);
        AddAction(new TutorialCameraAction(TypeTutorialCamera.FieldMatch2));
        // Localized here and not by its key, because the pictures must be put into the translated
        // text before the popup gets it.
        var gauge = string.Format(null, "TUTORIAL_STEP_25".Localize(LocalesCategory.Tutorial), PowerUpPictures);
        AddAction(new TutorialShowPopupAction(gauge, false, new Vector2(4, 7), true));
        AddAction(new TutorialDarknessScreenAction());
        AddAction(new TutorialEnableSpecificCellsAction(cells));
        AddAction(new TutorialWaitClick(cells, false));
        AddAction(new TutorialCloseToolTipPopup());
        // Blocked through the pause and until the next message is placed; the matching call with
        // false must come before the wait for the second click, or the compass could not be
        // tapped.
        AddAction(new TutorialBlockGameBoard(true));
        AddAction(new TutorialWaitForSecondsAction(2.9f));
        AddAction(new TutorialActionDefaultSetting());
        AddAction(new TutorialShowPopupRelativeToPowerUpAction("TUTORIAL_STEP_26", false, PowerUp.ColorCompass, Vector2.Zero,
            new Vector2(4, 7), new Vector2(4, 1)));
        AddAction(new TutorialBlockGameBoard(false));
        AddAction(new TutorialHighlightSpecificCellsAndPowerupAction(PowerUp.ColorCompass, sides, true));
        AddAction(new TutorialPointCellOfTypeAction(PowerUp.ColorCompass, Vector2.Zero, Vector3.Zero));
        AddAction(new TutorialEnablePowerUpsOfTypeAction(PowerUp.ColorCompass));
        AddAction(new TutorialWaitClick(cells, false));
        AddAction(new TutorialCloseToolTipPopup());
        End();
    }
}
