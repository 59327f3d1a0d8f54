/*
 * Keeps loaded bundles in a static table under their names. AddBundle fills it, the lookups read
 * it, and the unloading methods drop the entry together with the bundle, so that a later lookup
 * does not return an unloaded one.
 */
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content.Bundles;

/// <summary>The bundles in memory, by name. All instances share one table, which outlives the managers.</summary>
public sealed class BundlesStorage
{
    private static readonly OrderedDictionary<string, Bundle> _loadedBundles = [];

    public void AddBundle(Bundle bundle)
    {
        // A new name is logged, and the same bundle added again is left alone. A different bundle
        // under a known name pushes out the old one, whose objects stay alive for those who still
        // use them.
        if (!_loadedBundles.TryGetValue(bundle.Name, out var replaced))
            Log.Info(Channel.RenovationBundlesLoader, "Added to cache " + bundle.Name);
        else if (replaced != bundle)
            replaced.Unload(withObjects: false);
        _loadedBundles[bundle.Name] = bundle;
    }

    public bool BundleLoaded(string name) => _loadedBundles.ContainsKey(name);

    public bool BundlesLoaded(IEnumerable<string> names)
    {
        // An empty list of names counts as loaded. The table is logged only when the answer is
        // true.
        if (!names.All(BundleLoaded))
            return false;

        LogBundles();
        return true;
    }

    public Bundle? GetBundle(string name) => _loadedBundles.GetValueOrDefault(name);

    public void Unload(IEnumerable<string> names, bool unloadObjects)
    {
        // Empty and unknown names are skipped. The entry is removed before its bundle is unloaded,
        // so a name listed twice unloads it once.
        foreach (var name in names)
            if (!string.IsNullOrEmpty(name) && _loadedBundles.Remove(name, out var bundle))
                bundle.Unload(unloadObjects);
    }

    /// <summary>Also those that are not in the table.</summary>
    public void UnloadAll()
    {
        Bundle.UnloadAll(withObjects: true);
        _loadedBundles.Clear();
    }

    public void LogBundles()
    {
        Log.Info(Channel.RenovationBundlesLoader, $"BUNDLES IN MEMORY: {Bundle.Loaded.Count}");
        Log.Info(Channel.RenovationBundlesLoader, $"LOADED BUNDLES: {_loadedBundles.Count}");
        foreach (var (name, bundle) in _loadedBundles)
            Log.Info(Channel.RenovationBundlesLoader, $"<b>{name}</b> isLoaded: {bundle.IsLoaded}");
    }
}
