using System.Runtime.InteropServices;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Assets;
using Zennora.Platform.Geometry;

namespace Zennora.ContentBuilder.Atlases;

/// <summary>Lays sprites out on as few pages as it can, and draws the pages.</summary>
internal static class AtlasPacker
{
    public const int LargestSprite = 4096 - 2 * Margin;

    private const int PageSide = 2048;

    // A sprite's edge pixels repeat across its margin, so filtering never blends in a neighbour or fades a stretched edge.
    // Cells are multiples of it too, which keeps that true at a half and a quarter of the size.
    private const int Margin = 4;

    /// <summary>
    /// A density, as texels to a unit of the sprite's size, with this many pixels of sprites, gets pages of its own: so each page
    /// can go to the graphics card at the size its sprites are drawn at, and a room's furniture does not hold its walls finer
    /// than they need.
    /// </summary>
    private const long LeastOwnPages = 1 << 20;

    /// <summary>The index first, then the pages.</summary>
    public static IEnumerable<BuiltFile> Pack(string atlas, IReadOnlyList<PaintedSprite> sprites)
    {
        var pages = new List<Page>();
        var entries = new Dictionary<PaintedSprite, AtlasIndex.Entry>();
        foreach (var group in ByDensity(sprites))
            PackOnNewPages(group, pages, entries);

        var index = new AtlasIndex(atlas, [.. pages.Select(page => page.Size)], [.. sprites.Select(sprite => entries[sprite])]);
        var pictures = pages.AsParallel().AsOrdered()
            .Select((page, i) => new BuiltFile(AtlasIndex.PathOfPage(atlas, i), page.Draw()));
        return [new BuiltFile(AtlasIndex.PathOf(atlas), index.ToBytes()), .. pictures];
    }

    /// <summary>Densities a power of two apart; one with too few pixels for pages of its own joins the nearest that has them.</summary>
    private static IEnumerable<List<PaintedSprite>> ByDensity(IReadOnlyList<PaintedSprite> sprites)
    {
        var groups = sprites.GroupBy(DensityOf).ToDictionary(group => group.Key, group => group.ToList());
        var own = groups.Where(group => AreaOf(group.Value) >= LeastOwnPages).Select(group => group.Key).ToList();
        if (own.Count == 0)
            return [[.. sprites]];

        foreach (var (density, group) in groups.Where(group => !own.Contains(group.Key)).ToList())
        {
            groups[own.MinBy(other => Math.Abs(other - density))].AddRange(group);
            groups.Remove(density);
        }

        return groups.Values;

        static int DensityOf(PaintedSprite sprite) => sprite.Entry.Size.X > 0
            ? (int)MathF.Round(MathF.Log2(Math.Max(sprite.Entry.Region.Width, 1) / sprite.Entry.Size.X))
            : 0;

        static long AreaOf(List<PaintedSprite> group) => group.Sum(sprite => (long)(sprite.Entry.Region.Width * sprite.Entry.Region.Height));
    }

    private static void PackOnNewPages(IReadOnlyList<PaintedSprite> sprites, List<Page> pages, Dictionary<PaintedSprite, AtlasIndex.Entry> entries)
    {
        var first = pages.Count;
        var area = sprites.Select(CellOf).Where(cell => Math.Max(cell.X, cell.Y) <= PageSide).Sum(cell => (long)cell.X * cell.Y);

        // Small sprites are drawn mixed, so on two pages they would cost a draw call at every change.
        var side = sprites.Select(CellOf).All(cell => Math.Max(cell.X, cell.Y) <= PageSide / 2) ? 2 * PageSide : PageSide;
        var width = (int)Math.Min(side, BitOperations.RoundUpToPowerOf2((uint)Math.Sqrt(area * 1.2)));
        foreach (var sprite in sprites.OrderByDescending(sprite => CellOf(sprite).Y).ThenByDescending(sprite => CellOf(sprite).X))
        {
            var cell = CellOf(sprite);
            var page = pages.FindIndex(first, page => page.HasRoomFor(cell));
            if (page < 0)
            {
                page = pages.Count;
                pages.Add(new Page(Math.Max(width, cell.X), Math.Max(side, cell.Y)));
            }

            var corner = pages[page].Add(sprite, cell);
            var region = sprite.Entry.Region with { X = corner.X + Margin, Y = corner.Y + Margin };
            entries[sprite] = sprite.Entry with { Page = page, Region = region };
        }
    }

    private static Vector2Int CellOf(PaintedSprite sprite)
    {
        var cell = Vector2.Round(sprite.Entry.Region.Size / Margin, MidpointRounding.ToPositiveInfinity) * Margin;
        return new Vector2Int((int)cell.X + 2 * Margin, (int)cell.Y + 2 * Margin);
    }

    /// <summary>Fills from the top; each cell goes where the columns under it are shortest.</summary>
    private sealed class Page(int width, int height)
    {
        private readonly int[] _filled = new int[width / Margin];
        private readonly List<(PaintedSprite Sprite, Vector2Int Corner)> _cells = [];

        public Vector2Int Size { get; private set; }

        public bool HasRoomFor(Vector2Int cell) => cell.X <= width && BestCorner(cell).Y + cell.Y <= height;

        public Vector2Int Add(PaintedSprite sprite, Vector2Int cell)
        {
            var corner = BestCorner(cell);
            _filled.AsSpan(corner.X / Margin, cell.X / Margin).Fill(corner.Y + cell.Y);
            _cells.Add((sprite, corner));
            Size = new Vector2Int(Math.Max(Size.X, corner.X + cell.X), Math.Max(Size.Y, corner.Y + cell.Y));
            return corner;
        }

        public byte[] Draw()
        {
            var page = new uint[Size.X * Size.Y];
            foreach (var (sprite, corner) in _cells)
            {
                var pixels = MemoryMarshal.Cast<byte, uint>(Png.Decode(sprite.Png).AsSpan());
                var (columns, rows, cell) = ((int)sprite.Entry.Region.Width, (int)sprite.Entry.Region.Height, CellOf(sprite));
                for (var y = 0; y < cell.Y; y++)
                {
                    var from = pixels.Slice(Math.Clamp(y - Margin, 0, rows - 1) * columns, columns);
                    var to = page.AsSpan((corner.Y + y) * Size.X + corner.X, cell.X);
                    to[..Margin].Fill(from[0]);
                    from.CopyTo(to[Margin..]);
                    to[(Margin + columns)..].Fill(from[^1]);
                }
            }

            return Png.Encode(MemoryMarshal.AsBytes(page.AsSpan()), Size.X, Size.Y);
        }

        private Vector2Int BestCorner(Vector2Int cell) => Enumerable.Range(0, (width - cell.X) / Margin + 1)
            .Where(column => column == 0 || _filled[column] != _filled[column - 1])
            .Select(column => new Vector2Int(column * Margin, _filled[column..(column + cell.X / Margin)].Max()))
            .MinBy(corner => corner.Y);
    }
}
