using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zennora.Platform.Drawing;

namespace Zennora.Platform.Automation;

/// <summary>Reads a request's members, and says which one is wrong. Window pixels from the top left become screen points.</summary>
internal sealed class DriverRequest(JsonObject json)
{
    private const float Largest = 1e6f;

    public bool HasPlace => Has("path") || Has("x") || Has("y");

    public bool Has(string name) => json[name] != null;

    public string Text(string name) =>
        json[name]?.GetValueKind() == JsonValueKind.String ? (string)json[name]! : throw Wrong(name, "a text");

    /// <summary>A number serves too, as it was written.</summary>
    public string? AnyText(string name) => json[name]?.ToString();

    public float Number(string name, float least = -Largest, float most = Largest) =>
        NumberIn(json[name], least, most) ?? throw Wrong(name, $"a number from {least:F0} to {most:F0}");

    public Vector2 Point(string name) =>
        json[name] is JsonArray and [var first, var second] && NumberIn(first) is { } x && NumberIn(second) is { } y
            ? ToScreen(x, y)
            : throw Wrong(name, "[x, y]");

    /// <summary>The middle of the object at "path", or else "x" and "y".</summary>
    public Vector2 Place() => Has("path") ? SceneTree.CenterOf(SceneTree.Require(Text("path"))) : ToScreen(Number("x"), Number("y"));

    private static Vector2 ToScreen(float x, float y) => new(x, Screen.Height - y);

    private static float? NumberIn(JsonNode? node, float least = -Largest, float most = Largest) =>
        float.TryParse(node?.ToJsonString(), CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : null;

    private static FormatException Wrong(string name, string wanted) => new($"'{name}' must be {wanted}.");
}
