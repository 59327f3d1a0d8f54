namespace Zennora.Platform.Drawing;

/// <summary>
/// Which squares of a texture's texels are wholly opaque, so that a picture laid over the screen can be known to hide what
/// is under it. Made once from the pixels that are uploaded; asking about any box of squares takes four reads.
/// </summary>
public sealed class Opacity
{
    /// <summary>Texels along the side of a square. The coarsest copy on the card reads squares of this size too.</summary>
    public const int Block = 8;

    // For each corner between squares, how many squares above and to its left are not wholly opaque.
    private readonly int[] _unclear;

    private Opacity(int columns, int rows)
    {
        (Columns, Rows) = (columns, rows);
        _unclear = new int[(columns + 1) * (rows + 1)];
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>
    /// Reads premultiplied RGBA of a texture of <paramref name="width"/> by <paramref name="height"/> texels, given halved
    /// <paramref name="halvings"/> times (at most three), top row first.
    /// </summary>
    public static Opacity Of(ReadOnlySpan<byte> pixels, int width, int height, int halvings)
    {
        var opacity = new Opacity((width + Block - 1) / Block, (height + Block - 1) / Block);
        var (across, down) = (width >> halvings, height >> halvings);
        var side = Block >> halvings;
        if (halvings is < 0 or > 3 || pixels.Length < across * down * 4)
            throw new ArgumentException("The pixels do not fill the texture.", nameof(pixels));

        // A square is clear only if it has texels, and all of them are.
        var clear = new bool[opacity.Columns * opacity.Rows];
        for (var row = 0; row < opacity.Rows; row++)
            for (var column = 0; column < opacity.Columns; column++)
                clear[row * opacity.Columns + column] = column * side < across && row * side < down;

        for (var y = 0; y < down; y++)
        {
            var line = pixels.Slice(y * across * 4, across * 4);
            var squares = clear.AsSpan(y / side * opacity.Columns, opacity.Columns);
            for (var x = 0; x < across; x++)
                if (line[x * 4 + 3] != 255)
                    squares[x / side] = false;
        }

        var stride = opacity.Columns + 1;
        for (var row = 0; row < opacity.Rows; row++)
            for (var column = 0; column < opacity.Columns; column++)
            {
                var own = clear[row * opacity.Columns + column] ? 0 : 1;
                opacity._unclear[(row + 1) * stride + column + 1] = own + opacity._unclear[row * stride + column + 1] +
                    opacity._unclear[(row + 1) * stride + column] - opacity._unclear[row * stride + column];
            }

        return opacity;
    }

    /// <summary>Whether every square from column <paramref name="left"/> and row <paramref name="top"/>, up to but not including
    /// <paramref name="right"/> and <paramref name="bottom"/>, is wholly opaque. An empty box is not.</summary>
    public bool IsOpaque(int left, int top, int right, int bottom)
    {
        (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
        (right, bottom) = (Math.Min(right, Columns), Math.Min(bottom, Rows));
        if (right <= left || bottom <= top)
            return false;

        var stride = Columns + 1;
        return _unclear[bottom * stride + right] - _unclear[top * stride + right] - _unclear[bottom * stride + left] +
            _unclear[top * stride + left] == 0;
    }
}
