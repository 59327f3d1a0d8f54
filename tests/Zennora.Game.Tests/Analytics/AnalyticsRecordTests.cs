/*
 * Pins down values that analytics records derive or expose: a reward's amount by its type, the
 * flag for help used in a level, and enum names and numbers.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Tests.Analytics;

public sealed class AnalyticsRecordTests
{
    [Fact]
    public void ARewardsValueIsThatOfTheFirstOfItsType()
    {
        var collect = new RewardCollect { rewardsList = [new(RewardType.Lives, 2), new(RewardType.Lives, 5)] };

        // Amounts of one type are not summed: 2 and 5 lives give 2. A type that is absent gives 0,
        // as does a record without a list.
        Assert.Equal((2, 0), (collect.GetRewardValue(RewardType.Lives), collect.GetRewardValue(RewardType.Coins)));
        Assert.Equal(0, default(RewardCollect).GetRewardValue(RewardType.Lives));
    }

    /// <summary>
    /// The result is a flag and not a count, so two added moves still give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, 0, 1, 1)]
    public void AnyOneKindOfHelpCounts(int moves, int before, int during, int expected)
    {
        var report = new ProgressReport
        {
            MovesAddedSequenceNumber = moves,
            UsedBoostersBeforeLevel = before,
            UsedBoostersOnLevel = during,
        };

        Assert.Equal(expected, new DefaultLevelEndInfo { data = new() { ProgressReport = report } }.HelpUsed());
    }

    [Fact]
    public void WhatTheServicesKnowEnumsByStaysPut()
    {
        // The escape is a Cyrillic letter that looks like a Latin c; the name spelled in plain
        // Latin would not match.
        Assert.Equal("TopS\u0441ore", ((RewardSourceType)14).ToString());
        Assert.Equal(68, (int)AnalyticsTutorialStepsIds.DAYCOMPLETE_S1_COMPLETE_WINDOW_SHOWN);
        Assert.Equal(157, (int)AnalyticsTutorialStepsIds.AFTER_LEVEL5_S1_POPUP_LEVELSTART);
    }
}
