using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing;

/// <summary>One frame's pictures, back to front, in screen pixels.</summary>
public sealed class DrawList
{
    private readonly Stack<Rect> _clips = new();

    public List<(Texture Texture, Matrix3x2 ToWorld, Rect Area, Rect Region, Color Color, Material? Material)> Quads { get; } = [];

    /// <summary>Screen pixels to a world unit, for the camera being drawn.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Stretches <paramref name="region"/> (texture pixels, from the top left) over <paramref name="area"/> (y up).</summary>
    public void Quad(Texture texture, in Matrix3x2 toWorld, Rect area, Rect region, Color color, Material? material = null) =>
        Quads.Add((texture, toWorld, area, region, color, material));

    public void Sprite(Sprite sprite, in Matrix3x2 toWorld, Rect area, Color color, Material? material = null) =>
        Quad(sprite.Texture, toWorld, area, sprite.Region, color, material);

    /// <summary>Until the matching <see cref="PopClip"/>, only what is inside this part of the world is drawn.</summary>
    public void PushClip(Rect world) => _clips.Push(world);

    public void PopClip() => _clips.Pop();
}
