/*
 * Covers how asset bundles are chosen, downloaded, cached and replaced, from the start-up pass to
 * lists loaded on request and the download window. Tests change the server's offers through the
 * ContentTest helpers, add faults to slow or break requests, then boot or restart and step until
 * the content queue ends. Results are read from the note text in a loaded bundle and from the
 * number of requests made. Requirements and faults meant for the start-up must be in place before
 * the boot.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Content.Windows;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Saves;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Input;
using Zennora.Platform.Text;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Content;

public sealed class BundleDownloadTests : ContentTest
{
    private const string Download = "ContentDownloading/Panel/Paper/";

    /// <summary>
    /// The limit goes with the memory: 4096 MB allows 11 downloads at once and HD files, while 2000
    /// and 1000 MB allow 6 and SD files.
    /// </summary>
    [Theory]
    [InlineData(4096, 11, "/HD/")]
    [InlineData(2000, 6, "/SD/")]
    [InlineData(1000, 6, "/SD/")]
    public void DownloadsRunSideBySideUpToTheDevicesLimit(int memory, int limit, string quality)
    {
        DeviceInfo.MemoryMB = memory;
        // Fourteen bundles exceed both limits, so the count taken after one second shows the limit
        // and not the supply. Each download lasts two seconds, so none has made room for another
        // by then.
        Requirements.startRequirements.AddRange(Enumerable.Range(0, 14).Select(number => Offer($"extra{number}")));
        Faults.On("AssetBundles/extra", Fault.Slow(2));
        Harness.Boot();
        Harness.StepUntil(() => Calls("AssetBundles/extra") > 0);
        StepSeconds(1);
        Assert.Equal(limit, Calls($"{quality}AssetBundles/extra"));

        WaitForContent();
        // The final count shows that the waiting bundles were fetched too, each with a single
        // request.
        Assert.Equal(14, Calls("AssetBundles/extra"));
    }

    [Fact]
    public void AnOldVersionIsPlayedUntilTheNewOneHasArrivedWhole()
    {
        Requirements.startRequirements.Add(Offer("extra", "old"));
        Harness.StartAs(new SavedPlayer());
        // Offering the same name again changes the hash in the list, which is what makes the
        // cached copy out of date at the next restart.
        Offer("extra", "new");

        // A garbled file must not displace the cached one, so the old text is still read. Once the
        // good file arrives, a single version is left in the cache.
        Faults.On("AssetBundles/extra", Fault.Garbled());
        Assert.Equal("old", AfterRestart());
        Faults.Clear();
        Assert.Equal("new", AfterRestart());
        Assert.Single(BundleCache.VersionsOf("extra"));

        var downloads = Calls("AssetBundles/extra");
        // The tuple is evaluated from left to right, so the restart happens before the second
        // count. Equal counts mean that the new version came from the cache.
        Assert.Equal(("new", downloads), (AfterRestart(), Calls("AssetBundles/extra")));

        string? AfterRestart()
        {
            Harness.Restart();
            WaitForContent();
            return TextIn("extra");
        }
    }

    /// <summary>
    /// The shipped bundle has level_0 and no note, while the offered one has a note and no level_0.
    /// A null text together with level_0 therefore shows that the shipped copy is still in use.
    /// </summary>
    [Theory]
    [InlineData(null, "new")]
    [InlineData("AssetBundles/", null)]
    [InlineData("HEAD", null)]
    public void AShippedBundleIsDownloadedOnlyIfItHasChangedAndCanBeHad(string? failing, string? expected)
    {
        Offer("match2_levels");
        Harness.Boot();
        // The fault waits until the request for the instructions has been seen, so that it strikes
        // later requests and not the first ones of the boot.
        Harness.StepUntil(() => Calls("instructions") > 0);
        if (failing != null)
            Faults.On(failing, Fault.Refused);

        WaitForContent();
        Assert.Equal(expected, TextIn("match2_levels"));
        Assert.Equal(expected == null, Content.Bundles.GetBundle("match2_levels")!.Contains("level_0"));
    }

    [Fact]
    public void TwoChangedBundlesBothLoadAndOneNamedTwiceLoadsOnce()
    {
        Offer("match2_levels");
        Offer("match2_tips");
        // The same bundle is named by a start requirement and by a conditional one, and must still
        // cost one request.
        Requirements.startRequirements.Add(Offer("extra"));
        Requirements.conditionalRequirements.Add(new ConditionalAssetBundle("extra"));
        // The slowed HEAD answers keep both changed bundles waiting at the same time.
        Faults.On("HEAD", Fault.Slow(1));
        Harness.Boot();
        WaitForContent();

        Assert.Equal(("new", "new", 1), (TextIn("match2_levels"), TextIn("match2_tips"), Calls("AssetBundles/extra")));
    }

    [Theory]
    [InlineData("fine", "new")]
    [InlineData("failing", null)]
    [InlineData("absent", null)]
    [InlineData("too large", null)]
    public void TheNextDayIsFetchedAheadButNeverHoldsTheStartUp(string state, string? expected)
    {
        // A new player is on day 1, so the bundle of day 2 is the one fetched ahead.
        LastDayNeeds(2, Offer("tomorrow"));
        if (state is "failing" or "absent")
            Faults.On("AssetBundles/tomorrow", state == "absent" ? Fault.Absent : Fault.Failing());
        // Offer appends to the list, so the last entry is tomorrow. Only its stated size is
        // raised, to 2^55 bytes, which no disk has room for; the file on the server stays small.
        if (state == "too large")
            List.bundles[^1].FileSize = 1L << 55;

        Harness.Boot();
        // The lack of room is told in an info window, which has to be tapped away before the
        // start-up can end.
        if (state == "too large")
            Harness.TapWhenThere(InfoButton);
        WaitForContent();
        // In the three bad cases the wait still ends, but the bundle is missing and the next day's
        // requirements stay unmet.
        Assert.Equal((expected, expected != null), (TextIn("tomorrow"), Content.ContentChecker.NextDayRequirementsMet()));
    }

    [Fact]
    public void TheWindowDownloadsADayThatWasSkippedAndReloadsTheHouse()
    {
        LastDayNeeds(2, Offer("tomorrow"));
        // The single failure is used up by the start-up pass, which leaves day 2 without its
        // bundle and gives the window something to download.
        Faults.On("AssetBundles/tomorrow", Fault.Failing(), times: 1);
        Harness.StartAs(new SavedPlayer());
        StepSeconds(3);
        Assert.False(Content.ContentChecker.CurrentDayRequirementsMet(2));
        Managers.WindowsManager.ForceOpen(WindowType.ContentDownloading, new ContentDownloadingWindowData(ContentGroup.renovation));

        // The first tap on Download meets a refused check and ends in the info window; the second
        // one starts the download.
        Faults.On("HEAD", Fault.Refused, times: 1);
        Harness.TapWhenThere(Download + "Download");
        Harness.TapWhenThere(InfoButton);

        Faults.On("AssetBundles/tomorrow", Fault.Slow(2));
        Harness.TapWhenThere(Download + "Download");
        // Escape is struck during the download and must not close the window: the percentage is
        // still read from it a second later, halfway through the slow request.
        Hand.Strike(Key.Escape);
        StepSeconds(1);
        Assert.Equal("0%", Percentage());

        var transitions = 0;
        Managers.GameStateManager.ON_TRANSITION += (_, _) => transitions++;
        Harness.StepUntil(() => Percentage() == "100%");
        // The bar must show 100% before the game changes state, and the change must then follow
        // within a second.
        Assert.Equal(0, transitions);
        Harness.StepUntil(() => transitions > 0, seconds: 1);
        Harness.StepUntilIn(GameState.Renovation);
        Assert.True(Content.ContentChecker.CurrentDayRequirementsMet(2));

        static string Percentage() => SceneTree.Require(Download + "Downloading/Bar/Percentage").Require<Label>().Text;
    }

    [Fact]
    public void AListLoadedDuringTheUpdatePassLeavesThePassToEndWithItsOwnBundles()
    {
        Requirements.startRequirements.Add(Offer("slow"));
        // The bundle is in the server's list but in no requirement, so the pass does not ask for
        // it and its text can come only from the list loaded below.
        RequiredAssetBundle[] aside = [Offer("aside")];
        // Ten seconds keep the pass open well past the moment the second list is started.
        Faults.On("AssetBundles/slow", Fault.Slow(10));
        Harness.Boot();
        Harness.StepUntil(() => Calls("AssetBundles/slow") > 0);
        Content.Bundles.GetComponents().bundlesLoader.LoadBundles(null, aside, canBeSkipped: false);

        WaitForContent();
        Assert.Equal(("new", "new"), (TextIn("slow"), TextIn("aside")));
    }

    /// <summary>The list's bundles take the places of the pass's in the count, one for one, and arrive first.</summary>
    [Fact]
    public void AListLoadedDuringTheUpdatePassCannotEndThePassBeforeItsOwnBundles()
    {
        Requirements.startRequirements.Add(Offer("slow"));
        // Of the twenty bundles the last is the one checked.
        var aside = Enumerable.Range(0, 20).Select(number => Offer($"aside{number}")).ToList();
        Faults.On("AssetBundles/slow", Fault.Slow(10));
        Harness.Boot();
        Harness.StepUntil(() => Calls("AssetBundles/slow") > 0);
        Content.Bundles.GetComponents().bundlesLoader.LoadBundles(null, aside, canBeSkipped: false);

        WaitForContent();
        Assert.Equal(("new", "new"), (TextIn("slow"), TextIn("aside19")));
    }

    [Fact]
    public void AListAskingForABundleThatThePassIsDownloadingLetsThePassEnd()
    {
        Requirements.startRequirements.Add(Offer("slow"));
        Faults.On("AssetBundles/slow", Fault.Slow(3));
        Harness.Boot();
        Harness.StepUntil(() => Calls("AssetBundles/slow") > 0);
        // The list names a bundle whose request is already under way. The pass must reach its end
        // all the same, or the wait runs out.
        Content.Bundles.GetComponents().bundlesLoader.LoadBundles(null, [new RequiredAssetBundle("slow")], canBeSkipped: false);

        WaitForContent();
        Assert.Equal("new", TextIn("slow"));
    }

    /// <summary>Each asks in turn for a bundle that the one before is still downloading. The first list is the one watched.</summary>
    [Theory]
    [InlineData("list pass")]
    [InlineData("list list")]
    [InlineData("list pass pass")]
    [InlineData("pass list pass")]
    public void AListWhoseDownloadIsTakenOverStillHearsOfItsBundleAndEnds(string order)
    {
        LastDayNeeds(2, Offer("tomorrow"));
        // The failure leaves tomorrow unloaded after the start, so that every asker below has it
        // to fetch.
        Faults.On("AssetBundles/tomorrow", Fault.Failing());
        Harness.StartAs(new SavedPlayer());
        StepSeconds(3);
        Assert.Null(TextIn("tomorrow"));

        Faults.Clear();
        Faults.On("AssetBundles/tomorrow", Fault.Slow(3));
        var (components, asked) = (Content.Bundles.GetComponents(), Calls("AssetBundles/tomorrow"));
        var reports = new List<BundleLoadingResult>();
        var (watched, passes, passesEnded) = (false, 0, 0);
        foreach (var asker in order.Split(' '))
        {
            // The next day's bundle is the only one that the pass still finds to load.
            if (asker == "pass")
            {
                passes++;
                // The subscription is made before the pass starts, so an early finish is not
                // missed. There is one for each pass, hence the comparison of the two counts at
                // the end.
                components.downloadingProgress.SubscribeOnFinish(() => passesEnded++);
                components.updater.DownloadBundles();
            }
            else if (!watched)
            {
                watched = true;
                components.bundlesLoader.LoadBundles(outcome => reports.Add(outcome.loadingResult), [new("tomorrow")], canBeSkipped: false);
            }
            else
            {
                components.bundlesLoader.LoadBundles(null, [new("tomorrow")], canBeSkipped: true);
            }

            // A request beyond those already seen shows that this asker has begun its own
            // download. The next asker follows at once, while that three-second request is still
            // open.
            Harness.StepUntil(() => Calls("AssetBundles/tomorrow") > asked);
            asked = Calls("AssetBundles/tomorrow");
        }

        // Five seconds outlast the last download of three.
        StepSeconds(5);

        // The watched list hears one success and no error, although its own download was taken
        // over by another.
        Assert.Equal([BundleLoadingResult.Success], reports);
        Assert.Equal("new", TextIn("tomorrow"));
        Assert.Equal(passes, passesEnded);
    }

    [Fact]
    public void APassWithNothingLeftToLoadEnds()
    {
        Harness.StartAs(new SavedPlayer());
        // The start has already set this flag, and the wait below would return at once if it
        // stayed set.
        HasLoaded = false;
        Content.ContentLoader.SetLoadingMode(ContentLoadingMode.LoadBundlesOnly);
        Content.ContentLoader.DownloadRequiredContent(null);

        WaitForContent();
        // The one request for the settings dates from the start: a pass that loads bundles only
        // does not fetch them again.
        Assert.Equal(1, Calls("CDNGameSettings"));
    }

    /// <summary>
    /// The first bundle fails twice. A skippable list reports one error, leaves that bundle out and
    /// succeeds with the second. A list that cannot be skipped tries again, so it reports both
    /// errors before its success, and both bundles are there.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { BundleLoadingResult.Error, BundleLoadingResult.Success }, null)]
    [InlineData(false, new[] { BundleLoadingResult.Error, BundleLoadingResult.Error, BundleLoadingResult.Success }, "new")]
    public void AListReportsItsFailuresAndOneSuccess(bool canBeSkipped, BundleLoadingResult[] expected, string? first)
    {
        RequiredAssetBundle[] bundles = [Offer("first"), Offer("second")];
        Harness.StartAs(new SavedPlayer());
        Faults.On("AssetBundles/first", Fault.Failing(), times: 2);

        var reports = new List<BundleLoadingResult>();
        Content.Bundles.GetComponents().bundlesLoader.LoadBundles(outcome => reports.Add(outcome.loadingResult), bundles, canBeSkipped);
        StepSeconds(2);
        Assert.Equal(expected, reports);
        Assert.Equal((first, "new"), (TextIn("first"), TextIn("second")));
    }

    /// <summary>
    /// Day 3 not yet begun needs the bundles of days 1 and 2, with c as the next; once begun, c is
    /// required and d is next. Day 1 is required even before it begins, and on the last day, 4, the
    /// next one stays d.
    /// </summary>
    [Theory]
    [InlineData(1, false, "start a shared", "shared b")]
    [InlineData(3, false, "start a shared b", "c")]
    [InlineData(3, true, "start a shared b c", "d")]
    [InlineData(4, true, "start a shared b c d", "d")]
    public void ADayIsRequiredOnceItHasBegunAndTheNextOneIsFetchedAhead(int day, bool hasBegun, string required, string next)
    {
        Harness.Boot();
        WaitForContent();
        Settings.consts.MaxRenovationDay = 4;
        Content.Configs.GetConfigsStorage().SetSettingsConfig(Settings);
        Managers.QuestDataManager.OpenQuest(day, 1);
        // Completing the first quest of a day is what makes the day count as begun.
        if (hasBegun)
            Managers.QuestDataManager.CompleteQuest(day, 1);
        DataHandler.InvokeSaveData();

        // Names are repeated to show the merging: shared is required once though two days list it,
        // and start is left out of the next day's list because it is a start requirement. The
        // second entry for day 3 is ignored in favour of the first.
        var getter = new BundleRequirementsGetter(new()
        {
            startRequirements = [new("start")],
            daysRequirements = [Day(1, "a shared"), Day(2, "shared start b"), Day(3, "c"), Day(4, "d"), Day(3, "ignored")],
        });
        Assert.Equal(required, string.Join(' ', getter.GetRequiredRenovationBundles()));
        Assert.Equal(next, string.Join(' ', getter.GetNextRenovationBundles()));

        static DayBundleRequirements Day(int id, string names) =>
            new() { dayId = id, requiredBundles = [.. names.Split(' ').Select(name => new RequiredAssetBundle(name))] };
    }

    [Fact]
    public void TheDaysAssetsFollowTheHighestDayUntilAReset()
    {
        foreach (var day in (int[])[45, 46])
        {
            var config = $$"""{"dayId": {{day}}, "scenarios": ["day_{{day}}"]}""";
            Requirements.startRequirements.Add(Offer($"day_{day}", config, $"day_{day}.json"));
        }

        Harness.Boot();
        WaitForContent();

        // Asking for day 45 after day 46 still gives the assets of 46. After the reset the lower
        // day is accepted, and 46 then replaces it, after which the bundle of day 45 is no longer
        // held.
        Assert.Equal(["day_46", "day_46"], [ScenarioOf(46), ScenarioOf(45)]);
        DayAssetConfigManager.ResetConfig();
        Assert.Equal(["day_45", "day_46"], [ScenarioOf(45), ScenarioOf(46)]);
        Assert.Null(Content.Bundles.GetBundle("day_45"));
        // Errors about this icon are dropped if there are any; unlike ForgiveErrors, this does not
        // demand that one occurred.
        Harness.Errors.RemoveAll(error => error.Text.Contains("start_new_day_icon"));

        static string ScenarioOf(int day)
        {
            DayAssetConfigManager.UpdateDayAssetConfig(day);
            return DayAssetConfigManager.GetScenarioAssets()!.Single().Name;
        }
    }

    /// <summary>
    /// A file of 100 MB needs 150 MB, and the reserve brings that to 160; with 159 free it no
    /// longer fits.
    /// </summary>
    [Theory]
    [InlineData(160, true)]
    [InlineData(159, false)]
    public void ABundleNeedsHalfItsSizeAgainAndTheReserve(int freeMB, bool fits)
    {
        Harness.Boot();
        DeviceInfo.FreeDiskMB = freeMB;
        var items = new BundleItems(new() { bundles = [new() { FileName = "large", FileSize = 100 << 20 }] });

        Assert.Equal(fits, items.Checker.BundlesFitInMemory([new("large")]));
    }
}
