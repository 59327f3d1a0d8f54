using System.Runtime.InteropServices;
using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing.Batching;

/// <summary>
/// Holds a frame's pictures in order and leaves out what opaque pictures above them hide. The window's paper covers the house
/// and the veil behind it, and each panel the one under it: a software renderer pays for every pixel drawn, seen or not. A
/// picture wholly under an opaque one is dropped, and a large one that reaches out from under it is cut to the parts outside.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>Copies of a texture the card may hold beyond the finest; squares of the table are one texel of the last.</summary>
    private const int Halvings = 3;

    /// <summary>Screen pixels, or less, kept clear of an occluder's edges: edges fall on fractions of a pixel.</summary>
    private const float Margin = 1;

    /// <summary>Smaller opaque pictures hide too little to be worth asking about.</summary>
    private const float LeastOccluder = 48 * 48;

    /// <summary>Cutting costs vertices; it is done only where it spares at least this many pixels.</summary>
    private const float LeastSaving = 24 * 24;

    private const int MostOccluders = 16, MostPieces = 12;

    // Position and texture-point tolerances for taking four corners as an upright rectangle.
    private const float Exact = 1e-3f, ExactTexture = 1e-6f;

    private readonly List<Entry> _entries = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<Vertex> _kept = [];
    private readonly List<Rect> _occluders = [];
    private readonly List<Vertex>[] _work = [[], []];
    private readonly List<Piece>[] _workPieces = [[], []];
    private readonly List<Vertex> _scratch = [], _rest = [];

    public int Count => _entries.Count;

    public void Clear()
    {
        _entries.Clear();
        _vertices.Clear();
    }

    /// <param name="bounds">Around the polygon, and inside the screen.</param>
    /// <param name="mayHide">False where the picture's look is not its texture's, as under an effect.</param>
    public void Add(Texture texture, ReadOnlySpan<Vertex> polygon, Rect bounds, bool mayHide)
    {
        var hides = mayHide ? Hidden(texture, polygon) : default;
        _entries.Add(new Entry(texture, _vertices.Count, polygon.Length, bounds, hides));
        _vertices.AddRange(polygon);
    }

    /// <summary>Hands what shows to the batcher, in the order it was added, and what is left out of it to <paramref name="unseen"/>.</summary>
    public void Finish(Batcher batcher, Unseen unseen)
    {
        _pieces.Clear();
        _kept.Clear();
        _occluders.Clear();
        var entries = CollectionsMarshal.AsSpan(_entries);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref var entry = ref entries[i];
            entry.FirstPiece = _pieces.Count;
            if (!Uncover(entry))
                unseen.Add(entry.Texture, CollectionsMarshal.AsSpan(_vertices).Slice(entry.Start, entry.Count));
            entry.PieceCount = _pieces.Count - entry.FirstPiece;
            if (!entry.Hides.IsEmpty)
                Remember(entry.Hides);
        }

        var kept = CollectionsMarshal.AsSpan(_kept);
        foreach (ref readonly var entry in entries)
            for (var p = entry.FirstPiece; p < entry.FirstPiece + entry.PieceCount; p++)
            {
                var piece = _pieces[p];
                batcher.Add(entry.Texture, kept.Slice(piece.Start, piece.Count), piece.Bounds);
            }
    }

    /// <summary>The part of the screen where this polygon certainly covers what is under it, or an empty box.</summary>
    internal static Rect Hidden(Texture texture, ReadOnlySpan<Vertex> polygon)
    {
        if (polygon.Length != 4 || texture.Opacity is not { } opacity)
            return default;

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in polygon)
        {
            if (vertex.Tint >> 24 != 255)
                return default;
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        var size = max - min;
        if (!(size.X * size.Y >= LeastOccluder))
            return default;

        // Each corner of an upright rectangle, whose texture runs along x with x and along y with y.
        Span<Vector2> corners = stackalloc Vector2[4];
        var seen = 0;
        foreach (ref readonly var vertex in polygon)
        {
            var across = Side(vertex.Position.X, min.X, max.X);
            var up = Side(vertex.Position.Y, min.Y, max.Y);
            if (across < 0 || up < 0)
                return default;
            seen |= 1 << (across + 2 * up);
            corners[across + 2 * up] = vertex.TexturePoint;
        }

        if (seen != 15 || !Same(corners[0].X, corners[2].X) || !Same(corners[1].X, corners[3].X) ||
            !Same(corners[0].Y, corners[1].Y) || !Same(corners[2].Y, corners[3].Y))
            return default;

        var textureSize = new Vector2(texture.Width, texture.Height);
        var (from, to) = (corners[0] * textureSize, corners[3] * textureSize);
        var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
        // The card reads the copy that suits the picture's size, or its finest if that is coarser. Filtering reads half a
        // texel of that copy beyond the point it samples.
        var texelsPerPixel = Vector2.Abs(to - from) / size;
        var level = Math.Max(opacity.Halvings, Halving.LevelFor(1.01f * Math.Max(texelsPerPixel.X, texelsPerPixel.Y), Halvings));
        if (!Opaque(opacity, low, high, textureSize, (1 << level) / 2f, out var inside))
            return default;

        var left = ToScreen(inside.Min.X, from.X, to.X, min.X, max.X);
        var right = ToScreen(inside.Max.X, from.X, to.X, min.X, max.X);
        var bottom = ToScreen(inside.Min.Y, from.Y, to.Y, min.Y, max.Y);
        var top = ToScreen(inside.Max.Y, from.Y, to.Y, min.Y, max.Y);
        var hidden = Rect.Between(new Vector2(Math.Min(left, right), Math.Min(bottom, top)), new Vector2(Math.Max(left, right), Math.Max(bottom, top)))
            .Grow(-Margin);
        return hidden.Width * hidden.Height >= LeastOccluder ? hidden : default;

        static int Side(float value, float min, float max) =>
            Math.Abs(value - min) <= Exact ? 0 : Math.Abs(value - max) <= Exact ? 1 : -1;

        static bool Same(float a, float b) => Math.Abs(a - b) <= ExactTexture;

        static float ToScreen(float texel, float from, float to, float min, float max) => min + (texel - from) / (to - from) * (max - min);
    }

    /// <summary>
    /// The texels between <paramref name="low"/> and <paramref name="high"/> at which filtering reads only opaque ones: all of
    /// them if the squares they touch are opaque, else those well inside a box of squares within them that is, found by
    /// moving in, a square at a time, the side whose row of squares has the largest share that is not opaque (on a tie, left,
    /// right, top, then bottom): a paper's shadow and round corners are left out so, and the straight edge of a frame keeps
    /// its length beside the shadow that its end rows share.
    /// </summary>
    private static bool Opaque(Opacity opacity, Vector2 low, Vector2 high, Vector2 size, float reach, out Rect inside)
    {
        const float Block = Opacity.Block;
        const int MostSteps = 32;
        inside = default;
        if (!(high.X - low.X > 0 && high.Y - low.Y > 0))
            return false;

        var (x0, y0) = ((int)MathF.Floor(low.X / Block), (int)MathF.Floor(low.Y / Block));
        var (x1, y1) = ((int)MathF.Ceiling(high.X / Block), (int)MathF.Ceiling(high.Y / Block));
        for (var step = 0; !opacity.IsOpaque(x0, y0, x1, y1); step++)
        {
            if (step == MostSteps || x1 - x0 < 2 || y1 - y0 < 2)
                return false;

            // Shares of each side's row that are not opaque, compared without dividing: a column has height squares, a row width.
            var (width, height) = (x1 - x0, y1 - y0);
            var left = opacity.Unopaque(x0, y0, x0 + 1, y1) * width;
            var right = opacity.Unopaque(x1 - 1, y0, x1, y1) * width;
            var top = opacity.Unopaque(x0, y0, x1, y0 + 1) * height;
            var bottom = opacity.Unopaque(x0, y1 - 1, x1, y1) * height;
            var worst = Math.Max(Math.Max(left, right), Math.Max(top, bottom));
            if (worst == 0)
                return false;
            if (worst == left)
                x0++;
            else if (worst == right)
                x1--;
            else if (worst == top)
                y0++;
            else
                y1--;
        }

        // At the texture's own edges the sampler repeats the edge texel, which is opaque.
        var near = new Vector2(x0 <= 0 ? float.MinValue : x0 * Block + reach, y0 <= 0 ? float.MinValue : y0 * Block + reach);
        var far = new Vector2(
            x1 * Block >= size.X ? float.MaxValue : x1 * Block - reach, y1 * Block >= size.Y ? float.MaxValue : y1 * Block - reach);
        inside = Rect.Between(Vector2.Max(low, near), Vector2.Min(high, far));
        return inside.Width > 0 && inside.Height > 0;
    }

    /// <summary>Keeps the larger occluders, largest first, when there are too many to ask each picture about.</summary>
    private void Remember(Rect occluder)
    {
        var place = _occluders.Count;
        while (place > 0 && AreaOf(_occluders[place - 1]) < AreaOf(occluder))
            place--;
        if (place == MostOccluders)
            return;
        if (_occluders.Count == MostOccluders)
            _occluders.RemoveAt(MostOccluders - 1);
        _occluders.Insert(place, occluder);
    }

    /// <summary>Adds the parts of one entry that no occluder met so far hides; false unless that is the whole of it.</summary>
    private bool Uncover(in Entry entry)
    {
        var polygon = CollectionsMarshal.AsSpan(_vertices).Slice(entry.Start, entry.Count);
        var (current, next) = (0, 1);
        _work[current].Clear();
        _workPieces[current].Clear();
        var cut = false;
        foreach (var occluder in _occluders)
        {
            var hidden = occluder.Intersect(entry.Bounds);
            if (hidden.IsEmpty)
                continue;
            if (Vector2.LessThanOrEqualAll(occluder.Min, entry.Bounds.Min) && Vector2.GreaterThanOrEqualAll(occluder.Max, entry.Bounds.Max))
                return false;
            if (hidden.Width * hidden.Height < LeastSaving || (cut && _workPieces[current].Count >= MostPieces))
                continue;

            if (!cut)
            {
                _work[current].AddRange(polygon);
                _workPieces[current].Add(new Piece(0, polygon.Length, entry.Bounds));
                cut = true;
            }

            _work[next].Clear();
            _workPieces[next].Clear();
            foreach (var piece in _workPieces[current])
                CutAway(CollectionsMarshal.AsSpan(_work[current]).Slice(piece.Start, piece.Count), piece.Bounds, occluder, next);
            (current, next) = (next, current);
            if (_workPieces[current].Count == 0)
                return false;
        }

        if (!cut)
        {
            _pieces.Add(new Piece(_kept.Count, polygon.Length, entry.Bounds));
            _kept.AddRange(polygon);
            return true;
        }

        var kept = CollectionsMarshal.AsSpan(_work[current]);
        foreach (var piece in _workPieces[current])
        {
            _pieces.Add(piece with { Start = _kept.Count });
            _kept.AddRange(kept.Slice(piece.Start, piece.Count));
        }

        return false;
    }

    /// <summary>
    /// Adds to the work list the parts of a polygon outside a box: a strip on each side. Each cut is along one axis, so that
    /// the two sides of it get the very same corners and meet without a gap or an overlap.
    /// </summary>
    private void CutAway(ReadOnlySpan<Vertex> polygon, Rect bounds, Rect box, int into)
    {
        if (!bounds.Overlaps(box))
        {
            Keep(polygon, bounds, into);
            return;
        }

        _rest.Clear();
        _rest.AddRange(polygon);
        Strip(0, box.Min.X, -1, into);
        Strip(0, box.Max.X, 1, into);
        Strip(1, box.Min.Y, -1, into);
        Strip(1, box.Max.Y, 1, into);
        _rest.Clear();

        // What is left of the polygon beyond the line along this axis goes to the work list; the rest goes on.
        void Strip(int axis, float line, float beyond, int into)
        {
            if (_rest.Count < 3)
                return;
            _scratch.Clear();
            Split(CollectionsMarshal.AsSpan(_rest), axis, line, beyond, _scratch);
            if (_scratch.Count >= 3)
                Keep(CollectionsMarshal.AsSpan(_scratch), bounds, into);

            _scratch.Clear();
            _scratch.AddRange(_rest);
            _rest.Clear();
            Split(CollectionsMarshal.AsSpan(_scratch), axis, line, -beyond, _rest);
        }
    }

    private void Keep(ReadOnlySpan<Vertex> polygon, Rect bounds, int into)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in polygon)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        var shown = Rect.Between(min, max).Intersect(bounds);
        if (shown.Width > 0 && shown.Height > 0)
        {
            _workPieces[into].Add(new Piece(_work[into].Count, polygon.Length, shown));
            _work[into].AddRange(polygon);
        }
    }

    /// <summary>Keeps what lies on one side of a line across an axis: above it where <paramref name="beyond"/> is positive.</summary>
    internal static void Split(ReadOnlySpan<Vertex> polygon, int axis, float line, float beyond, List<Vertex> kept)
    {
        var previous = polygon[^1];
        var previousSide = beyond * (previous.Position[axis] - line);
        foreach (var vertex in polygon)
        {
            var side = beyond * (vertex.Position[axis] - line);
            if (side * previousSide < 0)
                kept.Add(Vertex.Lerp(previous, vertex, previousSide / (previousSide - side)));
            if (side >= 0)
                kept.Add(vertex);
            (previous, previousSide) = (vertex, side);
        }
    }


    private static float AreaOf(Rect box) => box.Width * box.Height;

    private record struct Entry(Texture Texture, int Start, int Count, Rect Bounds, Rect Hides)
    {
        public int FirstPiece, PieceCount;
    }

    private readonly record struct Piece(int Start, int Count, Rect Bounds);
}
