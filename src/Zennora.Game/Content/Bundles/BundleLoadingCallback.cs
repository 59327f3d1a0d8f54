using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content.Bundles;

public enum BundleLoadingResult
{
    Success, Error, BundleIsEmpty, BundleNotLoaded, BundleNotCached, BundleNotFound, BundleSkipped, BundleLoadingTimeOut,
}

/// <summary>One report of a load. Failures may be followed by a success, because downloads are tried again.</summary>
/// <param name="bundle">Null in a failure, and in the success that ends a list.</param>
public readonly record struct BundleLoadingCallback(BundleLoadingResult loadingResult, Bundle? bundle = null) : IDisposable
{
    public static BundleLoadingCallback Success => new(BundleLoadingResult.Success);

    public void Dispose() => bundle?.Unload(withObjects: true);
}
