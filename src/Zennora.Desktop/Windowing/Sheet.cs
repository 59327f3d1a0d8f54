using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Zennora.Platform.Drawing.Batching;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Zennora.Platform.Drawing.Texture;

namespace Zennora.Desktop.Windowing;

/// <summary>
/// A texture on the graphics card at the sizes it is drawn at: its finest copy, and the halved ones in a row below it. The copy
/// is chosen once for each quad: mipmaps choose it for each pixel, which costs a software renderer a sixth of its frame.
/// </summary>
internal sealed class Sheet : IDisposable
{
    /// <summary>Further down, an atlas's sprites would run together.</summary>
    private const int Halvings = 3;

    private readonly Texture _texture;
    private readonly Rectangle[] _copies;

    /// <param name="finest">The largest copy held, as a number of halvings; <paramref name="coarsest"/> is the smallest.</param>
    /// <param name="area">The part of the texture held, in its texels; its edges inside the texture lie on a multiple of
    /// <see cref="Grain"/>.</param>
    public Sheet(GraphicsDevice device, Texture texture, int finest, int coarsest, Rectangle area)
    {
        (_texture, Finest, Coarsest) = (texture, Math.Min(finest, DeepestOf(texture)), Math.Clamp(coarsest, finest, DeepestOf(texture)));
        Area = area;
        var (width, height) = (area.Width, area.Height);
        _copies = new Rectangle[Coarsest + 1];
        for (int level = Finest, x = 0; level <= Coarsest; level++)
        {
            _copies[level] = new Rectangle(x, level > Finest ? height >> Finest : 0, Math.Max(1, width >> level), Math.Max(1, height >> level));
            x += level > Finest ? _copies[level].Width : 0;
        }

        Card = new Texture2D(device, _copies[Finest..].Max(copy => copy.Right), _copies[Finest..].Max(copy => copy.Bottom));
    }

    /// <summary>Texels that the box of a texture's card keeps to: one of its coarsest copy.</summary>
    public const int Grain = 1 << Halvings;

    /// <summary>The part of the texture that the card holds, in its texels.</summary>
    public Rectangle Area { get; }

    public Texture2D Card { get; }

    public int Finest { get; }

    public int Coarsest { get; }

    /// <summary>Of the texture, when it was last uploaded.</summary>
    public int Version { get; private set; } = -1;

    /// <summary>How many times a texture may be halved. One that keeps changing is text, which is painted at the size it is shown.</summary>
    public static int DeepestOf(Texture texture) => texture.Version == 0 && Math.Min(texture.Width, texture.Height) >= 1 << Halvings ? Halvings : 0;

    /// <summary>An atlas is drawn for a large window. A small one needs only its half, in a quarter of the memory.</summary>
    public static int FinestLevelFor(Texture texture) =>
        Math.Min(DeepestOf(texture), texture.Detail / Platform.UI.Canvas.ScaleFactor > SheetLevels.FinestRatio ? 1 : 0);

    public static Rectangle WholeOf(Texture texture) => new(0, 0, texture.Width, texture.Height);

