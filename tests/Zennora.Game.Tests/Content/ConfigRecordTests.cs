/*
 * Checks how settings and config assets are read from JSON and how entries are then picked by day,
 * index or payment. The records are built in memory, from literal text or through Asset, and
 * handed to the game's own config classes, so neither a server nor a running game is needed.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Content.Settings;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Content;

public sealed class ConfigRecordTests
{
    [Fact]
    public void TheSettingsAreReadByTheirShortKeysAndKeepTheirDefaults()
    {
        // The null section keeps its defaults, such as the update time of 180, and so does the
        // missing Active flag. Source 2 is listed twice, once with rewards and once as available,
        // and both lookups must find what they need.
        var settings = new CDNGameSettings(Json.Read<CDNGameSettingsConfig>("""
            {"ser":null, "advertisement":{"PayerData":[{"Placement":9}]}, "tasks":{"rc":[{"dif":2,"c":4}]},
             "links":{"fbl":"social","mgl":[{"gn":1,"anl":"store"}]},
             "generalRewards":{"sources":[{"source":2,"rewards":[{"count":1}]},{"source":2,"available":true}]},
             "loft_tutorial":{"lttl":[{"range":{"startDay":1,"endDay":4}},{"range":{"startDay":5,"endDay":9}}]}}
            """));

        Assert.Equal((180, true), (settings.ServerSettings.serverUpdateTime, settings.Advertisements.PayerData[0].Active));
        Assert.Equal([0, 0, 4, 0], Enum.GetValues<DailyTaskDifficulty>().Select(settings.DailyTaskSettings.GetRewardsCount));
        Assert.Equal(["social", "store"], Enum.GetValues<MoreGameItem>()[..2].Select(settings.LinksSettings.GetGameLink));
        Assert.True(settings.GeneralRewardsSettings.CheckAvailability(GeneralRewardSource.ForceUpdate));
        Assert.Single(settings.GeneralRewardsSettings.GetRewardBySource(GeneralRewardSource.ForceUpdate)!);

        var hints = settings.SoftTutorial;
        // Indices count from 1: day 4 ends the first range, day 5 opens the second, and day 10
        // lies in neither and gives 0.
        Assert.Equal([1, 2, 0], ((int[])[4, 5, 10]).Select(day => hints.GetTutorialIndexByGameDay(hints.GetTutorialByGameDay(day))));
    }

    /// <summary>
    /// An index inside the list is used as it is. Past the end, 20 of 20 gives chest 10, 25 of 20
    /// gives 5, and 12 of 8 gives the last one, 7. An empty list gives null.
    /// </summary>
    [Theory]
    [InlineData(20, 19, 19)]
    [InlineData(20, 20, 10)]
    [InlineData(20, 25, 5)]
    [InlineData(15, 15, 5)]
    [InlineData(8, 15, 5)]
    [InlineData(8, 12, 7)]
    [InlineData(3, 3, 2)]
    [InlineData(0, 0, null)]
    public void StarChestsComeRoundAgain(int count, int index, int? expected)
    {
        var chests = new StarChestConfigs();
        chests.SetConfig(Asset<StarChestConfigDataSO>(new { AllChests = Enumerable.Range(0, count).Select(Id => new { Id }) }));

        Assert.Equal(expected, chests.CurrentStarChest(index)?.Id);
    }

    /// <summary>
    /// The lower bound belongs to a range and the upper one does not, so 10 falls to b, which is
    /// disabled and gives no offer. A payment above every range gives the number of offers as its
    /// index.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "a")]
    [InlineData(10, 1, null)]
    [InlineData(50, 2, "c")]
    [InlineData(5000, 3, null)]
    public void AnOfferIsChosenByWhatThePlayerHasPaid(float payment, int index, string? enabled)
    {
        var offers = new MultiOfferConfigs();
        offers.SetMultiOfferConfigs([Offer("a", true, 0, 10), Offer("b", false, 10, 50), Offer("c", true, 50, 1000)]);

        Assert.Equal((index, enabled), (offers.GetConfigIndexByMaxPayment(payment), offers.GetConfigByMaxPayment(payment)?.Id));

        static MultiOfferDataSO Offer(string Id, bool Enabled, int min, int max) =>
            Asset<MultiOfferDataSO>(new { Id, Enabled, paymentRange = new { min, max } });
    }

    /// <summary>
    /// The property names of the anonymous object become the JSON keys, so callers must spell them
    /// as the record does, down to a lambda parameter called Id.
    /// </summary>
    private static T Asset<T>(object config) => Json.Read<T>(Json.Write(new { config }))!;
}
