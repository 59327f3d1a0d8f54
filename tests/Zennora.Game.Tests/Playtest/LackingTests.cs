/*
 * Checks Lacking.Expected, which takes a whole record's text and a list of what was left out of
 * it, and answers with the record that a reader should end up with, or null when the loss is not
 * to be taken at a default. The main theory makes the same change to the JSON by hand and lets the
 * game's reader judge it, so the two must agree. The other tests cover a record whose members are
 * fields, and calls that name no sections that may be absent.
 */
using Newtonsoft.Json.Linq;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;
using Zennora.Playtest.Fuzz;

namespace Zennora.Game.Tests.Playtest;

/// <summary>What the fuzzer holds a profile that lacks something to, beside what the game's own reader makes of the same text.</summary>
public sealed class LackingTests
{
    /// <summary>
    /// The members that the accepted rows remove hold values other than their defaults, or the loss
    /// would not show: act 4, for one, comes back as -1, the act of a new TutorialProgress. A new
    /// accepted row needs such a value here at its path.
    /// </summary>
    private static readonly string Whole = Json.Write(new ClientProfile
    {
        General = new General { Name = "Anna" },
        GameProgress = new GameProgress { Keys = 3, Coins = 4321, CurrentLevel = 12, Boosters = [new Booster { Type = BoosterType.Hammer, Count = 2 }] },
        TutorialProgress = new TutorialProgress { CurrentTutorialAct = 4, Steps = [-1, -2] },
        QuestsProgress = new QuestsProgress { CurrentQuestDayId = 2, Quests = [new QuestStatus { DayId = 2, QuestId = 7 }] },
        DailyTasks = new DailyTasksProgress { Tasks = [new DailyTask { Progress = 3, State = DailyTaskState.ShowReward }] },
        TreasureChest = new(), StarChest = new() { TotalStars = 5 }, StarterPack = new(), PromoPack = new(),
        WheelOfFortune = new WheelOfFortune { SpinsByConfigId = { ["a"] = 2 } }, PaymentStatus = new(), Analytics = new(),
        Rooms = [new Room { Id = 1, Renovations = [new Zennora.Game.Net.Profile.Renovation { Id = 4, Status = 2 }] }], Diary = [], Characters = [], LivesInbox = [],
        MultiOffer = new MultiOffer { PacksToAchieve = ["p"] },
        SeasonEvent = new SeasonEventProgress { TotalStars = 9, Premium = { Active = true } }, Club = new(),
    });

