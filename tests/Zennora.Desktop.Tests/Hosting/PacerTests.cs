/*
 * Feeds one pacer made-up frame lengths and checks that the steps it gives add up to sixty a
 * second, whatever the display's rate.
 */
using Zennora.Desktop.Hosting;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Desktop.Tests.Hosting;

public sealed class PacerTests : EngineTest
{
    private readonly Pacer _pacer = new();

    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    [InlineData(1000)]
    public void AnyDisplayGivesSixtyStepsASecond(int hertz) =>
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => _pacer.StepsFor(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);

    [Fact]
    public void AJitterySixtyHertzDisplayGetsOneStepInEachFrame() =>
        Assert.All(Enumerable.Range(0, 600), i => Assert.Equal(1, _pacer.StepsFor(TimeSpan.FromSeconds((i % 2 == 0 ? 0.8 : 1.2) / 60))));

    [Fact]
    public void AStallIsSkippedButTheClockStaysTrue()
    {
        // Ten minutes would be 36000 steps; the frame count stops at the cap, yet real time still
        // reads 600 seconds.
        Step(_pacer.StepsFor(TimeSpan.FromMinutes(10)));
        Assert.Equal(Pacer.MostStepsAtOnce, Clock.Frame);
        Assert.Equal(600, Clock.RealTime, 0.02f);
    }
}
