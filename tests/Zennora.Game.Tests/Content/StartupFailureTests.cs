/*
 * Spoils one part of the start-up at a time and checks that the player still reaches the game,
 * through a retry, a local copy or the next start. A test sets up the server's content and its
 * faults first, then boots, because the start-up begins asking at once. Most of the waiting is
 * done by WaitForContent and WaitForWindow, while Retry presses the button of whichever warning is
 * open. Tests about a later start first play one whole start, so that the device holds copies to
 * fall back on.
 */
using System.IO;
using Zennora.Game.Flow.States;
using Zennora.Game.Net;
using Zennora.Game.Net.Protocol;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Input;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Content;

/// <summary>Each of the start-up's eleven steps goes wrong, and the player gets through all the same.</summary>
public sealed class StartupFailureTests : ContentTest
{
    /// <summary>
    /// Keyed by plain words, so that a test case carries only a text and looks its fault up here.
    /// </summary>
    private static readonly Dictionary<string, Fault> Spoilers = new()
    {
        ["refused"] = Fault.Refused,
        ["failing"] = Fault.Failing(),
        ["cut short"] = Fault.CutShort,
        ["absent"] = Fault.Absent,
        ["garbled"] = Fault.Garbled(),
    };

    /// <summary>
    /// The order matters: the undisturbed start expects its requests in just this order.
    /// </summary>
    private static readonly string[] Files = ["BundleRequirements.json", "AssetBundleConfig.json", "CDNGameSettings.json"];
    private static readonly string[] Needed = [.. Files, "settings/design", "auth/guest", "AssetBundles/extra"];

    /// <summary>
    /// Every needed call is paired with every fault: 6 calls times 5 faults make 30 cases.
    /// </summary>
    public static IEnumerable<object[]> NeededCalls =>
        from call in Needed from fault in Spoilers.Keys select new object[] { call, fault };

    [Fact]
    public void AnUndisturbedStartAsksForEachThingOnceAndInOrder()
    {
        Harness.Boot();
        WaitForContent();

        string[] expected = [.. Files, "design", "guest", "instructions"];
        // Keeps only the last part of each path and drops the requests not under test. A thing
        // asked for twice, or too early, makes the lists differ.
        Assert.Equal(expected, Harness.Requests.Select(request => request.Path.Split('/')[^1]).Where(expected.Contains));
        Assert.Equal(0, Calls("clan/my") + Calls("AssetBundles/game_configs") + Calls("AssetBundles/day_01"));
        Assert.Equal(7, Managers.GameConfigs.match2.Match2.Prices.Boosters.Count);
        Assert.True(Content.ContentChecker.RenovationBundlesLoaded());
    }

    [Fact]
    public void AFirstStartWaitsForAConnection()
    {
        // Only the probe is down. The other servers would answer, so the start has to hold itself
        // back.
        Faults.SwitchOff(Service.Probe);
        Harness.Boot();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Retry();
            // The back key must not close the warning, so the window is expected again after each
            // round.
            Hand.Strike(Key.Escape);
            StepSeconds(1);
            Assert.Equal(WindowType.WarningBlockWindow, OpenWindow);
        }

