/*
 * Works out which bundles are missing from storage and feeds them to the loader from a single
 * coroutine. DownloadBundles starts that coroutine, and each outcome comes back through
 * OnBundleLoaded, which stores the bundle or, for a missing required one, ends the pass through
 * Fail. Fail opens a retry window whose action is DownloadBundles again, so a new pass asks only
 * for what is not yet stored.
 */
using System.Collections;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Device;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Content.Startup;
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Content.Downloads;

/// <summary>
/// The update pass: hands the loader the bundles that the player's progress needs, one a frame, and then the next day's.
/// It is complete when the progress reaches 1.
/// </summary>
public sealed class BundlesUpdater(
    Component host, BundlesLoader loader, ContentStorageContainer storage, BundleDownloadingProgress progress,
    ManagersContexts managers)
{
    private readonly BundleConditionsChecker _conditionalBundles = new(managers);
    private Routine? _pass;
    private bool _hasFailed;

    public void DownloadBundles()
    {
        // A second call replaces the running pass, so that two do not hand out bundles side by
        // side.
        _pass?.Stop();
        _hasFailed = false;
        _pass = host.StartRoutine(LoadAssetsQueue());
    }

    public List<RequiredAssetBundle> RemoveLoadedBundles(IEnumerable<RequiredAssetBundle>? bundles)
    {
        var left = (bundles ?? []).Where(bundle => !storage.bundlesStorage.BundleLoaded(bundle.bundleName)).ToList();
        left.ForEach(bundle => Note("Update " + bundle));
        return left;
    }

    private static void Note(string text) => Log.Info(Channel.RenovationBundlesLoader, text);

    private IEnumerator LoadAssetsQueue()
    {
        var getter = storage.configsStorage.BundleRequirements.Getter;
        var conditional = _conditionalBundles.GetBundles(getter.GetConditionalBundles());
        var wanted = getter.GetRequiredRenovationBundles().Union(conditional).ToList();
        if (wanted.Count == 0)
        {
            Log.Error(Channel.Error, "[ASSETBUNDLE] Bundles error! Game won't start! Please check BundleRequirementsConfig!");
            Fail();
            yield break;
        }

        Note($"Version: {ConstServerPath.BundleVersion} bundle type: {BundleRuntimeUtils.TextureTarget}");
        // Except keeps a bundle that is already wanted out of the next day's list, or it would be
        // listed and counted twice.
        var (required, next) = (RemoveLoadedBundles(wanted), RemoveLoadedBundles(getter.GetNextDayBundles().Except(wanted)));
        yield return Wait.Seconds(0.1f);

        // What is required is loaded even if it does not fit; the next day then waits.
        var allFit = storage.configsStorage.BundleItems.Checker.BundlesFitInMemory(required.Concat(next));
        List<RequiredAssetBundle> batch = allFit ? [.. required, .. next] : required;
        Note($"RENOVATION: {required.Count} NEXT: {batch.Count - required.Count} COUNT: {batch.Count}");
        progress.SetBundlesCount(batch.Count);
        if (!allFit)
        {
            managers.WindowsManager.ForceOpen(WindowType.CommonInfoWindow, new LowSpaceInfoWindowData());
            yield return Wait.While(() => managers.WindowsManager.IsOpenedCurrentWindow(WindowType.CommonInfoWindow));
        }

        // The batch is empty when storage already holds everything; no load would then report, so
        // the progress is moved here.
        if (batch.Count == 0)
            progress.FakeLoading(1);
        foreach (var (index, bundle) in batch.Index())
        {
            // The index decides the role: with 3 required and 2 next-day bundles, 0 to 2 must load
            // and 3 to 4 may be skipped.
            loader.LoadBundle(bundle, index, outcome => OnBundleLoaded(outcome, index >= required.Count), index >= required.Count);
            yield return null;
        }
    }

    /// <summary>
    /// Other results without a bundle, such as a timeout, need nothing here, because the network
    /// loader goes on by itself with a retry, a fallback or a skip.
    /// </summary>
    private void OnBundleLoaded(BundleLoadingCallback outcome, bool canBeSkipped)
    {
        if (outcome.bundle != null)
            storage.bundlesStorage.AddBundle(outcome.bundle);
        else if (outcome.loadingResult == BundleLoadingResult.BundleNotFound && !canBeSkipped)
            Fail();
    }

    /// <summary>Nothing tries a missing bundle again by itself. The caller waits on, for the end of the new pass.</summary>
    private void Fail()
    {
        // Several loads can be under way and report a missing bundle; the first one opens the
        // window, and the rest are ignored until DownloadBundles clears the flag.
        if (_hasFailed)
            return;

        _hasFailed = true;
        _pass?.Stop();
        loader.Dispose();
        RetryWindow.ContentFailed(managers, DownloadBundles);
    }
}
