/*
 * Paints the symbols of one sheet. The public Paint checks the settings and calls the private one,
 * once or for each colour; that one has Describe work out the entry, SvgSheet.Isolate cut out a
 * small SVG and Render turn it into a PNG. Problems are raised as errors at the symbol's line.
 * AtlasPacker later gives the entry its page and place.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Zennora.Platform.Assets;
using Zennora.Platform.Geometry;

namespace Zennora.ContentBuilder.Atlases;

/// <param name="Entry">Its region has the picture's size, but no place on a page yet.</param>
/// <param name="Line">Where its symbol is in the sheet.</param>
internal sealed record PaintedSprite(AtlasIndex.Entry Entry, int Line, byte[] Png);

/// <summary>Turns a symbol into pixels, once or for each colour of its "data-each".</summary>
internal sealed partial class SpritePainter(SvgSheet sheet, IReadOnlyDictionary<string, PaletteEntry> palette)
{
    /// <summary>
    /// Any other "data-" attribute is refused, so a misspelt setting fails instead of being
    /// ignored. A new setting must be added here too.
    /// </summary>
    private static readonly string[] Settings = ["data-slice", "data-pivot", "data-ppu", "data-scale", "data-each"];

    /// <summary>
    /// The settings are checked at once, but the colours are painted as the result is enumerated,
    /// so an unknown colour or a drawing error comes up only then.
    /// </summary>
    public IEnumerable<PaintedSprite> Paint(XElement symbol)
    {
        var names = symbol.Attributes().Select(attribute => attribute.Name.LocalName);
        if (names.FirstOrDefault(name => name.StartsWith("data-") && !Settings.Contains(name)) is { } unknown)
            throw SvgSheet.Error(symbol, $"'{unknown}' is none of {string.Join(", ", Settings)}.");
        if (symbol.Attribute("data-each") is not { } each)
            return [Paint(symbol, null)];

        return Words(each).Select(name =>
            Paint(symbol, palette.GetValueOrDefault(name) ?? throw SvgSheet.Error(symbol, $"'{name}' is not in the palette.")));
    }

    /// <summary>
    /// Keeps two sizes: the viewBox's, which slices are checked against, and the stored one in
    /// pixels. A viewBox of 200 x 100 with a data-scale of 0.5 is stored as 100 x 50 and still has
    /// the size 200 x 100.
    /// </summary>
    private static AtlasIndex.Entry Describe(XElement symbol, string name, Vector2 size)
    {
        var (slice, pivot) = (Numbers(symbol, "data-slice", 0, 0, 0, 0), Numbers(symbol, "data-pivot", 0.5f, 0.5f));
        var border = new Insets(slice[0], slice[1], slice[2], slice[3]);
        var stored = Vector2.Round(size * Numbers(symbol, "data-scale", 1)[0]);
        var pixelsPerUnit = Numbers(symbol, "data-ppu", 100)[0];

        if (!PlainName().IsMatch(name))
            throw SvgSheet.Error(symbol, $"A sprite needs an id of letters, digits, '_' and '-', not '{name}'.");
        // A missing viewBox reads as four zeros, so it is caught here as a side below 1. The upper
        // limit leaves room for the packer's margins.
        if (Math.Min(stored.X, stored.Y) < 1 || Math.Max(stored.X, stored.Y) > AtlasPacker.LargestSprite)
            throw SvgSheet.Error(symbol, $"'{name}' needs a viewBox, with 1 to {AtlasPacker.LargestSprite} stored pixels a side.");
        if (border.Total.X > size.X || border.Total.Y > size.Y || slice.Min() < 0 || pixelsPerUnit <= 0)
            throw SvgSheet.Error(symbol, $"The slice of '{name}' does not fit inside it, or its data-ppu is not positive.");
        return new AtlasIndex.Entry(name, 0, new Rect(Vector2.Zero, stored), size, new(pivot[0], pivot[1]), border, pixelsPerUnit);
    }

    private static byte[] Render(string picture, int width, int height)
    {
        using var svg = SKSvg.CreateFromSvg(picture);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Starts from full transparency, so an SVG that yields no picture becomes an empty sprite
        // and not an error.
        canvas.Clear();
        if (svg.Picture != null)
            canvas.DrawPicture(svg.Picture);
        return Png.Encode(bitmap.GetPixelSpan(), width, height);
    }

    private static string[] Words(XAttribute attribute) =>
        attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The defaults also set how many numbers the attribute must have.
    /// </summary>
    private static float[] Numbers(XElement symbol, string name, params float[] defaults)
    {
        if (symbol.Attribute(name) is not { } attribute)
            return defaults;

        // A word that is not a number becomes NaN, which the check for finite values then refuses
        // along with infinities.
        var numbers = Words(attribute).Select(word => float.TryParse(word, out var number) ? number : float.NaN).ToArray();
        return numbers.Length == defaults.Length && numbers.All(float.IsFinite)
            ? numbers
            : throw SvgSheet.Error(symbol, $"{name} takes {defaults.Length} number(s).");
    }

    [GeneratedRegex(@"^[\w-]+$")]
    private static partial Regex PlainName();

    /// <summary>
    /// These are the placeholders that PaletteEntry.FillIn replaces, so the two lists must change
    /// together.
    /// </summary>
    [GeneratedRegex(@"\{(name|light|body|dark)\}")]
    private static partial Regex Placeholder();

    private PaintedSprite Paint(XElement symbol, PaletteEntry? colour)
    {
        var id = symbol.Attribute("id")?.Value ?? "";
        var box = Numbers(symbol, "viewBox", 0, 0, 0, 0);
        // The colour goes into the id before the name is checked, as braces would not pass. An id
        // without {name} gives every colour the same name, which ArtStep reports as a duplicate.
        var entry = Describe(symbol, colour?.FillIn(id) ?? id, new Vector2(box[2], box[3]));
        // The picture is stretched to the rounded size, so it fills its pixels to the edge: 101 x
        // 50 at half scale is drawn at 50 x 25, not 50.5 wide.
        var picture = sheet.Isolate(symbol, colour, string.Join(' ', box), entry.Region.Size);
        // FillIn leaves none of these behind, so a match means that there was no colour to fill
        // in.
        if (Placeholder().Match(picture) is { Success: true } left)
            throw SvgSheet.Error(symbol, $"'{id}' uses {left.Value} but has no data-each.");

        try
        {
            var line = ((System.Xml.IXmlLineInfo)symbol).LineNumber;
            return new PaintedSprite(entry, line, Render(picture, (int)entry.Region.Width, (int)entry.Region.Height));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw SvgSheet.Error(symbol, $"'{entry.Name}' cannot be drawn: {exception.Message}");
        }
    }
}
