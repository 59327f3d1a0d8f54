/*
 * Gives content tests a server whose bundles, bundle list, requirements and settings are plain
 * objects to edit. The constructor loads the records and hooks into the harness, but leaves the
 * boot to the test. On each request received, Publish writes the current state of the records and
 * bundles over the server's files, so an edit takes effect without a further call. Tests then step
 * the game with the waiting helpers and look at the bundle texts, the request counts or the open
 * window.
 */
using System.IO;
using System.Text;
using Zennora.Game.Content;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Files;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Content.Settings;
using Zennora.Game.Flow.Settings;
using Zennora.Game.Framework;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Content;

/// <summary>A game that is not started yet, and a content server whose files the test may change at any time.</summary>
public abstract class ContentTest : GameTest
{
    protected const string WarningButton = "WarningBlockWindow/Panel/Paper/Action", InfoButton = "CommonInfoWindow/Panel/Paper/Action";

    /// <summary>
    /// Packed files by bundle name. Publish copies them to the server, and Offer replaces them.
    /// </summary>
    private readonly Dictionary<string, byte[]> _bundles = [];

    protected ContentTest() : base(boot: false)
    {
        // The harness is installed here but not booted, so that a test can still change records,
        // device values and faults first.
        Harness.Install();
        Requirements = Built<BundleRequirementsConfig>();
        List = Built<AssetBundleConfig>();
        Settings = Built<CDNGameSettingsConfig>();

        // These settings are served in place of the harness's own, which keep the wheel's free spin from greeting each start and videos off.
        Settings.WheelOfFortune.Enable = Harness.WithWheelOfFortune;
        if (!Harness.WithAdverts)
            Settings.advertisement = new();
        Harness.Prepare = () =>
        {
            Preferences.SetInt(PlayerPrefsManager.PrivacyPolicyKey, 1);
            // Publishing upon a request, not once at the start, is what lets a test offer a new
            // version in the middle of a run.
            Harness.Backend.Router.Received += _ => Publish();
            // A flag left over from an earlier run would end WaitForContent at once after a
            // restart.
            HasLoaded = false;
            // The loader is looked up inside the handler because it is reached through the
            // managers of the run being started.
            Context.OnContextInit += () => Content.ContentLoader.OnLoadingComplete += () => HasLoaded = true;
        };
    }

    protected static DownloadableContentManager Content => Managers.ContentManager;

    protected static WindowType OpenWindow => Managers.WindowsManager.GetOpenedWindowType;

    protected BundleRequirementsConfig Requirements { get; }

    protected AssetBundleConfig List { get; }

    protected CDNGameSettingsConfig Settings { get; }

    protected Faults Faults => Harness.Faults;

    /// <summary>The content queue of this run has reached its end.</summary>
    protected bool HasLoaded { get; set; }

    protected static string? TextIn(string bundle) => Content.ContentStorage.GetBundle(bundle)?.Load<TextAsset>("note")?.Text;

    /// <summary>
    /// Counts by a part of the request's text, so AssetBundles/extra also counts extra0 to extra13,
    /// and HEAD counts by method.
    /// </summary>
    protected int Calls(string text) => Harness.Requests.Count(request => request.ToString().Contains(text));

    protected void WaitForContent() => Harness.StepUntil(() => HasLoaded, seconds: 200);

    /// <summary>
    /// The loading animation does not count as a window to wait for.
    /// </summary>
    protected void WaitForWindow() =>
        Harness.StepUntil(() => OpenWindow is not (WindowType.None or WindowType.LoadingAnimationWindow), seconds: 200);

    /// <summary>Puts a bundle with one text on the server, and into its list.</summary>
    protected RequiredAssetBundle Offer(string name, string text = "new", string asset = "note.txt")
    {
        // The list entry takes its hash and length from the packed bytes, so the two agree until a
        // test alters one. An older entry of the same name is removed, and the new one goes to the
        // end of the list.
        var file = _bundles[name] = BundleFile.Pack([(asset, Encoding.UTF8.GetBytes(text))]);
        List.bundles.RemoveAll(item => item.FileName == name);
        List.bundles.Add(new AssetItem { FileName = name, StrHash128 = $"{BundleFile.HashOf(file)}", FileSize = file.Length });
        return new RequiredAssetBundle(name);
    }

    /// <summary>Ends the story with this day, which needs these bundles.</summary>
    protected void LastDayNeeds(int day, params List<RequiredAssetBundle> bundles)
    {
        Settings.consts.MaxRenovationDay = day;
        // Any earlier entry for the day is replaced, not added to.
        Requirements.daysRequirements.RemoveAll(other => other.dayId == day);
        Requirements.daysRequirements.Add(new DayBundleRequirements { dayId = day, requiredBundles = bundles });
    }

    /// <summary>
    /// Fails when no error matches, so a test cannot forgive something that did not happen.
    /// </summary>
    protected void ForgiveErrors(string text) => Assert.NotEqual(0, Harness.Errors.RemoveAll(error => error.Text.Contains(text)));

    /// <summary>
    /// Each test reads its own copy from disk and may change it freely.
    /// </summary>
    private static T Built<T>() where T : IDetachedConfig =>
        Json.Read<T>(File.ReadAllText(ContentLayout.Locate($"{ContentLayout.ServerConfigs}/{T.FileName}")))!;

    private void Publish()
    {
        var files = Harness.Backend.Content.Published;
        foreach (var (name, file) in _bundles)
            files[$"AssetBundles/{name}"] = file;
        Put(Requirements);
        Put(List);
        Put(Settings);

        // The record is written to JSON at the time of the call, so changes made since the last
        // request are included.
        void Put<T>(T record) where T : IDetachedConfig => files[$"Configs/{T.FileName}"] = Encoding.UTF8.GetBytes(Json.Write(record));
    }
}
