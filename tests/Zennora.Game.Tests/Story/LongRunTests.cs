using Zennora.Playtest.Story;
using Zennora.Tests;

namespace Zennora.Game.Tests.Story;

/// <summary>The short form of the long run: a new player with every feature on, over days of the clock.</summary>
public sealed class LongRunTests
{
    [Fact]
    public void ANewPlayerWithEveryFeatureOnWinsLevelsIntoTheSecondDayWithNoErrorAndFlatMemory()
    {
        // The road is bounded by its taps and the game's seconds; the watchdog only ends a game stuck inside a frame.
        var report = LongRun.Play(new LongRunPlan(Levels: 20, HoursAway: 6, Watchdog: HangGuard.Patience));

        Assert.True(report.Failure == null, report.Failure);
        Assert.Equal(20, report.Levels);
        Assert.True(report.Days >= 2, $"still on day {report.Days}");

        // Nineteen times away for six hours, and whatever the lives cost on top.
        Assert.True(report.Simulated >= TimeSpan.FromHours(114), $"{report.Simulated} on the clock");
        Assert.Equal([0, 10, 20], report.Memory.Select(sample => sample.Level));
        Assert.True(report.MemoryIsFlat, string.Join(", ", report.Memory));
    }
}
