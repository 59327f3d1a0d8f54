using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing.Batching;

/// <summary>A region of a texture laid over a parallelogram of the screen.</summary>
internal readonly struct Patch
{
    private readonly Matrix3x2 _toScreen;
    private readonly Vector2 _textureOrigin, _textureSpan;

    public Patch(Texture texture, in Matrix3x2 toScreen, Rect area, Rect region)
    {
        var texel = Vector2.One / new Vector2(texture.Width, texture.Height);
        Texture = texture;
        _toScreen = new Matrix3x2(area.Width, 0, 0, area.Height, area.X, area.Y) * toScreen;
        _textureOrigin = region.At(Vector2.UnitY) * texel;
        _textureSpan = new Vector2(region.Width, -region.Height) * texel;
    }

    public Texture Texture { get; }

    /// <summary>The vertex at a fraction of the way across and up.</summary>
    public Vertex At(Vector2 fraction, uint tint) =>
        new(Vector2.Transform(fraction, _toScreen), _textureOrigin + _textureSpan * fraction, tint);
}
