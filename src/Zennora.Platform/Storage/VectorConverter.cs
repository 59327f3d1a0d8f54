/*
 * Turns vectors and colours into small JSON objects and back. Writing picks the members by the
 * value's runtime type; reading goes through one set of parts, from which the target type takes
 * its own. Nullable types are unwrapped first, so they differ only when the text holds null.
 */
using Newtonsoft.Json;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;

namespace Zennora.Platform.Storage;

/// <summary>Vectors as {"x","y"[,"z"]} and colours as {"r","g","b","a"}. A colour may also be read from "#RRGGBB[AA]".</summary>
internal sealed class VectorConverter : JsonConverter
{
    private static readonly Type[] Types = [typeof(Vector2), typeof(Vector3), typeof(Vector2Int), typeof(Color)];

    public override bool CanConvert(Type objectType) => Types.Contains(Nullable.GetUnderlyingType(objectType) ?? objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value switch
        {
            Vector2 v => new { x = v.X, y = v.Y },
            Vector3 v => new { x = v.X, y = v.Y, z = v.Z },
            Vector2Int v => new { x = v.X, y = v.Y },
            Color c => new { r = c.R, g = c.G, b = c.B, a = c.A },
            _ => (object?)null,
        });

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (type == typeof(Color) && reader.Value is string text)
            return Color.Parse(text);

        // A JSON null gives no parts: a Vector2? becomes null, but a plain Vector2 cannot hold it
        // and throws.
        if (serializer.Deserialize<Parts>(reader) is not { } parts)
            return type != objectType ? null : throw new JsonSerializationException($"'{reader.Path}' is not a {type.Name}.");

        // The casts to int drop the fraction: 2.9 becomes 2, and -2.9 becomes -2.
        return type.Name switch
        {
            nameof(Vector2) => new Vector2(parts.X, parts.Y),
            nameof(Vector3) => new Vector3(parts.X, parts.Y, parts.Z),
            nameof(Vector2Int) => new Vector2Int((int)parts.X, (int)parts.Y),
            _ => new Color(parts.R, parts.G, parts.B, parts.A ?? 1),
        };
    }

    /// <summary>
    /// A number that the text lacks is 0. Alpha is nullable so that a missing one becomes 1 while a
    /// written 0 stays 0.
    /// </summary>
    private sealed record Parts(float X, float Y, float Z, float R, float G, float B, float? A);
}
