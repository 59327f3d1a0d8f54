/*
 * Answers a profile request with the server's own copy changed in one place, and checks that the
 * client either refuses it whole or takes it with defaults filled in. The theory rows come from
 * Spoils, which derives them from the section types. Each test starts from PlayerPushed, edits the
 * copy, queues it as the answer to one request and calls GetFullProfile. It then compares the
 * managers' sections with what is expected, and some tests also compare the save files, the
 * server's copy and the count of pushes.
 */
using System.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Net;

public sealed class SpoiltAnswerTests : NetTest
{
    public static TheoryData<string, Spoil> Rows => Spoils.OfSections();

    /// <summary>
    /// Gathered anew at each read, so a test that needs the earlier state must keep the string
    /// before it asks for the profile.
    /// </summary>
    private string Sections => Json.Write(ProfileSections.Gather(Managers));

    private string ServerCopy => Json.Write(Account.Saved);

    [Theory]
    [MemberData(nameof(Rows))]
    public void AProfileSpoiltInOneSection_IsRefusedWhole_OrKeepsOnlyAnAbsentSectionOfItsOwn(string section, Spoil spoil)
    {
        var (before, files, server, pushes) = PlayerPushed();
        var answer = JObject.Parse(server);
        // The changed coins show whether the rest of the answer was taken. They are set before the
        // spoil, which may remove GameProgress itself.
        answer["GameProgress"]!["Coins"] = 4322;
        var spoilt = Spoils.Apply(answer, section, spoil);
        Faults.On("GET api/profile/client", Fault.Garbled(answer.ToString()), times: 1);
        Net.GetFullProfile();
        Settle();
        // Saving now would bring any wrongly taken value into the files compared below.
        DataHandler.InvokeSaveData();

        // The "or" belongs to the pattern, so both spoils pass only for a section that may be
        // absent.
        if (ProfileSections.MayBeAbsent.Contains(section) && spoil is Spoil.Missing or Spoil.Null)
        {
            // The absent section stays as the player had it, and the new coins show that the
            // others were taken.
            var expected = JObject.Parse(before);
            expected["GameProgress"]!["Coins"] = 4322;
            Assert.Equal(expected.ToString(), JObject.Parse(Sections).ToString());
            return;
        }

        Assert.Equal(before, Sections);
        Assert.Equal(files, Spoils.SaveFiles(DataFolder));
        Assert.Equal((server, pushes), (ServerCopy, Calls("POST api/profile/client")));
        var refusal = Assert.Single(Harness.Errors, error => error.Text.Contains("ON PARSE NET MESSAGE")).Text;
        // Only the first line is searched, so that a name appearing further down the message
        // cannot satisfy the asserts.
        var reason = refusal[..refusal.IndexOf('\n')];
        Assert.Contains(section, reason, StringComparison.Ordinal);
        Assert.Contains(spoilt, reason, StringComparison.Ordinal);
        ExpectError("ON PARSE NET MESSAGE");
    }

    public static TheoryData<string, Lack> Lacks => Spoils.LacksOfSections();

    [Theory]
    [MemberData(nameof(Lacks))]
    public void AProfileThatLacksAMember_IsTakenWithThatMemberAtItsDefault_AndSavedAsTaken(string place, Lack lack)
    {
        PlayerPushed();
        var answer = JObject.Parse(ServerCopy);
        answer["GameProgress"]!["Coins"] = 4322;
        // "Rooms.0.Renovations.0.BoughtViews" splits into "Rooms" and
        // "0.Renovations.0.BoughtViews"; a bare "Rooms" leaves "", which stands for the whole
        // section.
        var section = place.Split('.')[0];
        var inSection = place[section.Length..].TrimStart('.');
        var expected = (JObject)answer.DeepClone();
        // This must be built before the next line replaces the answer's section with the lacking
        // one.
        expected[section] = Spoils.WithDefault(answer[section]!, Spoils.TypeOf(section), inSection);
        answer[section] = Spoils.Lacking(answer[section]!, inSection, lack);
        Faults.On("GET api/profile/client", Fault.Garbled(answer.ToString()), times: 1);
        Net.GetFullProfile();
        Settle();

        var taken = JObject.Parse(Sections);
        expected = Spoils.AsOwnersTakeThem(expected);
        // The section's name is put in both strings so that a failure tells which section differs.
        foreach (var name in ProfileSections.Names)
            Assert.Equal($"{name} {expected[name]!.ToString(Formatting.None)}", $"{name} {taken[name]!.ToString(Formatting.None)}");
        Assert.Equal(OwedProfile.None, User.OwedProfile);

        // What was taken is saved, and the next start reads it back as it was, but for the stages that each start reports.
        DataHandler.InvokeSaveData();
        Harness.Restart();
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged", SearchOption.AllDirectories));
        if (taken["GameProgress"] is { } values && (int)values["CurrentLevel"]! == 0 && (int)values["Keys"]! == 0)
        {
            // A player who has won no level and holds no key starts over at the next start, whatever else is saved.
            Assert.False(User.UserIdExist);
            return;
        }

        var started = JObject.Parse(Sections);
        foreach (var analytics in new[] { taken["Analytics"]!, started["Analytics"]! })
        {
            // The indexer gives the value, whose parent is the property; it is the property that
            // has to be removed from the object.
            analytics["LoadedStages"]!.Parent!.Remove();
            analytics["LastLoadedStageName"]!.Parent!.Remove();
        }

        foreach (var name in ProfileSections.Names)
            Assert.Equal($"{name} {taken[name]!.ToString(Formatting.None)}", $"{name} {started[name]!.ToString(Formatting.None)}");
    }

