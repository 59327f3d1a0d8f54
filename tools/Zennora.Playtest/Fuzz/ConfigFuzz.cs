using System.Text;
using Zennora.Game.Content.Configs.Loading;
using Zennora.Game.Flow.Settings;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// Spoils one configuration of the configuration bundle, which the content server would sign as it is, and lets the game's
/// configuration loaders read the bundle into a fresh set of configurations.
/// </summary>
public sealed class ConfigFuzz : FuzzKind
{
    private List<(string Path, byte[] Bytes)> _entries = [];

    public override string Name => "configuration";

    public override void Open(GameHarness game)
    {
        game.Install();
        _entries = BundleBytes.Entries(BundleBytes.Read(ContentLayout.ShippedBundles, ConcreteConfigLoaders.GameConfigs));
    }

    public override bool Round(Mutator mutator, GameHarness game)
    {
        var configs = _entries.Where(entry => entry.Path.EndsWith(".json", StringComparison.Ordinal)).ToList();
        var (path, bytes) = configs[mutator.Random.Next(configs.Count)];
        var spoilt = mutator.Text(Encoding.UTF8.GetString(bytes));
        mutator.Note(path);
        var file = BundleFile.Pack(_entries.Select(entry => entry.Path == path ? (path, spoilt) : entry));

        var (bundle, error) = BundleBytes.Open(file, ConcreteConfigLoaders.GameConfigs);
        if (bundle == null)
            throw new FuzzFault($"A bundle with a good hash was refused: {error}");
        try
        {
            var loaded = new GameConfigurationsManager();
            return ConcreteConfigLoaders.All.All(loader => loader.LoadConfigs(bundle, loaded));
        }
        finally
        {
            bundle.Unload(withObjects: true);
        }
    }
}
