/*
 * Lets the bot play each shipped level from a recorded seed and expects a win with one to three
 * stars, which shows that every level can be won. ShippedLevelContentTests compares the length of
 * the seed table with the number of levels.
 */
using Zennora.Playtest.Bots;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Levels;

public sealed class ShippedLevelTests
{
    /// <summary>For each level from 1, a seed with which the goal-seeking bot wins it without boosters.</summary>
    public static readonly int[] WinningSeeds =
    [
        1, 1, 1, 1, 1, 1, 1, 2, 1, 1, 1, 2, 2, 1, 1, 1, 1, 2, 1, 1,
        1, 1, 1, 1, 1, 1, 1, 1, 2, 1, 1, 1, 1, 1, 1, 1, 1, 2, 1, 2,
        1, 1, 1, 2, 2, 1, 1, 1, 1, 3, 2, 2, 4, 4, 2, 2, 1, 1, 1, 3,
        1, 1, 1, 6, 1, 2, 1, 2, 1, 1, 1, 1, 3, 5, 1, 3, 1, 2, 1, 19,
        3, 1, 3, 2, 1, 2, 2, 2, 1, 2, 1, 1, 1, 1, 1, 2, 2, 2, 2, 14,
        1, 1, 1, 2, 1, 1, 1, 2, 1, 4, 6, 1, 1, 2, 1, 1, 1, 14, 1, 2,
        1, 1, 1, 2, 1, 1, 1, 1, 1, 2, 2, 2, 1, 2, 3, 1, 3, 4, 1, 12,
        2, 1, 1, 2, 1, 1, 2, 1, 1, 7,
    ];

    /// <summary>
    /// The level numbers follow from the table, so a new seed at its end adds a test case.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, WinningSeeds.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheBotWinsEachLevelFromItsSeed(int level)
    {
        // Levels count from 1 and the array from 0: level 8 takes WinningSeeds[7], which is 2.
        var game = new BotGame(level, WinningSeeds[level - 1], Manner.Goals);

        var result = game.Play();

        // A failure is reported before the outcome, as a broken run says little about winning.
        Assert.True(result.Failure == Failure.None, $"{game.Repeat}\n{result.Detail}");
        Assert.True(result.Outcome == Outcome.Won, $"{game.Repeat} ended {result.Outcome}\n{result.Detail}");
        Assert.InRange(result.Stars, 1, 3);
    }
}