        // As long as the probe fails, nothing else may have been asked for.
        Assert.All(Harness.Requests, request => Assert.Equal(Service.Probe, request.Service));
        Faults.Clear();
        Retry();
        Harness.StepUntilIn(GameState.GameIntro);
        Assert.Equal(1, Calls("BundleRequirements"));
    }

    [Theory]
    [MemberData(nameof(NeededCalls))]
    public void ACallThatAFirstStartNeedsEndsInARetryThatWorks(string call, string fault)
    {
        // Added in all the cases, since the check at the end reads its text whichever call was
        // spoiled.
        Requirements.startRequirements.Add(Offer("extra"));
        Faults.On(call, Spoilers[fault]);
        Harness.Boot();

        // The fault is still in place, so this first retry must fail and bring a window back.
        Retry();
        StepSeconds(1);
        WaitForWindow();
        Assert.False(HasLoaded);
        // At least the first try and the retry. The upper bound catches a start that hammers the
        // server in a loop.
        Assert.InRange(Calls(call), 2, 40);

        // A download is tried again underneath its warning, which then goes by itself.
        Faults.Clear();
        if (!call.StartsWith("AssetBundles"))
            Retry();
        WaitForContent();
        Assert.Equal((WindowType.None, "new"), (OpenWindow, TextIn("extra")));
        Harness.StepUntilIn(GameState.GameIntro);
        // The garbled body is a page of HTML, and the parsers that meet it log errors that belong
        // to the fault. They are dropped in this case only.
        if (fault == "garbled")
            Harness.Errors.RemoveAll(error => error.Text.Contains("<html>") || error.Text.Contains("parsing value: <"));
    }

    [Fact]
    public void AGameThatIsTooOldStartsOnceItIsUpdated()
    {
        // The server now asks for a newer version than the one installed. The start must stop
        // there, so even ten seconds later there has been no call to sign in.
        Settings.userConfigs.AndroidVersion = "99.0.0";
        Harness.Boot();
        WaitForWindow();
        StepSeconds(10);
        Assert.Equal((WindowType.NewVersion, false, 0), (OpenWindow, HasLoaded, Calls("auth/")));

        Harness.Quit();
        Harness.Install();
        DeviceInfo.AppVersion = "99.0.0";
        Harness.Boot();
        WaitForContent();
    }

    [Fact]
    public void InstructionsThatDoNotArriveAreCarriedOutAtTheNextStart()
    {
        Harness.StartAs(new SavedPlayer(Level: 5));
        ChangeAccount(player => player.Instructions = new ClientInstructions { Level = 9 });
        // Fails once only: the first restart carries on at level 5 without a window, and the
        // second one receives level 9.
        Faults.On("api/instructions", Fault.Failing(), times: 1);

        RestartToContent();
        Assert.Equal((WindowType.None, 5), (OpenWindow, Managers.GameValuesManager.CurrentLevel));
        RestartToContent();
        Assert.Equal(9, Managers.GameValuesManager.CurrentLevel);
    }

    [Fact]
    public void AClubThatDoesNotAnswerIsAskedAgainAtTheNextStart()
    {
        Harness.StartAs(new SavedPlayer());
        ChangeAccount(player => player.Profile.ClanId = Guid.NewGuid());
        Faults.On("clan/my", Fault.Failing(), times: 1);

        RestartToContent();
        Harness.TapWhenThere(InfoButton);
        Harness.StepUntilIn(GameState.Renovation);

        // Calls adds up over the earlier starts too, so the new request shows only as an increase.
        var before = Calls("clan/my");
        RestartToContent();
        Assert.True(Calls("clan/my") > before);
        Assert.Equal(WindowType.None, OpenWindow);
    }

    [Fact]
    public void TheConnectionWatchEndsWithTheDownloadsAndTakesItsWarningAway()
    {
        Requirements.startRequirements.Add(Offer("extra"));
        // Keeps the download under way long enough for the probe to be switched off in the middle
        // of it.
        Faults.On("AssetBundles/extra", Fault.Slow(10));
        Harness.Boot();
        Harness.StepUntil(() => Calls("AssetBundles/extra") == 1);
        Faults.SwitchOff(Service.Probe);

        Retry();
        StepSeconds(1);
        Assert.Equal(WindowType.WarningBlockWindow, OpenWindow);

        // The probe stays off. It is the end of the download, not a regained connection, that has
        // to take the warning away.
        WaitForContent();
        // If the watch were still running, seven more seconds would raise this number.
        var probes = Calls("HEAD");
        StepSeconds(7);
        Assert.Equal((WindowType.None, probes), (OpenWindow, Calls("HEAD")));
    }

    [Theory]
    [InlineData("unlisted", "NOT FOUND ASSETITEM")]
    [InlineData("not shipped", "BUNDLE NOT FOUND IN STREAMINGASSETS")]
    [InlineData("outside its folder", "BUNDLE NOT FOUND IN STREAMINGASSETS")]
    public void AMissingBundleEndsInARetryThatFetchesTheListsAgain(string kind, string error)
    {
        // The unlisted bundle is required but not on the server's list. The one not shipped is on
        // the server but marked as part of the build. The last is a bundle already required,
        // pointed at a folder outside its own.
        var wrong = kind == "outside its folder" ? Requirements.startRequirements[0]
            : kind == "unlisted" ? new("extra") : Offer("extra");
        wrong.includedInBuild = kind != "unlisted";
        wrong.subfolderPath = kind == "outside its folder" ? "../server/AssetBundles" : "";
        Requirements.startRequirements.Add(wrong);
        Harness.Boot();
        WaitForWindow();

        // Everything is put right on the server's side, on the same requirement object that the
        // list holds. Only a retry that fetches the lists anew can notice.
        Offer("extra");
        (wrong.includedInBuild, wrong.subfolderPath) = (false, "");
        Retry();
        WaitForContent();
        Assert.NotNull(Content.ContentStorage.GetBundle(wrong.bundleName));
        ForgiveErrors(error);
        Harness.Errors.RemoveAll(other => other.Text == "extra item not found!");
    }

    [Fact]
    public void AConfigurationBundleThatDoesNotArriveEndsInARetry()
    {
        Requirements.startRequirements.Remove(new("game_configs"));
        // Spoils the first try and the first retry. The second retry gets through, which accounts
        // for the two errors expected.
        Faults.On("AssetBundles/game_configs", Fault.CutShort, times: 2);
        Harness.Boot();

        Retry();
        StepSeconds(1);
        Retry();
        WaitForContent();
        Assert.NotEmpty(Managers.GameConfigs.match2.Match2.ExtraMovesPrice);
        ExpectError("CONFIGS BUNDLE WAS NOT LOADED!", times: 2);
    }

    [Theory]
    [InlineData("CoinItemData1.json")]
    [InlineData("TreasureChestConfigData.json")]
    public void ADownloadedConfigurationThatIsBrokenGivesWayToTheShippedOne(string asset)
    {
        // The JSON lacks its closing brace, so the bundle arrives whole but its configuration
        // cannot be parsed.
        Offer("game_configs", """{"config": 7""", asset);
        Harness.Boot();
        WaitForContent();

        Assert.NotEmpty(Managers.GameConfigs.TreasureChest.GetRewardsByChestType(1));
        ExpectError("Configs was not loaded!");
        ForgiveErrors(Path.GetFileNameWithoutExtension(asset));
        Harness.Errors.RemoveAll(error => error.Text.Contains("was not loaded!"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondStartNeedsNeitherServerAndGoesOnlineAgainAfterwards(bool probeToo)
    {
        Requirements.startRequirements.Add(Offer("extra"));
        // A mark that comes with the downloaded settings: finding 7 in the offline start shows
        // that the saved copy was read.
        Settings.consts.MaxLives = 7;
        Harness.StartAs(new SavedPlayer(Level: 5, Coins: 1234));
        Harness.Quit();

        // In one case the probe still answers while both servers are down; in the other, nothing
        // answers at all.
        Faults.SwitchOff(probeToo ? Enum.GetValues<Service>() : [Service.Game, Service.Content]);
        Harness.Boot();
        WaitForContent();
        Assert.False(InternetConnectionManager.IsConnectionTimeouted);
        Assert.Equal((WindowType.None, "new"), (OpenWindow, TextIn("extra")));
        Harness.StepUntilIn(GameState.Renovation);
        var values = Managers.GameValuesManager;
        Assert.Equal((5, 1234, 7), (values.CurrentLevel, values.Coins, values.MaxLivesCount));

        Faults.Clear();
        Managers.InternetConnectionManager.Check(false, null, false, null, false, false);
        Harness.StepUntil(() => InternetConnectionManager.IsConnected.Value);
    }

    /// <summary>
    /// Besides plain rubbish, these bodies include valid JSON that is empty, of the wrong type or
    /// holds null entries. Parsing without an exception is therefore not enough for a file to be
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("CDNGameSettings.json", "<html>")]
    [InlineData("CDNGameSettings.json", "")]
    [InlineData("CDNGameSettings.json", "null")]
    [InlineData("CDNGameSettings.json", "{}")]
    [InlineData("CDNGameSettings.json", """{"consts":{"max_lives":5,"max_day":1,"max_m2_level":1},"tasks":{"rc":[null]}}""")]
    [InlineData("CDNGameSettings.json", """{"consts":{"max_lives":"many"}}""")]
    [InlineData("BundleRequirements.json", "{}")]
    [InlineData("BundleRequirements.json", """{"startRequirements":[null]}""")]
    [InlineData("BundleRequirements.json", """{"startRequirements":[{}],"daysRequirements":[null]}""")]
    [InlineData("AssetBundleConfig.json", "{}")]
    [InlineData("AssetBundleConfig.json", """{"bundles":[{"FileName":"game_configs","StrHash128":"x"}]}""")]
    public void ABrokenFileNeverReplacesItsLocalCopy(string file, string body)
    {
        Harness.StartAs(new SavedPlayer());
        var copy = File.ReadAllText(Path.Combine(DataFolder, file));
        // The copy is not stored as plain JSON, so the check below compares whole texts and not
        // their contents.
        Assert.DoesNotContain("{", copy);

        Faults.On(file, Fault.Garbled(body));
        RestartToContent();
        Assert.Equal(copy, File.ReadAllText(Path.Combine(DataFolder, file)));
        ExpectError("ERROR ON PARSING CONFIG!");
    }

    [Fact]
    public void ADamagedProgressFileIsMadeGoodFromTheServer()
    {
        Harness.StartAs(new SavedPlayer(Level: 5, Coins: 1234));
        // Gives the progress time to reach the server, which is the only place it can come from
        // once the file is damaged.
        StepSeconds(1);
        Harness.Quit();
        File.WriteAllText(Path.Combine(DataFolder, "Profile", "Progress.json"), "{\"Ke");
        Harness.Start();
        StepSeconds(1);

        // The server's own record is checked as well: a start with a damaged file must not send
        // empty progress over it.
        var saved = Harness.Backend.Game.Players.Find(Managers.UserManager.UserIdGuid)!.Saved!.GameProgress!;
        Assert.Equal((5, 1234, 5), (Managers.GameValuesManager.CurrentLevel, Managers.GameValuesManager.Coins, saved.CurrentLevel));
        ExpectError("set aside");
    }

    /// <summary>
    /// Waits first, because the open window decides which button to press.
    /// </summary>
    private void Retry()
    {
        WaitForWindow();
        Harness.TapWhenThere(OpenWindow == WindowType.WarningBlockWindow ? WarningButton : InfoButton);
    }

    private void RestartToContent()
    {
        Harness.Restart();
        WaitForContent();
    }

    /// <summary>
    /// Changes the current player's account on the server behind the game's back. It needs a player
    /// who has already signed in, so call it after StartAs; the game learns of the change at its
    /// next start.
    /// </summary>
    private void ChangeAccount(Action<LocalServices.GameApi.Player> change)
    {
        var players = Harness.Backend.Game.Players;
        var player = players.Find(Managers.UserManager.UserIdGuid)!;
        change(player);
        players.Save(player);
    }
}
