using Zennora.Game.Flow.Settings;
using Zennora.Platform.Assets.Bundles;

namespace Zennora.Game.Content.Configs.Loading;

public interface IConfigsLoader
{
    /// <summary>The type of its assets.</summary>
    Type Container { get; }

    bool Takes(string assetName);

    /// <summary>False when the loaders after this one must not run.</summary>
    bool LoadConfigs(Bundle bundle, GameConfigurationsManager configs);
}

/// <summary>Takes every asset whose name contains a word, in the bundle's order; all of them or none.</summary>
public sealed class MultipleConfigsLoader<T>(string searchingWord, Func<GameConfigurationsManager, Action<T[]>> store)
    : IConfigsLoader where T : class
{
    public Type Container => typeof(T);

    public bool Takes(string assetName) => assetName.Contains(searchingWord, StringComparison.OrdinalIgnoreCase);

    public IEnumerable<string> GetConfigsNames(Bundle bundle) => bundle.AssetNames.Where(Takes);

    public bool LoadConfigs(Bundle bundle, GameConfigurationsManager configs)
    {
        var assets = new List<T>();
        foreach (var name in GetConfigsNames(bundle))
        {
            if (bundle.LoadRecord<T>(name) is not { } asset)
            {
                Log.Error(Channel.Error, $"[MultipleConfigsLoader][LoadConcreteConfigs] Config {name} was not loaded!");
                return false;
            }

            assets.Add(asset);
        }

        store(configs)([.. assets]);
        return true;
    }
}

/// <summary>Takes the asset of one name. A missing one leaves the configuration as it was; a broken one is a failure.</summary>
public sealed class SingleConfigLoader<T>(string name, Func<GameConfigurationsManager, Action<T>> store) : IConfigsLoader
    where T : class
{
    public Type Container => typeof(T);

    public bool Takes(string assetName) => assetName.Equals(name, StringComparison.OrdinalIgnoreCase);

    public bool LoadConfigs(Bundle bundle, GameConfigurationsManager configs)
    {
        if (bundle.LoadRecord<T>(name) is { } asset)
        {
            store(configs)(asset);
            return true;
        }

        Log.Error(Channel.Error, "[SingleConfigLoader][LoadConfigs] CAN NOT LOAD: " + typeof(T).Name);
        return !bundle.Contains(name);
    }
}
