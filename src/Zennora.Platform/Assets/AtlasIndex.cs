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

    private const int LargestPage = 8192;

    public static string PathOf(string atlas) => $"{ContentLayout.Art}/{atlas}{Extension}";

    public static string PathOfPage(string atlas, int page) => $"{ContentLayout.Art}/{atlas}.{page}.png";

    /// <exception cref="InvalidDataException">The index is damaged.</exception>
    public static AtlasIndex Read(byte[] bytes)
    {
        try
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
        catch (Exception exception) when (exception is IOException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"The atlas index is damaged: {exception.Message}", exception);
        }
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
    /// <exception cref="InvalidDataException">A page cannot be, or a sprite lies on a page that there is not.</exception>
    public List<Sprite> MakeSprites(Func<string, byte[]> readFile)
    {
        if (PageSizes.Any(size => size.X is < 1 or > LargestPage || size.Y is < 1 or > LargestPage)
            || Entries.Any(entry => entry.Page < 0 || entry.Page >= PageSizes.Count))
            throw new InvalidDataException($"The atlas index of {Name} names a page that cannot be.");

        var pages = PageSizes.Select((size, page) =>
            new Texture($"{Name}.{page}", size.X, size.Y, () => ReadPage(readFile, page, size))
            {
                Detail = DetailOf(page),
                HalvedPixels = halvings => ReadPage(readFile, page, size, halvings),
            })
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
    // A page is read long after its bundle was checked, while a frame is drawn, where a throw would end the program.
    private byte[] ReadPage(Func<string, byte[]> readFile, int page, Vector2Int size, int halvings = 0)
    {
        var path = PathOfPage(Name, page);
        try
        {
            var pixels = halvings == 0 ? Png.Decode(readFile(path)) : Png.DecodeHalved(readFile(path), halvings);
            if (pixels.Length == 4 * (size.X >> halvings) * (size.Y >> halvings))
                return pixels;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
        }

        EngineLog.ErrorOnce($"The atlas page {path} is damaged or of another size, and is drawn blank.");
        return new byte[4 * (size.X >> halvings) * (size.Y >> halvings)];
    }

    private float DetailOf(int page) => Entries
        .Where(entry => entry.Page == page)
        .GroupBy(entry => MathF.Round(entry.Region.Width / entry.Size.X, 1), entry => entry.Region.Width * entry.Region.Height)
        .MaxBy(areas => areas.Sum())?.Key ?? 0;

    public sealed record Entry(string Name, int Page, Rect Region, Vector2 Size, Vector2 Pivot, Insets Border, float PixelsPerUnit);
}
