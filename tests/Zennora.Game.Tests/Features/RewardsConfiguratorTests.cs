/*
 * Checks the full and the short text of a reward's count: durations are given in seconds and read
 * the same in both, while plain amounts lose their "x" and may be rounded to thousands.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Tests.Features;

/// <summary>In the expected texts, "_" stands for the narrow space.</summary>
public sealed class RewardsConfiguratorTests : GameTest
{
    [Theory]
    [InlineData(RewardType.UnlimitedLives, 1800, "30m", "30m")]
    [InlineData(RewardType.UnlimitedLinePowerUp, 900, "15m", "15m")]
    [InlineData(RewardType.UnlimitedLives, 5400, "1h_30m", "1h_30m")]
    [InlineData(RewardType.Coins, 1500, "x1500", "1.5K")]
    [InlineData(RewardType.LinePowerUp, 3, "x3", "3")]
    public void TheShortCountOfADurationStillSaysHowLong(RewardType type, int count, string full, string brief)
    {
        var configurator = Managers.RewardsManager.Configurator;

        // Both narrow spaces, U+202F and U+2009, become "_", so either passes; 5400 seconds reads
        // "1h_30m".
        Assert.Equal(full, configurator.GetCount(type, count).Replace('\u202f', '_').Replace('\u2009', '_'));
        Assert.Equal(brief, configurator.GetCountShort(type, count).Replace('\u202f', '_').Replace('\u2009', '_'));
    }
}
