/*
 * Checks the wheel's rules through its manager, without the window: which wheel is on offer, how
 * long the wait lasts and which configuration applies. The offer goes from Free to Paid once a
 * free spin is recorded, to NotAwailable once the paid spin is used, and back to Free when the
 * period ends. Tests act out the steps that the store and the window would take, and move the
 * clock or restart the game in between. The later tests build configurations by hand to pin down
 * how days, spin numbers and prizes are looked up.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features;

public sealed class WheelOfFortuneTests : GameTest
{
    public WheelOfFortuneTests() : base(boot: false) => Harness.WithWheelOfFortune = true;

    /// <summary>
    /// One day in seconds, counted from the moment the last free spin was recorded.
    /// </summary>
    private const int Period = 86400;

    private static WheelOfFortuneManager Wheel => Managers.WheelOfFortuneManager;

    [Fact]
    public void AFreeSpinStartsThePeriodInWhichOnePaidSpinCanBeBoughtAndSpun()
    {
        Harness.StartAs(new SavedPlayer());
        Assert.Equal((WheelType.Free, true), (Wheel.WheelType, Wheel.FreeSpinAvailable));
        var ticks = new List<int>();
        var ended = 0;
        Wheel.OnTick += ticks.Add;
        Wheel.OnTimerComplete += () => ended++;

        // The count goes first: it is added to the wheel on offer at that moment, and recording
        // the time switches the offer to Paid. The other way round the free spin would be counted
        // as a paid one.
        Wheel.IncrementSpinsForCurrentConfig();
        Wheel.SetLastSpinedTime();
        Assert.Equal((WheelType.Paid, Period, 1), (Wheel.WheelType, Wheel.TimeToUpdate, Wheel.CurrentFreeSpinNumber));

        // What the store does once the spin is bought, and the window once it is spun.
        Wheel.SetWasPaid(true);
        Wheel.SetPaidSpinAvailable(true);
        Assert.Equal(WheelType.Paid, Wheel.WheelType);
        // Counted while the paid spin is still available, for the same reason as with the free
        // spin above.
        Wheel.IncrementSpinsForCurrentConfig();
        Wheel.SetPaidSpinAvailable(false);
        Assert.Equal((WheelType.NotAwailable, 1), (Wheel.WheelType, Wheel.CurrentPaidSpinNumber));

        // Leaves three seconds of the period, so after 1.5 stepped seconds the last tick must
        // report between 1 and 3.
        Clock.Skip(TimeSpan.FromSeconds(Period - 3));
        StepSeconds(1.5f);
        Assert.InRange(ticks[^1], 1, 3);
        Clock.Skip(TimeSpan.FromSeconds(5));
        StepSeconds(1.5f);
        // The timer has completed once, and WasPaid is cleared with it, so a paid spin can be
        // bought again in the new period.
        Assert.Equal((1, WheelType.Free, false), (ended, Wheel.WheelType, Wheel.WasPaid));
    }

    [Fact]
    public void APaidSpinBoughtAndNotSpunOutlivesThePeriodAndASpinTakenAfterACloseWaitsForTheNextCheck()
    {
        Harness.StartAs(new SavedPlayer());
        Wheel.SetLastSpinedTime();
        Wheel.SetWasPaid(true);
        Wheel.SetPaidSpinAvailable(true);
        Harness.Quit();
        Harness.Start(TimeSpan.FromSeconds(Period + 60));

        // The period ended a minute ago, but the spin that was paid for keeps its place and the
        // free wheel waits behind it.
        Assert.Equal((WheelType.Paid, true), (Wheel.WheelType, Wheel.WasPaid));
        Wheel.SetPaidSpinAvailable(false);
        // Using the spin does not bring the free wheel back by itself, although it is due. The
        // finish of a game makes the manager check again, and then it does.
        Assert.Equal(WheelType.NotAwailable, Wheel.WheelType);
        Match2Events.OnFinishGame.Invoke();
        Assert.Equal(WheelType.Free, Wheel.WheelType);
    }

    /// <summary>The period runs on the server's time, in UTC: the device's zone does not move it, and a clock set back lengthens the wait.</summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(-5, 0)]
    [InlineData(23, -5)]
    [InlineData(25, 0)]
    public void AfterAFreeSpinTheWheelWaitsForThePeriodByTheClock(int hoursLater, int zone)
    {
        Harness.StartAs(new SavedPlayer());
        Wheel.SetLastSpinedTime();
        Harness.Quit();
        Harness.Prepare = () => Clock.UtcOffset = TimeSpan.FromHours(zone);
        Harness.Start(TimeSpan.FromHours(hoursLater));

        // Five hours back leave 86400 + 18000 = 104400 seconds, 23 hours on leave 3600. After 25
        // hours the result is -3600: the time left is expected to go below zero and not to stop
        // there.
        var left = Period - hoursLater * 3600;
        Assert.InRange(Wheel.TimeToUpdate, left - 30, left);
        Assert.Equal(left > 0 ? WheelType.Paid : WheelType.Free, Wheel.WheelType);
        Assert.Equal(left <= 0, Wheel.FreeSpinAvailable);
    }

    [Fact]
    public void TheVeryFirstRunHasNoWheelWhateverTheSettingsSay()
    {
        Harness.StartAsNewPlayer();
        // Shows that the setting is on, so the missing wheel below is due to the first run and not
        // to the configuration.
        Assert.True(Managers.ContentManager.ContentStorage.GetGameSettings().WheelOfFortune.Enable);
        Assert.Equal((false, WheelType.NotAwailable, false), (Wheel.IsAvailable, Wheel.WheelType, Wheel.FreeSpinAvailable));
    }

    [Fact]
    public void TheSpinsLastAndResetTimerMakesTheFreeSpinDueInHalfAMinute()
    {
        Harness.StartAs(new SavedPlayer());
        Wheel.IncrementSpinsForCurrentConfig();
        Wheel.SetLastSpinedTime();
        Harness.Quit();
        Harness.Start();
        Assert.Equal((1, WheelType.Paid), (Wheel.CurrentFreeSpinNumber, Wheel.WheelType));

        Wheel.ResetTimer();
        // ResetTimer shortens the wait and keeps the count; it is Reset that clears the spins and
        // offers the free wheel at once.
        Assert.Equal(30, Wheel.TimeToUpdate);
        Wheel.Reset();
        Assert.Equal((WheelType.Free, 0), (Wheel.WheelType, Wheel.CurrentFreeSpinNumber));
    }

    [Theory]
    [InlineData(7, "b")]
    [InlineData(12, "b")]
    [InlineData(1, "a")]
    public void TheDayPicksTheLastRangeThatHoldsItOrPastThemAllTheLastEntry(int day, string id)
    {
        // Day 7 lies within 6 to 10 and gives b, day 1 lies within 1 to 5 and gives a. Day 12 is
        // past both ranges and gets the last entry.
        var wheel = new WheelOfFortuneConfigData { Configs = [Entry("a", 1, 5), Entry("b", 6, 10)] };
        Assert.Equal(id, wheel.GetConfig(day).Id);
    }

    [Fact]
    public void ADayBeforeOrBetweenTheRangesHasNoEntryAndOverlappingRangesGiveTheLater()
    {
        // A day that fits no range still yields an object and not null, so its fields can be read
        // without a check. The last line shows the same for a wheel with no entries at all.
        Assert.Equal("", new WheelOfFortuneConfigData { Configs = [Entry("a", 3, 5), Entry("b", 6, 10)] }.GetConfig(2).Id);
        Assert.Equal("", new WheelOfFortuneConfigData { Configs = [Entry("a", 1, 2), Entry("b", 6, 10)] }.GetConfig(4).Id);
        Assert.Equal("b", new WheelOfFortuneConfigData { Configs = [Entry("a", 1, 9), Entry("b", 3, 10)] }.GetConfig(4).Id);
        Assert.Empty(new WheelOfFortuneConfigData().GetConfig(1).Rewards);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(6, 5)]
    [InlineData(3, -1)]
    [InlineData(0, 0)]
    public void TheSpinNumberPicksItsRowOrPastTheTableTheLast(int spin, int row)
    {
        // Each row carries its own spin number as its probability, so the row that was picked can
        // be read back from the result. Spin 6 is past the table and gets row 5, while spin 3
        // falls in the gap between 2 and 5 and gets none.
        var entry = new WheelOfFortuneIdConfig
        {
            Chances = [.. new[] { 0, 1, 2, 5 }.Select(number => new SpinChances { SpinNumber = number, Probabilities = [number] })],
        };
        var chances = entry.GetChances(spin);
        // The -1 is this test's own mark for a result without probabilities.
        Assert.Equal(row, chances.Probabilities.Count == 0 ? -1 : (int)chances.Probabilities[0]);
    }

    /// <summary>
    /// 250 against 100 gives 2, the fraction being dropped. A free prize of 0 gives 0 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 5)]
    [InlineData(250, 100, 2)]
    [InlineData(250, 0, 0)]
    public void ThePaidWheelsBenefitIsTheWholeQuotientOfTheFirstPrizes(int paid, int free, int benefit)
    {
        Harness.StartAs(new SavedPlayer());
        Managers.GameConfigs.WheelOfFortune.SetConfigs(
        [
            Asset(WheelType.Free, new Reward(RewardType.Coins, free)),
            Asset(WheelType.Paid, new Reward(RewardType.Coins, paid)),
        ]);
        Assert.Equal(benefit, Wheel.BenefitPaidPerFree);
        // The wheel has a single prize, so index 1 is past its end and gives null instead of
        // throwing.
        Assert.Null(Wheel.GetReward(1));
        Assert.Equal(RewardSource.WheelOfFortune, Wheel.GetReward(0)?.source);
    }

    private static WheelOfFortuneIdConfig Entry(string id, int min, int max) => new() { Id = id, DayIntervals = new(min, max) };

    /// <summary>
    /// The asset is written as JSON and read back, which fills its config by name. The wide range
    /// of days makes the one entry apply to the day on which the test player starts.
    /// </summary>
    private static WheelOfFortuneConfigDataSO Asset(WheelType type, Reward reward) => Json.Read<WheelOfFortuneConfigDataSO>(Json.Write(new
    {
        config = new WheelOfFortuneConfigData { WheelType = type, Configs = [new() { Id = $"{type}", DayIntervals = new(1, 99), Rewards = [reward] }] },
    }))!;
}