    /// <summary>
    /// The flag tells whether Lacking.Expected has an answer: true for a record with defaults
    /// filled in, false for null.
    /// </summary>
    public static TheoryData<string, Leaving, bool> Changes => new()
    {
        // Taken, with the record's default for what is left out.
        { "GameProgress.Keys", Leaving.Dropped, true },
        { "TutorialProgress.CurrentTutorialAct", Leaving.Dropped, true },
        { "GameProgress.Boosters", Leaving.Null, true },
        { "MultiOffer.PacksToAchieve", Leaving.Null, true },
        { "WheelOfFortune.SpinsByConfigId", Leaving.Null, true },
        { "SeasonEvent.Premium", Leaving.Null, true },
        { "Rooms[0].Renovations[0].Status", Leaving.Dropped, true },
        { "DailyTasks.Tasks[0].State", Leaving.Dropped, true },
        { "DailyTasks", Leaving.Empty, true },
        { "SeasonEvent.Premium", Leaving.Empty, true },
        { "General", Leaving.Null, true },
        { "Club", Leaving.Dropped, true },

        // Judged as any other spoil: a value that cannot be null, a default that the record's check refuses, an entry of a
        // dictionary, a list given as {}, and a section that a profile cannot be without.
        { "GameProgress.Coins", Leaving.Null, false },
        { "General.Name", Leaving.Null, false },
        { "QuestsProgress.Quests[0].DayId", Leaving.Dropped, false },
        { "WheelOfFortune.SpinsByConfigId.a", Leaving.Dropped, false },
        { "Rooms", Leaving.Empty, false },
        { "GameProgress", Leaving.Dropped, false },
        { "StarChest", Leaving.Null, false },
        { "ModifiedOn", Leaving.Null, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void WhatIsLeftOutIsTakenAtTheRecordsDefaultOrJudgedAsAnyOtherSpoil(string path, Leaving how, bool taken)
    {
        var text = JObject.Parse(Whole);
        var node = text.SelectToken(path)!;
        // Taken before the change, while the node still hangs in the tree: once it is removed or
        // replaced, its path can no longer be told from it.
        var left = LeftOut.Of(node, how);
        switch (how)
        {
            case Leaving.Dropped:
                // The parent is the property that holds the value, and Json.NET does not let a
                // property lose its value alone, so the whole property goes. A path for Dropped
                // must therefore end at a named member, not at a list entry.
                node.Parent!.Remove();
                break;
            case Leaving.Null:
                node.Replace(JValue.CreateNull());
                break;
            default:
                node.Replace(new JObject());
                break;
        }

        // Gets the untouched text and the description of the loss, not the changed JSON, so its
        // answer is reached apart from the reader's below.
        var expected = Lacking.Expected(Whole, typeof(ClientProfile), [left], ProfileSections.MayBeAbsent);

        Assert.Equal(taken, expected != null);
        if (expected != null)
        {
            // The game's own reader, on the text as it was changed, must agree.
            var read = ProfileSections.Whole(Json.ReadWhole<ClientProfile>(text.ToString(), StoredTypes.Records), ProfileSections.MayBeAbsent);
            Assert.Equal(Json.Write(read), Json.Write(expected));
            // Guards the rows themselves: a loss that leaves the profile as it was would make the
            // comparison above prove nothing.
            Assert.NotEqual(Whole, Json.Write(expected));
        }
    }

    [Fact]
    public void AFieldOfARecordIsLeftOutAsAPropertyIs()
    {
        var whole = Json.Write(new AdvertisementData { LastActivity = new DateTime(2026, 5, 1), ViewsCount = { ["shop"] = 2 } });
        var text = JObject.Parse(whole);

        // A null dictionary comes back as an empty one, and the untouched LastActivity keeps its
        // value.
        var lacking = Assert.IsType<AdvertisementData>(Lacking.Expected(whole, typeof(AdvertisementData), [LeftOut.Of(text["ViewsCount"]!, Leaving.Null)]));
        Assert.Empty(lacking.ViewsCount);
        Assert.Equal(new DateTime(2026, 5, 1), lacking.LastActivity);
        Assert.Equal(DateTime.MinValue, ((AdvertisementData)Lacking.Expected(whole, typeof(AdvertisementData), [LeftOut.Of(text["LastActivity"]!, Leaving.Dropped)])!).LastActivity);
        // The same member is refused as null but taken when dropped: a DateTime has no null, yet
        // it has a default, DateTime.MinValue.
        Assert.Null(Lacking.Expected(whole, typeof(AdvertisementData), [LeftOut.Of(text["LastActivity"]!, Leaving.Null)]));
    }

    [Fact]
    public void AMigrationsAnswerMayGiveASectionAsEmptyButWhichSectionsItNeedsIsNotAskedHere()
    {
        var section = JObject.Parse(Whole)["StarChest"]!;

        // Without the list of sections that may be absent, an empty section is still taken as a
        // default record, while a dropped one is refused.
        Assert.IsType<StarChestProgress>(((ClientProfile)Lacking.Expected(Whole, typeof(ClientProfile), [LeftOut.Of(section, Leaving.Empty)])!).StarChest);
        Assert.Null(Lacking.Expected(Whole, typeof(ClientProfile), [LeftOut.Of(section, Leaving.Dropped)]));
        // The root of the profile cannot itself be the thing left empty, and an empty list of
        // losses also gets null, not the unchanged profile.
        Assert.Null(Lacking.Expected(Whole, typeof(ClientProfile), [LeftOut.Of(JObject.Parse(Whole), Leaving.Empty)]));
        Assert.Null(Lacking.Expected(Whole, typeof(ClientProfile), []));
    }
}
