using Xunit.Abstractions;
using Zennora.Playtest.Story;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>
/// A new player who taps a window of the first hour's lessons while it is still opening, and just after: each of its
/// controls, and beside it, at every frame from its first to a few past the end of its opening, while the window's lesson
/// runs. Whatever that tap did, the lesson finishes and is recorded, with the blocker gone and the back key as the lesson
/// leaves it; or, where the tap ended it, the house is given back and the lesson comes again at its next turn, and finishes.
/// </summary>
public sealed class OpeningTapSweepTests(ITestOutputHelper output)
{
    public static TheoryData<string> Moments => [.. OpeningSweep.Moments.Select(moment => moment.Name)];

    [Theory]
    [MemberData(nameof(Moments))]
    public void EveryTapDuringTheOpeningLeavesTheLessonToFinish(string name)
    {
        var (stuck, hangs, taps, cameAgain, mostFrames) = OpeningSweep.Sweep(OpeningSweep.Named(name), Environment.ProcessorCount);
        output.WriteLine($"{taps} taps; after {cameAgain} of them the lesson ended unfinished, came again and finished. "
            + $"The longest game took {mostFrames} frames, of {OpeningSweep.PatienceFrames} that a game may take.");
        Assert.True(hangs.Count == 0, $"In {name}, the game stopped moving:\n{string.Join("\n\n", hangs.Take(4))}\n({hangs.Count} in all)");
        Assert.True(stuck.Count == 0, $"In {name}:\n{string.Join("\n\n", stuck.Take(4))}\n({stuck.Count} in all)");
    }
}
