/*
 * Reads the palette and offers its colours to the sheets in two ways: as a gradient that a paint
 * refers to by name, and as text put in place of placeholders.
 */
using System.Xml.Linq;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Drawing;

namespace Zennora.ContentBuilder.Atlases;

/// <summary>A line of content/art/palette.txt: one colour in three shades.</summary>
internal sealed record PaletteEntry(string Name, string Light, string Body, string Dark)
{
    /// <summary>What "url(#name)" paints: light at the top, the body colour at the bottom.</summary>
    public XElement Gradient => XElement.Parse($"""
        <linearGradient xmlns="{SvgSheet.Svg}" id="{Name}" x1="0" y1="0" x2="0" y2="1">
          <stop offset="0" stop-color="{Light}"/><stop offset="1" stop-color="{Body}"/>
        </linearGradient>
        """);

    /// <summary>
    /// Without a file the palette is empty.
    /// </summary>
    public static Dictionary<string, PaletteEntry> ReadAll(SourceFile? file)
    {
        var palette = new Dictionary<string, PaletteEntry>();
        foreach (var line in file?.Lines ?? [])
        {
            // The '#' is optional: "ff8800" and "#ff8800" give the same shade. Too few or too many
            // words fail the pattern below.
            var shades = line.Words[1..].Select(word => "#" + word.TrimStart('#')).ToArray();
            if (shades is not [var light, var body, var dark] || !shades.All(shade => Color.TryParse(shade, out _)))
                throw line.Error("Expected a name and its light, body and dark colours as #RRGGBB.");
            if (!palette.TryAdd(line.Words[0], new PaletteEntry(line.Words[0], light, body, dark)))
                throw line.Error($"'{line.Words[0]}' is in the palette twice.");
        }

        return palette;
    }

    /// <summary>
    /// With a colour named red, "door-{name}" becomes "door-red"; text without placeholders comes
    /// back unchanged.
    /// </summary>
    public string FillIn(string text) =>
        text.Replace("{name}", Name).Replace("{light}", Light).Replace("{body}", Body).Replace("{dark}", Dark);
}
