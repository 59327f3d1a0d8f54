/*
 * Exercises the design model, which holds event schedules, rewards, limits and the name pattern,
 * from fetching and storing to the queries answered out of it. Tests of the fetch change what the
 * local server sends, through `Server.Design` or a fault, then load and let the calls settle.
 * Tests of the queries skip the server and hand a `DesignModel` and a tag straight to
 * `Design.Parse`. The stored `ETag` shows which model is held, and the number of `settings/design`
 * calls shows whether a fetch took place.
 */
using Newtonsoft.Json;
using Zennora.Game.Net;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Design.Promos;
using Zennora.Game.Net.Profile;
using Zennora.LocalServices.GameApi;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Time;

using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Net;

public sealed class DesignModelTests : NetTest
{
    /// <summary>
    /// Each run lasts three days and the next begins seven days after the last one began, which
    /// leaves a gap of four days between them.
    /// </summary>
    private const string Weekly = """
        { "TopScoreSettings": {
            "Schedule": [{ "StartTime": "2026-01-05T00:00:00Z", "Duration": "3.00:00:00", "Every": "7.00:00:00", "OrdinalId": 1 }],
            "Leagues": [{ "Order": 2, "Rewards": [{ "Place": 1, "Items": { "Coins": 100, "HammerAbility": 1 } }] }] } }
        """;

    private static DesignModelManager Design => Managers.DesignModelManager;

    [Fact]
    public void AnEventRollsWithTheClockAndAnyAnswerBringsTheNewModel()
    {
        var continued = 0;
        Server.Design = new DesignSource(Weekly);
        Design.LoadDesignModel(() => continued++);
        Settle();
        LogIn();
        var first = Design.GetTopScoreActiveEvent()!;
        var rewardId = Design.GetTopScoreLeague(2).Rewards[0].Id;
        Assert.Equal((1, 1), (first.OrdinalId, Calls("settings/design")));

        // The first run is active, so the clock is less than three days past its start. Four days
        // more lands between day 4 and day 7, after the end of run 1 and before run 2.
        Clock.Skip(TimeSpan.FromDays(4));
        Assert.Null(Design.GetTopScoreActiveEvent());

        // This brings the clock to between day 21 and day 24. Three repeats of seven days have
        // passed, so the run has ordinal 1 + 3 = 4.
        Clock.Skip(TimeSpan.FromDays(17));
        Push();
        // Nothing here asks for the model again, yet a second call has been made in the wake of
        // the push. The callback given to the first load does not run a second time.
        Assert.Equal((4, 2, 1), (Design.GetTopScoreActiveEvent()!.OrdinalId, Calls("settings/design"), continued));
        // Ids taken from the first model must still find their event and rewards in the second.
        Assert.Equal(first.StartTime, Design.GetTopScoreEvent(first.Id)!.StartTime);
        Assert.Equal([(RewardType.Coins, 100), (RewardType.HammerAbility, 1)],
            Design.GetTopScoreRewards(rewardId).Select(item => (item.Type, item.Value)));
    }

    [Fact]
    public void TheShippedRushPlaysShippedLevelsFromEveryPartOfTheGame()
    {
        LogIn();
        Settle();

        var rush = Enumerable.Range(0, 100).Select(Design.GetRoyalRushMatch2Level).Distinct().ToList();

        Assert.True(Design.IsExistModel);
        // A key is an index into the shipped levels, so one equal to their count would already be
        // out of range.
        Assert.All(rush, key => Assert.InRange(key, 0, ShippedLevels.Count - 1));
        Assert.Contains(rush, key => key >= ShippedLevels.Count - 10);
    }

