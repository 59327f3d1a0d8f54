using System.IO;
using Newtonsoft.Json.Linq;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Net;

public sealed class SpoiltSaveTests : NetTest
{
    private const string CurrentDay = "QuestData/CurrentDay";

    /// <summary>The save files of the sections whose file is not named as the section is, and what each holds.</summary>
    private static readonly Dictionary<string, (string Section, Type Record)[]> Files = new()
    {
        [nameof(ClientProfile.General)] = [("General", typeof(PlayerData))],
        [nameof(ClientProfile.GameProgress)] = [("Progress", typeof(GameProgress))],
        [nameof(ClientProfile.TutorialProgress)] = [("Tutorial", typeof(TutorialProgress))],
        [nameof(ClientProfile.QuestsProgress)] = [("QuestData/QuestDay_2", typeof(QuestsProgress)), (CurrentDay, typeof(int))],
        [nameof(ClientProfile.PaymentStatus)] = [("PayerStatus", typeof(PaymentStatus))],
        [nameof(ClientProfile.Characters)] = [("CharactersMemory", typeof(List<Character>))],
    };

    /// <summary>Every save file of an owned section, by every spoil that its record has a place for.</summary>
    public static TheoryData<string, string, Spoil> Rows()
    {
        var rows = new TheoryData<string, string, Spoil>();
        foreach (var section in ProfileSections.Names)
            foreach (var (file, record) in Files.GetValueOrDefault(section, [(section, Spoils.TypeOf(section))]))
                foreach (var spoil in Enum.GetValues<Spoil>().Except([Spoil.Missing]))
                    if (spoil is Spoil.Null || (record == typeof(int) ? spoil is Spoil.OutOfRange or Spoil.Empty : Spoils.PathTo(record, spoil) != null))
                        rows.Add(section, file, spoil);
        return rows;
    }

    /// <summary>Every save file of an owned section, by each way that its record can lack something, as in "Rooms.0.Renovations".</summary>
    public static TheoryData<string, string, Lack> Lacks()
    {
        var rows = new TheoryData<string, string, Lack>();
        foreach (var section in ProfileSections.Names)
            foreach (var (file, record) in Files.GetValueOrDefault(section, [(section, Spoils.TypeOf(section))]))
                foreach (var (place, lack) in Spoils.LacksOf(record))
                    rows.Add(section, place.Length == 0 ? file : $"{file}.{place}", lack);
        return rows;
    }

    private static Type RecordOf(string section, string file) =>
        Files.GetValueOrDefault(section)?.Single(entry => entry.Section == file).Record ?? Spoils.TypeOf(section);

    /// <summary>Every manager writes its file, changed or not.</summary>
    private static void SaveAll()
    {
        foreach (var manager in Managers.All.OfType<BaseDataManager>())
            manager.DataUpdated();
        DataHandler.InvokeSaveData();
    }

