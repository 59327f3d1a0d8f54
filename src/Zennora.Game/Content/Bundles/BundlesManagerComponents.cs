/*
 * Builds the parts of the bundle system and exposes them as read-only fields. The loader and the
 * updater get the same storage and the same progress object, so both work on shared state.
 */
using Zennora.Game.Content.Downloads;

namespace Zennora.Game.Content.Bundles;

public sealed class BundlesManagerComponents
{
    public readonly ContentStorageContainer storage;
    public readonly BundleDownloadingProgress downloadingProgress = new();
    public readonly BundlesLoader bundlesLoader;
    public readonly BundlesUpdater updater;
    public readonly SceneBundlesHandler sceneBundlesHandler;

    /// <param name="host">Runs the routines of all loads.</param>
    public BundlesManagerComponents(Component host, ContentStorageContainer storage, ManagersContexts managers)
    {
        this.storage = storage;
        // The loader must exist before the updater, which takes it as an argument.
        bundlesLoader = new BundlesLoader(host, storage, downloadingProgress, managers);
        updater = new BundlesUpdater(host, bundlesLoader, storage, downloadingProgress, managers);
        sceneBundlesHandler = new SceneBundlesHandler(managers);
    }
}
