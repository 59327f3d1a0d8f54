using System.Runtime.CompilerServices;

namespace Zennora.Platform.Drawing;

/// <summary>Makes the smaller copies of a picture in premultiplied RGBA: each texel the mean of a square of them.</summary>
public static class Halving
{
    /// <summary>Up to this many texels to a pixel, reading the finer copy is sharper and does not yet shimmer.</summary>
    public const float FinestRatio = 1.93f;

    /// <summary>The copy that suits a picture drawn at this many texels to a pixel, of those that the texture has.</summary>
    public static int LevelFor(float texelsPerPixel, int deepest)
    {
        var level = 0;
        while (level < deepest && texelsPerPixel > FinestRatio * (1 << level))
            level++;
        return level;
    }

    /// <summary>Averages each square of four pixels. The two spans may be the same.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<uint> from, Span<uint> to, int width, int height)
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
}
