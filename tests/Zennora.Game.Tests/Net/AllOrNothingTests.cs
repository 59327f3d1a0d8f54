using System.IO;
using System.Text;
using Newtonsoft.Json.Linq;
using Zennora.Game.Framework.Events;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Net;

public sealed class AllOrNothingTests : NetTest
{
    private static string Sections => Json.Write(ProfileSections.Gather(Managers));

    /// <param name="everyTime">Whether the owner also throws when its own record is put back, not only when the answer's is taken.</param>
    [Theory]
    [InlineData(nameof(ClientProfile.TreasureChest), false)]
    [InlineData(nameof(ClientProfile.WheelOfFortune), false)]
    [InlineData(nameof(ClientProfile.TreasureChest), true)]
    public void AnOwnerThatThrowsMidwayThroughAnOwedProfile_LeavesEverySectionAndTheLoginAsTheyWere(string owner, bool everyTime)
    {
        LogIn();
        PlayerWithEverything.Give(Managers);
        Push();
        var pushed = Sections;
        Harness.Quit();
        Directory.Delete(Path.Combine(DataFolder, "Profile"), recursive: true);
        Harness.Boot();

        var change = owner == nameof(ClientProfile.TreasureChest) ? Managers.TreasureChestManager.OnChange : Managers.WheelOfFortuneManager.OnChange;
        var throws = 0;
        change.Add(() =>
        {
            if (throws++ == 0 || everyTime)
                throw new InvalidOperationException("A listener that cannot take the chest.");
        });
        var (before, owed, sections) = (Sections, User.OwedProfile, User.OwedSections.ToList());
        var ended = 0;
        User.AuthorizeUser(() => ended++);
        Harness.StepUntil(() => ended > 0);
        Settle();

        Assert.True(throws > 0);
        Assert.Equal((OwedProfile.Stored, 1), (User.OwedProfile, ended));
        Assert.Equal(sections, User.OwedSections);
        Assert.Equal(before, Sections);
        // Once as the answer's record is taken, and once more as the owner's own is put back, which leaves the others going back too.
        ExpectError("A listener that cannot take the chest", everyTime ? 2 : 1);
        Assert.NotEqual(pushed, before);

        // Nothing was taken, so nothing is pushed over the server's copy, and the next start fetches it whole.
        Push();
        Assert.Equal(pushed, Json.Write(Owned(Account.Saved!)));
        change.RemoveAll();
        Harness.Restart();
        LogIn();
        Assert.Equal((OwedProfile.None, pushed), (User.OwedProfile, Sections));
    }

    [Fact]
    public void TheMigrationsAnswer_KeepsTheLocalRecordOfASectionThatTheOldSaveLacks_AndIsRefusedWholeForAnotherOrASpoiltMember()
    {
        File.WriteAllText(Path.Combine(DataFolder, "PlayerData.json"), """{"sync":{"name":"Oldtimer"}}""");
        File.WriteAllText(Path.Combine(DataFolder, "GameValuesData.json"), """{"cl":5,"c":77}""");
        Managers.StarChestManager.Data.TotalStars = 9;
        var before = Sections;
        Faults.On("profile/migrate", Fault.Changed(answer => Spoilt(answer, profile => profile["GameProgress"]!["Keys"] = -1)), times: 1);
        var ended = 0;
        User.AuthorizeUser(() => ended++);
        Settle();

        ExpectError("GameProgress.Keys");
        Assert.Equal((OwedProfile.Migrated, before), (User.OwedProfile, WithoutTheErrorWindow(Sections, before)));

        // The old save has its values, so an answer without them has lost what only that save held. Closing every window is the
        // retry that the refusal's window offers, once.
        Faults.On("profile/migrate", Fault.Changed(answer => Spoilt(answer, profile => profile.Remove("GameProgress"))), times: 1);
        Managers.WindowsManager.CloseAll();
        Settle();
        ExpectError("The profile has no GameProgress");
        Assert.Equal((OwedProfile.Migrated, before), (User.OwedProfile, WithoutTheErrorWindow(Sections, before)));

        Faults.On("profile/migrate", Fault.Changed(answer => Spoilt(answer, profile => profile.Remove("StarChest"))), times: 1);
        User.RequestOwedProfile();
        Settle();
        Assert.Equal((OwedProfile.None, "Oldtimer", 5, 77, 9),
            (User.OwedProfile, User.PlayerName, Managers.GameValuesManager.CurrentLevel, Managers.GameValuesManager.Coins, Managers.StarChestManager.Data.TotalStars));
    }

    // The window that offers to try again is counted by analytics as the last one opened; nothing of the answer is.
    private static string WithoutTheErrorWindow(string sections, string before)
    {
        var (now, then) = (JObject.Parse(sections), JObject.Parse(before));
        now["Analytics"]!["LastOpenedWindowTypeBeforeBank"] = then["Analytics"]!["LastOpenedWindowTypeBeforeBank"];
        return Json.Write(now);
    }

    private static Answer Spoilt(Answer answer, Action<JObject> spoil)
    {
        var profile = JObject.Parse(Encoding.UTF8.GetString(answer.Body));
        spoil(profile);
        return answer with { Body = Encoding.UTF8.GetBytes(profile.ToString()) };
    }

    private static ClientProfile Owned(ClientProfile profile)
    {
        var owned = new ClientProfile();
        foreach (var section in ProfileSections.Table)
            section.Set(owned, section.Of(profile));
        return owned;
    }
}
