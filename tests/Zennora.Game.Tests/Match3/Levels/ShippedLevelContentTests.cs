/*
 * Holds the shipped levels against the rest of the game: the number of winning seeds, the level at
 * which daily tasks open, and the tutorial notices. Each test starts a saved player with Begin
 * before it asks Bridge or ShippedLevels. The notice tests find a notice by name, read the level
 * that its Key points to, and compare the notice's cells with the places of the element on that
 * board.
 */
using Zennora.Game.Features.Rewards.Daily;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Tests.Level;
using Zennora.Game.Tutorial.Levels;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Levels;

public sealed class ShippedLevelContentTests : PlayerTest
{
    /// <summary>The notices that introduce an element: all of their cells show it, and it stands nowhere else.</summary>
    public static TheoryData<string, ElementTypes, int> Notices => new()
    {
        { "TutorialStep46", ElementTypes.Barrel, 1 },
        { "TutorialStep61", ElementTypes.BoxOfSweets, 2 },
    };

    /// <summary>The later notices speak of an element that stands only on the cells that they leave in colour.</summary>
    public static TheoryData<string, ElementTypes> NoticesOfOneElement => new()
    {
        { "TutorialStep81", ElementTypes.Chocolate },
        { "TutorialStep101", ElementTypes.ColoredBall2 },
        { "TutorialStep121", ElementTypes.ColoredCrate },
    };

    [Fact]
    public void EveryShippedLevelHasAWinningSeedAndCountsTowardsTheLast()
    {
        Begin(new SavedPlayer(Level: 1));

        // A new level therefore needs a seed in WinningSeeds before this passes.
        Assert.Equal(ShippedLevelTests.WinningSeeds.Length, ShippedLevels.Count);
        Assert.Equal(ShippedLevels.Count, Bridge.MaxMatch2Level);
    }

    [Fact]
    public void APlayerWhoOpensTheDailyTasksStillHasLevelsToPlay()
    {
        // The player starts on the very level that opens the tasks, so the shipped levels must
        // reach at least that far.
        Begin(new SavedPlayer(Level: DailyTasksManager.FirstLevel));

        Assert.Equal((DailyTasksManager.FirstLevel, false), (Bridge.Match2Level, Bridge.IsNotifyLevelsAreOver));
    }

    [Theory]
    [MemberData(nameof(Notices))]
    public void ANoticeLevelHoldsWhatItsMessageSpeaksOf(string name, ElementTypes shown, int size)
    {
        Begin(new SavedPlayer(Level: 1));
        var notice = BoardNotices.All.Single(notice => notice.Name == name);
        var level = LevelJson.Read(ShippedLevels.Json(notice.Key));

        // An element is stored once, at its lowest cell, and covers a square from there. With size
        // 2, one at (3, 4) covers (3, 4), (3, 5), (4, 4) and (4, 5).
        var covered = level.AllElements()
            .Where(each => each.Element.Type == shown)
            .SelectMany(each => from dx in Enumerable.Range(0, size)
                                from dy in Enumerable.Range(0, size)
                                select (each.Cell.X + dx, each.Cell.Y + dy))
            .Order();

        // Both sides are sorted, so the order in which cells are listed is free, but one cell too
        // many or too few fails.
        Assert.Equal(notice.Cells.Select(cell => ((int)cell.X, (int)cell.Y)).Order(), covered);
    }

    [Theory]
    [MemberData(nameof(NoticesOfOneElement))]
    public void ALaterNoticeShowsAllOfItsElement(string name, ElementTypes shown)
    {
        Begin(new SavedPlayer(Level: 1));
        var notice = BoardNotices.All.Single(notice => notice.Name == name);
        var level = LevelJson.Read(ShippedLevels.Json(notice.Key));
        // Here the lit cells may be more than the element's own; only the reverse, an element
        // outside them, is an error.
        var lit = notice.Cells.Select(cell => ((int)cell.X, (int)cell.Y)).ToHashSet();

        var cells = level.AllElements().Where(each => each.Element.Type == shown).Select(each => (each.Cell.X, each.Cell.Y)).ToList();

        // Assert.All passes on an empty list, so a level without the element has to be caught
        // first.
        Assert.NotEmpty(cells);
        Assert.All(cells, cell => Assert.Contains(cell, lit));
    }

    [Fact]
    public void ThePortalsNoticeOpensTheFirstLevelWithPortals()
    {
        Begin(new SavedPlayer(Level: 1));
        var key = BoardNotices.All.Single(notice => notice.Name == "TutorialStep141").Key;

        bool HasPortals(int level) => LevelJson.Read(ShippedLevels.Json(level)).AllElements().Any(each => each.Element.Type == ElementTypes.Teleport);

        Assert.True(HasPortals(key));
        // The range stops just before the key, so the notice must sit on the earliest level with a
        // portal, not merely on one that has some.
        Assert.DoesNotContain(Enumerable.Range(0, key), HasPortals);
    }
}
