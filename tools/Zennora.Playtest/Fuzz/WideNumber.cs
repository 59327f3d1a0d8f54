using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Zennora.Platform.Storage;

namespace Zennora.Playtest.Fuzz;

/// <summary>
/// A whole number wider than 32 bits that a change wrote, by the steps from the top of its text. A record read from that text
/// has no member there, or one that holds the very number: a reader that kept only its low bits would have made another value
/// of it, such as another choice of an enum.
/// </summary>
public sealed record WideNumber(IReadOnlyList<object> Steps, BigInteger Number)
{
    /// <exception cref="FuzzFault">The record holds another number at that place.</exception>
    public void CheckKeptBy(object? record)
    {
        JToken? at = record == null ? null : JToken.Parse(Json.Write(record));
        foreach (var step in Steps)
            at = step is string name ? (at as JObject)?.GetValue(name, StringComparison.OrdinalIgnoreCase) : (at as JArray)?.ElementAtOrDefault((int)step);

        if (at is JValue { Type: JTokenType.Integer or JTokenType.Float } taken && ValueOf(taken) != (double)Number)
            throw new FuzzFault($"{string.Join('.', Steps)} was sent as {Number} and taken as {taken}.");
    }

    // Exact for the numbers that the changes write, which lie near 2^32 or its negative.
    private static double ValueOf(JValue number) =>
        number.Value is BigInteger whole ? (double)whole : Convert.ToDouble(number.Value, CultureInfo.InvariantCulture);
}
