/*
 * Collects an event's parameters in three maps and renders each as one text for
 * BackOffice.SendEvent. Integers, longs and booleans share the long map, so a key put as one of
 * them is found, and overwritten, as any other.
 */
using System.Globalization;
using System.Text;

namespace Zennora.Game.Analytics.BackOfficeSDK;

/// <summary>The parameters of one back-office event, by their type. Each map keeps the order in which its keys were first put.</summary>
public sealed class CustomParams
{
    private const string Separator = "bo_sep\n";

    private readonly OrderedDictionary<string, double> mapDouble = [];
    private readonly OrderedDictionary<string, long> mapLong = [];
    private readonly OrderedDictionary<string, string?> mapString = [];

    public OrderedDictionary<string, double> MapDouble => mapDouble;

    public OrderedDictionary<string, long> MapLong => mapLong;

    public OrderedDictionary<string, string?> MapString => mapString;

    /// <summary>
    /// A key present in two maps counts twice.
    /// </summary>
    public int Size => mapDouble.Count + mapLong.Count + mapString.Count;

    public void PutInt(string key, int value) => mapLong[key] = value;

    public void PutLong(string key, long value) => mapLong[key] = value;

    /// <summary>
    /// Stored as 1 or 0, since there is no map for booleans.
    /// </summary>
    public void PutBool(string key, bool value) => mapLong[key] = value ? 1 : 0;

    public void PutDouble(string key, double value) => mapDouble[key] = value;

    public void PutString(string key, string? value) => mapString[key] = value;

    /// <summary>
    /// The cast keeps only the low 32 bits by default: a stored 3000000000 comes back as
    /// -1294967296.
    /// </summary>
    public int GetInt(string key) => (int)GetLong(key);

    public long GetLong(string key) => mapLong.GetValueOrDefault(key);

    /// <summary>
    /// Looks at doubles only, so a number stored with PutInt reads as 0 here.
    /// </summary>
    public double GetDouble(string key) => mapDouble.GetValueOrDefault(key);

    public string? GetString(string key) => mapString.GetValueOrDefault(key);

    /// <summary>
    /// Only 1 is true; a missing key or a stored 2 gives false.
    /// </summary>
    public bool GetBool(string key) => mapLong.TryGetValue(key, out var value) && value == 1;

    public bool ContainsInt(string key) => mapLong.ContainsKey(key);

    public bool ContainsLong(string key) => mapLong.ContainsKey(key);

    public bool ContainsBool(string key) => mapLong.ContainsKey(key);

    public bool ContainsDouble(string key) => mapDouble.ContainsKey(key);

    public bool ContainsString(string key) => mapString.ContainsKey(key);

    // Doubles go out in the invariant culture: a receiver cannot tell "1,5" from a list.
    public string DoubleMap() => Render(mapDouble, value => value.ToString(CultureInfo.InvariantCulture));

    public string LongMap() => Render(mapLong, value => value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A null string keeps its key in the text, with nothing after the equals sign.
    /// </summary>
    public string StringMap() => Render(mapString, value => value ?? "");

    /// <summary>
    /// Writes key=value and the separator for each entry, the last included: a=1 and b=2 give
    /// "a=1bo_sep\nb=2bo_sep\n".
    /// </summary>
    private static string Render<T>(OrderedDictionary<string, T> map, Func<T, string> text)
    {
        var builder = new StringBuilder();
        foreach (var (key, value) in map)
            builder.Append(key).Append('=').Append(text(value)).Append(Separator);
        return builder.ToString();
    }
}

