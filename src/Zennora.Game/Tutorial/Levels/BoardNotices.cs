/*
 * Holds the board notices as a table, one row for each level that has one. TutorialBoardNotice
 * turns a row into actions: it greys the items outside Cells, shows Text at Position and reports
 * Step. It copies Cells into a list of its own first, so points added while the notice runs do not
 * reach this shared table. The cells are (column, row) points built with the LessonCells helpers
 * and the two private ones at the end.
 */
using Zennora.Game.Analytics.Records;
using static Zennora.Game.Analytics.Records.AnalyticsTutorialStepsIds;
using static Zennora.Game.Tutorial.Levels.LessonCells;

namespace Zennora.Game.Tutorial.Levels;

/// <summary>One board notice: the cells that stay in colour, the message about them and where it stands.</summary>
/// <param name="Name">The lesson's name in the log.</param>
/// <param name="Key">The level counted from 0.</param>
public sealed record BoardNotice(
    string Name, int Key, string Text, Vector2 Position, AnalyticsTutorialStepsIds Step, IReadOnlyList<Vector2> Cells,
    bool BlockRaycasts = false);

/// <summary>The notices of new things on the board, from level 9 on. They differ only in these rows.</summary>
public static class BoardNotices
{
    /// <summary>
    /// Must stay above All: static fields are initialised in the order they are written, so below
    /// it the rows would be built with default positions. Low goes, for example, with level 9,
    /// whose lit cells fill rows 0 to 4, and High with level 421, whose cells fill rows 4 to 7.
    /// </summary>
    private static readonly Vector2 Low = new(4, 7), High = new(4, 1);

