/*
 * Models the JSON list of asset bundles. Each entry stores a file name, a hash as text and a size,
 * and works out its address, parsed hash and cache state from these on each read. The worked-out
 * properties are kept out of the JSON.
 */
using Newtonsoft.Json;
using Zennora.Game.Content.Files;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content.Bundles;

/// <summary>Every bundle that the content server has.</summary>
public sealed class AssetBundleConfig : IDetachedConfig
{
    public List<AssetItem> bundles = [];

    public static string FileName => "AssetBundleConfig.json";

    /// <summary>
    /// The count is checked because TrueForAll accepts an empty list. One entry with an empty name
    /// or an invalid hash rejects the whole list.
    /// </summary>
    public bool IsUsable() => bundles.Count > 0 && bundles.TrueForAll(item => item is { FileName: not "", Hash128.IsValid: true });

    public override string ToString() => string.Join('\n', bundles);
}

public sealed class AssetItem
{
    public string FileName = "";
    public string StrHash128 = "";
    public long FileSize;

    /// <summary>Its address, without a query.</summary>
    [JsonIgnore] public string Path => ConstServerPath.ASSET_BUNDLE_PATH_NEWMAP + Uri.EscapeDataString(FileName);

    [JsonIgnore] public Hash128 Hash128 => Hash128.Parse(StrHash128);

    [JsonIgnore] public bool IsCached => BundleCache.Contains(Path, Hash128);

    public override string ToString() => $"{FileName}, hash: {StrHash128}";
}
