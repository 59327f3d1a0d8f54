/*
 * Sets the fewest neighbours, one, that a move tip needs.
 */
namespace Zennora.Game.Match3.Model;

public static class FieldConstants
{
    public const int MOVE_TIP_MIN_NEIGHBORS_COUNT = 1;
}
