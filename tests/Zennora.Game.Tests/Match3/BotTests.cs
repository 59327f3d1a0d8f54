/*
 * Lets a bot play whole games and checks that they can be won, end without a failure and repeat
 * exactly for the same seed.
 */
using Zennora.Playtest.Bots;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3;

public sealed class BotTests
{
    [Fact]
    public void TheFirstLevelIsWon()
    {
        var result = new BotGame(Level: 1, Seed: 1, Manner.Goals).Play();

        Assert.True(result.Outcome == Outcome.Won, result.Detail);
        // This is a lower bound, not the exact score: with 5 moves left it asks for 7500 + 480 =
        // 7980.
        Assert.True(result.Score >= 1500 * result.MovesLeft + 24 * 20);
    }

    [Theory]
    [InlineData(Manner.Random)]
    [InlineData(Manner.Goals)]
    public void GeneratedLevelsEndWithoutAFault(Manner manner) =>
        Assert.All(Enumerable.Range(1, 12).Select(seed => new BotGame(null, seed, manner)), game =>
        {
            var result = game.Play();
            Assert.True(result.Failure == Failure.None, $"{game.Repeat}\n{result.Detail}");
        });

    [Fact]
    public void TheSameSeedAndTapsGiveTheSameGame()
    {
        // The game with seed 6 runs between the two with seed 5, so state carried over from it
        // would break the equality.
        var (first, other, again) = (Play(5), Play(6), Play(5));

        Assert.Equal(first, again);
        Assert.NotEqual(first.Detail, other.Detail);

        static BotResult Play(int seed) => new BotGame(Level: 3, seed, Manner.Random).Play() with { Seconds = 0 };
    }
}