    [Fact]
    public void AnUnchangedModelIsNotSentAgain()
    {
        LogIn();
        Harness.Restart();
        var status = 0;
        // The answer passes through unchanged; the fault only notes its status.
        Faults.On("settings/design", Fault.Changed(answer => answer with { Status = status = answer.Status }));
        Design.LoadDesignModel();
        Settle();
        // The tag stored before the restart went out with the request, so the server answers that
        // nothing has changed and the model in use is the stored one.
        Assert.Equal(304, status);
        Assert.Matches(Design.PlayerNameRegexPattern, " ");
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"TopScoreSettings":{"Schedule":[null]}}""")]
    [InlineData("""{"AutoPromoPopupSettings":{"PopupOrder":[4294967297]}}""")]
    public void ABrokenModelNeverReplacesTheStoredOne(string body)
    {
        LogIn();
        var tag = Design.ETag;
        // The refused body carries a new tag. If the tag were taken before the body was checked,
        // the old model would pass for the new one.
        Faults.On("settings/design", Fault.Instead(Answer.Text(body).With("ETag", "newer")));
        Design.LoadDesignModel();
        Settle();

        Assert.Equal(tag, Design.ETag);
        Assert.NotEqual(0, Design.Club.MaxMembers);
        ExpectError("ON PARSE NET MESSAGE");
    }

    [Fact]
    public void ABlankFirstModelServesOnlyUntilARealOneComes()
    {
        var continued = 0;
        // With no model stored yet, even `{}` is taken: the callback runs and the limits read as
        // 0. The fault is spent after one call, so the login can bring the real model.
        Faults.On("settings/design", Fault.Garbled("{}"), times: 1);
        Design.LoadDesignModel(() => continued++);
        Settle();
        Assert.Equal((1, 0), (continued, Design.Club.MaxMembers));

        LogIn();
        Assert.NotEqual(0, Design.Club.MaxMembers);
    }

    [Fact]
    public void AFailingFetchThatNamesANewModelIsNotRepeatedByItself()
    {
        LogIn();
        Faults.On("settings/design", Fault.Instead(Answer.Error(500, "").With("X-DesignModel-Hash", "newer")));
        Design.LoadDesignModel();
        Settle();
        // The login's own fetch is one of the two. A third would mean that the hash named by the
        // failed answer had set off another attempt.
        Assert.Equal(2, Calls("settings/design"));
    }

    [Fact]
    public void EventsAreActiveFromTheirStartButChestsOnlyAfterIt()
    {
        var (now, hour) = (Net.Time, TimeSpan.FromHours(1));
        var model = new DesignModel();
        model.TreasureChestSettings.Schedule = [new() { StartTime = now, Duration = hour }];
        // One run ends at the very instant the next begins. The answer is run 2, so a start
        // belongs to its run and an end does not.
        model.RoyalRushSettings.Schedule = [new() { StartTime = now - hour, Duration = hour },
            new() { StartTime = now, Duration = hour, OrdinalId = 2 }];
        Design.Parse(model, "tag");

        Assert.Equal((false, 2), (Design.IsActiveTreasureChest(), Design.GetRoyalRushActiveEvent()!.OrdinalId));
        // Until this step the clock stands exactly at the chest's start, which does not yet count
        // as active.
        Step();
        Assert.True(Design.IsActiveTreasureChest());
    }

    [Theory]
    [InlineData(new int[0], 0, new int[0])]
    [InlineData(new[] { 2, 1, 3 }, 3, new int[0])]
    [InlineData(new[] { 7, 1, 6, 2, 5, 3, 4 }, 7, new[] { 6, 7 })]
    public void SeasonStagesAreSortedAndMayBeFew(int[] sent, int last, int[] bonus)
    {
        var model = new DesignModel();
        model.SeasonEventSettings.Events = [new() { Stages = [.. sent.Select(number => new SeasonEventStage { OrdinalId = number })] }];
        Design.Parse(model, "tag");

        // Sent as 7, 1, 6, 2, 5, 3, 4, the stages are sorted to 1 to 7: 7 is the final reward, 1
        // to 6 are the chests, and 6 and 7 the bonus. With no stages the final reward has ordinal
        // 0 and nothing throws. `default` finds the event because its id was left unset.
        Assert.Equal(last, Design.GetSeasonEventCompleteReward(default).OrdinalId);
        Assert.Equal(sent.Order().SkipLast(1), Design.GetSeasonChestRewards(default).Select(stage => stage.OrdinalId));
        Assert.Equal(bonus, Design.GetSeasonBonusRewards(default).Select(stage => stage.OrdinalId));
    }

    [Theory]
    [InlineData(null, null, 36)]
    [InlineData(new int[0], "[", 36)]
    [InlineData(new[] { 4, 5, 6 }, null, 5)]
    public void MissingLevelsAndPatternsCountAsEmpty(int[]? levels, string? pattern, int eighthLevel)
    {
        Design.Parse(new DesignModel { RoyalRushSettings = { Levels = levels }, PlayerNameSettings = { RegexPattern = pattern } },
            "tag");
        // Index 7 wraps round a list of three: 7 % 3 = 1, which is level 5. A null list and an
        // empty one both give 36.
        Assert.Equal(eighthLevel, Design.GetRoyalRushMatch2Level(7));
        // `[` is not a valid expression and would throw here if it were handed on as it is.
        Assert.DoesNotMatch(Design.PlayerNameRegexPattern, "<");
    }

    [Fact]
    public void AModelWithTriggersSurvivesARestart()
    {
        Design.Parse(new DesignModel { ServerPromoSettings = { Triggers = [new CoinsBalanceServerPromoTrigger()] } }, "tag");
        Design.TrySaveData();
        Harness.Restart();
        // Only this model has the tag `tag`, so finding it again shows that the save with its
        // trigger could be read back.
        Assert.Equal("tag", Design.ETag);
    }

    /// <summary>
    /// Two misspelt names and an interval of zero, with which a schedule would never move on to its
    /// next run.
    /// </summary>
    [Theory]
    [InlineData("""{ "ClanSettings": { "MaxMember": 5 } }""")]
    [InlineData("""{ "RoyalRushSettings": { "Rewards": [{ "Items": { "Coin": 5 } }] } }""")]
    [InlineData("""{ "TopTeamSettings": { "Schedule": [{ "Every": "00:00:00" }] } }""")]
    public void ASlipInTheSourceIsRefused(string source) => Assert.ThrowsAny<JsonException>(() => new DesignSource(source).Current);
}
