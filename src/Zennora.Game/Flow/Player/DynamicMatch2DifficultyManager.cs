namespace Zennora.Game.Flow.Player;

/// <summary>Switches a level to one of its alternative sets of colours once it has been tried often enough.</summary>
public sealed class DynamicMatch2DifficultyManager : BaseManager
{
    /// <summary>The attempt from which each alternative of the loaded level applies.</summary>
    public List<int> AlternativeColorConfigsIndexes =>
        Match2Events.LevelConfigService is { IsLoaded: true } level ? [.. level.AlternativeColorConfigIndexes()] : [];

    /// <summary>Puts the alternative for this attempt in force, and returns its number; 0 is the level's own colours.</summary>
    public int CalculateAlternateColorConfigIndex(int attempt)
    {
        var thresholds = AlternativeColorConfigsIndexes;
        var reached = thresholds.FindLast(threshold => threshold <= attempt);
        var index = reached < 1 ? 0 : thresholds.IndexOf(reached) + 1;
        _managersContexts.Match2BridgeManager.ConfigIndex = index;
        return index;
    }
}
