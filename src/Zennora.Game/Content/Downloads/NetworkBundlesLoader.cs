using System.Collections;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Device;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content.Downloads;

/// <summary>The download queue: a few bundles at once, through the cache, each tried again after a short pause.</summary>
public sealed class NetworkBundlesLoader(Component host)
{
    /// <summary>Seconds without progress.</summary>
    private const float TIMEOUT_OFFSET = 30;

    /// <summary>After so many failures in a row, the fault is not a passing one.</summary>
    private const int Patience = 3;

    private readonly List<BundleLoadingData> _bundlesQueue = [];
    private readonly OrderedDictionary<string, BundleLoadingData> _activeLoadings = [];

    /// <summary>One more than this runs at once.</summary>
    public static int ACTIVE_LOADINGS_CAP => DeviceUtils.IsWeakDevice ? 5 : 10;

    /// <summary>A bundle that the game cannot do without keeps failing.</summary>
    public bool IsStuck => _activeLoadings.Values.Concat(_bundlesQueue).Any(data => data.CountLoad >= Patience);

    /// <summary>Takes the place of any other download of the same file.</summary>
    public void StartLoadBundle(BundleLoadingData data)
    {
        data.CountLoad++;
        Drop(data.Load.FileName);
        _bundlesQueue.RemoveAll(waiting => waiting.Load.FileName == data.Load.FileName);
        _bundlesQueue.Add(data);
        TryStartNextLoading();
    }

    /// <summary>The load whose download of the file is running or waiting, if any.</summary>
    public BundleLoad? LoadOf(string fileName) =>
        (_activeLoadings.GetValueOrDefault(fileName) ?? _bundlesQueue.Find(waiting => waiting.Load.FileName == fileName))?.Load;

    public void StopAllLoadings()
    {
        _bundlesQueue.Clear();
        _activeLoadings.Keys.ToList().ForEach(Drop);
    }

    private static void Note(string text) => Log.Info(Channel.LoadBundle, text);

    /// <summary>Ends when the request does, or when it has stood still for too long.</summary>
    private static IEnumerator Follow(BundleRequest request, BundleLoadingData data)
    {
        var lastProgressChangeTime = Clock.RealTime;
        var bytes = request.BytesDownloaded;
        while (!request.IsDone)
        {
            // A server that does not tell the length gives no progress, though its bytes arrive.
            if (request.Progress != data.Progress || request.BytesDownloaded != bytes)
            {
                (data.Progress, bytes, lastProgressChangeTime) = (request.Progress, request.BytesDownloaded, Clock.RealTime);
                data.Load.ReportProgress(data.Progress);
            }
            else if (Clock.RealTime >= lastProgressChangeTime + TIMEOUT_OFFSET)
            {
                yield break;
            }

            yield return null;
        }
    }

    private static BundleLoadingResult Judge(BundleRequest request, BundleLoadingData data, string url)
    {
        switch (request)
        {
            case { IsDone: false }:
                Note($"TIMEOUT ON LOADING: {url}");
                return BundleLoadingResult.BundleLoadingTimeOut;
            case { Bundle: null }:
                Note($"ERROR ON LOADING: {url} skip: {data.Load.CanBeSkipped}");
                Log.Warning(Channel.LoadBundle, $"{data.Load.FileName}: {request.Error}");
                return BundleLoadingResult.Error;
            case { Bundle: { AssetNames: [] } empty }:
                Log.Error(Channel.Error, $"The downloaded bundle holds no assets: {url}");
                empty.Unload(withObjects: true);
                BundleCache.Remove(data.Load.FileName, version => version == data.Hash);
                return BundleLoadingResult.BundleIsEmpty;
            default:
                return BundleLoadingResult.Success;
        }
    }

    private void TryStartNextLoading()
    {
        Note($"TryStartNextLoading -> _activeLoadings.Count {_activeLoadings.Count} _bundlesQueue.Count {_bundlesQueue.Count}");
        if (_activeLoadings.Count > ACTIVE_LOADINGS_CAP || _bundlesQueue is not [var data, ..])
            return;

        _bundlesQueue.RemoveAt(0);
        _activeLoadings[data.Load.FileName] = data;
        data.Routine = host.StartRoutine(LoadBundleNetwork(data));
    }

    private IEnumerator LoadBundleNetwork(BundleLoadingData data)
    {
        var (load, url) = (data.Load, $"{data.Path}?{Clock.UtcNow.ConvertToTimestamp()}");
        var request = data.Request = Bundle.Download(url, data.Hash);
        yield return Follow(request, data);

        var result = Judge(request, data, url);
        request.Dispose();
        if (result == BundleLoadingResult.Success)
        {
            // Only now, so that a broken download never costs the version that worked.
            BundleCache.Remove(load.FileName, version => version != data.Hash);
            End(data, () => load.Succeed(request.Bundle!));
            yield break;
        }

        load.Report(result);
        if (!_activeLoadings.ContainsValue(data))
            yield break;

        if (data.Fallback != null && (load.CanBeSkipped || data.CountLoad + 1 >= Patience || result != BundleLoadingResult.Error))
        {
            End(data, data.Fallback);
        }
        else if (load.CanBeSkipped)
        {
            Note(url + " is skipped!");
            End(data, load.Skip);
        }
        else
        {
            yield return Wait.Seconds(Chance.Decoration.Range(0.3f, 0.5f));
            Note("RETRY ");
            StartLoadBundle(data);
        }
    }

    private void End(BundleLoadingData data, Action answer)
    {
        _activeLoadings.Remove(data.Load.FileName);
        TryStartNextLoading();
        answer();
    }

    private void Drop(string fileName)
    {
        if (!_activeLoadings.Remove(fileName, out var data))
            return;

        data.Routine?.Stop();
        data.Request?.Dispose();
    }
}
