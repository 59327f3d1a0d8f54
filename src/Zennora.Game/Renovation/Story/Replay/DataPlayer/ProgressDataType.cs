/*
 * Keys the creators' tables and tells which progress a player sets.
 */
namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

public enum ProgressDataType { None, tutorial, hiddenObject, gameValues }
