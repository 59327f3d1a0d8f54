using System.Runtime.InteropServices;
using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing.Batching;

/// <summary>
/// Puts each picture into the earliest batch of its texture that is not under anything it covers. A list whose rows
/// alternate images and text so takes a few draw calls, and looks as if it were drawn in order.
/// </summary>
internal sealed class Batcher
{
    private const int Columns = 160, Rows = 90;

    private readonly List<Batch> _batches = [];

    // For each tile of the screen, the last batch that draws on it.
    private readonly int[] _topmost = new int[Columns * Rows];
    private Vector2 _tilesPerPixel;
    private int _count;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches)[.._count];

    public void Clear(Vector2 screenSize)
    {
        _count = 0;
        _tilesPerPixel = new Vector2(Columns, Rows) / screenSize;
        Array.Clear(_topmost);
    }

    /// <param name="bounds">Around the polygon, and inside the screen.</param>
    public void Add(Texture texture, ReadOnlySpan<Vertex> polygon, Rect bounds)
    {
        var (left, bottom) = TileAt(bounds.Min);
        var (right, top) = TileAt(bounds.Max);
        var width = right - left + 1;

        var earliest = 0;
        for (var row = bottom; row <= top; row++)
            foreach (var covered in _topmost.AsSpan(row * Columns + left, width))
                earliest = Math.Max(earliest, covered);

        var index = BatchFor(texture, earliest);
        _batches[index].Add(polygon);
        for (var row = bottom; row <= top; row++)
            _topmost.AsSpan(row * Columns + left, width).Fill(index);
    }

    private Vector2Int TileAt(Vector2 pixel) =>
        new(Math.Clamp((int)(pixel.X * _tilesPerPixel.X), 0, Columns - 1), Math.Clamp((int)(pixel.Y * _tilesPerPixel.Y), 0, Rows - 1));

    private int BatchFor(Texture texture, int earliest)
    {
        for (var i = earliest; i < _count; i++)
            if (_batches[i].Texture == texture)
                return i;

        if (_count == _batches.Count)
            _batches.Add(new Batch());
        _batches[_count].Reset(texture);
        return _count++;
    }
}
