/*
 * Starts the game on profile files that are damaged, incomplete or at odds with their names, and
 * checks what is refused and what is kept. Some tests plant content through the Saves of a
 * SavedPlayer; others install, write a good player and overwrite one file before the start. A
 * refused file is found again under its name with ".damaged" added, and an error is logged that
 * the test must expect. The rest of the profile is still used, so one bad file does not cost the
 * player everything.
 */
using System.IO;
using Newtonsoft.Json.Linq;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Framework;

public sealed class DamagedSavesTests() : GameTest(boot: false)
{
    [Theory]
    [InlineData("Rooms", "[null]")]
    [InlineData("Rooms", """[""]""")]
    [InlineData("QuestData/QuestDay_1", """{"Quests":[null]}""")]
    public void ANullOrEmptyItemInAList_CostsThatSaveAlone_AndTheGameStarts(string name, string content)
    {
        Harness.StartAs(new SavedPlayer(Coins: 77) { Saves = { [name] = JToken.Parse(content) } });

        // The coins come from another file than the planted one, so 77 shows that only the bad
        // save was lost.
        Assert.Equal((GameState.Renovation, 77), (Managers.GameStateManager.Current, Managers.GameValuesManager.Coins));
        // The planted text is written from a parsed token and compared as a string, so the cases
        // are written without spaces.
        Assert.Equal(content, File.ReadAllText(Path.Combine(DataFolder, "Profile", name + ".json.damaged")));
        ExpectError("set aside");
    }

    // The file's name gives its day: a record that names another is not the day's, one that names none is.
    [Theory]
    [InlineData("""{"CurrentQuestDayId":5,"Quests":[{"DayId":3,"QuestId":2,"IsCompleted":true}]}""", false)]
    [InlineData("""{"Quests":[{"DayId":3,"QuestId":2,"IsCompleted":true}]}""", true)]
    [InlineData("""{"CurrentQuestDayId":1,"Quests":[{"DayId":3,"QuestId":2,"IsCompleted":true}]}""", false)]
    public void ADaysFileThatNamesAnotherDay_IsSetAside_AndOneThatNamesNone_IsTheDays(string content, bool isTaken)
    {
        // The content goes into the file of day 3. A record that names 5 or 1 is refused and
        // leaves no completed quest; one that names no day is taken and gives one. The current day
        // is 3 either way.
        Harness.StartAs(new SavedPlayer(Coins: 77, Day: 3) { Saves = { ["QuestData/QuestDay_3"] = JToken.Parse(content) } });

        Assert.Equal((3, isTaken ? 1 : 0), (Managers.QuestDataManager.CurrentQuestDayId, Managers.QuestDataManager.GetCurrentCompletedQuestCount()));
        Assert.Equal(!isTaken, File.Exists(Path.Combine(DataFolder, "Profile", "QuestData", "QuestDay_3.json.damaged")));
        if (!isTaken)
            ExpectError("It holds day");
    }

    [Fact]
    public void ADesignModelWhoseTypeNameIsARecord_IsSetAside_AndTheGameStarts()
    {
        // A type name is normally a string; here it is an object, which must lead to a refused
        // save and not to a failed start.
        const string content = """{"Model":{"$type":{"Id":7}}}""";
        Harness.StartAs(new SavedPlayer(Coins: 77) { Saves = { ["DesignModel"] = JToken.Parse(content) } });

        Assert.Equal((GameState.Renovation, 77), (Managers.GameStateManager.Current, Managers.GameValuesManager.Coins));
        Assert.Equal(content, File.ReadAllText(Path.Combine(DataFolder, "Profile", "DesignModel.json.damaged")));
        ExpectError("set aside");
    }

    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    public void AProgressSaveThatHoldsNoRecord_IsSetAside_RatherThanTakenForANewPlayer(string content)
    {
        Harness.Install();
        new SavedPlayer(Level: 12).Write();
        var progress = Path.Combine(DataFolder, "Profile", "Progress.json");
        // The text decrypts and parses as JSON but holds no record, so the refusal must come from
        // the check of the content.
        var encrypted = CryptoHelper.Encrypt(content, AppSettings.Get("saveCipher.password"));
        File.WriteAllText(progress, encrypted);
        Harness.Start();

        // The file set aside keeps its encrypted form, byte for byte as text, and not the
        // decrypted content.
        Assert.Equal(encrypted, File.ReadAllText(progress + ".damaged"));
        ExpectError("set aside");
    }

    [Fact]
    public void AProgressSaveThatWritesNamesInAnotherCase_StillLoads()
    {
        Harness.Install();
        new SavedPlayer(Level: 12).Write();
        // Written as plain JSON, which the game reads as well as the encrypted form; the names
        // differ from the usual ones only in case.
        File.WriteAllText(
            Path.Combine(DataFolder, "Profile", "Progress.json"),
            """
            {"keys":3,"coins":4321,"totalStars":17,"currentLevel":12,"UNFINISHEDLEVEL":-1,"unfinishedLevelStartTime":"0001-01-01T00:00:00",
            "LIVES":5,"livesRestoringTime":"0001-01-01T00:00:00","unlimitedLivesAddedDate":"0001-01-01T00:00:00",
            "unlimitedLivesExpirationDate":"0001-01-01T00:00:00","boosters":[]}
            """);
        Harness.Start();

        Assert.Equal((12, 4321, 3), (Managers.GameValuesManager.CurrentLevel, Managers.GameValuesManager.Coins, Managers.GameValuesManager.Keys));
    }

    // A save of an earlier version lacks what later ones added, and a member that is absent keeps its default.
    [Theory]
    [InlineData("""{"Keys":3,"Coins":4321,"TotalStars":17,"CurrentLevel":12,"UnfinishedLevel":-1,"Lives":5,"Boosters":[]}""", 12)]
    [InlineData("""{"Keys":3,"Coins":4321,"TotalStars":17,"CurrentLevel":12,"Lives":5,"Boosters":null}""", 12)]
    [InlineData("""{"Keys":3,"Coins":4321,"TotalStars":17,"CurrentLevxl":12,"Lives":5}""", 0)]
    public void AProgressSaveThatLacksMembers_IsTakenWithTheirDefaults(string content, int level)
    {
        Harness.Install();
        new SavedPlayer(Level: 12).Write();
        // The last case misspells CurrentLevel, so that member is ignored and the level takes its
        // default 0, while the coins and keys are still read.
        File.WriteAllText(Path.Combine(DataFolder, "Profile", "Progress.json"), content);
        Harness.Start();

        // A missing or unknown member is no damage, so nothing may be set aside.
        Assert.False(File.Exists(Path.Combine(DataFolder, "Profile", "Progress.json.damaged")));
        Assert.Equal((level, 4321, 3), (Managers.GameValuesManager.CurrentLevel, Managers.GameValuesManager.Coins, Managers.GameValuesManager.Keys));
    }

    [Theory]
    [InlineData("Progress")]
    [InlineData("QuestData/CurrentDay")]
    public void AnEncryptedSaveThatHoldsNothing_IsSetAsideWithAnError_RatherThanTakenForANewPlayer(string name)
    {
        Harness.Install();
        new SavedPlayer(Level: 12, Day: 2).Write();
        var path = Path.Combine(DataFolder, "Profile", name + ".json");
        // Encrypted with the same password setting as in the test of a save without a record, so
        // what is refused is the content and not the encryption.
        File.WriteAllText(path, CryptoHelper.Encrypt("", AppSettings.Get("saveCipher.password")));
        Harness.Start();

        Assert.True(File.Exists(path + ".damaged"));
        ExpectError("set aside");
    }
}
