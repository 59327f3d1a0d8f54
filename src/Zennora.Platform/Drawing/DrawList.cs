using System.Runtime.InteropServices;
using Zennora.Platform.Drawing.Batching;
using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing;

/// <summary>One frame's pictures, clipped and batched, in screen pixels. Keep one and refill it: then it allocates nothing.</summary>
public sealed class DrawList
{
    private readonly Batcher _batcher = new();
    private readonly Occlusion _occlusion = new();
    private readonly Unseen _unseen = new();
    private readonly Clipper _clipper = new();
    private readonly Stack<Rect> _outerClips = new();
    private readonly List<Vector2> _mask = [];

    // Whole quads drawn only in part, their see-through cells left out.
    private readonly List<Vertex> _trimmed = [];
    private readonly List<Texture> _trimmedTextures = [];
    private Matrix3x2 _toScreen = Matrix3x2.Identity;
    private Rect _clip;
    private Vector2 _screenSize;
    private bool _isBatched;

    public DrawList() => Clear(Color.Black);

    /// <summary>What fills the screen before the first batch.</summary>
    public Color Background { get; private set; }

    /// <summary>Back to front; each is one draw call.</summary>
    public ReadOnlySpan<Batch> Batches
    {
        get
        {
            Batch();
            return _batcher.Batches;
        }
    }

    /// <summary>What is covered, and so left out of <see cref="Batches"/>.</summary>
    public Unseen Unseen
    {
        get
        {
            Batch();
            return _unseen;
        }
    }

    /// <summary>Screen pixels to a world unit, for the camera being drawn.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>From the world to screen pixels, for the camera being drawn.</summary>
    public Matrix3x2 WorldToScreen => _toScreen;

    /// <summary>Starts again with what every camera sees now.</summary>
    public void Capture()
    {
        Clear(Color.Black);
        Engine.Module<DrawOrder>().Draw(this);
    }

    private void Batch()
    {
        if (_isBatched)
            return;

        _batcher.Clear(_screenSize);
        _unseen.Clear();
        _occlusion.Finish(_batcher, _unseen);
        for (var i = 0; i < _trimmed.Count; i += 4)
            _unseen.Add(_trimmedTextures[i / 4], CollectionsMarshal.AsSpan(_trimmed).Slice(i, 4));
        _isBatched = true;
    }

    public void Clear(Color background)
    {
        Background = background;
        _screenSize = Screen.Size;
        _occlusion.Clear();
        _trimmed.Clear();
        _trimmedTextures.Clear();
        _isBatched = false;
        LookThrough(Matrix3x2.Identity);
    }

    /// <summary>Whether anything inside this part of the world could show; lets a caller skip a costly picture.</summary>
    public bool Shows(Rect world) => _clip.Overlaps(world.Transform(_toScreen));

    /// <summary>Stretches <paramref name="region"/> (texture pixels, from the top left) over <paramref name="area"/> (y up).</summary>
    public void Quad(Texture texture, in Matrix3x2 toWorld, Rect area, Rect region, Color color, Material? material = null)
    {
        if (color.A <= 0)
            return;

        if (material is { HasEffect: true })
            ImageEffects.Draw(this, texture, toWorld * _toScreen, area, region, color, material);
        else
            Fill(new Patch(texture, toWorld * _toScreen, area, region), color, material);
    }

    public void Sprite(Sprite sprite, in Matrix3x2 toWorld, Rect area, Color color, Material? material = null) =>
        Quad(sprite.Texture, toWorld, area, sprite.Region, color, material);

