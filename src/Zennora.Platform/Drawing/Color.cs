/*
 * Holds a colour as four floats and converts it from hex text or a packed integer, to grey and to
 * bytes. Construction, Lerp and multiplication do not clamp, so channels may leave 0 to 1; ToByte
 * brings them back into range.
 */
using System.Globalization;

namespace Zennora.Platform.Drawing;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RRGGBB" and "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Eight digits carry opacity in the lowest byte: "#FF000080" gives red 0xFF0000 after the
        // shift, and 0x80 / 255, about 0.5, as alpha.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f);
        return true;
    }

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal static float Lightness(float r, float g, float b) => 0.299f * r + 0.587f * g + 0.114f * b;

    /// <summary>
    /// Black and White are both opaque, so the colour's own alpha has to be put back after the
    /// blend.
    /// </summary>
    internal Color Greyed() => Lerp(Black, White, Lightness(R, G, B)).WithAlpha(A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

/// <summary>Anything with a colour that tweens and clips can change: sprites, images, labels.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Anything that fades as a whole.</summary>
public interface IFading
{
    float Alpha { get; set; }
}
