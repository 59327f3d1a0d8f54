using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing;

/// <summary>A picture: a region of a texture, in pixels from its top left.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Region)
{
    public static readonly Sprite White = new("white", Texture.White);

    public Sprite(string name, Texture texture) : this(name, texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    /// <summary>The name without its atlas.</summary>
    public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    /// <summary>The size as drawn by the artist: canvas units in the UI. The region may be smaller, for a soft picture.</summary>
    public Vector2 Size { get; init; } = Region.Size;

    /// <summary>As a fraction of the picture, from its lower left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that do not stretch in a nine-slice, in the units of <see cref="Size"/>.</summary>
    public Insets Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>What the picture covers in the world, around its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The texture pixels of a part of the picture, given as fractions from its lower left.</summary>
    public Rect RegionOf(Rect part) => new(Region.At(new Vector2(part.X, 1 - part.Max.Y)), Region.Size * part.Size);
}
