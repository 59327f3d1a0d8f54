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
                // A member that is absent or null keeps its default, so those are saves to take.
                foreach (var spoil in Enum.GetValues<Spoil>().Except([Spoil.Missing, Spoil.MemberDropped, Spoil.MemberNull]))
                    if (spoil is Spoil.Empty ? record == typeof(int) : spoil is Spoil.Null || (record == typeof(int) ? spoil == Spoil.OutOfRange : Spoils.PathTo(record, spoil) != null))
                        rows.Add(section, file, spoil);
        return rows;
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
