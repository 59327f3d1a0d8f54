using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.Automation;

/// <summary>An active node as an onlooker sees it.</summary>
/// <param name="Rect">In screen pixels, y up.</param>
/// <param name="IsTappable">Whether a tap at its centre would reach it; null for what takes no room on screen.</param>
public sealed record SceneObject(Node Node, string Path, Rect? Rect, string? Text, string? Sprite, bool? IsTappable);

/// <summary>
/// The active objects by path: names from the root down, joined by slashes. Among siblings of one name, the second
/// is "Name[1]", the third "Name[2]". The end of a path, such as "Shop/Close", also finds an object.
/// </summary>
public static class SceneTree
{
    public static List<SceneObject> Describe() => [.. Walk().Select(entry => Describe(entry.Node, entry.Path))];

    /// <summary>The object with this whole path; else, of those whose path ends so, the first that can be tapped, or the first.</summary>
    public static Node? Find(string path)
    {
        path = path.TrimStart('/');
        var matches = Walk().Where(entry => $"/{entry.Path}".EndsWith($"/{path}", StringComparison.Ordinal)).ToList();
        return matches.Find(entry => entry.Path == path).Node
            ?? matches.Find(entry => IsTappable(entry.Node)).Node
            ?? matches.FirstOrDefault().Node;
    }

    public static Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"No active object is at '{path}'.");

    /// <summary>What a UI node, a collider or a sprite covers of the screen.</summary>
    public static Rect? RectOf(Node node)
    {
        if (IsUI(node))
            return Canvas.ScreenRectOf(node);

        var world = node.Get<Collider>() is { Enabled: true } collider ? collider.Bounds : node.Get<SpriteRenderer>()?.Bounds;
        return CameraOf(node) is { } camera ? world?.Transform(camera.WorldToScreenMatrix) : null;
    }

    public static Vector2 CenterOf(Node node) => RectOf(node)?.Center ?? CameraOf(node)?.WorldToScreen(node.Position) ?? node.Position;

    /// <summary>In the world, whatever is on screen and under no UI counts: there the game decides what a tap means.</summary>
    public static bool IsTappable(Node node)
    {
        if (RectOf(node) is not { Center: var center } || !new Rect(Vector2.Zero, Screen.Size).Contains(center))
            return false;

        return IsUI(node) ? PointerRouter.CanTap(node) : PointerRouter.HitTest(center) == null;
    }

    private static bool IsUI(Node node) => node.HasRect && Canvas.Of(node) != null;

    private static Camera? CameraOf(Node node) =>
        Canvas.Of(node)?.Camera
        ?? (Camera.Main is { } main && main.Sees(node.Layer) ? main : Camera.All.Where(c => c.Sees(node.Layer)).MaxBy(c => c.Depth));

    private static SceneObject Describe(Node node, string path)
    {
        var rect = RectOf(node);
        var sprite = node.Get<Image>()?.Sprite ?? node.Get<SpriteRenderer>()?.Sprite;
        return new SceneObject(node, path, rect, node.Get<IText>()?.Text, sprite?.Name, rect == null ? null : IsTappable(node));
    }

    private static List<(Node Node, string Path)> Walk()
    {
        var found = new List<(Node, string)>();
        Visit(Stage.Roots, "");
        return found;

        void Visit(IEnumerable<Node> siblings, string prefix)
        {
            var namesakes = new Dictionary<string, int>();
            foreach (var node in siblings.Where(node => node.ActiveInHierarchy))
            {
                var earlier = namesakes.GetValueOrDefault(node.Name);
                namesakes[node.Name] = earlier + 1;
                var path = earlier == 0 ? prefix + node.Name : $"{prefix}{node.Name}[{earlier}]";
                found.Add((node, path));
                Visit(node.Children, path + "/");
            }
        }
    }
}
