/*
 * Chooses a creator by strategy and asks it for players. A caller must expect null, either because
 * the strategy has no creator or because the type has no player.
 */
namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

/// <summary>Makes the data players of one strategy. Only the cheats' strategy offers any.</summary>
public sealed class DataPlayersFactory
{
    private IDataPlayerCreator? _creator;
    private PlayerCreatingStrategy _strategy;

    public DataPlayersFactory(PlayerCreatingStrategy strategy) => SwitchCreatingStrategy(strategy);

    public void SwitchCreatingStrategy(PlayerCreatingStrategy strategy)
    {
        _strategy = strategy;
        if (strategy == PlayerCreatingStrategy.cheat)
        {
            _creator = new CheatDataPlayersCreator();
            return;
        }

        // Drops the creator of an earlier strategy, so that it cannot answer for this one.
        _creator = null;
        Log.Info(Channel.Renovation, $"[DataPlayersFactory] strategy of type ({strategy}) was not set");
    }

    public IProgressDataPlayer? CreateDataPlayer(ProgressDataType type)
    {
        if (_creator == null)
        {
            Log.Info(Channel.Renovation, $"Players creating strategy ({_strategy}) is null!");
            return null;
        }

        // None and gameValues stop here with null; the other two go on to the creator, which may
        // still answer null.
        return type is ProgressDataType.tutorial or ProgressDataType.hiddenObject ? _creator.CreatePlayer(type) : null;
    }
}
