using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.ContentBuilder.Bundles;

/// <param name="IsShipped">A copy lies beside the program. The server has every bundle.</param>
public sealed record PackedBundle(string Name, Hash128 Hash, long Size, bool IsShipped);

/// <summary>How other steps deal with bundles.</summary>
public static class BundleContents
{
    /// <summary>Puts an asset into a bundle of content/bundles.txt. For steps that run before <see cref="BundleStep"/>.</summary>
    public static void AddToBundle(this ContentBuild build, string bundle, string path, Blob content)
    {
        var ledger = build.Shared<Ledger>();
        if (ledger.Packed != null)
            throw new InvalidOperationException("The bundles are packed already: move this step above BundleStep.");
        if (!BundleFile.StaysInside(bundle) || bundle.Contains('/') || !BundleFile.StaysInside(path))
            throw build.Error($"'{bundle}' and '{path}' must be a plain name and a plain relative path.");

        lock (ledger)
        {
            ledger.Assets.TryAdd(bundle, new SortedDictionary<string, Blob>(StringComparer.OrdinalIgnoreCase));
            if (!ledger.Assets[bundle].TryAdd(path, content))
                throw build.Error($"The bundle '{bundle}' has two assets named '{path}'.");
        }
    }

    /// <summary>The paths that have been put into a bundle so far.</summary>
    public static IEnumerable<string> AssetsIn(this ContentBuild build, string bundle) =>
        build.Shared<Ledger>().Assets.GetValueOrDefault(bundle)?.Keys.ToList() ?? [];

    /// <summary>Every bundle, in order of name. For steps that run after <see cref="BundleStep"/>.</summary>
    public static IReadOnlyList<PackedBundle> PackedBundles(this ContentBuild build) => build.Shared<Ledger>().Packed
        ?? throw new InvalidOperationException("No bundle is packed yet: move this step below BundleStep.");

    internal sealed class Ledger
    {
        public readonly Dictionary<string, SortedDictionary<string, Blob>> Assets = [];
        public IReadOnlyList<PackedBundle>? Packed;
    }
}
