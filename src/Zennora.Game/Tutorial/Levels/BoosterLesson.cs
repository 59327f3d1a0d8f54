using Zennora.Game.Analytics.Records;
using Zennora.Game.Net.Profile;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;
using static Zennora.Game.Tutorial.Levels.LessonCells;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>A lesson on an in-level booster: press its button, then use it on one of the cells.</summary>
/// <param name="Name">The lesson's name in the log.</param>
/// <param name="Key">The level counted from 0.</param>
/// <param name="Showing">Reported when the lesson starts, if anything.</param>
/// <param name="Pointer">The cell that the hand points at, if any, and the hand's turn.</param>
public sealed record BoosterLesson(
    string Name, int Key, BoosterType Booster, AnalyticsTutorialStepsIds? Showing, UILinkKey Button,
    string FirstText, Vector2 FirstPosition, AnalyticsTutorialStepsIds Pressed, IReadOnlyList<Vector2> Cells,
    (Vector2 Cell, Vector3 Rotation)? Pointer, string SecondText, Vector2 SecondPosition, AnalyticsTutorialStepsIds Used)
{
    /// <summary>The four booster lessons of levels 7, 18, 23 and 33.</summary>
    public static readonly IReadOnlyList<BoosterLesson> All =
    [
        new("TutorialStep7", 6, BoosterType.Hammer, LEVEL7_S3_TUTORIAL_SHOWING, UILinkKey.HammerAbility,
            "TUTORIAL_STEP_18", Vector2.Zero, LEVEL7_S4_TAP_ON_HAMMER, Of((4, 8)),
            (new Vector2(4, 8), Vector3.Zero), "TUTORIAL_STEP_19", new Vector2(4, 3), LEVEL7_S5_TAP_ON_CUBES),
        new("TutorialStep18", 17, BoosterType.LinePowerUpMaker, null, UILinkKey.RocketMaker,
            "TUTORIAL_STEP_28", new Vector2(4, 1), LEVEL18_S1_TAP_ON_ROCKET_MAKER_ABILITY,
            Of((0, 0), (2, 0), (4, 0), (6, 0), (8, 0), (1, 8), (3, 8), (5, 8), (7, 8)),
            (new Vector2(4, 0), new Vector3(0, 0, -90)), "TUTORIAL_STEP_29", new Vector2(4, 7), LEVEL18_S2_TAP_ON_CUBES),
        new("TutorialStep23", 22, BoosterType.ColorMagnet, null, UILinkKey.ColorMagnet,
            "TUTORIAL_STEP_30", new Vector2(4, 7), LEVEL23_S1_TAP_ON_COLOR_MAGNET_ABILITY,
            [.. ByColumn(0, 2, 5, 8), .. ByColumn(3, 5, 1, 4), .. ByColumn(6, 8, 5, 8)],
            null, "TUTORIAL_STEP_31", new Vector2(4, 7), LEVEL23_S2_TAP_ON_CUBES),
        new("TutorialStep33", 32, BoosterType.CrossFireworks, null, UILinkKey.CrossFireworks,
            "TUTORIAL_STEP_33", new Vector2(4, 3.5f), LEVEL33_S1_TAP_ON_CROSS_FIREWORKS_ABILITY,
            [.. from column in Span(0, 8) from row in Span(0, column is >= 3 and <= 5 ? 8 : 5) select new Vector2(column, row)],
            null, "TUTORIAL_STEP_34", Vector2.Zero, LEVEL33_S2_TAP_ON_BUTTERFLY),
    ];
}
