using System.IO;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;

namespace Zennora.Platform.Assets;

/// <summary>
/// Where an atlas keeps its sprites. It is stored as "NAME.atlas", beside the pages "NAME.0.png", "NAME.1.png", ...
/// </summary>
public sealed record AtlasIndex(string Name, IReadOnlyList<Vector2Int> PageSizes, IReadOnlyList<AtlasIndex.Entry> Entries)
{
    public const string Extension = ".atlas";

    public static string PathOf(string atlas) => $"{ContentLayout.Art}/{atlas}{Extension}";

    public static string PathOfPage(string atlas, int page) => $"{ContentLayout.Art}/{atlas}.{page}.png";

    public static AtlasIndex Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return new AtlasIndex(
            reader.ReadString(),
            Many(() => new Vector2Int(reader.ReadInt32(), reader.ReadInt32())),
            Many(() => new Entry(
                reader.ReadString(), reader.ReadInt32(), new Rect(Pair(), Pair()), Pair(), Pair(),
                new Insets(Number(), Number(), Number(), Number()), Number())));

        float Number() => reader.ReadSingle();
        Vector2 Pair() => new(Number(), Number());
        List<T> Many<T>(Func<T> read) => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read())];
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Name);
        writer.Write(PageSizes.Count);
        foreach (var size in PageSizes)
        {
            writer.Write(size.X);
            writer.Write(size.Y);
        }

        writer.Write(Entries.Count);
        foreach (var (name, page, region, size, pivot, border, pixelsPerUnit) in Entries)
        {
            writer.Write(name);
            writer.Write(page);
            float[] numbers =
            [
                region.X, region.Y, region.Width, region.Height, size.X, size.Y, pivot.X, pivot.Y,
                border.Left, border.Bottom, border.Right, border.Top, pixelsPerUnit,
            ];
            Array.ForEach(numbers, writer.Write);
        }

        return stream.ToArray();
    }

    /// <summary>The sprites, named "atlas/name". No page is read until its pixels are wanted.</summary>
    public List<Sprite> MakeSprites(Func<string, byte[]> readFile)
    {
        var pages = PageSizes.Select((size, page) =>
            new Texture($"{Name}.{page}", size.X, size.Y, () => Png.Decode(readFile(PathOfPage(Name, page)))) { Detail = DetailOf(page) })
            .ToList();

        return [.. Entries.Select(entry => new Sprite($"{Name}/{entry.Name}", pages[entry.Page], entry.Region)
        {
            Size = entry.Size,
            Pivot = entry.Pivot,
            Border = entry.Border,
            PixelsPerUnit = entry.PixelsPerUnit,
        })];
    }

    // That of the sprites which fill most of the page: a backdrop is stored small, but has no detail to spare.
    private float DetailOf(int page) => Entries
        .Where(entry => entry.Page == page)
        .GroupBy(entry => MathF.Round(entry.Region.Width / entry.Size.X, 1), entry => entry.Region.Width * entry.Region.Height)
        .MaxBy(areas => areas.Sum())?.Key ?? 0;

    public sealed record Entry(string Name, int Page, Rect Region, Vector2 Size, Vector2 Pivot, Insets Border, float PixelsPerUnit);
}
