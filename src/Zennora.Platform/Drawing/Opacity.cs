namespace Zennora.Platform.Drawing;

/// <summary>
/// Which squares of a texture's texels are wholly opaque, so that a picture laid over the screen can be known to hide what
/// is under it, and which are wholly clear, so that drawing them can be left out. Made once from the pixels that are
/// uploaded, for the part of the texture that the card holds; asking about any box of squares takes four reads.
/// </summary>
public sealed class Opacity
{
    /// <summary>Texels along the side of a square. The coarsest copy on the card reads squares of this size too.</summary>
    public const int Block = 8;

    // Counts kept modulo 2^16 are exact for any box of fewer squares than that, and take half the memory.
    private const int MostSquaresAsked = ushort.MaxValue;

    // For each corner between squares, how many squares above and to its left are not wholly opaque.
    private readonly ushort[] _unclear;

    // The same count of squares that are not wholly see-through.
    private readonly ushort[] _shown;

    private readonly int _left, _top, _columns, _rows;

    private Opacity(int textureColumns, int textureRows, int left, int top, int columns, int rows, int halvings)
    {
        (Columns, Rows, Halvings) = (textureColumns, textureRows, halvings);
        (_left, _top, _columns, _rows) = (left, top, columns, rows);
        _unclear = new ushort[(columns + 1) * (rows + 1)];
        _shown = new ushort[(columns + 1) * (rows + 1)];
    }

    /// <summary>Squares across the whole texture.</summary>
    public int Columns { get; }

    public int Rows { get; }

    /// <summary>How many times the pixels it was made from were halved: the card holds no finer copy.</summary>
    public int Halvings { get; }

    /// <summary>
    /// Reads premultiplied RGBA of a texture of <paramref name="width"/> by <paramref name="height"/> texels, given halved
    /// <paramref name="halvings"/> times (at most three), top row first. Only the squares that meet <paramref name="area"/>
    /// (texels of the whole texture: left, top, width, height) are known; every other counts as neither opaque nor clear.
    /// </summary>
    public static Opacity Of(ReadOnlySpan<byte> pixels, int width, int height, int halvings, (int X, int Y, int Width, int Height) area)
    {
        var (across, down) = (width >> halvings, height >> halvings);
        var side = Block >> halvings;
        if (halvings is < 0 or > 3 || pixels.Length < across * down * 4)
            throw new ArgumentException("The pixels do not fill the texture.", nameof(pixels));

        var (textureColumns, textureRows) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        var left = Math.Clamp(area.X / Block, 0, textureColumns);
        var top = Math.Clamp(area.Y / Block, 0, textureRows);
        var columns = Math.Clamp((area.X + area.Width + Block - 1) / Block, left, textureColumns) - left;
        var rows = Math.Clamp((area.Y + area.Height + Block - 1) / Block, top, textureRows) - top;
        var opacity = new Opacity(textureColumns, textureRows, left, top, columns, rows, halvings);

        // A square is opaque only if it has texels, and all of them are; see-through if none of them adds anything.
        var (opaque, shown) = (new bool[columns * rows], new bool[columns * rows]);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
                opaque[row * columns + column] = (left + column) * side < across && (top + row) * side < down;

        var (firstX, lastX) = (left * side, Math.Min(across, (left + columns) * side));
        for (var y = top * side; y < Math.Min(down, (top + rows) * side); y++)
        {
            var line = pixels.Slice(y * across * 4, across * 4);
            var opaqueSquares = opaque.AsSpan((y / side - top) * columns, columns);
            var shownSquares = shown.AsSpan((y / side - top) * columns, columns);
            for (var x = firstX; x < lastX; x++)
            {
                // Premultiplied colour with no cover still adds light, as a glow does.
                if (line[x * 4 + 3] != 255)
                    opaqueSquares[x / side - left] = false;
                if ((line[x * 4] | line[x * 4 + 1] | line[x * 4 + 2] | line[x * 4 + 3]) != 0)
                    shownSquares[x / side - left] = true;
            }
        }

        Sum(opaque, true, opacity._unclear, columns, rows);
        Sum(shown, false, opacity._shown, columns, rows);
        return opacity;
    }

    /// <summary>Whether every square from column <paramref name="left"/> and row <paramref name="top"/>, up to but not including
    /// <paramref name="right"/> and <paramref name="bottom"/>, is wholly opaque. An empty box is not.</summary>
    public bool IsOpaque(int left, int top, int right, int bottom) => Unopaque(left, top, right, bottom) == 0;

    /// <summary>How many squares of the box are not wholly opaque, or not known to be: all of them where that is not known, and 1 for an empty box.</summary>
    public int Unopaque(int left, int top, int right, int bottom)
    {
        (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
        (right, bottom) = (Math.Min(right, Columns), Math.Min(bottom, Rows));
        if (right <= left || bottom <= top)
            return 1;
        return Count(_unclear, left, top, right, bottom) is >= 0 and var count ? count : (right - left) * (bottom - top);
    }

    /// <summary>
    /// Whether every square of the box is wholly see-through. Beyond the texture's edges the sampler repeats them, so there
    /// a box asks about the squares along the edge.
    /// </summary>
    public bool IsClear(int left, int top, int right, int bottom)
    {
        (left, top) = (Math.Clamp(left, 0, Columns - 1), Math.Clamp(top, 0, Rows - 1));
        (right, bottom) = (Math.Clamp(right, left + 1, Columns), Math.Clamp(bottom, top + 1, Rows));
        return Count(_shown, left, top, right, bottom) == 0;
    }

    /// <summary>How many squares of the box, of the texture's, are not as wanted; -1 where that is not known.</summary>
    private int Count(ushort[] sums, int left, int top, int right, int bottom)
    {
        (left, top, right, bottom) = (left - _left, top - _top, right - _left, bottom - _top);
        if (left < 0 || top < 0 || right > _columns || bottom > _rows || (long)(right - left) * (bottom - top) > MostSquaresAsked)
            return -1;

        var stride = _columns + 1;
        return (ushort)(sums[bottom * stride + right] - sums[top * stride + right] - sums[bottom * stride + left] + sums[top * stride + left]);
    }

    /// <summary>Fills in, for each corner between squares, how many squares above and to its left are not <paramref name="good"/>.</summary>
    private static void Sum(bool[] squares, bool good, ushort[] sums, int columns, int rows)
    {
        var stride = columns + 1;
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var own = squares[row * columns + column] == good ? 0 : 1;
                sums[(row + 1) * stride + column + 1] =
                    (ushort)(own + sums[row * stride + column + 1] + sums[(row + 1) * stride + column] - sums[row * stride + column]);
            }
    }
}
