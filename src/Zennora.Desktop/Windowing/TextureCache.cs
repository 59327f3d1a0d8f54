using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Zennora.Platform;
using Texture = Zennora.Platform.Drawing.Texture;

namespace Zennora.Desktop.Windowing;

/// <summary>The graphics card's copies of textures: made when first drawn, dropped when long unused.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    /// <summary>How often a picture is halved for drawing it small. Further down, an atlas's sprites would run together.</summary>
    public const int Halvings = 3;

    private const int UnusedFrames = 20 * 60, AtlasPixels = 1 << 20;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private long _frame;

    public Texture2D Get(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            // A texture that keeps changing is text, which is painted at the size it is shown.
            var halved = texture.Version == 0 && Math.Min(texture.Width, texture.Height) >= 1 << Halvings;
            _copies[texture] = copy = new Copy(new Texture2D(device, texture.Width, texture.Height, halved, SurfaceFormat.Color));
        }

        if (copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            EngineLog.Guard((texture, copy.Card), static job => Upload(job.texture, job.Card));

            // An atlas's decoded pixels are garbage now, and the game makes too little else to bring on a collection.
            if (texture.Version == 0 && texture.Width * texture.Height >= AtlasPixels)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        copy.LastDrawn = _frame;
        return copy.Card;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (texture, copy) in _copies)
            if (_frame - copy.LastDrawn > UnusedFrames && _copies.Remove(texture))
                copy.Card.Dispose();
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values)
            copy.Card.Dispose();
        _copies.Clear();
    }

    private static void Upload(Texture texture, Texture2D card)
    {
        var (pixels, width, height) = (texture.ReadPixels(), texture.Width, texture.Height);
        card.SetData(0, null, pixels, 0, width * height * 4);
        if (card.LevelCount == 1)
            return;

        var smaller = GC.AllocateUninitializedArray<byte>(width * height);
        for (var level = 1; level <= Halvings; level++)
        {
            Halve(MemoryMarshal.Cast<byte, uint>(pixels), MemoryMarshal.Cast<byte, uint>(smaller.AsSpan()), width, height);
            (pixels, width, height) = (smaller, width / 2, height / 2);
            card.SetData(level, null, pixels, 0, width * height * 4);
        }
    }

    /// <summary>Averages each square of four pixels. The two spans may be the same.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> from, Span<uint> to, int width, int height)
    {
        var written = 0;
        for (var y = 0; y < height / 2; y++)
            for (int x = 0, at = 2 * y * width; x < width / 2; x++, at += 2)
            {
                var (a, b, c, d) = (from[at], from[at + 1], from[at + width], from[at + width + 1]);
                to[written++] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }

        // Every other channel at once: the gaps between them take the carry.
        static uint Mean(uint a, uint b, uint c, uint d)
        {
            const uint Lanes = 0x00FF00FF;
            return ((a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + 0x00020002) >> 2 & Lanes;
        }
    }

    private sealed record Copy(Texture2D Card)
    {
        public int Version { get; set; } = -1;

        public long LastDrawn { get; set; }
    }
}
