/*
 * Pins the JSON that records take when written, and what their reading accepts or refuses.
 * Expected text is written out by hand, so a renamed, moved or re-defaulted member shows up as a
 * changed string. Such text is read through the Read helper at the end, which passes
 * StoredTypes.Records so that $type names resolve to classes; Json.Write then gives a plain form
 * to compare.
 */
using Newtonsoft.Json;
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Net;
using Zennora.Game.Net.Deprecated;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Design.Promos;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Platform.Storage;
using Zennora.Tests;
using PlayerData = Zennora.Game.Net.Profile.PlayerData;

namespace Zennora.Game.Tests.Net;

public sealed class WireRecordTests : EngineTest
{
    private const string NoId = "\"00000000-0000-0000-0000-000000000000\"";

    /// <summary>
    /// Each row is a piece that must occur in the JSON of a record fresh from its parameterless
    /// constructor, so it pins names, order and defaults at once: a new TutorialProgress starts at
    /// act -1, a new DailyTask in state 1. Where a piece stops after a comma, what follows is left
    /// open.
    /// </summary>
    [Theory]
    [InlineData(typeof(ClientProfile), $$"""{"Id":{{NoId}},"ModifiedOn":"0001-01-01T00:00:00","General":null,"GameProgress":null,""")]
    [InlineData(typeof(TutorialProgress), """{"CurrentTutorialAct":-1,"TaskWindowCompleted":false,"Steps":[]}""")]
    [InlineData(typeof(QuestsProgress), """{"CurrentQuestDayId":1,"LastCompletedQuestId":0,"Quests":[],"NewQuests":[]}""")]
    [InlineData(typeof(DailyTask), """{"Type":0,"State":1,"Progress":0,"ClaimTime":"1970-01-01T00:00:00",""")]
    [InlineData(typeof(ProgressReport), """[],"BoostersUses":{"RadialBomb":0,"LinePowerUp":0,"ColorCompass":0,""")]
    [InlineData(typeof(GuestAuthData), """{"DeviceId":null,"AdvertisingId":"","CreateNew":false}""")]
    [InlineData(typeof(ClanTopRequest), """{"Language":""}""")]
    [InlineData(typeof(ClanLeaveRequest), "{}")]
    [InlineData(typeof(QuestsDayData), """{"curDqId":0,"qL":null,"lqc":0,"nqL":null,"irc":[false,false]}""")]
    public void NewRecordsHaveTheirWireForm(Type type, string part) =>
        Assert.Contains(part, Json.Write(Activator.CreateInstance(type)));

    [Fact]
    public void EveryRecordOfTheProtocolCanBeNamedAndReadsBackAsWritten()
    {
        string[] folders = ["Profile", "Protocol", "Design", "Deprecated"];
        // Found by reflection, so a public class with a public parameterless constructor that is
        // added under these namespaces, or under one nested in them, is tested without being
        // listed.
        var records = typeof(ClientProfile).Assembly.GetExportedTypes()
            .Where(type => folders.Any(folder => type.Namespace!.StartsWith($"Zennora.Game.Net.{folder}")))
            .Where(type => type.IsClass && type.GetConstructor([]) != null && type.Name is not ("PlayerData" or "SocialData"))
            .Where(type => !type.Name.EndsWith("Manager"));

        // Assert.All passes on an empty sequence, so without this a filter that matches nothing
        // would leave the test green.
        Assert.NotEmpty(records);
        Assert.All(records, type =>
        {
            var record = Activator.CreateInstance(type);
            // Read back as object, the text has only its $type to tell which class to build, so a
            // class that StoredTypes.Records cannot name does not get through.
            var read = Json.Read<object>(Json.WriteTyped(record, StoredTypes.Records), StoredTypes.Records);
            Assert.IsType(type, read);
            Assert.Equal(Json.Write(record), Json.Write(read));
        });
    }

