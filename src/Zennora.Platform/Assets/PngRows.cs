/*
 * Turns the bytes of a PNG into rows in two stages. TryOpen walks the chunks once, checks the
 * header and joins the image data, still compressed; Next then inflates one row per call, undoes
 * its filter and premultiplies a copy. Rows come only from the top down, as a filter may build a
 * row on the one above. Damage is thrown as InvalidDataException, while null sends
 * Png.DecodeHalved to decode the picture whole.
 */
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;

namespace Zennora.Platform.Assets;

/// <summary>
/// Reads a PNG of 8-bit RGBA one row at a time, premultiplied, so that a large picture is never held whole. Other kinds of
/// PNG are not for it: <see cref="TryOpen"/> gives null for them.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly ZLibStream _inflater;
    private readonly byte[] _premultiplied;
    /// <summary>
    /// Next swaps these two. Both start as zeros, which the filters need as the row above the
    /// first.
    /// </summary>
    private byte[] _row, _previous;

    private PngRows(int width, int height, byte[] compressed)
    {
        (Width, Height) = (width, height);
        _inflater = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
        (_row, _previous, _premultiplied) = (new byte[4 * width], new byte[4 * width], new byte[4 * width]);
    }

    public int Width { get; }

    public int Height { get; }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static PngRows? TryOpen(byte[] file)
    {
        // The signature takes 8 bytes and the header chunk 25, so no shorter file can be whole.
        if (file.Length < 33 || !file.AsSpan(0, 8).SequenceEqual(Signature))
            throw new InvalidDataException("The picture is damaged.");

        var (width, height) = (0, 0);
        using var compressed = new MemoryStream();
        for (var at = 8; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            // The long 12L keeps a length near the int limit from wrapping round and passing the
            // check.
            if (length < 0 || at + 12L + length > file.Length)
                throw new InvalidDataException("The picture is damaged.");

            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                // 8 bits, RGBA, the one compression and filtering, not interlaced.
                if (length != 13 || data[8] != 8 || data[9] != 6 || data[10] != 0 || data[11] != 0 || data[12] != 0)
                    return null;
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
            }
            else if (type == "IDAT")
            {
                // The IDAT chunks are slices of a single zlib stream, cut anywhere, so they must
                // be joined before inflating.
                compressed.Write(data);
            }
            else if (type == "IEND")
            {
                break;
            }

            // Length, type and checksum take 4 bytes each: a 13-byte header chunk at 8 leads to
            // 33.
            at += 12 + length;
        }

        // Without a header both sides are still 0 and end here. The limit, as many pixels as 8192
        // x 8192, also keeps 4 * width within an int.
        if (width <= 0 || height <= 0 || (long)width * height > 1L << 26)
            throw new InvalidDataException("The picture is damaged.");
        return new PngRows(width, height, compressed.ToArray());
    }

    /// <summary>The next row, premultiplied RGBA; it lasts until the next call.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public ReadOnlySpan<byte> Next()
    {
        (_row, _previous) = (_previous, _row);
        try
        {
            // At the end of the data this gives -1 without throwing; ReadExactly then throws.
            var filter = _inflater.ReadByte();
            _inflater.ReadExactly(_row);
            Unfilter(filter, _row, _previous);
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
        {
            throw new InvalidDataException("The picture is damaged.", exception);
        }

        // The filters work on the stored colours, so the row stays as it is for the next one.
        for (var i = 0; i < _row.Length; i += 4)
        {
            var alpha = _row[i + 3];
            // Adding 127 rounds to the nearest: 200 at alpha 128 gives 25727 / 255 = 100.
            for (var channel = i; channel < i + 3; channel++)
                _premultiplied[channel] = (byte)((_row[channel] * alpha + 127) / 255);
            _premultiplied[i + 3] = alpha;
        }

        return _premultiplied;
    }

    public void Dispose() => _inflater.Dispose();

    /// <summary>
    /// Works in place from left to right, so row[i - Step] is already restored when it is read.
    /// Sums wrap at 256, as the format requires: 250 + 10 gives 4.
    /// </summary>
    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int Step = 4;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = Step; i < row.Length; i++)
                    row[i] += row[i - Step];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                break;
            case 3:
                // The sum is an int, so 200 and 101 average to 150 without wrapping first.
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i < Step ? 0 : row[i - Step]) + above[i]) / 2);
                break;
            case 4:
                // The first pixel has zeros to its left, for which Paeth would also choose the
                // byte above.
                for (var i = 0; i < row.Length; i++)
                    row[i] += i < Step ? above[i] : Paeth(row[i - Step], above[i], above[i - Step]);
                break;
            default:
                throw new InvalidDataException($"A row has the unknown filter {filter}.");
        }

        static byte Paeth(byte left, byte up, byte upLeft)
        {
            var guess = left + up - upLeft;
            var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
            // Ties go to left, then up, and must, to match the encoder. Left 10, up 20 and upLeft
            // 12 guess 18, at distances 8, 2 and 6, so up wins.
            return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
        }
    }
}
