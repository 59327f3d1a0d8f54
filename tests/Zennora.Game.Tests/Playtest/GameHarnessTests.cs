using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Playtest;

public sealed class GameHarnessTests
{
    // A board is dealt from these chances: were they the same at every launch, a player who lost a level, ran out of lives
    // and came back would be dealt the same boards again, and lose them the same way for ever.
    [Fact]
    public void EachLaunchDrawsChancesOfItsOwnAndTheSameSeedDrawsTheSameLaunchesAgain()
    {
        var first = Launches(seed: 4);

        Assert.Equal(3, first.Distinct().Count());
        Assert.Equal(first, Launches(seed: 4));
        Assert.NotEqual(first[0], Launches(seed: 5)[0]);
    }

    private static List<string> Launches(int seed)
    {
        using var harness = new GameHarness(seed);
        List<string> drawn = [];
        for (var launch = 0; launch < 3; launch++)
        {
            if (launch == 0)
                harness.Boot();
            else
                harness.Restart(TimeSpan.FromHours(2));
            drawn.Add(string.Join(' ', Enumerable.Range(0, 8).Select(_ => Chance.Rules.Range(0, 1000))));
        }

        Assert.True(harness.Errors.Count == 0, harness.DescribeErrors());
        return drawn;
    }
}