    [Fact]
    public void InboxItemsAreToldApartByTheirStoredNames()
    {
        // One stored name carries the assembly suffix and the other does not, and both must
        // resolve. The second item gives no Type, so its ClanJoinAccepted has to come from the
        // class that its name led to.
        var inbox = Read<GetInboxResponse>("""
            {"Items":[{"$type":"Core.Protocol.Dto.ClanLifeInboxItem, Core","SenderName":"Ann","Type":2},
                      {"$type":"Core.Protocol.Dto.ClanJoinAcceptedInboxItem","GiveReward":true}]}
            """);

        Assert.Equal([ItemType.ClanLifeRequest, ItemType.ClanJoinAccepted], inbox.Items.Select(item => item.Type));
        Assert.Equal("Ann", ((ClanLifeInboxItem)inbox.Items[0]).SenderName);
    }

    /// <summary>
    /// The rows give no $type, the class's .NET name instead of its stored one, and a
    /// stored-looking name that matches no item. One such item fails the whole response instead of
    /// being skipped.
    /// </summary>
    [Theory]
    [InlineData("""{"SenderName":"Ann"}""")]
    [InlineData("""{"$type":"Zennora.Game.Net.Protocol.Clubs.ClanLifeInboxItem, Zennora.Game"}""")]
    [InlineData("""{"$type":"Core.Protocol.Dto.Clan"}""")]
    public void AnInboxItemOfNoKnownKindFailsTheWholeAnswer(string item) =>
        Assert.ThrowsAny<JsonException>(() => Read<GetInboxResponse>($$"""{"Items":[{{item}}]}"""));

    [Fact]
    public void APartialDesignModelAnswersEveryQuestionAndSurvivesASave()
    {
        var received = Read<DesignModel>("""
            {"ClanSettings":null,"AutoPromoPopupSettings":{"PopupOrder":[2]},
             "TopScoreSettings":{"Schedule":[{"StartTime":"2026-01-05T00:00:00Z","Duration":"2.00:00:00","OrdinalId":4}],
                                 "Leagues":[{"Order":1,"Rewards":[{"Place":1,"Items":[{"Type":1000,"Value":5}]}]}]},
             "ServerPromoSettings":{"Triggers":[{"$type":"Core.Design.Model.ServerPromo.CoinsBalanceServerPromoTrigger","Balance":9}]}}
            """);

        // The asserts look at the model after a write and a second read, so a value lost on either
        // pass shows. The typed write keeps the trigger's $type, which the second read needs to
        // choose its class.
        var model = Read<DesignModel>(Json.WriteTyped(received, StoredTypes.Records, indented: true));

        Assert.Equal(0, model.ClanSettings.MaxMembers);
        Assert.Empty(model.TopTeamSettings.Leagues);
        Assert.Equal([PromotionType.ServerPromo], model.AutoPromoPopupSettings.PopupOrder);
        var occurrence = model.TopScoreSettings.Schedule.Single();
        Assert.Equal((DateTimeKind.Utc, 2, 4), (occurrence.StartTime.Kind, occurrence.Duration.Days, occurrence.OrdinalId));
        Assert.Equal(RewardType.Collection, model.TopScoreSettings.Leagues[0].Rewards[0].Items[0].Type);
        Assert.Equal(9, Assert.IsType<CoinsBalanceServerPromoTrigger>(model.ServerPromoSettings.Triggers!.Single()).Balance);
    }

    [Fact]
    public void AnswersMayUseNumbersThatHaveNoNameAndKeysThatAreNumbers_ButNoneWiderThanTheirType()
    {
        Assert.Equal(4242, (int)Read<ErrorResponse>("""{"ErrorCode":4242}""").ErrorCode);
        var instructions = Read<ClientInstructions>("""{"RewardItems":{"Lives":1,"1001":2},"Level":0,"Keys":0,"QuestId":0,"QuestDay":0}""");
        Assert.Equal([RewardType.Lives, RewardType.Charger], instructions.RewardItems.Keys);
        // 4294971538 is 2^32 + 4242, and the key below is 2^32 + 1001. Cut to 32 bits they would
        // pass for the two numbers accepted above, so they must be refused, not truncated.
        Assert.ThrowsAny<JsonException>(() => Read<ErrorResponse>("""{"ErrorCode":4294971538}"""));
        Assert.ThrowsAny<JsonException>(() => Read<ClientInstructions>("""{"RewardItems":{"4294968297":2}}"""));
        // Icon is read into IconName, and wins here although IconName comes later in the text with
        // another value.
        Assert.Contains("\"IconName\":\"a\"", Json.Write(Read<ProfileInfo>("""{"Icon":"a","IconName":"b"}""")));
    }

