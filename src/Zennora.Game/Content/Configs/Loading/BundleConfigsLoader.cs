/*
 * Brings the configuration bundle into memory and runs all the configuration loaders on it.
 * LoadConfigs uses a bundle that is already loaded or requests one, falls back to the shipped
 * bundle if that fails, and finally offers a retry. onDone is called only after every loader has
 * succeeded.
 */
using Zennora.Game.Content.Bundles;
using Zennora.Game.Content.Downloads;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Content.Startup;

namespace Zennora.Game.Content.Configs.Loading;

/// <summary>Fills the game's configurations from their bundle; from the shipped one if a downloaded one will not do.</summary>
public sealed class BundleConfigsLoader(ContentStorageContainer storage, BundlesLoader loader, ManagersContexts managers)
{
    private const string Name = ConcreteConfigLoaders.GameConfigs;

    /// <summary>
    /// Null when the base requirements don't list this bundle as included in the build. The
    /// fallback is then left out and the player is asked to retry.
    /// </summary>
    private RequiredAssetBundle? Shipped => storage.configsStorage.BundleRequirements.Getter.GetBaseRequirements()
        .Find(bundle => bundle is { bundleName: Name, includedInBuild: true });

    public void LoadConfigs(Action onDone)
    {
        // This success carries no bundle, so TryLoadConfigs takes the one already in storage.
        if (storage.bundlesStorage.BundleLoaded(Name))
            OnBundleLoaded(BundleLoadingCallback.Success);
        else
            loader.LoadBundles(OnBundleLoaded, [new RequiredAssetBundle(Name)], canBeSkipped: false);

        void OnBundleLoaded(BundleLoadingCallback outcome)
        {
            if (TryLoadConfigs(outcome))
                onDone();
            else if (Shipped is { } shipped)
                loader.LoadShipped(shipped, 0, OnShippedLoaded);
            else
                AskToRetry();
        }

        void OnShippedLoaded(BundleLoadingCallback outcome)
        {
            if (TryLoadConfigs(outcome))
                onDone();
            else
                AskToRetry();
        }

        // A retry runs the whole sequence again with the same onDone.
        void AskToRetry() => RetryWindow.ContentFailed(managers, () => LoadConfigs(onDone));
    }

    /// <summary>A failure leaves neither the bundle nor its download behind, so that the next try starts afresh.</summary>
    private bool TryLoadConfigs(BundleLoadingCallback outcome)
    {
        // Stored first, because the lookup below goes by name and so covers both a bundle just
        // loaded and one that was there before.
        if (outcome.bundle != null)
            storage.bundlesStorage.AddBundle(outcome.bundle);

        if (storage.bundlesStorage.GetBundle(Name) is not { } bundle)
        {
            Log.Error(Channel.Error, "[ConfigLoadingWorker][OnBundleLoaded] CONFIGS BUNDLE WAS NOT LOADED!");
            loader.Dispose();
            return false;
        }

        // Stops at the first loader that fails. Configurations filled by the loaders before it
        // keep their new values.
        if (ConcreteConfigLoaders.All.All(configs => configs.LoadConfigs(bundle, managers.GameConfigs)))
            return true;

        Log.Error(Channel.Error, "[ConfigLoadingWorker][TryLoadConfigs] Configs was not loaded!");
        // Once out of the table, the bundle is requested again by the next LoadConfigs instead of
        // being reused.
        storage.bundlesStorage.Unload([Name], unloadObjects: false);
        return false;
    }
}
