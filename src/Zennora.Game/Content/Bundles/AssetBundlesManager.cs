/*
 * Puts the operations on bundles behind one class and passes them on to the parts held in the
 * components. Requirements say which bundles a day or the player's progress needs, the loader
 * brings them in, the storage answers for what is in memory, and the items checker for what is
 * cached. Results of loads come back through callbacks, and a day that needs nothing is reported
 * as a success without a load.
 */
using Zennora.Game.Content.Requirements;
using Zennora.Game.UI.Common.Messages;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content.Bundles;

/// <summary>The one way in for everything about bundles.</summary>
public sealed class AssetBundlesManager(BundlesManagerComponents components, ManagersContexts managers)
{
    private BundlesStorage Loaded => components.storage.bundlesStorage;

    private BundleItemsChecker Items => components.storage.configsStorage.BundleItems.Checker;

    private BundleRequirementsGetter Requirements => components.storage.configsStorage.BundleRequirements.Getter;

    public BundlesManagerComponents GetComponents() => components;

    /// <summary>Loads what the player's progress needs, and the next day's bundles if it can.</summary>
    public void UpdateBundles(Action? onDone)
    {
        // Subscribing comes first, so that a finish reported while DownloadBundles is still
        // running reaches onDone.
        components.downloadingProgress.SubscribeOnFinish(onDone);
        components.updater.DownloadBundles();
    }

    public void StopConnectionCheck(Action? onDone) => components.bundlesLoader.StopConnectionCheck(onDone);

    public void LoadSceneBundles(Scenes scene, Action<BundleLoadingCallback> callback) =>
        components.sceneBundlesHandler.LoadBundlesForScene(scene, callback);

    /// <summary>The caller hears nothing until the required bundles are there, and then the reports of the next day's.</summary>
    public void LoadRenovationBundles(Action<BundleLoadingCallback>? callback)
    {
        // The next day's bundles are asked for before the required load starts, not when it ends.
        var next = Requirements.GetNextRenovationBundles();
        components.bundlesLoader.LoadBundles(ThenNextDay, Requirements.GetRequiredRenovationBundles(), canBeSkipped: false);

        void ThenNextDay(BundleLoadingCallback outcome)
        {
            // Outcomes other than a success stop here and are not passed to the caller.
            if (outcome.loadingResult == BundleLoadingResult.Success)
                components.bundlesLoader.LoadBundles(callback, next, canBeSkipped: true);
        }
    }

    public void LoadAllDaysBundles(Action<BundleLoadingCallback>? callback, int lastDay)
    {
        // The last day is included and days start at 0, so a lastDay of 2 asks for days 0, 1 and
        // 2. Math.Max turns a negative lastDay into an empty range, where Range would throw on a
        // negative count.
        var days = Enumerable.Range(0, Math.Max(0, lastDay + 1)).Select(Requirements.GetDayRequirements);
        // OfType drops the nulls of days without requirements. If no day is left, there is nothing
        // to load.
        if (days.OfType<DayBundleRequirements>().ToList() is not [_, ..] listed)
        {
            callback?.Invoke(BundleLoadingCallback.Success);
            return;
        }

        var bundles = listed.SelectMany(day => day.requiredBundles).ToList();
        bundles.ForEach(bundle => EngineLog.Info($"Need to load bundle: {bundle} for lastDay: {lastDay}"));
        components.bundlesLoader.LoadBundles(callback, bundles, canBeSkipped: false);
    }

    public void LoadAllDayBundles(Action<BundleLoadingCallback>? callback, int day)
    {
        if (Requirements.GetDayRequirements(day) is not { requiredBundles: var bundles })
        {
            callback?.Invoke(BundleLoadingCallback.Success);
            return;
        }

        bundles.ForEach(bundle => EngineLog.Info($"Need to load bundle: {bundle} for day: {day}"));
        // Room is checked before anything is loaded, a step that LoadAllDaysBundles does not have.
        if (Items.BundlesFitInMemory(bundles))
        {
            components.bundlesLoader.LoadBundles(callback, bundles, canBeSkipped: false);
            return;
        }

        // No load has started at this point. The caller gets the error first, and then the window
        // tells the player about the space.
        callback?.Invoke(new(BundleLoadingResult.Error));
        managers.WindowsManager.ForceOpen(WindowType.CommonInfoWindow, new LowSpaceInfoWindowData());
    }

    public void LoadNextRenovationBundles(Action<BundleLoadingCallback>? callback, bool canBeSkipped) =>
        components.bundlesLoader.LoadBundles(callback, Requirements.GetNextRenovationBundles(), canBeSkipped);

    public void Unload(IEnumerable<string> names, bool unloadObjects) => Loaded.Unload(names, unloadObjects);

    /// <summary>
    /// DayAssetConfigManager holds static references to a day's record and bundle. Were they kept,
    /// UpdateDayAssetConfig would take that day as loaded and skip it.
    /// </summary>
    public void UnloadAll()
    {
        Loaded.UnloadAll();

        // Its pictures have just turned invisible.
        DayAssetConfigManager.ResetConfig();
    }

    /// <summary>
    /// Asks about memory, while BundlesCached asks about the cache by address and hash. One can be
    /// true without the other.
    /// </summary>
    public bool BundlesLoaded(IEnumerable<string> names) => Loaded.BundlesLoaded(names);

    public bool BundlesCached(IEnumerable<string> names) => Items.BundlesCached(names);

    public bool BundleCached(string name) => Items.BundleCached(name);

    public Bundle? GetBundle(string name) => Loaded.GetBundle(name);
}
