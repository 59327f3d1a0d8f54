/*
 * Checks WrittenRecords from both sides: a played game must save and push records that read back
 * without a fault, and records broken on purpose must each be reported. The first test lets the
 * harness play and push, then asks for the faults of the run. The second takes a valid profile
 * from the running game, quits, spoils files in the data folder and alters copies of the profile,
 * then compares the messages.
 */
using System.IO;
using Zennora.Game.Features.Clubs.Social;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Playtest;

public sealed class WrittenRecordsTests() : GameTest(boot: false)
{
    [Fact]
    public void WhatAPlayerWhoHasPlayedSavesAndPushesReadsBackWholeWithTheTypesThatItsManagersLoad()
    {
        // Day 2 decides the name of the quest file expected below, QuestDay_2.json.
        Harness.StartAs(new SavedPlayer(Level: 12, Coins: 4321, Keys: 3, Day: 2) { Boosters = 2 });
        StepSeconds(2);
        Managers.NetManager.SendFullProfile();
        StepSeconds(2);

        var records = WrittenRecords.OfTheGame();
        // Types and paths are matched by position. CurrentDay.json comes last and has no record
        // type, hence the null; the other test shows that its content is judged as a day.
        Assert.Equal(
            [typeof(GameProgress), typeof(PlayerData), typeof(QuestsProgress), typeof(List<Room>), typeof(TutorialProgress), typeof(FacebookLoginData), null],
            new[]
            {
                "Profile/Progress.json", "Profile/General.json", "Profile/QuestData/QuestDay_2.json", "Profile/Rooms.json",
                "Profile/Tutorial.json", "Facebook/Facebook.json", "Profile/QuestData/CurrentDay.json",
            }.Select(records.TypeOf));

        Assert.Contains(Harness.Requests, request => request.ToString() == WrittenRecords.Push);
        // AfterRun also ends the run, as the next assertion shows, so whatever needs the running
        // game has to come before it.
        Assert.Empty(WrittenRecords.AfterRun(Harness));
        Assert.False(Harness.IsRunning);
    }

    [Fact]
    public void AFileOrAPushThatAStartWouldNotTakeIsToldWithItsPathAndTheReadersReason()
    {
        Harness.StartAs(new SavedPlayer());
        var records = WrittenRecords.OfTheGame();
        // The profile is gathered while the managers are still running; the files are spoiled only
        // after Quit.
        var whole = Json.Write(ProfileSections.Gather(Managers));
        Harness.Quit();
        var profile = Path.Combine(DataFolder, "Profile");
        // Each of the six writes breaks a different rule: a value below its bounds, a day of 0,
        // text in place of a number, a null list item, a file set aside as damaged, and a name
        // that no manager saves.
        File.WriteAllText(Path.Combine(profile, "Progress.json"), Json.Write(new GameProgress { Coins = -1 }));
        File.WriteAllText(Path.Combine(profile, "QuestData", "CurrentDay.json"), "0");
        File.WriteAllText(Path.Combine(profile, "StarChest.json"), """{"TotalStars":"many"}""");
        File.WriteAllText(Path.Combine(profile, "Rooms.json"), """[{"Id":1},null]""");
        File.WriteAllText(Path.Combine(profile, "Tutorial.json.damaged"), "");
        File.WriteAllText(Path.Combine(profile, "Stray.json"), "{}");

        var faults = records.FaultsOfFiles(DataFolder);

        // Exactly six also proves that the untouched files of the start raise no fault.
        Assert.Equal(6, faults.Count);
        Assert.Contains(faults, fault => fault.StartsWith("Profile/Progress.json: ", StringComparison.Ordinal) && fault.Contains("Coins", StringComparison.Ordinal));
        Assert.Contains("Profile/QuestData/CurrentDay.json: it holds no day: 0", faults);
        Assert.Contains(faults, fault => fault.StartsWith("Profile/StarChest.json: ", StringComparison.Ordinal) && fault.Contains("TotalStars", StringComparison.Ordinal));
        // The index counts from zero, so [1] is the null that follows the room with Id 1.
        Assert.Contains(faults, fault => fault.StartsWith("Profile/Rooms.json: [1]: the list has no item here", StringComparison.Ordinal));
        Assert.Contains("Profile/Tutorial.json.damaged: a start found it damaged, and set it aside", faults);
        Assert.Contains("Profile/Stray.json: no manager of the game saves such a file", faults);

        Request Pushed(string profile) => new(Service.Game, "POST", "api/profile/client", new Dictionary<string, string>(), profile);
        // The text is read anew for each variant, so that removing GameProgress from one leaves
        // the other complete.
        var lacking = Json.Read<ClientProfile>(whole)!;
        lacking.GameProgress = null;
        var outOfBounds = Json.Read<ClientProfile>(whole)!;
        outOfBounds.GameProgress!.TotalStars = Bounds.Count + 1;
        // The whole profile is push 1 and yields no message, yet it is counted, so the faults
        // begin at push 2. The third exceeds its upper bound by one.
        Assert.Equal(
            [
                $"push 2 ({WrittenRecords.Push}): The profile has no GameProgress: nothing of it is taken.",
                $"push 3 ({WrittenRecords.Push}): {RecordCheck.FirstFault(outOfBounds)}",
            ],
            WrittenRecords.FaultsOfPushes([Pushed(whole), Pushed(Json.Write(lacking)), Pushed(Json.Write(outOfBounds))]));
    }
}
