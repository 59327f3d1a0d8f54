/*
 * Fills a table of players by data type once, at construction, and answers both lookups from it.
 */
namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

public abstract class AbstractDataPlayerCreator : IDataPlayerCreator
{
    protected readonly Dictionary<ProgressDataType, IProgressDataPlayer> _availablePlayers;

    /// <summary>
    /// Runs before a subclass's constructor body, so an InitAvailablePlayers override must not rely
    /// on fields set there.
    /// </summary>
    protected AbstractDataPlayerCreator() => _availablePlayers = InitAvailablePlayers();

    public abstract PlayerCreatingStrategy Strategy { get; }

    public bool CanCreatePlayer(ProgressDataType type) => _availablePlayers.ContainsKey(type);

    /// <summary>
    /// Repeated calls return the same instance.
    /// </summary>
    public IProgressDataPlayer? CreatePlayer(ProgressDataType type) => _availablePlayers.GetValueOrDefault(type);

    protected abstract Dictionary<ProgressDataType, IProgressDataPlayer> InitAvailablePlayers();
}
