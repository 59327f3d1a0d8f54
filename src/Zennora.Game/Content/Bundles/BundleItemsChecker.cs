using Zennora.Game.Content.Requirements;

namespace Zennora.Game.Content.Bundles;

public sealed class BundleItemsChecker(BundleItemsGetter getter)
{
    public bool BundleCached(string name) => getter.GetByName(name)?.IsCached == true;

    public bool BundlesCached(IEnumerable<string> names) => names.All(BundleCached);

    /// <summary>The server has another version than the one that shipped.</summary>
    public bool BundleVersionChanged(string name) =>
        getter.GetByName(name) is { } current && getter.GetLocalByName(name) is { } shipped && current.Hash128 != shipped.Hash128;

    /// <summary>Each bundle counts one and a half times, whether it is on the device already or not.</summary>
    public bool BundlesFitInMemory(IEnumerable<RequiredAssetBundle> bundles)
    {
        long need = 0;
        foreach (var bundle in bundles)
        {
            if (getter.GetByName(bundle.bundleName) is { } item)
                need += item.FileSize + item.FileSize / 2;
            else
                Log.Error(bundle.bundleName + " item not found!");
        }

        return Context.Managers.DeviceStorageManager.BundlesFitInStorage(need);
    }
}
