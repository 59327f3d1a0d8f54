using Zennora.Game.Analytics.Records;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;
using static Zennora.Game.Tutorial.Levels.LessonCells;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>A lesson in which a group of cubes makes a power-up, which the player then sets off.</summary>
/// <param name="Name">The lesson's name in the log.</param>
/// <param name="Key">The level counted from 0.</param>
/// <param name="FieldCamera">Whether the hero speaks from the board's camera.</param>
/// <param name="Pointer">The index in <paramref name="Cells"/> of the cell that the hand points at.</param>
public sealed record PowerUpLesson(
    string Name, int Key, AnalyticsTutorialStepsIds Showing, bool FieldCamera, string FirstText, Vector2 FirstPosition,
    IReadOnlyList<Vector2> Cells, int Pointer, AnalyticsTutorialStepsIds Grouped, PowerUp PowerUp, string SecondText,
    Vector2 SecondPosition, AnalyticsTutorialStepsIds Fired)
{
    /// <summary>Levels 2, 3 and 4: the rocket, the radial bomb and the colour compass.</summary>
    public static readonly IReadOnlyList<PowerUpLesson> All =
    [
        new("TutorialStep2", 1, LEVEL2_S3_TUTORIAL_SHOWING, true, "TUTORIAL_STEP_05", new Vector2(4, 7),
            Of((3, 3), (4, 3), (3, 4), (4, 4), (5, 4)), 3, LEVEL2_S4_TAP_ON_CUBES,
            PowerUp.LinePowerUp, "TUTORIAL_STEP_06", new Vector2(4, 7), LEVEL2_S5_TAP_ON_ROCKET),
        new("TutorialStep3", 2, LEVEL3_S3_TUTORIAL_SHOWING, true, "TUTORIAL_STEP_11", Vector2.Zero,
            Of((5, 3), (3, 4), (4, 4), (5, 4), (3, 5), (4, 5), (5, 5)), 5, LEVEL3_S4_TAP_ON_CUBES,
            PowerUp.RadialBomb, "TUTORIAL_STEP_12", Vector2.Zero, LEVEL3_S5_TAP_ON_BOMB),
        new("TutorialStep4", 3, LEVEL4_S3_TUTORIAL_SHOWING, false, "TUTORIAL_STEP_13", Vector2.Zero,
            ByRow(3, 5, 3, 5), 4, LEVEL4_S4_TAP_ON_CUBES,
            PowerUp.ColorCompass, "TUTORIAL_STEP_14", Vector2.Zero, LEVEL4_S5_TAP_ON_COLOR_COMPASS),
    ];
}
