/*
 * Resolves a template name to a path through the configuration, loads it and caches the result
 * until ClearCache or Dispose. LoadAll does this for the whole table in advance. A derived class
 * supplies another table by overriding GetPrefabpaths.
 */
using Zennora.Game.Match3.Engine.Presentation.Paths;

namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Finds the puzzle's templates by their names in lower case.</summary>
public class PrefabServices : BaseService
{
    private readonly PrefabPathProviderConfiguration _pathProviderConfiguration;
    private readonly Dictionary<string, Template?> _cache = [];

    /// <summary>
    /// Calls a virtual method, so an override runs before its own class's constructor body and
    /// cannot rely on anything set there.
    /// </summary>
    public PrefabServices() => _pathProviderConfiguration = new PrefabPathProviderConfiguration(GetPrefabpaths());

    /// <summary>Null for an unknown name. A known name without a template is an error, logged once.</summary>
    public Template? GetPrefab(string name)
    {
        if (_cache.TryGetValue(name, out var template))
            return template;

        if (!_pathProviderConfiguration.PrefabPaths.TryGetValue(name, out var path))
        {
            Log.Info(Match2Channel.Warning, $"no prefab {name}");
            return null;
        }

        // A null result is cached too, so a failed load is not tried again until the cache is
        // cleared.
        template = _cache[name] = Resources.Load<Template>(path);
        if (template == null)
            Log.Error($"prefab {name} path {path} = null");
        Log.Info(Match2Channel.Template, name);
        return template;
    }

    public void LoadAll()
    {
        foreach (var name in _pathProviderConfiguration.PrefabPaths.Keys)
            GetPrefab(name);
    }

    public void ClearCache() => _cache.Clear();

    public override void Dispose() => ClearCache();

    protected virtual IReadOnlyDictionary<string, string> GetPrefabpaths() => new PrefabPathLibrary();
}
