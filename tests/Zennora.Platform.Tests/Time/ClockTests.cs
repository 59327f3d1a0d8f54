/*
 * Drives the engine frame by frame and compares what the clock and the random streams report
 * afterwards. The tests cover fixed ticks, skipped time and seeded chance. They rely on the clock
 * reading zero when a test begins.
 */
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Time;

public sealed class ClockTests : EngineTest
{
    /// <summary>
    /// One tick is 0.02 s of game time, so scale 4 gives 60 * 4 / 0.02 = 12000, while real
    /// milliseconds stay at 60,000.
    /// </summary>
    [Theory]
    [InlineData(1, 3000)]
    [InlineData(0.5f, 1500)]
    [InlineData(4, 12000)]
    [InlineData(0, 0)]
    public void AMinuteHoldsItsFixedTicksWithoutDrift(float scale, int expected)
    {
        var ticks = 0;
        Engine.On(FramePhase.FixedUpdate, () => ticks++);
        Clock.Scale = scale;
        StepSeconds(60);
        Assert.Equal((expected, 60_000), (ticks, Clock.Milliseconds));
        Assert.Equal(60 * scale, Clock.Time, 0.001f);
    }

    [Fact]
    public void AnAbsurdScaleCannotHangAFrame()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Clock.Scale = float.NaN);
        var ticks = 0;
        Engine.On(FramePhase.FixedUpdate, () => ticks++);
        // Uncapped, this single frame would owe millions of ticks.
        Clock.Scale = 1e7f;
        Step();
        Assert.InRange(ticks, 1, 1000);
    }

    [Fact]
    public void SkippingMovesRealTimeAndTheDateButNotGameTime()
    {
        var start = Clock.UtcNow;
        Clock.Skip(TimeSpan.FromHours(1));
        Assert.Equal((start.AddHours(1), 3600, 0), (Clock.UtcNow, Clock.RealTime, Clock.Time));

        Clock.SetUtcNow(start);
        Assert.Equal((start, 3600), (Clock.UtcNow, Clock.RealTime));
    }

    [Fact]
    public void DecorationNeverDisturbsTheRulesChance()
    {
        // A twin with the same seed shows whether decoration draws shift the rules' stream.
        var alone = new RandomStream(Engine.Options.Seed);
        var seen = new SortedSet<int>();
        for (var i = 0; i < 200; i++)
        {
            _ = Chance.Decoration.Value;
            var drawn = Chance.Rules.Range(-2, 2);
            Assert.Equal(alone.Range(-2, 2), drawn);
            seen.Add(drawn);
        }

        // The upper bound is excluded, yet an empty range returns its lower bound.
        Assert.Equal([-2, -1, 0, 1], seen);
        Assert.Equal(0, Chance.Rules.Range(0, 0));
    }
}