    /// <summary>
    /// The record without what each start writes itself (when the app started and was last seen, the stages that analytics
    /// reports), and with what its owner rightly changes in it.
    /// </summary>
    private static string AsStartLeavesIt(string section, JToken record)
    {
        var left = (JToken)Spoils.AsOwnersTakeThem(new JObject { [section] = record.DeepClone() })[section]!;
        var general = section == nameof(ClientProfile.General) ? left["SyncData"] : null;
        foreach (var name in new[] { "AppStartTime", "AppLastSeenDate" })
            general?[name]?.Parent!.Remove();
        if (section == nameof(ClientProfile.Analytics))
        {
            left["LoadedStages"]!.Parent!.Remove();
            left["LastLoadedStageName"]!.Parent!.Remove();
        }

        return left.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>Without the stages of the start that analytics has still to report, which each start adds to.</summary>
    private static string Sections
    {
        get
        {
            var sections = JObject.Parse(Json.Write(ProfileSections.Gather(Managers)));
            sections["Analytics"]?["LoadedStages"]?.Parent!.Remove();
            return Json.Write(sections);
        }
    }

    [Theory]
    [MemberData(nameof(Lacks))]
    public void ASaveThatLacksAMember_IsTakenWithThatMemberAtItsDefault_AndNothingIsSetAside(string section, string place, Lack lack)
    {
        LogIn();
        PlayerWithEverything.Give(Managers);
        Push();
        var file = place.Split('.')[0];
        var inFile = place[file.Length..].TrimStart('.');
        var path = Path.Combine(DataFolder, "Profile", file + ".json");
        var saved = JToken.Parse(LocalDataManager.LoadData(path, fullpath: true));
        var expected = Spoils.WithDefault(saved, RecordOf(section, file), inFile);

        // A day's file that names no day is the day's that its name gives.
        if (RecordOf(section, file) == typeof(QuestsProgress))
            expected["CurrentQuestDayId"] = saved["CurrentQuestDayId"];
        var lacking = CryptoHelper.Encrypt(Spoils.Lacking(saved, inFile, lack).ToString(Newtonsoft.Json.Formatting.None), AppSettings.Get("saveCipher.password"));
        Harness.Quit();
        File.WriteAllText(path, lacking);

        // This start takes the file as it is, and the next takes what this one wrote of it.
        for (var start = 0; start < 2; start++)
        {
            Harness.Boot();
            Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged", SearchOption.AllDirectories));
            if (RecordOf(section, file) == typeof(GameProgress) && (int)expected["CurrentLevel"]! == 0 && (int)expected["Keys"]! == 0)
            {
                // A player who has won no level and holds no key starts over, whatever else is saved.
                Assert.Equal((0, 0, false), (Managers.GameValuesManager.CurrentLevel, Managers.GameValuesManager.Keys, User.UserIdExist));
                return;
            }

            SaveAll();
            Assert.Equal($"{place} {AsStartLeavesIt(section, expected)}", $"{place} {AsStartLeavesIt(section, JToken.Parse(LocalDataManager.LoadData(path, fullpath: true)))}");
            Harness.Quit();
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void ASpoiltSave_IsSetAside_AndItsSectionAloneIsMendedFromTheServer_WithoutRollingBackWhatChangedSince(string section, string file, Spoil spoil)
    {
        LogIn();
        PlayerWithEverything.Give(Managers);
        Push();
        var pushed = JObject.Parse(Sections);

        // Changed after the push, and read whole at the next start: the server's older copy must not undo it.
        var changed = section == nameof(ClientProfile.StarChest) ? nameof(ClientProfile.GameProgress) : nameof(ClientProfile.StarChest);
        if (changed == nameof(ClientProfile.StarChest))
        {
            Managers.StarChestManager.Data.TotalStars++;
            Managers.StarChestManager.DataUpdated();
        }
        else
        {
            Managers.GameValuesManager.AddCoins(5);
        }

        DataHandler.InvokeSaveData();
        Assert.NotEqual(pushed[changed]!.ToString(), JObject.Parse(Sections)[changed]!.ToString());

        var local = JObject.Parse(Sections);
        var path = Path.Combine(DataFolder, "Profile", file + ".json");
        var holder = new JObject { ["Record"] = JToken.Parse(LocalDataManager.LoadData(path, fullpath: true)) };
        if (file == CurrentDay && spoil == Spoil.OutOfRange)
            holder["Record"] = int.MaxValue;
        else
            Spoils.Apply(holder, "Record", Files.GetValueOrDefault(section)?.Single(entry => entry.Section == file).Record ?? Spoils.TypeOf(section), spoil);
        var spoilt = CryptoHelper.Encrypt(holder["Record"]!.ToString(Newtonsoft.Json.Formatting.None), AppSettings.Get("saveCipher.password"));
        Harness.Quit();
        File.WriteAllText(path, spoilt);
        Harness.Boot();

        if (file == CurrentDay)
        {
            // It only names the day, which the day files also tell: it is set aside, and nothing is lost or owed.
            Assert.Equal(spoilt, File.ReadAllText(path + ".damaged"));
            ExpectError("holds no day; the last saved day is used");
            Assert.Equal(local.ToString(), JObject.Parse(Sections).ToString());
            LogIn();
            Assert.Equal(local.ToString(), JObject.Parse(Sections).ToString());
            return;
        }

        Assert.Equal(spoilt, File.ReadAllText(path + ".damaged"));
        ExpectError("A damaged file was set aside");
        var started = JObject.Parse(Sections);
        foreach (var other in ProfileSections.Names.Where(name => name != section))
            Assert.Equal((other, local[other]!.ToString()), (other, started[other]!.ToString()));

        LogIn();
        var expected = (JObject)local.DeepClone();
        expected[section] = pushed[section];
        Assert.Equal(expected.ToString(), JObject.Parse(Sections).ToString());
    }
}
