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

    [Fact]
    public void EveryShippedLevelHasAWinningSeedAndCountsTowardsTheLast()
    {
        Begin(new SavedPlayer(Level: 1));

        Assert.Equal(ShippedLevelTests.WinningSeeds.Length, ShippedLevels.Count);
        Assert.Equal(ShippedLevels.Count, Bridge.MaxMatch2Level);
    }

    [Fact]
    public void APlayerWhoOpensTheDailyTasksStillHasLevelsToPlay()
    {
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

        var covered = level.AllElements()
            .Where(each => each.Element.Type == shown)
            .SelectMany(each => from dx in Enumerable.Range(0, size)
                                from dy in Enumerable.Range(0, size)
                                select (each.Cell.X + dx, each.Cell.Y + dy))
            .Order();

        Assert.Equal(notice.Cells.Select(cell => ((int)cell.X, (int)cell.Y)).Order(), covered);
    }
}
