/*
 * Merges two bundle lists by file name: the old list is the base, and only items whose names are
 * asked for are copied over from the new one.
 */
using Zennora.Game.Content.Bundles;

namespace Zennora.Game.Content.Manifests;

public static class AssetBundleConfigMerge
{
    /// <summary>The old list, with the named items taken from the new one. Both lists and the result are JSON.</summary>
    public static string Merge(string oldManifest, string newManifest, IEnumerable<string> bundlesToMerge)
    {
        // Text that deserializes to null counts as an empty list, so the merge still gives a
        // result.
        var merged = LocalDataManager.Deserialize<AssetBundleConfig>(oldManifest) ?? new();
        var newer = LocalDataManager.Deserialize<AssetBundleConfig>(newManifest) ?? new();
        // A requested name that the new list lacks yields no item, and the old entry stays as it
        // was.
        foreach (var item in bundlesToMerge.SelectMany(name => newer.bundles.Where(item => item.FileName == name)))
        {
            EngineLog.Info("Try replace " + item.FileName);
            // A replaced item keeps its position in the old list, while an unknown one goes to the
            // end.
            var index = merged.bundles.FindIndex(old => old.FileName == item.FileName);
            EngineLog.Info(index < 0 ? "Add new" : "Replace!");
            if (index < 0)
                merged.bundles.Add(item);
            else
                merged.bundles[index] = item;
        }

        return LocalDataManager.Serialize(merged);
    }
}
