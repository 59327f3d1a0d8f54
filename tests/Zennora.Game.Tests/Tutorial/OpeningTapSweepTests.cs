using Zennora.Playtest.Story;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>
/// A new player who taps a window of the first hour's lessons while it is still opening: each of its controls, and beside
/// it, at every second frame of the opening. Whatever that tap did, the road goes on to the next level.
/// </summary>
public sealed class OpeningTapSweepTests
{
    public static TheoryData<string> Moments => [.. OpeningSweep.Moments.Select(moment => moment.Name)];

    [Theory]
    [MemberData(nameof(Moments))]
    public void EveryTapDuringTheOpeningLeavesTheRoadToTheNextLevelOpen(string name)
    {
        var stuck = OpeningSweep.Sweep(OpeningSweep.Named(name), Environment.ProcessorCount);
        Assert.True(stuck.Count == 0, $"In {name}:\n{string.Join("\n\n", stuck.Take(4))}\n({stuck.Count} in all)");
    }
}
