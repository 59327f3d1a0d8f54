/*
 * Follows the player's profile between the device and the server: pushing, fetching, migrating an
 * old save, carrying out instructions and choosing between two accounts. Most tests put progress
 * on one side, damage or remove the other, then log in and see which side won. The rule behind
 * them is that a device still owed a profile must not push over the server's copy.
 * `User.OwedProfile` holds that debt, and a login that fetches the profile settles it.
 */
using System.IO;
using Newtonsoft.Json.Linq;
using Zennora.Game.Flow.States;
using Zennora.Game.Flow.Transitions;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Transport;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Net;

public sealed class ProfileTests : NetTest
{
    private static int Level => Managers.GameValuesManager.CurrentLevel;

    [Fact]
    public void TheServerGivesTheWholeSavedGameBackToADeviceThatLostIt()
    {
        LogIn();
        SetProgress(level: 7, coins: 420);
        User.SetPlayerName("Ада");
        Managers.StarChestManager.Data.TotalStars = 9;
        Push();
        // The same id has to come back although the `Profile` folder is deleted, or the login
        // would have made a new account.
        var id = User.UserId;

        RestartWithoutProfile();
        LogIn();
        Assert.Equal((id, 7, "Ада", 9), (User.UserId, Level, User.PlayerName, Managers.StarChestManager.Data.TotalStars));
    }

    /// <summary>
    /// Null makes the request itself fail. The bodies are all valid JSON but no usable profile: one
    /// is empty, one has a null quest and one has a text where a room belongs.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"GameProgress":{"CurrentLevel":1},"QuestsProgress":{"Quests":[null]}}""")]
    [InlineData("""{"GameProgress":{"CurrentLevel":1},"Rooms":[""]}""")]
    public void NothingIsPushedOverAProfileThatCouldNotBeFetched(string? body)
    {
        LogIn();
        SetProgress(level: 7, coins: 420);
        Push();

        RestartWithoutProfile();
        Faults.On("GET api/profile/client", body == null ? Fault.Failing() : Fault.Garbled(body), times: 1);
        LogIn();
        ExpectError("ON PARSE NET MESSAGE", body == null ? 0 : 1);
        Push();
        // The device is at level 0 after losing its save, and the push has left the server's level
        // 7 alone.
        Assert.Equal((0, 7), (Level, Account.Saved!.GameProgress!.CurrentLevel));

        // The fault is spent, so this login fetches the profile, and from then on pushes are taken
        // again.
        Harness.Restart();
        LogIn();
        Assert.Equal(7, Level);
        SetProgress(level: 8, coins: 420);
        Push();
        Assert.Equal(8, Account.Saved!.GameProgress!.CurrentLevel);
    }

