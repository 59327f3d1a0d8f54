/*
 * Lets DataPlayersFactory get players from a strategy's creator; null means the type is not
 * offered.
 */
namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

public interface IDataPlayerCreator
{
    PlayerCreatingStrategy Strategy { get; }

    bool CanCreatePlayer(ProgressDataType type);

    IProgressDataPlayer? CreatePlayer(ProgressDataType type);
}
