using System.Globalization;
using System.Numerics;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zennora.Playtest.Fuzz;

/// <summary>Spoils an input in one of the ways that a disk, a wire or a careless hand would, and says how.</summary>
public sealed class Mutator(Random random)
{
    private static readonly JToken[] Strangers =
    [
        JValue.CreateNull(), "", "text", true, 0, -1, int.MaxValue, int.MinValue, long.MaxValue, -1e300, 1e308, 0.5,
        new JArray(), new JObject(), new JArray(1, 2, 3), new JObject { ["Id"] = 7 }, "2026-13-45T99:00:00Z", new string('x', 5000),
        2, 99, 1_000_000, "1", float.NaN,
    ];

    public Random Random => random;

    /// <summary>Says which input the last change was made to.</summary>
    public void Note(string input) => Last = $"{input}: {Last}";

    /// <summary>What the last change did, for the report.</summary>
    public string Last { get; private set; } = "";

    /// <summary>
    /// What the last change left out, when it did nothing else: members dropped, a null in place of a member's value, or an
    /// object given as {}. Empty for any other change. Whether a record may lack it is for the reader of that record to say.
    /// </summary>
    public IReadOnlyList<LeftOut> Left { get; private set; } = [];

    /// <summary>The whole number wider than 32 bits that the last change wrote, and where; null for any other change.</summary>
    public WideNumber? Wide { get; private set; }

    /// <summary>Set by the round when what was left out is what its records may lack, so that the input is one to take.</summary>
    public bool OnlyLacks { get; set; }

