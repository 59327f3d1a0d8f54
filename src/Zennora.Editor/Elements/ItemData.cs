using System.IO;
using Newtonsoft.Json.Linq;

namespace Zennora.Editor.Elements;

/// <summary>One element in a board cell or a drop-panel slot, named as in the element catalogue.</summary>
public class ItemData(string? name)
{
    public string name = name ?? "";

    /// <summary>The element's own settings as the level file holds them under "Data"; none for a plain element.</summary>
    public virtual JObject? Data
    {
        get => null;
        set { }
    }

    /// <summary>The catalogue entry whose view template draws this element.</summary>
    public virtual string TemplateName => name;

    public virtual ItemData? Clone() => new(name);

    public override bool Equals(object? obj) => obj is ItemData other && other.GetType() == GetType() && Same(other);

    public override int GetHashCode() => name.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => name;

    /// <summary>The fields of a subclass; only called with an object of the same class.</summary>
    protected virtual bool Same(ItemData other) => string.Equals(name, other.name, StringComparison.Ordinal);
}

/// <summary>An element whose look has steps, 0 first.</summary>
public interface IHaveGradation
{
    int GradationId { get; set; }
}

/// <summary>An element with one of the colour names.</summary>
public interface IHaveColor
{
    string? Color { get; set; }
}

/// <summary>An element that covers several cells: one part in each, of which one, the anchor's, is drawn.</summary>
public abstract class BigItemData(string name) : ItemData(name)
{
    public bool isMainObject;

    public List<Vector2Int> partsCoordinates = [];

    public override ItemData? Clone()
    {
        EngineLog.Error("You can't clone object which consist of multiple parts!");
        return null;
    }

    protected bool SameParts(BigItemData other) =>
        other.partsCoordinates.Count >= partsCoordinates.Count &&
        partsCoordinates.Select((pair, index) => pair == other.partsCoordinates[index]).All(same => same);

    protected int PartsHash() => partsCoordinates.Sum(pair => pair.GetHashCode());

    protected void WriteParts(JObject data)
    {
        data[Config.DataNames.DATA_IS_MAIN_OBJECT] = isMainObject;
        data[Config.DataNames.DATA_PARTS_COORDINATES] = new JArray(partsCoordinates.Select(pair => new JArray(pair.X, pair.Y)));
    }

    protected void ReadParts(JObject data)
    {
        isMainObject = DataReading.Bool(data, Config.DataNames.DATA_IS_MAIN_OBJECT);
        partsCoordinates = [.. DataReading.Array(data, Config.DataNames.DATA_PARTS_COORDINATES, CellsRefused).Select(Cell)];
    }

    private static string CellsRefused => $"\"{Config.DataNames.DATA_PARTS_COORDINATES}\" is not a list of cells.";

    private static Vector2Int Cell(JToken pair) =>
        pair is JArray { Count: >= 2 } cell ? new Vector2Int((int)cell[0], (int)cell[1]) : throw new InvalidDataException(CellsRefused);
}

/// <summary>Reads the members of a "Data" object: an absent key is 0, false or no text.</summary>
public static class DataReading
{
    public static int Int(JObject data, string key) => data[key] is { Type: not JTokenType.Null } token ? (int)token : 0;

    public static bool Bool(JObject data, string key) => data[key] is { Type: not JTokenType.Null } token && (bool)token;

    public static string? Text(JObject data, string key) => data[key] is { Type: not JTokenType.Null } token ? (string?)token : null;

    public static IEnumerable<JToken> Array(JObject data, string key) => data[key] as JArray ?? [];

    /// <summary>As <see cref="Array(JObject, string)"/>, but a value that is there and is not an array is refused.</summary>
    /// <exception cref="InvalidDataException">With <paramref name="refusal"/>.</exception>
    public static IEnumerable<JToken> Array(JObject data, string key, string refusal) => data[key] switch
    {
        null or { Type: JTokenType.Null } => [],
        JArray array => array,
        _ => throw new InvalidDataException(refusal),
    };
}
