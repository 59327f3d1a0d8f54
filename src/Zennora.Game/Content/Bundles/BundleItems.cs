/*
 * Looks up bundle entries by exact name in two lists: the one passed in, and the one read from the
 * game's resources when the getter is created. BundleItems builds a single getter and shares it
 * with the checker, so both answer from the same data. An unknown name gives null.
 */
using Newtonsoft.Json;

namespace Zennora.Game.Content.Bundles;

public sealed class BundleItems
{
    public BundleItems(AssetBundleConfig config)
    {
        Getter = new BundleItemsGetter(config);
        Checker = new BundleItemsChecker(Getter);
    }

    public BundleItemsGetter Getter { get; }

    public BundleItemsChecker Checker { get; }
}

/// <summary>The downloaded list of bundles, and the one that shipped with the game.</summary>
public sealed class BundleItemsGetter(AssetBundleConfig config)
{
    /// <summary>
    /// Stays an empty list when no asset is found or its text can't be parsed, so lookups give null
    /// instead of throwing.
    /// </summary>
    private readonly AssetBundleConfig _localConfig = LoadLocalConfig();

    public AssetItem? GetByName(string name) => config.bundles.Find(item => item.FileName == name);

    public AssetItem? GetLocalByName(string name) => _localConfig.bundles.Find(item => item.FileName == name);

    // A build without an "SD" set serves weak devices from its only one.
    private static AssetBundleConfig LoadLocalConfig() =>
        (ListIn(ConstPath.RESOURCES_OFFLINE_CONFIGS) ?? ListIn(ConstPath.OfflineConfigs)) is { } list ? ParseConfig(list.Text) : new();

    /// <summary>
    /// Null for a missing asset is what lets the caller move on to the second folder.
    /// </summary>
    private static TextAsset? ListIn(string folder) => Resources.Load<TextAsset>($"{folder}/{nameof(AssetBundleConfig)}");

    private static AssetBundleConfig ParseConfig(string text)
    {
        try
        {
            return LocalDataManager.Deserialize<AssetBundleConfig>(text) ?? new();
        }
        catch (JsonException)
        {
            Log.Error(Channel.Error, "[BundleItemsGetter][ParseConfig] ERROR ON PARSING CONFIG! Message: " + text);
            return new();
        }
    }
}
