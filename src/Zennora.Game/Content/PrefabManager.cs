using Zennora.Game.Content.Lookup;

namespace Zennora.Game.Content;

/// <summary>Finds templates and data assets by name, among the built-in resources first and then in the loaded bundles.</summary>
public sealed class PrefabManager : BaseManager
{
    private readonly Dictionary<string, object> _cache = new(StringComparer.OrdinalIgnoreCase);

    /// <inheritdoc cref="GetPrefab{T}(string)"/>
    public T? GetPrefab<T>(PrefabName name) where T : class => GetPrefab<T>(name.ToString());

    /// <summary>Null for an unknown name, for another type, and while the bundle is not loaded.</summary>
    /// <typeparam name="T">A <see cref="Template"/>, a <see cref="Template{T}"/>, or the record of a data asset.</typeparam>
    public T? GetPrefab<T>(string name) where T : class
    {
        if (_cache.TryGetValue(name, out var known))
            return known as T;

        var found = Find<T>(name);
        if (found != null)
            _cache[name] = found;
        return found;
    }

    public void LoadAll()
    {
        foreach (var (key, path) in PrefabPathProvider.PrefabPaths)
        {
            if (Resources.Load<Template>(path) is { } template)
                _cache.TryAdd(key, template);
            else
                Log.Error($"prefab {key} path {path} = null");
        }
    }

    public void ClearCache() => _cache.Clear();

    public override void Dispose() => ClearCache();

    private static bool IsRecord<T>() => !typeof(T).IsAssignableTo(typeof(Template));

    private static T? Missing<T>(string message) where T : class
    {
        Log.Error(message);
        return null;
    }

    private T? Find<T>(string name) where T : class
    {
        var key = name.ToLowerInvariant();
        if (PrefabPathProvider.PrefabPaths.TryGetValue(key, out var path))
        {
            return Resources.Load<T>(path)
                ?? (IsRecord<T>() ? Resources.LoadRecord<T>(path) : null)
                ?? Missing<T>($"Prefab {key} path {path} = null");
        }

        if (!PrefabPathProvider.PrefabBundles.TryGetValue(key, out var bundleName))
        {
            Log.Info(Channel.Warning, "No prefab " + name);
            return null;
        }

        if (_managersContexts.ContentManager.ContentStorage.GetBundle(bundleName) is not { } bundle)
            return null;

        return Resources.Load<T>(PrefabPathProvider.PathInBundle(bundleName, name))
            ?? bundle.Load<T>(name)
            ?? (IsRecord<T>() ? bundle.LoadRecord<T>(name) : null)
            ?? Missing<T>($"Prefab from bundle {key} path {bundleName} = null");
    }
}
