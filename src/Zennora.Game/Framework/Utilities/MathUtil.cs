using System.Globalization;

namespace Zennora.Game.Framework.Utilities;

/// <summary>Small number helpers. Without a stream of its own, a draw comes from the decoration's.</summary>
public static class MathUtil
{
    public static bool RandomBool => Chance.Decoration.Value > 0.5f;

    public static int RandomSign => RandomBool ? 1 : -1;

    public static long Lerp(double a, double b, float t) => (long)(a + (b - a) * Maths.Clamp01(t));

    /// <summary>Zero counts as positive.</summary>
    public static int Sign(double value) => value >= 0 ? 1 : -1;

    /// <summary>Both ends included.</summary>
    public static int Random(int min, int max) => Chance.Decoration.Range(min, max + 1);

    public static float Random(float min, float max) => Chance.Decoration.Range(min, max + 0.0001f);

    /// <summary>An index from min to max by its weight. The draw includes the total, which favours min a little.</summary>
    public static int RandomWithProbabilityTable(RandomStream random, int min, int max, int[] probabilityTable)
    {
        var weights = probabilityTable[min..(max + 1)];
        return min + IndexAt(random.Range(0, weights.Sum() + 1), weights);
    }

    public static int RandomWithProbabilityTable(RandomStream random, int[] probabilityTable) =>
        RandomWithProbabilityTable(random, 0, probabilityTable.Length - 1, probabilityTable);

    public static int RandomWithProbabilityTable(int[] probabilityTable) =>
        IndexAt(Random(0, probabilityTable.Sum() + 1), probabilityTable);

    public static string IntToHex(uint crc) => $"{crc:X}";

    public static uint HexToInt(string crc) => uint.Parse(crc, NumberStyles.AllowHexSpecifier);

    private static int IndexAt(int draw, int[] weights)
    {
        for (var i = 0; i < weights.Length; i++)
            if ((draw -= weights[i]) < 0)
                return i;
        return 0;
    }
}
