using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI;

/// <summary>Lets one piece of code serve both directions: axis 0 is x, axis 1 is y.</summary>
internal static class Axes
{
    public const int X = 0, Y = 1;

    public static Vector2 With(this Vector2 vector, int axis, float value) =>
        axis == X ? vector with { X = value } : vector with { Y = value };

    public static void AnchorAlong(this Node node, int axis, float min, float max)
    {
        node.AnchorMin = node.AnchorMin.With(axis, min);
        node.AnchorMax = node.AnchorMax.With(axis, max);
    }

    public static void ResizeAlong(this Node node, int axis, float length)
    {
        // Stretched anchors make the size a sum, whose rounding must not count as a change in every frame.
        var missing = length - node.Size[axis];
        if (Math.Abs(missing) > 0.001f)
            node.SizeDelta = node.SizeDelta.With(axis, node.SizeDelta[axis] + missing);
    }
}
