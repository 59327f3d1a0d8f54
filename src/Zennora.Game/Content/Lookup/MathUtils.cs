namespace Zennora.Game.Content.Lookup;

public static class MathUtils
{
    /// <summary>Turns weights, in place, into running totals that end at exactly 1.</summary>
    public static void ConvertWeightsToProbabilitiesDistribution(float[]? weights)
    {
        if (weights is null or [])
            return;

        var sum = weights.Sum();
        for (var i = 0; i < weights.Length; i++)
            weights[i] = weights[i] / sum + (i == 0 ? 0 : weights[i - 1]);
        weights[^1] = 1;
    }

    /// <summary>An index chosen by weight; the last one when all weights are 0.</summary>
    public static int GetRandomValue(IEnumerable<float> weights)
    {
        var totals = weights.ToArray();
        ConvertWeightsToProbabilitiesDistribution(totals);
        var draw = Chance.Rules.Value;
        return Array.FindIndex(totals, total => total >= draw);
    }
}