    public static TheoryData<string, string> Numbers => Spoils.NumbersOfSections();

    [Theory]
    [MemberData(nameof(Numbers))]
    public void AProfileWithAnyOfItsNumbersOutOfRange_IsRefusedWhole(string section, string place)
    {
        // The files are not compared here, only the sections, the server's copy and the pushes.
        var (before, _, server, pushes) = PlayerPushed();
        var answer = JObject.Parse(server);
        // An int whose range ends at 100 becomes 2147483647; one whose range reaches int.MaxValue
        // gets its minimum less one instead.
        var member = Spoils.PutOutOfRange(answer, section, place);
        Faults.On("GET api/profile/client", Fault.Garbled(answer.ToString()), times: 1);
        Net.GetFullProfile();
        Settle();

        Assert.Equal(before, Sections);
        Assert.Equal((server, pushes), (ServerCopy, Calls("POST api/profile/client")));
        var refusal = Assert.Single(Harness.Errors, error => error.Text.Contains("ON PARSE NET MESSAGE")).Text;
        Assert.Contains($"{section}", refusal[..refusal.IndexOf('\n')], StringComparison.Ordinal);
        Assert.Contains(member, refusal[..refusal.IndexOf('\n')], StringComparison.Ordinal);
        ExpectError("ON PARSE NET MESSAGE");
    }

    /// <summary>
    /// Guards against refusing too much: edits within the limits, spread over many sections, must
    /// all arrive. The answer is edited as a typed record, so its JSON has the right shape.
    /// </summary>
    [Fact]
    public void AWholeAnswerInRange_IsTakenWhole_EverySectionAsTheAnswerHasIt()
    {
        PlayerPushed();
        var answer = Json.Read<ClientProfile>(ServerCopy)!;
        answer.GameProgress!.Coins = 99;
        answer.GameProgress.CurrentLevel = 20;
        answer.General!.Name = "Bea";
        answer.Rooms![0].Renovations[0].BoughtViews = [0, 1, 2];
        answer.TutorialProgress!.Steps.Add(3);
        answer.QuestsProgress!.Quests[0].IsCompleted = true;
        answer.StarChest!.TotalStars = 11;
        answer.PaymentStatus!.PaymentsCount = 3;
        answer.SeasonEvent!.PurchasedRewards = [];
        answer.Club!.Introduced = false;
        Faults.On("GET api/profile/client", Fault.Garbled(Json.Write(answer)), times: 1);
        Net.GetFullProfile();
        Settle();

        var taken = ProfileSections.Gather(Managers);
        // The name is paired with the JSON so that a mismatch names its section.
        foreach (var section in ProfileSections.Names)
            Assert.Equal((section, Json.Write(Of(answer, section))), (section, Json.Write(Of(taken, section))));
    }

    /// <summary>A player with progress in every section, pushed: what they have, their files, the server's copy and the pushes so far.</summary>
    private (string Sections, SortedDictionary<string, string> Files, string Server, int Pushes) PlayerPushed()
    {
        // The order matters: the push needs a session and the progress to send, and the save comes
        // last so that the files hold that same progress.
        LogIn();
        PlayerWithEverything.Give(Managers);
        Push();
        DataHandler.InvokeSaveData();
        // If the player and the server differed already, the later comparisons would prove
        // nothing.
        Assert.Equal(Sections, Json.Write(OwnedOf(Account.Saved!)));
        return (Sections, Spoils.SaveFiles(DataFolder), ServerCopy, Calls("POST api/profile/client"));
    }

    /// <summary>The sections that the player's managers own, as <see cref="ProfileSections.Gather"/> gives them.</summary>
    private static ClientProfile OwnedOf(ClientProfile profile)
    {
        // Sections outside ProfileSections.Names keep a new profile's defaults, so the server's
        // own additions do not upset the comparison.
        var owned = new ClientProfile();
        foreach (var section in ProfileSections.Names)
            typeof(ClientProfile).GetProperty(section)!.SetValue(owned, Of(profile, section));
        return owned;
    }

    /// <summary>
    /// The section must be the exact name of a public property; any other name finds no property
    /// and throws.
    /// </summary>
    private static object? Of(ClientProfile profile, string section) => typeof(ClientProfile).GetProperty(section)!.GetValue(profile);
}