    [Fact]
    public void AnOldSaveIsMigratedOnceEvenIfTheFirstTryFails()
    {
        File.WriteAllText(Path.Combine(DataFolder, "PlayerData.json"), """{"sync":{"name":"Oldtimer"}}""");
        File.WriteAllText(Path.Combine(DataFolder, "GameValuesData.json"), """{"cl":5,"c":77,"m2b":{"Hammer":{"c":2}}}""");
        // Only the first try is refused; the second happens within the same login, without help
        // from the test.
        Faults.On("profile/migrate", Fault.Failing(401), times: 1);
        LogIn();
        Assert.Equal(("Oldtimer", 5, 77), (User.PlayerName, Level, Managers.GameValuesManager.Coins));
        Assert.Equal(2, Managers.GameValuesManager.Data.Boosters.Single(booster => booster.Type == BoosterType.Hammer).Count);

        SetProgress(level: 5, coins: 900);
        Push();
        RestartWithoutProfile();
        LogIn();
        // 900 coins, not the old file's 77, and still two calls: the pushed profile is fetched and
        // the old files are not migrated again.
        Assert.Equal((900, 2), (Managers.GameValuesManager.Coins, Calls("profile/migrate")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachOldFileFillsItsOwnMemberOfTheMigration_AndOnlyWhatTheOldSaveLacksMayBeMissingFromTheAnswer(bool hasOldFiles)
    {
        // These 13 files, the player, room and diary files and the quest folder fill the 17
        // members counted below.
        string[] records =
        [
            "GameValuesData", "TutorialData", "AnalyticsData", "CharactersMemory", "DailyTasksData", "TreasureChestData", "StarChestData",
            "WheelOfFortuneData", "StarterPackData", "PromoPackData", "MultiOfferData", "PayerStatusData", "LivesInboxData",
        ];
        if (hasOldFiles)
        {
            foreach (var record in records)
                File.WriteAllText(Path.Combine(DataFolder, $"{record}.json"), "{}");
            File.WriteAllText(Path.Combine(DataFolder, "PlayerData.json"), """{"sync":{}}""");
            File.WriteAllText(Path.Combine(DataFolder, "RoomData.json"), "[]");
            File.WriteAllText(Path.Combine(DataFolder, "DiaryData.json"), """{"diaryData":{}}""");
            Directory.CreateDirectory(Path.Combine(DataFolder, "QuestData"));
            // The day in this file picks out which `QuestDay_` file is read, so the two numbers
            // must agree.
            File.WriteAllText(Path.Combine(DataFolder, "QuestData", "CurrentDay.json"), "3");
            File.WriteAllText(Path.Combine(DataFolder, "QuestData", "QuestDay_3.json"), "{}");
        }

        // A member without an old file is written as null, not left out, so there are 17 either
        // way.
        var members = JObject.Parse(Json.Write(ProfileSections.GatherOld(Managers))).Properties().ToList();
        Assert.Equal(17, members.Count);
        var missing = members.Where(member => member.Value.Type == JTokenType.Null).Select(member => member.Name);
        Assert.Equal(hasOldFiles ? [] : members.Select(member => member.Name), missing);
        // No old file feeds these two, so an answer may lack them whatever the old save holds.
        string[] neverOld = [nameof(ClientProfile.SeasonEvent), nameof(ClientProfile.Club)];
        Assert.Equal(hasOldFiles ? neverOld : ProfileSections.Names, ProfileSections.MayBeAbsentFromMigrated(Managers));

        string[] unowned = [nameof(ClientProfile.Id), nameof(ClientProfile.ModifiedOn), nameof(ClientProfile.ServerPromo)];
        // A property added to `ClientProfile` fails here until it has a section in the same order
        // or is listed as unowned.
        Assert.Equal(typeof(ClientProfile).GetProperties().Select(member => member.Name).Except(unowned), ProfileSections.Names);
    }

    [Fact]
    public void ADamagedAccountOnTheServerCostsNoProgress()
    {
        LogIn();
        SetProgress(level: 7, coins: 420);
        Push();
        // `Single` also checks that there is just one account. The file is cut off in the middle
        // of a name, so the server cannot read it after the restart, and the level has to come
        // from the device.
        File.WriteAllText(Directory.GetFiles(Path.Combine(DataFolder, "LocalServer", "Players")).Single(), "{\"Prof");

        Harness.Restart();
        LogIn();
        Push();
        ExpectError("set aside");
        Assert.Equal(7, Account.Saved!.GameProgress!.CurrentLevel);
    }

    [Fact]
    public void ANegativeCountFromTheServerIsRefusedWhole_AndOneInTheSaveIsTakenBackFromTheServer()
    {
        LogIn();
        SetProgress(level: 7, coins: 420);
        Push();
        var spoilt = JObject.Parse(Json.Write(Account.Saved));
        // Level 9 is valid by itself. Had the answer been taken in part, the level would now be 9
        // and not 7.
        spoilt["GameProgress"]!["CurrentLevel"] = 9;
        spoilt["GameProgress"]!["Coins"] = int.MinValue;
        Faults.On("GET api/profile/client", Fault.Garbled(spoilt.ToString()), times: 1);
        Net.GetFullProfile();
        Settle();
        Assert.Equal((7, 420), (Level, Managers.GameValuesManager.Coins));
        ExpectError("GameProgress.Coins");

        Harness.Quit();
        // Written while the game is down, so that quitting does not save over it. The negative
        // coins cost the whole record: the level reads 0, not 9, and the profile is owed by the
        // server.
        File.WriteAllText(Path.Combine(DataFolder, "Profile", "Progress.json"), """{"CurrentLevel":9,"Coins":-5,"Keys":0,"TotalStars":0,"Lives":3,"Boosters":[]}""");
        Harness.Boot();
        Assert.Equal((0, OwedProfile.Stored), (Level, User.OwedProfile));
        ExpectError("set aside");

        LogIn();
        Assert.Equal((7, 420, OwedProfile.None), (Level, Managers.GameValuesManager.Coins, User.OwedProfile));
    }

    [Fact]
    public void ANewAvatarIsSavedByItself()
    {
        LogIn();
        User.SetPlayerIcon("avatar_03");
        // Nothing here asks for a save or a push; setting the icon must do enough for it to
        // outlast the restart.
        Assert.True(User.IsDataUpdated);
        Harness.Restart();
        Assert.Equal("avatar_03", User.PlayerIcon);
    }

    [Fact]
    public void InstructionsAreCarriedOutOnce()
    {
        LogIn();
        var keys = Managers.GameValuesManager.Data.Keys;
        Account.Instructions = new ClientInstructions { Level = 12, Keys = 3, RewardItems = { [RewardType.Coins] = 50 } };
        foreach (var hasGift in new[] { true, false })
        {
            Managers.ServerInstructions.LoadInstructions(null);
            Settle();
            // The level is set and the keys are added. On the second load the keys stay at three
            // more than before and there is no gift.
            Assert.Equal((12, keys + 3, hasGift),
                (Level, Managers.GameValuesManager.Data.Keys, Managers.ServerInstructions.IsRewardExist));
        }
    }

    [Theory]
    [InlineData(-2, 3)]
    [InlineData(-Bounds.Count, 0)]
    [InlineData(Bounds.Count, Bounds.Count)]
    [InlineData(int.MinValue, 5)]
    [InlineData(int.MaxValue, 5)]
    public void InstructionsAddKeysOrTakeThemBackToNoneAtMost_AndMoreThanASaveHoldsIsRefused(int ordered, int left)
    {
        LogIn();
        var values = Managers.GameValuesManager;
        // Brings the keys to 5 whatever the player started with.
        values.AddKeys(5 - values.Keys);
        Account.Instructions = new ClientInstructions { Keys = ordered };
        Managers.ServerInstructions.LoadInstructions(null);
        Settle();
        // From 5 keys, -2 leaves 3 and `-Bounds.Count` stops at 0. `Bounds.Count` would make 5 too
        // many and stops at the bound. The two extremes of `int` lie outside the bounds, so they
        // are refused and the 5 keys stay.
        Assert.Equal(left, values.Data.Keys);
        if (ordered is < -5 and >= -Bounds.Count)
            ExpectError("the keys go down to none");
        // The cast matters: `Math.Abs` of `int.MinValue` throws as an `int`, since its positive
        // value does not fit.
        if (Math.Abs((long)ordered) > Bounds.Count)
            ExpectError("ON PARSE NET MESSAGE");
    }

    [Fact]
    public void TheServerChecksEveryToken()
    {
        LogIn();
        (Managers.FacebookManager.FacebookLoginData.id, Managers.FacebookManager.FacebookLoginData.token) = ("ada", "forged");
        Net.SocialFacebookAuth(force: true);
        var statuses = new List<int>();
        foreach (var token in new[] { "", $"Bearer {Guid.NewGuid()}", $"Bearer {Net.SessionToken}" })
        {
            Net.LoadDetachedConfig(NetUrl.GET_FULL_PROFILE, [new("Authorization", token)], data => statuses.Add((int)data.Status));
            Settle();
        }

        // No token and an unknown one are both turned away; only the session's own is let in. The
        // forged social token has linked nothing.
        Assert.Equal([401, 401, 200], statuses);
        Assert.Null(Account.FacebookId);
    }

    [Fact]
    public void ASocialAccountWithOtherProgressIsOfferedAndThisDevicesCanBeKept()
    {
        var id = MeetConflict();
        // While the choice between the two accounts is open, a push must store nothing.
        Push();
        Assert.Null(Account.Saved);

        Managers.MergeProgressManager.OpenMergeWindow();
        // Going back must not close the window or make the choice, since the tap that follows
        // still needs it.
        Managers.BackButtonManager.CLICK.Invoke();
        Tap("MergeProgressWindows/Panel/Paper/Local/Select");
        Push();

        Assert.Equal((id, "ada", WindowType.None), (User.UserId, Account.FacebookId, OpenWindow));
        // Level 2 is this device's; the other account had 30.
        Assert.Equal(2, Account.Saved!.GameProgress!.CurrentLevel);
    }

    [Fact]
    public void TakingTheAccountsProgressRestartsTheGameWhoseNextLoginFetchesIt()
    {
        var id = MeetConflict();
        // Gives the state machine a way from `Startup` to `Restart`, which choosing the server's
        // progress goes on to request.
        Managers.GameStateManager.Map<BaseGameStateTransition>(GameState.Startup, GameState.Restart);
        Managers.MergeProgressManager.OpenMergeWindow();
        Tap("MergeProgressWindows/Panel/Paper/Server/Select");
        Assert.Equal((GameState.Restart, WindowType.None), (Managers.GameStateManager.Current, OpenWindow));

        // Entering the state does not restart the harness, so the test does that itself. The
        // social login has to be set up again for the new game before it logs in.
        RestartWithoutProfile();
        LinkSocialAccount();
        LogIn();
        Assert.Equal(30, Level);
        Assert.NotEqual(id, User.UserId);
    }

    /// <summary>Gives the guest's id.</summary>
    private string MeetConflict()
    {
        var other = Server.Players.Create("another device");
        // A copy through JSON, so that raising the level to 30 does not touch this device's own
        // progress.
        var saved = Json.Read<ClientProfile>(Json.Write(ProfileSections.Gather(Managers)))!;
        saved.GameProgress!.CurrentLevel = 30;
        (other.FacebookId, other.Saved) = ("ada", saved);
        Server.Players.Save(other);
        LogIn();
        SetProgress(level: 2, coins: 10);

        LinkSocialAccount();
        // Without force, the server's finding that the social account belongs to another player
        // starts a merge instead of linking it.
        Net.SocialFacebookAuth(force: false);
        Settle();
        Assert.True(Managers.MergeProgressManager.IsActiveMerge);
        return User.UserId;
    }

    private void LinkSocialAccount()
    {
        // The server accepts just this pair, and the client is given the same one, so the login
        // counts as verified.
        Server.Logins.VerifySocialToken = login => login == ("ada", "genuine");
        (Managers.FacebookManager.FacebookLoginData.id, Managers.FacebookManager.FacebookLoginData.token) = ("ada", "genuine");
    }

    private void RestartWithoutProfile()
    {
        Harness.Quit();
        // Deleted between quitting and booting, while no game is running that could write the
        // folder again.
        Directory.Delete(Path.Combine(DataFolder, "Profile"), recursive: true);
        Harness.Boot();
    }
}
