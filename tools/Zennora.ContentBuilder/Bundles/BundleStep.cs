using System.Collections.Concurrent;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.ContentBuilder.Bundles;

/// <summary>
/// Packs what earlier steps put into bundles, for the server's folder and, where the table says so, for the build.
/// </summary>
public sealed class BundleStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        var table = new BundleTable(build);
        var ledger = build.Shared<BundleContents.Ledger>();
        var packed = new ConcurrentBag<PackedBundle>();
        build.ForEach(ledger.Assets, bundle =>
        {
            var (name, assets) = bundle;
            var isShipped = table.IsShipped(name) ?? throw build.Error($"The bundle '{name}' is not listed.", BundleTable.File);
            var made = build.Cached([.. assets], () => Pack(assets));
            var (file, summary) = (made[0].Content, made[1].Content.ReadText().Split(' '));

            build.Write($"{ContentLayout.ServerBundles}/{name}", file);
            if (isShipped)
                build.Write($"{ContentLayout.ShippedBundles}/{name}", file);
            packed.Add(new PackedBundle(name, Hash128.Parse(summary[0]), long.Parse(summary[1]), isShipped));
        });
        ledger.Packed = [.. packed.OrderBy(bundle => bundle.Name, StringComparer.Ordinal)];
    }

    // The summary spares later builds from reading the whole file.
    private static BuiltFile[] Pack(SortedDictionary<string, Blob> assets)
    {
        var file = BundleFile.Pack(assets.Select(asset => (asset.Key, asset.Value.Read())));
        return [new("bundle", file), new("summary", $"{BundleFile.HashOf(file)} {file.Length}")];
    }
}
