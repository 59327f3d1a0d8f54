/*
 * Keeps each config wrapped in the object that the rest of the game queries, starting from
 * defaults so that a read before the download finds no null.
 */
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Content.Settings;

namespace Zennora.Game.Content.Files;

/// <summary>The content server's three files. Ask again each time, because a later load replaces them.</summary>
public sealed class ConfigsStorage
{
    /// <summary>
    /// Built from an empty config on the first read, unless SetAssetBundle has come first.
    /// </summary>
    public BundleItems BundleItems { get => field ??= new(new()); private set; }

    public BundleRequirements BundleRequirements { get; private set; } = new(new());

    public CDNGameSettings CDNGameSettings { get; private set; } = new();

    public void SetAssetBundle(AssetBundleConfig config) => BundleItems = new(config);

    public void SetRequirementsConfig(BundleRequirementsConfig config) => BundleRequirements = new(config);

    public void SetSettingsConfig(CDNGameSettingsConfig config) => CDNGameSettings = new(config);
}
