/*
 * Selects a value in GameValuesManager, where stars counts as 0, formats as empty text and is
 * never enough.
 */
namespace Zennora.Game.Flow.Player;

public enum GameValueType { keys, coins, lives, stars }