    /// <summary>The box around what these quads show of the texture, in its texels: left, top, right and bottom.</summary>
    public static (float Left, float Top, float Right, float Bottom) TexelsCovered(ReadOnlySpan<Vertex> quads, Texture texture)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in quads)
            (min, max) = (Vector2.Min(min, vertex.TexturePoint), Vector2.Max(max, vertex.TexturePoint));

        var size = new Vector2(texture.Width, texture.Height);
        return (min.X * size.X, min.Y * size.Y, max.X * size.X, max.Y * size.Y);
    }

    /// <summary>The least and the most texels of the texture to a pixel of the screen, among these quads.</summary>
    public static (float Least, float Most) TexelsPerPixel(ReadOnlySpan<Vertex> quads, Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var (least, most) = (float.MaxValue, 0f);
        for (var first = 0; first < quads.Length; first += 4)
        {
            var ratio = RatioOf(quads.Slice(first, 4), size);
            (least, most) = (Math.Min(least, ratio), Math.Max(most, ratio));
        }

        return (least, most);
    }

    public void Upload()
    {
        Version = _texture.Version;

        // Decoding straight to the finest size held never holds a large atlas whole, and gives pixels of the card's own.
        var halved = Finest > 0 ? _texture.HalvedPixels?.Invoke(Finest) : null;
        var (first, pixels) = halved == null ? (0, _texture.ReadPixels()) : (Finest, halved);
        var ownsPixels = halved != null;

        // What the card's finest copy shows opaque hides what is under it; a texture that changes is not asked about.
        if (_texture.Version == 0)
            _texture.Opacity = Platform.Drawing.Opacity.Of(pixels, _texture.Width, _texture.Height, first, (Area.X, Area.Y, Area.Width, Area.Height));
        if (Area != WholeOf(_texture))
            (pixels, ownsPixels) = (Cut(pixels, first), true);

        var smaller = Coarsest > first ? ownsPixels ? pixels : GC.AllocateUninitializedArray<byte>(pixels.Length / 4) : [];
        for (var level = first; level <= Coarsest; level++)
        {
            if (level > first)
            {
                var (width, height) = (Area.Width >> (level - 1), Area.Height >> (level - 1));
                Platform.Drawing.Halving.Halve(MemoryMarshal.Cast<byte, uint>(pixels), MemoryMarshal.Cast<byte, uint>(smaller.AsSpan()), width, height);
                pixels = smaller;
            }

            if (level >= Finest)
                Card.SetData(0, _copies[level], pixels, 0, _copies[level].Width * _copies[level].Height * 4);
        }
    }

    /// <summary>Copies quads, pointing each at the copy of the texture that suits its size on screen.</summary>
    public void Aim(ReadOnlySpan<Vertex> quads, Span<Vertex> aimed)
    {
        if (Coarsest == 0 && Area == WholeOf(_texture))
        {
            quads.CopyTo(aimed);
            return;
        }

        var (size, cardSize) = (new Vector2(_texture.Width, _texture.Height), new Vector2(Card.Width, Card.Height));
        for (var first = 0; first < quads.Length; first += 4)
        {
            var level = Math.Clamp(SheetLevels.LevelFor(RatioOf(quads.Slice(first, 4), size), Halvings), Finest, Coarsest);
            var copy = _copies[level];

            // Half a texel inside, or the picture's edge would take colour from the copy beside it.
            Vector2 min = new(copy.Left + 0.5f, copy.Top + 0.5f), max = new(copy.Right - 0.5f, copy.Bottom - 0.5f);
            for (var i = first; i < first + 4; i++)
            {
                var texel = new Vector2(copy.X, copy.Y) + (quads[i].TexturePoint * size - new Vector2(Area.X, Area.Y)) / (1 << level);
                aimed[i] = quads[i] with { TexturePoint = Vector2.Clamp(texel, min, max) / cardSize };
            }
        }
    }

    public void Dispose() => Card.Dispose();

    /// <summary>The box's rows, out of the whole texture's pixels halved so many times.</summary>
    private byte[] Cut(byte[] whole, int halvings)
    {
        var stride = 4 * (_texture.Width >> halvings);
        var (left, top) = (4 * (Area.X >> halvings), Area.Y >> halvings);
        var (across, down) = (4 * (Area.Width >> halvings), Area.Height >> halvings);
        var cut = GC.AllocateUninitializedArray<byte>(across * down);
        for (var row = 0; row < down; row++)
            whole.AsSpan((top + row) * stride + left, across).CopyTo(cut.AsSpan(row * across));
        return cut;
    }

    private static float RatioOf(ReadOnlySpan<Vertex> quad, Vector2 size)
    {
        return Math.Max(TexelsPerPixel(quad[0], quad[1]), TexelsPerPixel(quad[1], quad[2]));

        float TexelsPerPixel(in Vertex from, in Vertex to) =>
            ((to.TexturePoint - from.TexturePoint) * size).Length() / Math.Max(1e-3f, Vector2.Distance(from.Position, to.Position));
    }
}