    /// <summary>
    /// Name and Step carry the level counted from 1 and Key the same level less one, so level 46
    /// has Key 45. Mind the argument order: Row takes the row first and then its columns, so Row(1,
    /// 3, 5) is (3, 1) and (5, 1), while ByRow and ByColumn take both column bounds before the row
    /// bounds. Level 11 lights a frame of 24 cells around a 3 x 3 centre, 33 in all. The empty list
    /// of level 141 leaves no cell in colour.
    /// </summary>
    public static readonly IReadOnlyList<BoardNotice> All =
    [
        new("TutorialStep9", 8, "TUTORIAL_STEP_20", Low, LEVEL9_S1_TAP_ON_FIELD, ByRow(0, 8, 0, 4)),
        new("TutorialStep11", 10, "TUTORIAL_STEP_24", Low, LEVEL11_S1_TAP_ON_FIELD,
        [
            .. Row(1, Span(1, 7)), .. Row(7, Span(1, 7)),
            .. from row in Span(2, 6) from column in new[] { 1, 7 } select new Vector2(column, row),
            .. ByRow(3, 5, 3, 5),
        ]),
        new("TutorialStep31", 30, "TUTORIAL_STEP_32", Low, LEVEL31_S1_REMOVE_THE_SKY_LATTERN,
        [
            .. Row(1, 3, 4, 5), .. Row(3, 0, 1, 2, 6, 7, 8), .. Row(5, 0, 1, 2, 6, 7, 8), .. Row(7, 3, 4, 5), .. Row(8, 3, 4, 5),
        ], BlockRaycasts: true),
        new("TutorialStep46", 45, "TUTORIAL_STEP_35", Low, LEVEL46_S1_TAP_ON_FIELD,
        [
            .. Row(3, 4), .. Row(4, Span(3, 5)), .. Row(5, Span(2, 6)), .. Row(6, Span(1, 7)), .. ByRow(0, 8, 7, 8),
        ]),
        new("TutorialStep61", 60, "TUTORIAL_STEP_36", Low, LEVEL61_S1_TAP_ON_FIELD,
            [.. Blocks((3, 2), (1, 4), (5, 4), (3, 6))]),
        new("TutorialStep81", 80, "TUTORIAL_STEP_37", High, LEVEL81_S1_TAP_ON_FIELD,
            [.. Row(3, 0, 8), .. Row(4, 0, 1, 7, 8), .. ByRow(0, 8, 5, 8)]),
        new("TutorialStep101", 100, "TUTORIAL_STEP_38", Low, LEVEL101_S1_TAP_ON_FIELD, EveryColumn(2, 4, 6)),
        new("TutorialStep121", 120, "TUTORIAL_STEP_39", new Vector2(4, 6.5f), LEVEL121_S1_TAP_ON_FIELD, EveryColumn(2, 5, 6)),
        new("TutorialStep141", 140, "TUTORIAL_STEP_40", new Vector2(4, 3.5f), LEVEL141_S1_TAP_ON_FIELD, []),
        new("TutorialStep181", 180, "TUTORIAL_STEP_41", Low, LEVEL181_S1_TAP_ON_FIELD,
            [.. ByColumn(0, 0, 1, 7), .. ByColumn(8, 8, 1, 7), .. Row(8, Span(1, 7))]),
        new("TutorialStep221", 220, "TUTORIAL_STEP_42", new Vector2(4, 6.5f), LEVEL221_S1_TAP_ON_FIELD, EveryColumn(2, 4, 6)),
        new("TutorialStep261", 260, "TUTORIAL_STEP_43", new Vector2(3.5f, 6.5f), LEVEL261_S1_TAP_ON_FIELD, ByColumn(3, 4, 1, 6)),
        new("TutorialStep301", 300, "TUTORIAL_STEP_44", Low, LEVEL301_S1_TAP_ON_FIELD,
            Of((1, 3), (2, 4), (3, 5), (4, 6), (5, 5), (6, 4), (7, 3))),
        new("TutorialStep341", 340, "TUTORIAL_STEP_45", Low, LEVEL341_S1_TAP_ON_FIELD,
            [.. Row(2, Span(2, 6)), .. Row(4, Span(2, 6)), .. Row(6, Span(2, 6))]),
        new("TutorialStep381", 380, "TUTORIAL_STEP_46", Low, LEVEL381_S1_TAP_ON_FIELD,
            [.. Blocks((1, 1), (6, 1), (1, 6), (6, 6))]),
        new("TutorialStep421", 420, "TUTORIAL_STEP_47", High, LEVEL421_S1_TAP_ON_FIELD, ByRow(2, 6, 4, 7)),
        new("TutorialStep461", 460, "TUTORIAL_STEP_48", High, LEVEL461_S1_TAP_ON_FIELD,
        [
            .. ByColumn(0, 0, 6, 8), .. ByColumn(2, 2, 4, 8), .. ByColumn(4, 4, 3, 8), .. ByColumn(6, 6, 4, 8), .. ByColumn(8, 8, 6, 8),
        ]),
        new("TutorialStep501", 500, "TUTORIAL_STEP_49", Low, LEVEL501_S1_TAP_ON_FIELD, ByColumn(4, 4, 2, 6)),
        new("TutorialStep581", 580, "TUTORIAL_STEP_50", High, LEVEL581_S1_TAP_ON_FIELD, ByRow(0, 7, 5, 8)),
        new("TutorialStep661", 660, "TUTORIAL_STEP_51", High, LEVEL661_S1_TAP_ON_FIELD,
        [
            .. Row(1, 3, 5), .. Row(2, 2, 3, 5, 6), .. Row(3, 1, 2, 3, 5, 6, 7), .. Row(4, 0, 1, 2, 3, 5, 6, 7, 8),
            .. Row(5, 1, 2, 3, 5, 6, 7), .. Row(6, 2, 3, 5, 6), .. Row(7, 3, 5),
        ]),
        new("TutorialStep741", 740, "TUTORIAL_STEP_61", High, LEVEL741_S1_TAP_ON_FIELD,
        [
            .. Row(0, 0, 2, 4, 6, 8), .. Row(1, Span(0, 8)), .. Row(2, 1, 3, 5, 7), .. Row(3, Span(0, 8)), .. Row(4, 0, 2, 4, 6, 8),
            .. Row(5, Span(1, 7)), .. Row(6, Span(2, 6)), .. Row(7, Span(3, 5)), .. Row(8, 4),
        ]),
        new("TutorialStep821", 820, "TUTORIAL_STEP_62", Low, LEVEL821_S1_TAP_ON_FIELD, ByRow(0, 8, 0, 2)),
        new("TutorialStep901", 900, "TUTORIAL_STEP_63", High, LEVEL901_S1_TAP_ON_FIELD,
            [.. Blocks((0, 2), (2, 2), (5, 2), (7, 2), (0, 7), (2, 7), (5, 7), (7, 7))]),
    ];

    /// <summary>
    /// Takes separate row numbers, not a range: (2, 5, 6) gives three full rows, 27 cells. Span
    /// includes both its ends, hence Size - 1 for the last column, 8.
    /// </summary>
    private static List<Vector2> EveryColumn(params int[] rows) => [.. rows.SelectMany(row => Row(row, Span(0, Size - 1)))];

    /// <summary>2 x 2 blocks, each given by its upper left cell.</summary>
    private static IEnumerable<Vector2> Blocks(params (int Column, int Row)[] corners) =>
        corners.SelectMany(corner => ByRow(corner.Column, corner.Column + 1, corner.Row, corner.Row + 1));
}