    /// <summary>Stretches the middle and keeps the sprite's border; where the border does not fit, it shrinks in proportion.</summary>
    /// <param name="borderScale">Units of <paramref name="area"/> to one unit of the border.</param>
    public void NineSlice(Sprite sprite, in Matrix3x2 toWorld, Rect area, Color color, Material? material = null, float borderScale = 1)
    {
        if (area.IsEmpty)
            return;

        var border = sprite.Border;
        var fit = Vector2.Min(new Vector2(borderScale), area.Size / Vector2.Max(border.Total, new Vector2(1e-3f)));
        var (near, far) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * fit, area.Max - far * fit, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];

        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var piece = Cell(cuts, column, row);
                if (!piece.IsEmpty)
                    Quad(sprite.Texture, toWorld, piece, sprite.RegionOf(Cell(shares, column, row)), color, material);
            }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>A triangle cut from the sprite as it lies over <paramref name="area"/>. Corners are fractions from its lower left.</summary>
    public void Triangle(
        Sprite sprite, in Matrix3x2 toWorld, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color, Material? material = null) =>
        Polygon(sprite, toWorld, area, [a, b, c], color, material);

    /// <summary>As <see cref="Triangle"/>, for any convex outline.</summary>
    public void Polygon(
        Sprite sprite, in Matrix3x2 toWorld, Rect area, ReadOnlySpan<Vector2> corners, Color color, Material? material = null)
    {
        var patch = new Patch(sprite.Texture, toWorld * _toScreen, area, sprite.Region);
        var ink = Vertex.Ink(color, material);
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            vertices[i] = patch.At(corners[i], ink);
        Add(sprite.Texture, vertices, material);
    }

    /// <summary>A convex piece of a sprite bent freely, with a colour at each corner: ribbons and gradients.</summary>
    public void Polygon(Sprite sprite, ReadOnlySpan<Corner> corners, Material? material = null)
    {
        var patch = new Patch(sprite.Texture, _toScreen, Rect.Unit, sprite.Region);
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (world, fraction, color) = corners[i];
            vertices[i] = patch.At(fraction, Vertex.Ink(color, material)) with { Position = Vector2.Transform(world, _toScreen) };
        }

        Add(sprite.Texture, vertices, material);
    }

    /// <summary>Until the matching <see cref="PopClip"/>, only what is inside this part of the world is drawn.</summary>
    public void PushClip(Rect world)
    {
        _outerClips.Push(_clip);
        _clip = _clip.Intersect(world.Transform(_toScreen));
    }

    public void PopClip() => _clip = _outerClips.Pop();

    internal void LookThrough(in Matrix3x2 worldToScreen)
    {
        _toScreen = worldToScreen;
        PixelsPerUnit = worldToScreen.M11;
        Unclip();
    }

    internal void Unclip()
    {
        _clip = new Rect(Vector2.Zero, Screen.Size);
        _outerClips.Clear();
        _mask.Clear();
    }

    /// <summary>Until <see cref="Unclip"/>, only what is inside this convex outline is drawn.</summary>
    internal void MaskWith(ReadOnlySpan<Vector2> outline, in Matrix3x2 toWorld)
    {
        var toScreen = toWorld * _toScreen;
        var determinant = toScreen.GetDeterminant();
        foreach (var point in outline)
            _mask.Add(Vector2.Transform(point, toScreen));

        // The clipper wants the outline counter-clockwise, and a mirror turns it round.
        if (determinant < 0)
            _mask.Reverse();
        _clip = determinant == 0 ? default : _clip.Intersect(Rect.Enclosing(CollectionsMarshal.AsSpan(_mask)));
    }

    internal void Fill(in Patch patch, Color color, Material? material)
    {
        var ink = Vertex.Ink(color, material);
        ReadOnlySpan<Vertex> corners =
            [patch.At(Vector2.Zero, ink), patch.At(Vector2.UnitX, ink), patch.At(Vector2.One, ink), patch.At(Vector2.UnitY, ink)];
        var drawn = material is { IsGrey: true } ? patch.Texture.Grey : patch.Texture;
        Span<bool> clear = stackalloc bool[ClearMargins.MostCells * ClearMargins.MostCells];
        if (material is { HasEffect: true } || drawn.Opacity is not { } opacity ||
            !ClearMargins.Find(corners, drawn, opacity, clear, out var columns, out var rows))
        {
            Add(patch.Texture, corners, material);
            return;
        }

        _trimmed.AddRange(corners);
        _trimmedTextures.Add(drawn);

        // What shows of each row of cells, a run at a time.
        var cell = Vector2.One / new Vector2(columns, rows);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                if (clear[row * columns + column])
                    continue;
                var first = column;
                while (column + 1 < columns && !clear[row * columns + column + 1])
                    column++;

                var (low, high) = (new Vector2(first, row) * cell, new Vector2(column + 1, row + 1) * cell);
                Add(patch.Texture, [patch.At(low, ink), patch.At(new Vector2(high.X, low.Y), ink), patch.At(high, ink), patch.At(new Vector2(low.X, high.Y), ink)], material);
            }
    }

    internal void Add(Texture texture, ReadOnlySpan<Vertex> polygon, Material? material)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in polygon)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        // Asked this way round, a corner that is not a number also counts as unseen.
        var shown = Rect.Between(Vector2.Max(min, _clip.Min), Vector2.Min(max, _clip.Max));
        if (!(shown.Width > 0 && shown.Height > 0))
            return;

        var crossesClip = !Vector2.GreaterThanOrEqualAll(min, _clip.Min) || !Vector2.LessThanOrEqualAll(max, _clip.Max);
        if (crossesClip && _outerClips.Count > 0)
            polygon = _clipper.Cut(polygon, [_clip.Min, _clip.At(Vector2.UnitX), _clip.Max, _clip.At(Vector2.UnitY)]);
        if (_mask.Count > 0)
            polygon = _clipper.Cut(polygon, CollectionsMarshal.AsSpan(_mask));
        if (polygon.Length < 3)
            return;
        _occlusion.Add(material is { IsGrey: true } ? texture.Grey : texture, polygon, shown, material is not { HasEffect: true });
        _isBatched = false;
    }
}

/// <summary>A place in the world, the point of the sprite that lies there (a fraction from its lower left), and its tint.</summary>
public readonly record struct Corner(Vector2 World, Vector2 Fraction, Color Color);
