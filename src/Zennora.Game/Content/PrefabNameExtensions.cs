/*
 * Registers a builder under the path that the lookup tables give for a name, with built-in paths
 * taking precedence over bundles.
 */
using Zennora.Game.Content.Lookup;

namespace Zennora.Game.Content;

/// <summary>How a feature supplies a template of the tables: <c>PrefabName.TutorialHand.Register(Build)</c>.</summary>
public static class PrefabNameExtensions
{
    public static void Register(this PrefabName name, Func<Node> build) => Resources.RegisterTemplate(name.ResourcePath(), build);

    public static void Register<T>(this PrefabName name, Func<T> build) where T : Component =>
        Resources.RegisterTemplate(name.ResourcePath(), build);

    public static string ResourcePath(this PrefabName name)
    {
        // Both tables use lower-case keys. A name found in neither makes the indexer throw
        // KeyNotFoundException, so a template must be in a table before it is registered.
        var key = name.ToString().ToLowerInvariant();
        return PrefabPathProvider.PrefabPaths.GetValueOrDefault(key)
            ?? PrefabPathProvider.PathInBundle(PrefabPathProvider.PrefabBundles[key], key);
    }
}
