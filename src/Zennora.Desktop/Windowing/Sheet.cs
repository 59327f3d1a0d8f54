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
    public Sheet(GraphicsDevice device, Texture texture, int finest, int coarsest)
    {
        var (width, height) = (texture.Width, texture.Height);
        (_texture, Finest, Coarsest) = (texture, Math.Min(finest, DeepestOf(texture)), Math.Clamp(coarsest, finest, DeepestOf(texture)));
        _copies = new Rectangle[Coarsest + 1];
        for (int level = Finest, x = 0; level <= Coarsest; level++)
        {
            _copies[level] = new Rectangle(x, level > Finest ? height >> Finest : 0, width >> level, height >> level);
            x += level > Finest ? width >> level : 0;
        }

        Card = new Texture2D(device, width >> Finest, _copies[Finest..].Max(copy => copy.Bottom));
    }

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
        var smaller = Coarsest > first ? halved ?? GC.AllocateUninitializedArray<byte>(pixels.Length / 4) : [];
        for (var level = first; level <= Coarsest; level++)
        {
            if (level > first)
            {
                var (width, height) = (_texture.Width >> (level - 1), _texture.Height >> (level - 1));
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
        if (Coarsest == 0)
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
                var texel = new Vector2(copy.X, copy.Y) + quads[i].TexturePoint * size / (1 << level);
                aimed[i] = quads[i] with { TexturePoint = Vector2.Clamp(texel, min, max) / cardSize };
            }
        }
    }

    public void Dispose() => Card.Dispose();

    private static float RatioOf(ReadOnlySpan<Vertex> quad, Vector2 size)
    {
        return Math.Max(TexelsPerPixel(quad[0], quad[1]), TexelsPerPixel(quad[1], quad[2]));

        float TexelsPerPixel(in Vertex from, in Vertex to) =>
            ((to.TexturePoint - from.TexturePoint) * size).Length() / Math.Max(1e-3f, Vector2.Distance(from.Position, to.Position));
    }
}
