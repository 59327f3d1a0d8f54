using System.Collections;
using System.IO;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Device;
using Zennora.Game.Content.Requirements;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Storage;

namespace Zennora.Game.Content.Downloads;

/// <summary>Decides for each bundle between the shipped copy and the network, and watches the connection while one is needed.</summary>
public sealed class BundlesLoader : IDisposable
{
    private readonly Component _host;
    private readonly ContentStorageContainer _storage;
    private readonly BundleDownloadingProgress _progress;
    private readonly ManagersContexts _managersContexts;
    private readonly NetworkBundlesLoader _networkLoader;
    private readonly ConnectionWatch _watch;

    public BundlesLoader(Component host, ContentStorageContainer storage, BundleDownloadingProgress progress, ManagersContexts managers)
    {
        (_host, _storage, _progress, _managersContexts) = (host, storage, progress, managers);
        _networkLoader = new NetworkBundlesLoader(host);
        _watch = new ConnectionWatch(host, _networkLoader, managers);
    }

    private BundleItems Items => _storage.configsStorage.BundleItems;

    /// <summary>
    /// Loads one after another into the storage. The callback hears the failures, and one success at the end. The progress is
    /// counted over the update pass's bundles, which only the pass sets: a list's loads take none of its places, so that a list
    /// loaded beside the pass can neither end it early nor hold it back.
    /// </summary>
    public void LoadBundles(Action<BundleLoadingCallback>? callback, IReadOnlyList<RequiredAssetBundle> bundles, bool canBeSkipped)
    {
        TryLoadBundle(0);

        void TryLoadBundle(int index)
        {
            if (index >= bundles.Count)
            {
                _watch.Reset();
                callback?.Invoke(BundleLoadingCallback.Success);
            }
            else if (_storage.bundlesStorage.BundleLoaded(bundles[index].bundleName))
            {
                TryLoadBundle(index + 1);
            }
            else
            {
                LoadBundle(new BundleLoad(bundles[index], index, outcome => OnLoaded(outcome, index), canBeSkipped, _progress, OfBatch: false));
            }
        }

        void OnLoaded(BundleLoadingCallback outcome, int index)
        {
            if (outcome.bundle != null)
                _storage.bundlesStorage.AddBundle(outcome.bundle);

            if (outcome.loadingResult is BundleLoadingResult.Success or BundleLoadingResult.BundleSkipped)
                TryLoadBundle(index + 1);
            else
                callback?.Invoke(outcome);
        }
    }

    /// <summary>Storing the bundle is left to the callback.</summary>
    public void LoadBundle(RequiredAssetBundle bundle, int bundleIndex, Action<BundleLoadingCallback>? callback, bool canBeSkipped) =>
        LoadBundle(new BundleLoad(bundle, bundleIndex, callback, canBeSkipped, _progress));

    /// <summary>Opens the shipped copy, whatever version the server has.</summary>
    public void LoadShipped(RequiredAssetBundle bundle, int bundleIndex, Action<BundleLoadingCallback>? callback) =>
        LoadShipped(new BundleLoad(bundle, bundleIndex, callback, CanBeSkipped: false, _progress, OfBatch: false));

    private void LoadBundle(BundleLoad load)
    {
        var bundle = load.Required;
        if (Items.Getter.GetByName(bundle.bundleName) is not { } item)
        {
            var target = BundleRuntimeUtils.TextureTarget;
            EngineLog.Error($"NOT FOUND ASSETITEM FOR BUNDLE: {bundle} version: {ConstServerPath.BundleVersion} bundle type: {target}");
            load.NotFound();
        }
        else if (!bundle.includedInBuild)
        {
            Download(load, item, taken => taken.CanBeSkipped ? null : OlderVersion(taken, item));
        }
        else if (Items.Checker.BundleVersionChanged(bundle.bundleName))
        {
            // Added to the waiting actions: in their place, it would strand a bundle that asked a frame earlier.
            EngineLog.Info($"Bundle: {bundle} isChanged: {true}");
            _managersContexts.InternetConnectionManager.Check(
                showLoadingWindow: false, () => Download(load, item, taken => () => LoadShipped(taken), watchEvenIfCached: true),
                rewriteTrueAction: false,
                () => LoadShipped(load), rewriteFalseAction: false, showConnectionLost: false);
        }
        else
        {
            LoadShipped(load);
        }
    }

    public void StopConnectionCheck(Action? onDone)
    {
        _watch.Stop();
        onDone?.Invoke();
    }

    /// <summary>Stops every download. The loader can still be used.</summary>
    public void Dispose()
    {
        _networkLoader.StopAllLoadings();
        _watch.Reset();
    }

    private static IEnumerator LoadBundleLocaly(BundleLoad load)
    {
        // A build without an "SD" set serves weak devices from its only one.
        var folder = ConstPath.BUNDLES_STREAMING_ASSETS;
        if (!Directory.Exists(folder))
            folder = ContentLayout.Locate(ContentLayout.ShippedBundles);

        // Both names come from the server.
        var name = $"{load.Required.subfolderPath}/{load.FileName}".TrimStart('/');
        using var request = Folders.TryConfine(folder, name, out var path) ? Bundle.Open(path) : null;
        while (request is { IsDone: false })
            yield return null;

        if (request?.Bundle is { } bundle)
        {
            load.Succeed(bundle);
            yield break;
        }

        EngineLog.Error("BUNDLE NOT FOUND IN STREAMINGASSETS!: " + load.FileName);
        load.NotFound();
    }

    private void LoadShipped(BundleLoad load) => _host.StartRoutine(LoadBundleLocaly(load));

    /// <param name="fallback">The way out of a download that will not come, for the load that is finally made.</param>
    /// <param name="watchEvenIfCached">For a changed shipped bundle, whose new version a connection was found for.</param>
    private void Download(BundleLoad load, AssetItem item, Func<BundleLoad, Action?> fallback, bool watchEvenIfCached = false)
    {
        // A download of the same bundle that another load is waiting for gives way to this one, which answers for it.
        load = load.TakingOver(_networkLoader.LoadOf(load.FileName));

        EngineLog.Warning($"Loading from network / cache: {load.FileName} Link: {item.Path}");
        if (!load.CanBeSkipped && (watchEvenIfCached || !item.IsCached))
            _watch.Start();
        _networkLoader.StartLoadBundle(new BundleLoadingData(load, item.Path, item.Hash128, fallback(load)));
    }

    /// <summary>The way back to the version that was played with until now, if the cache still has one.</summary>
    private Action? OlderVersion(BundleLoad load, AssetItem item) =>
        BundleCache.VersionsOf(item.FileName).FirstOrDefault(version => version != item.Hash128) is { IsValid: true } older
            ? () => _networkLoader.StartLoadBundle(new BundleLoadingData(load, item.Path, older, null))
            : null;
}
