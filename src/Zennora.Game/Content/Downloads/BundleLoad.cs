using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Requirements;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content.Downloads;

/// <summary>One request for one bundle, and the ways it can be answered, wherever the bundle comes from.</summary>
/// <param name="BundleIndex">Its place in the progress of its batch.</param>
/// <param name="OfBatch">False for a load beside the update pass, which must neither take a place of the pass's nor end it.</param>
public sealed record BundleLoad(
    RequiredAssetBundle Required, int BundleIndex, Action<BundleLoadingCallback>? Callback, bool CanBeSkipped,
    BundleDownloadingProgress Tracker, bool OfBatch = true)
{
    public string FileName => Required.bundleName;

    public void Report(BundleLoadingResult result) => Callback?.Invoke(new(result));

    public void ReportProgress(float value)
    {
        if (OfBatch)
            Tracker.ProgressChanged(BundleIndex, value);
        else
            Tracker.ProgressAside(value);
    }

    /// <summary>The progress comes last, so that the bundle is stored before its batch can end.</summary>
    public void Succeed(Bundle bundle)
    {
        Callback?.Invoke(new(BundleLoadingResult.Success, bundle));
        ReportProgress(1);
    }

    /// <summary>
    /// This load in the place of another one of the same bundle, whose download it replaces, and which it answers too: whoever
    /// the replaced load was already answering for, a list among them, goes on to its end. A list's load in the place of one of
    /// the update pass keeps the pass's place in the count, so that the pass still ends; a new pass keeps its own place. It is
    /// given up only where both may be.
    /// </summary>
    public BundleLoad TakingOver(BundleLoad? replaced) => replaced switch
    {
        null => this,
        _ when ReferenceEquals(replaced, this) => this,
        { OfBatch: true } when !OfBatch => this with
        {
            BundleIndex = replaced.BundleIndex,
            OfBatch = true,
            CanBeSkipped = CanBeSkipped && replaced.CanBeSkipped,
            Callback = Both(replaced.Callback, Callback),
        },
        _ => this with
        {
            CanBeSkipped = CanBeSkipped && replaced.CanBeSkipped,
            Callback = Both(replaced.Callback, Callback),
        },
    };

    public void Skip()
    {
        Report(BundleLoadingResult.BundleSkipped);
        ReportProgress(1);
    }

    private static Action<BundleLoadingCallback>? Both(Action<BundleLoadingCallback>? first, Action<BundleLoadingCallback>? second) =>
        first == null ? second : second == null ? first : outcome =>
        {
            first(outcome);
            second(outcome);
        };

    public void NotFound()
    {
        Report(BundleLoadingResult.BundleNotFound);
        if (CanBeSkipped)
            Skip();
    }
}

/// <summary>A download, over all its attempts.</summary>
public sealed class BundleLoadingData(BundleLoad load, string path, Hash128 hash, Action? fallback)
{
    public BundleLoad Load => load;

    /// <summary>The address, without a query.</summary>
    public string Path => path;

    public Hash128 Hash => hash;

    /// <summary>Loads a local copy in its place; without one, a required bundle is tried for ever.</summary>
    public Action? Fallback => fallback;

    /// <summary>Attempts before the current one.</summary>
    public int CountLoad { get; set; } = -1;

    public float Progress { get; set; } = -1;

    internal Routine? Routine { get; set; }

    internal BundleRequest? Request { get; set; }
}
