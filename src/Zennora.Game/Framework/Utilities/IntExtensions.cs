/*
 * Range checks whose lower bound is inclusive and whose upper bound is inclusive only on request;
 * an empty array passes ValuesInRange.
 */
namespace Zennora.Game.Framework.Utilities;

public static class IntExtensions
{
    public static bool InRange(this int value, int min, int max, bool maxInclusive) =>
        value >= min && (maxInclusive ? value <= max : value < max);

    public static bool ValuesInRange(this int[] values, int min, int max, bool maxInclusive) =>
        values.All(value => value.InRange(min, max, maxInclusive));
}
