/*
 * Checks the lesson tables as plain data, without starting the game. One test compares the keys of
 * TutorialMatch2Config with the lessons it creates; the other two check the cells that the notice,
 * booster and power-up tables give for a board of nine by nine.
 */
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tests.Tutorial;

public sealed class LevelLessonTableTests
{
    [Fact]
    public void EachListedLevelRunsTheLessonNamedAfterItAndTheStarChestIsNoLevel()
    {
        var table = new TutorialMatch2Config();

        int[] levels = [0, 1, 2, 3, 4, 5, 6, 8, 10, 13, 17, 22, 30, 32, 45, 60, 80, 100, 120, 140, 180, 220, 260, 300, 340, 380, 420,
            460, 500, 580, 660, 740, 820, 900];
        Assert.Equal(levels, table.Keys);
        Assert.All(levels, key => Assert.Equal($"TutorialStep{key + 1}", table.Create(key)!.ToString()));
        // Each call must build a new lesson, since a lesson that has run keeps its state.
        Assert.NotSame(table.Create(0), table.Create(0));

        Assert.False(table.Contains(1000));
        // Keys count from 0, so 7 is level 8, which lies between two listed levels and has no
        // lesson.
        Assert.Null(table.Create(7));
        Assert.IsType<TutorialStepStarChestComplete>(table.CreateStarChest());
    }

    public static TheoryData<string, int> CellCounts => new()
    {
        { "TutorialStep9", 45 }, { "TutorialStep11", 33 }, { "TutorialStep31", 21 }, { "TutorialStep46", 34 }, { "TutorialStep61", 16 },
        { "TutorialStep81", 42 }, { "TutorialStep101", 27 }, { "TutorialStep121", 27 }, { "TutorialStep141", 0 },
        { "TutorialStep181", 21 }, { "TutorialStep221", 27 }, { "TutorialStep261", 12 }, { "TutorialStep301", 7 },
        { "TutorialStep341", 15 }, { "TutorialStep381", 16 }, { "TutorialStep421", 20 }, { "TutorialStep461", 22 },
        { "TutorialStep501", 5 }, { "TutorialStep581", 32 }, { "TutorialStep661", 32 }, { "TutorialStep741", 48 },
        { "TutorialStep821", 27 }, { "TutorialStep901", 32 },
        { "TutorialStep7", 1 }, { "TutorialStep18", 9 }, { "TutorialStep23", 36 }, { "TutorialStep33", 63 },
        { "TutorialStep2", 5 }, { "TutorialStep3", 7 }, { "TutorialStep4", 9 },
    };

    [Theory]
    [MemberData(nameof(CellCounts))]
    public void ALessonsCellsAreDistinctAndOnTheBoard(string lesson, int count)
    {
        // Single also checks the name: it fails if the lesson is in none of the three tables, or
        // in more than one row of them.
        var cells = BoardNotices.All.Where(notice => notice.Name == lesson).Select(notice => notice.Cells)
            .Concat(BoosterLesson.All.Where(row => row.Name == lesson).Select(row => row.Cells))
            .Concat(PowerUpLesson.All.Where(row => row.Name == lesson).Select(row => row.Cells))
            .Single();

        Assert.Equal(count, cells.Distinct().Count());
        // Together with the distinct count this rules out doubles: five cells with one repeated
        // would give 5 distinct but 6 in all.
        Assert.Equal(count, cells.Count);
        Assert.All(cells, cell => Assert.True(cell is { X: >= 0 and <= 8, Y: >= 0 and <= 8 }, $"{cell} is off the board"));
    }

    [Fact]
    public void TheNoticeOf901LeavesTheMiddleColumnAndRowsFourToSixGrey()
    {
        var cells = BoardNotices.All.Single(notice => notice.Name == "TutorialStep901").Cells;

        // Eight columns by rows 2, 3, 7 and 8 leave 32 cells, the count listed for this lesson
        // above, so the two tests together fix its exact cells.
        Assert.DoesNotContain(cells, cell => cell.X == 4 || cell.Y is 0 or 1 or 4 or 5 or 6);
    }
}
