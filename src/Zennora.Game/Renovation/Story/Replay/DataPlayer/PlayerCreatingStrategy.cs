/*
 * Selects the creator in DataPlayersFactory, where regular leaves none set.
 */
namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

public enum PlayerCreatingStrategy { cheat, regular }
