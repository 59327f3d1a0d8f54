/*
 * Plays each sample level with a bot on seeds 1 to 5, stopping at the first win; a run that
 * reports a failure before then fails the test at once, with its repeat text.
 */
using System.Linq;
using Zennora.Playtest.Bots;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class SampleLevelTests
{
    public static TheoryData<string> Samples => [.. SampleLevels.Names];

    [Theory]
    [MemberData(nameof(Samples))]
    public void TheBotWinsItWithinAFewTries(string sample) => Assert.Contains(Enumerable.Range(1, 5), seed =>
    {
        var game = new BotGame(null, seed, Manner.Goals) { Sample = sample };
        var result = game.Play();
        Assert.True(result.Failure == Failure.None, $"{game.Repeat}\n{result.Detail}");
        return result.Outcome == Outcome.Won;
    });
}