    [Fact]
    public void OldFilesTravelAsTheyWereRead()
    {
        const string rooms = """[{"rId":1,"fData":[{"id":2,"rId":1,"st":2,"renIndx":3,"renLvl":0,"bView":[3]}]}]""";
        const string characters = """{"Kenny":{"id":2,"lrm":4,"wtp":1}}""";
        // The stored text has prevState as an extra member, while the expected text is the plain
        // rooms: it must be read without error and left out on writing.
        var storedRooms = rooms.Replace("\"st\"", "\"prevState\":1,\"st\"");

        var sent = Json.Write(Read<AllGameDataContract>($$"""{"bo":{{storedRooms}},"chs":{{characters}}}"""));

        Assert.StartsWith($$"""{"i":null,"qst":null,"bo":{{rooms}},""", sent);
        Assert.EndsWith($$""","chs":{{characters}},"ad":null,"mold":null}""", sent);
    }

    [Fact]
    public void NewPlayersGetANumberedNameAndEitherAvatar()
    {
        var players = Enumerable.Range(0, 200).Select(_ => PlayerData.CreateNew().SyncData).ToList();

        Assert.All(players, player => Assert.Matches("^Player[1-9][0-9]{2,5}$", player.Name));
        Assert.Equal(["avatar_09", "avatar_10"], players.Select(player => player.IconName).Distinct().Order());
        Assert.Contains("\"AppInstallDate\":\"2026-01-05T12:00:00+00:00\"", Json.Write(players[0]));
    }

    [Fact]
    public void ClearingALevelsReportKeepsThreeMembers()
    {
        var report = new ProgressReport { LevelTileRecs = [1], LevelsGoals = [2], BoostersUses = { [BoosterType.Hammer] = 3 } };
        // Sets each number to 1 and each flag to true by reflection, so a primitive property added
        // later is covered too, and must be either cleared or named among the kept ones below.
        foreach (var property in typeof(ProgressReport).GetProperties().Where(property => property.PropertyType.IsPrimitive))
            property.SetValue(report, Convert.ChangeType(1, property.PropertyType));

        report.Clear();

        // The kept values are those that the loop set. The rest must match a new report, so the
        // tiles, the goals and the Hammer count of 3 have to be gone.
        var kept = new ProgressReport { TopTeamAvailable = true, UsedBoostersOnLevel = 1, UsedBoostersBeforeLevel = 1 };
        Assert.Equal(Json.Write(kept), Json.Write(report));
    }

    [Fact]
    public void ThePuzzlesPricesAreReadThroughTheirContainer()
    {
        var config = Read<Match2ConfigDataSO>("""
            {"config": {"Prices":{"Boosters":[{"Id":3,"Price":90,"Count":3}]},
                        "ExtraMovesPrice":[{"Count":5,"OneTimeOffer":{"Reward":{"type":0,"count":200}}}]}}
            """).GetConfig();

        Assert.Equal((BoosterType.Hammer, 90), (config.Prices.Boosters[0].Id, config.Prices.Boosters[0].Price));
        var reward = config.ExtraMovesPrice[0].OneTimeOffer.Reward;
        // The text gives the reward no source, so OneTimeOffer has to be filled in on the way from
        // the text to the config.
        Assert.Equal((200, RewardSource.OneTimeOffer), (reward.count, reward.source));
    }

    private static T Read<T>(string text) => Json.Read<T>(text, StoredTypes.Records)!;
}
