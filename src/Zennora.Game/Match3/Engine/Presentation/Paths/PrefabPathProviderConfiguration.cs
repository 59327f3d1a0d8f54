namespace Zennora.Game.Match3.Engine.Presentation.Paths;

/// <summary>The table of template paths in force: the given one, unless the board's settings have their own.</summary>
public sealed class PrefabPathProviderConfiguration(IReadOnlyDictionary<string, string> paths)
{
    public IReadOnlyDictionary<string, string> PrefabPaths { get; private set; } = Model.Config.PrefabPaths ?? paths;

    public void Config(IReadOnlyDictionary<string, string> other) => PrefabPaths = Model.Config.PrefabPaths ?? other;
}
