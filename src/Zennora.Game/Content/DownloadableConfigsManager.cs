/*
 * Gives the game one entrance to its configuration, handing the work to a loader for each kind and
 * to the update checker. Both loaders work with the same storage, from which the bundle
 * requirements are read as well. ContentLoader queues the detached files first and the bundle's
 * configuration after the bundle update.
 */
using Zennora.Game.Content.Configs.Loading;
using Zennora.Game.Content.Downloads;
using Zennora.Game.Content.Files;
using Zennora.Game.Content.Requirements;
using Zennora.Game.UI.Common.Updates;

namespace Zennora.Game.Content;

/// <summary>The two kinds of configuration: the content server's three files, and the bundle "game_configs".</summary>
public sealed class DownloadableConfigsManager(BundlesLoader loader, ContentStorageContainer storage, ManagersContexts managers)
{
    private readonly DetachedConfigsLoader _detachedConfigsLoader = new(storage.configsStorage, managers);
    private readonly BundleConfigsLoader _bundleConfigsLoader = new(storage, loader, managers);

    public GameUpdateChecker GameVersion { get; } = new(managers);

    /// <summary>
    /// Read from the storage at each use, not kept, so a replaced object is picked up.
    /// </summary>
    private BundleRequirements Requirements => storage.configsStorage.BundleRequirements;

    public ConfigsStorage GetConfigsStorage() => storage.configsStorage;

    public void LoadDetachedConfigs(Action onDone) => _detachedConfigsLoader.LoadDetachedConfigs(onDone);

    public void LoadBundleConfigs(Action onDone) => _bundleConfigsLoader.LoadConfigs(onDone);

    public void CheckGameUpdate(Action onDone) => GameVersion.CheckGameUpdate(onDone);

    /// <inheritdoc cref="BundleRequirementsGetter.GetRequiredRenovationBundles"/>
    public List<RequiredAssetBundle> GetRequiredRenovationBundles() => Requirements.Getter.GetRequiredRenovationBundles();

    /// <summary>
    /// Null when the day has no entry, which ContentChecker treats as nothing required.
    /// </summary>
    public DayBundleRequirements? GetRequiredRenovationBundles(int dayId) => Requirements.Getter.GetDayRequirements(dayId);

    public void AddStartBundle(string bundleName) => Requirements.Setter.AddBundle(bundleName);

    /// <summary>
    /// Goes through the same requirements object that the getters above read.
    /// </summary>
    public void AddDayBundle(string bundleName, int dayId) => Requirements.Setter.AddBundle(bundleName, dayId);
}
