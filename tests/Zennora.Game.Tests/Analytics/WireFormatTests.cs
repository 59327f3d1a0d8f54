/*
 * Pins down the text that reports are turned into, and the small conversions that feed it. The
 * tests build a CustomParams, or have LevelAttemptInfo and ProductMovementInfo build one through
 * toCustomParams, then compare the whole map strings or the key order. The remaining theories call
 * static helpers for percentages, hours, product names and dates. No game is started, and the one
 * piece of shared state touched, the current culture, is put back afterwards.
 */
using System.Globalization;
using Zennora.Game.Analytics;
using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Analytics.Handlers;
using Zennora.Game.Analytics.ProductMovements;

namespace Zennora.Game.Tests.Analytics;

/// <summary>What the back office's plug-in is handed, and the small rules of the reports' values.</summary>
public sealed class WireFormatTests
{
    /// <summary>
    /// The comma case fails if doubles are written with the thread's culture, since Gross would
    /// then come out as 1,5.
    /// </summary>
    [Theory]
    [InlineData(".")]
    [InlineData(",")]
    public void MapsKeepTheirOrderAndDoublesHaveAPointInEveryCulture(string decimalSeparator)
    {
        var saved = CultureInfo.CurrentCulture;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        CultureInfo.CurrentCulture = culture;
        try
        {
            var p = new CustomParams();
            p.PutInt("LevelId", 5);
            p.PutBool("Completed", true);
            // Putting LevelId again replaces 5 with 6 but keeps its first place, ahead of
            // Completed. Size therefore counts four keys across the three maps, not five puts.
            p.PutInt("LevelId", 6);
            p.PutDouble("Gross", 1.5);
            p.PutString("Name", null);

            Assert.Equal("LevelId=6bo_sep\nCompleted=1bo_sep\n", p.LongMap());
            Assert.Equal("Gross=1.5bo_sep\n", p.DoubleMap());
            Assert.Equal("Name=bo_sep\n", p.StringMap());
            Assert.Equal((4, true, 0L), (p.Size, p.GetBool("Completed"), p.GetLong("Missing")));
        }
        finally
        {
            // The culture belongs to the running thread, so it is restored even when an assertion
            // throws; otherwise later tests could inherit the comma.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The strings are compared whole, so a new key, a changed default or a different order fails
    /// here.
    /// </summary>
    [Fact]
    public void AnAttemptLeftAtItsDefaultsSendsOnlyTheKeysThatAreAlwaysSent()
    {
        var p = new LevelAttemptInfo().toCustomParams();

        Assert.Equal(
            "BundleVer=0bo_sep\nIsTutorial=0bo_sep\nTypeId=0bo_sep\nLevelId=0bo_sep\nGoal1=0bo_sep\nGoal2=0bo_sep\nGoal3=0bo_sep\nGoal4=0bo_sep\n" +
            "TilesRec1=0bo_sep\nTilesRec2=0bo_sep\nTilesRec3=0bo_sep\nTilesRec4=0bo_sep\nStepsLim=0bo_sep\nCompleted=0bo_sep\nAddSteps=0bo_sep\n" +
            "BoostsOnLvl=0bo_sep\nBoostsBeforeLvl=0bo_sep\nUnusedSteps=0bo_sep\nGoldValue=0bo_sep\nCoinsSpent=0bo_sep\nNewDepositor=0bo_sep\n" +
            "CompletedType=0bo_sep\n", p.LongMap());
        Assert.Equal(("ABGroup=bo_sep\n", "Gross=0bo_sep\n"), (p.StringMap(), p.DoubleMap()));
    }

    [Fact]
    public void AnAttemptSendsItsOptionalKeysOnlyWhenSetAndTheVersionDateOnlyAfterThreeDays()
    {
        var info = new LevelAttemptInfo
        {
            LevelVer = 2, Crown = 0, IsDepositorClient = false, EventAvailable1 = 3, LevelVerDate = new DateTime(2021, 3, 3, 0, 0, 0, DateTimeKind.Utc),
        };
        // CompletedType closes the fixed keys, so what follows it is the optional part. Crown = 0
        // and IsDepositorClient = false are expected there: being set is what counts, not being
        // non-zero.
        var keys = info.toCustomParams().MapLong.Keys.SkipWhile(key => key != "CompletedType").Skip(1);
        Assert.Equal(["LevelVer", "LevelVerDate", "Crown", "IsDepositorClient", "EventAvailable1"], keys);
        Assert.Equal(1614729600, info.toCustomParams().GetLong("LevelVerDate"));

        // 259200 seconds is 3 × 86400, exactly three days after the epoch, and that date is still
        // left out: the limit itself does not qualify.
        info.LevelVerDate = DateTime.UnixEpoch.AddSeconds(259200);
        Assert.False(info.toCustomParams().ContainsLong("LevelVerDate"));
    }

    [Fact]
    public void AMovementSendsItsSecondLevelLastAndOnlyWhenSet()
    {
        var movement = new ProductMovementInfo { ProductType = "Coins", SecondaryLevelId = 3 };
        Assert.Equal("SecondaryLevelId", movement.toCustomParams().MapLong.Keys.Last());

        // Unset is the value that means no second level. With it the ten fixed keys remain.
        movement.SecondaryLevelId = LevelAttemptInfo.Unset;
        Assert.Equal(10, movement.toCustomParams().Size);
    }

    /// <summary>
    /// 2 of 3 is 66.67 and gives 66. A start of zero cannot be divided by, so the sign of the end
    /// picks the result: 4 gives int.MaxValue, -4 gives int.MinValue and 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(30, 9, 30)]
    [InlineData(3, 2, 66)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 4, int.MaxValue)]
    [InlineData(0, -4, int.MinValue)]
    [InlineData(3, 1, 33)]
    public void PercentagesAreTruncatedAndANothingToCountGivesTheExtremes(int start, int end, int expected) =>
        Assert.Equal(expected, AnalyticsDataManager.GetPercentCounter(start, end));

    /// <summary>
    /// 5400 seconds is exactly one and a half hours and goes up to 2; one second less goes down to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(5400, 2)]
    [InlineData(5399, 1)]
    [InlineData(0, 0)]
    public void EventTimesAreWholeHoursHalfUp(int seconds, int hours) => Assert.Equal(hours, AnalyticsWindowsHandler.GetEventTime(seconds));

    /// <summary>
    /// Two names may share one report name, as both CrossFireworks forms do, and LinePowerUp passes
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData("RadialBomb", "RadialPowerUp")]
    [InlineData("ColorCompass", "ColorPowerUp")]
    [InlineData("CrossFireworks", "CrossLinePowerUp")]
    [InlineData("CrossFireworksAbility", "CrossLinePowerUp")]
    [InlineData("HammerAbility", "Hammer")]
    [InlineData("LinePowerUp", "LinePowerUp")]
    public void ProductNamesAreThoseOfTheReports(string name, string sent) => Assert.Equal(sent, ProductMovement.SetProductType(name));

    /// <summary>
    /// The time is dropped by .Date before the call; the format itself still writes the hours, as
    /// 00:00:00.
    /// </summary>
    [Fact]
    public void TheLevelVersionDateHasNoTimeOfDay() =>
        Assert.Equal("2021-03-03 00:00:00", AnalyticsBaseEventConstructor.FormatDate(new DateTime(2021, 3, 3, 14, 35, 0).Date));
}