    /// <summary>A text that is JSON is changed as a record half the time, and as bytes otherwise.</summary>
    public byte[] Text(string text)
    {
        (Left, Wide) = ([], null);
        if (random.Next(2) == 0 && TryParse(text) is { } json)
            return Encoding.UTF8.GetBytes(Json(json));
        return Bytes(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// A profile cut short: its id alone, one section alone, several sections missing, or a section null or empty. Null when
    /// the text is not a record.
    /// </summary>
    public string? Partial(string text)
    {
        (Left, Wide) = ([], null);
        if (TryParse(text) is not JObject profile)
            return null;

        var sections = profile.Properties().Where(property => property.Name is not ("Id" or "ModifiedOn")).ToList();
        if (sections.Count == 0)
            return null;
        var section = sections[random.Next(sections.Count)];
        switch (random.Next(5))
        {
            case 0:
                Left = [.. sections.Select(property => LeftOut.Of(property.Value, Leaving.Dropped))];
                sections.ForEach(property => property.Remove());
                Last = "the id alone";
                break;
            case 1:
                Left = [.. sections.Where(property => property != section).Select(property => LeftOut.Of(property.Value, Leaving.Dropped))];
                sections.Where(property => property != section).ToList().ForEach(property => property.Remove());
                Last = $"{section.Name} alone";
                break;
            case 2:
                var dropped = sections.Where(_ => random.Next(3) == 0).DefaultIfEmpty(section).ToList();
                Left = [.. dropped.Select(property => LeftOut.Of(property.Value, Leaving.Dropped))];
                dropped.ForEach(property => property.Remove());
                Last = $"without {string.Join(", ", dropped.Select(property => property.Name))}";
                break;
            case 3:
                Left = [LeftOut.Of(section.Value, Leaving.Null)];
                section.Value = JValue.CreateNull();
                Last = $"{section.Name} = null";
                break;
            default:
                Left = [LeftOut.Of(section.Value, Leaving.Empty)];
                section.Value = new JObject();
                Last = $"{section.Name} = {{}}";
                break;
        }

        return profile.ToString(Formatting.None);
    }

    public string Json(JToken json)
    {
        (Left, Wide) = ([], null);
        // A property is reached through its value.
        List<JToken> nodes = json is JContainer container ? [.. container.DescendantsAndSelf().Where(node => node is not JProperty)] : [json];
        var node = nodes[random.Next(nodes.Count)];
        switch (random.Next(7))
        {
            case 0 when node.Parent is JProperty { Parent: JObject } property:
                Last = $"dropped {property.Path}";
                Left = [LeftOut.Of(node, Leaving.Dropped)];
                property.Remove();
                break;
            case 1 when node is JObject { Count: > 1 } record:
                var properties = record.Properties().ToList();
                record.RemoveAll();
                foreach (var property in properties.OrderBy(_ => random.Next()))
                    record.Add(property);
                Last = $"reordered {record.Path}";
                break;
            case 2 when node.Parent is JProperty { Parent: JObject } property:
                // A key that comes twice can only be written as text.
                var text = json.ToString(Formatting.None);
                var pair = property.ToString(Formatting.None);
                var at = text.IndexOf(pair, StringComparison.Ordinal);
                Last = $"duplicated {property.Path}";
                return at < 0 ? text : text.Insert(at, pair + ",");
            case 3 when node is JArray { Count: > 0 } list:
                var item = list[random.Next(list.Count)];
                list.Insert(random.Next(list.Count + 1), item.DeepClone());
                Last = $"duplicated an item of {list.Path}";
                break;
            case 4 when node is JArray { Count: > 0 } list:
                list.RemoveAt(random.Next(list.Count));
                Last = $"dropped an item of {list.Path}";
                break;
            case 5 when node is JValue { Type: JTokenType.Integer or JTokenType.Float } number:
                var reworded = Reworded(number);
                Last = $"{node.Path} = {Short(reworded)}";
                if (node.Parent == null)
                    return reworded.ToString(Formatting.None);
                node.Replace(reworded);
                break;
            default:
                var stranger = Strangers[random.Next(Strangers.Length)].DeepClone();
                Last = $"{node.Path} = {Short(stranger)}";
                Left = stranger switch
                {
                    { Type: JTokenType.Null } => [LeftOut.Of(node, Leaving.Null)],
                    JObject { Count: 0 } => [LeftOut.Of(node, Leaving.Empty)],
                    _ => [],
                };
                if (node.Parent == null)
                    return stranger.ToString(Formatting.None);
                node.Replace(stranger);
                break;
        }

        return json.ToString(Formatting.None);
    }

    /// <summary>
    /// A number as the text that spells it, or a whole one made wider than 32 bits: 2^32 more, or 2^32 less. Its low bits are
    /// the number that it was.
    /// </summary>
    private JValue Reworded(JValue number)
    {
        var text = number.ToString(Formatting.None);
        if (number.Type != JTokenType.Integer || random.Next(3) == 0)
            return new JValue(text);

        var wide = BigInteger.Parse(text, CultureInfo.InvariantCulture)
            + (random.Next(2) == 0 ? BigInteger.One << 32 : BigInteger.MinusOne << 32);
        Wide = new WideNumber(LeftOut.StepsOf(number), wide);
        return wide >= long.MinValue && wide <= long.MaxValue ? new JValue((long)wide) : new JValue((object)wide);
    }

    public byte[] Bytes(byte[] bytes)
    {
        (Left, Wide) = ([], null);
        if (bytes.Length == 0)
        {
            Last = "one byte where there was none";
            return [(byte)random.Next(256)];
        }

        var changed = bytes.ToArray();
        switch (random.Next(6))
        {
            case 0:
                var cut = random.Next(bytes.Length);
                Last = $"cut to {cut} of {bytes.Length} bytes";
                return changed[..cut];
            case 1:
                Last = "emptied";
                return [];
            case 2:
                var count = 1 + random.Next(Math.Min(16, bytes.Length));
                for (var i = 0; i < count; i++)
                    changed[random.Next(changed.Length)] ^= (byte)(1 << random.Next(8));
                Last = $"flipped {count} bits";
                return changed;
            case 3:
                var place = random.Next(changed.Length);
                changed[place] = (byte)random.Next(256);
                Last = $"byte {place} set";
                return changed;
            case 4:
                var (start, length) = Span(bytes.Length);
                Last = $"repeated bytes {start}-{start + length}";
                return [.. bytes[..(start + length)], .. bytes[start..]];
            default:
                (start, length) = Span(bytes.Length);
                Last = $"dropped bytes {start}-{start + length}";
                return [.. bytes[..start], .. bytes[(start + length)..]];
        }
    }

    private (int Start, int Length) Span(int size)
    {
        var start = random.Next(size);
        return (start, 1 + random.Next(Math.Min(64, size - start)));
    }

    private static JToken? TryParse(string text)
    {
        try
        {
            return JToken.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Short(JToken token) => token.ToString(Formatting.None) is { Length: > 24 } text ? text[..24] + "..." : token.ToString(Formatting.None);
}
