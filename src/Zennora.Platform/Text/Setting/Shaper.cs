using System.Runtime.InteropServices;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Hb = HarfBuzzSharp;

namespace Zennora.Platform.Text.Setting;

/// <summary>Chooses each character's font and glyph, and the kerned distance to the next.</summary>
internal sealed class Shaper : IDisposable
{
    public const int UnitsPerEm = 2048;

    /// <summary>The height of an inline picture, in ems.</summary>
    public const float SpriteHeight = 1.15f;

    private const int Ellipsis = 0x2026;
    private const float NarrowSpaceWidth = 0.17f, TabWidth = 1, SpriteGap = 0.1f;

    // Without ligatures the caret can stand, and the colour can change, between any two letters.
    private static readonly Hb.Feature[] Features = [Hb.Feature.Parse("-liga"), Hb.Feature.Parse("-clig")];

    private readonly MarkupReader _reader = new();
    private readonly List<Glyph> _letters = [];
    private readonly Hb.Buffer _buffer = new();

    /// <returns>False when a character is in none of the fonts, or a picture is missing.</returns>
    public bool Shape(string text, bool isRich, TextStyle style, IReadOnlyList<Sprite?> sprites, List<Glyph> glyphs)
    {
        _reader.Read(text, isRich, style, _letters);
        var letters = CollectionsMarshal.AsSpan(_letters);
        var complete = true;
        foreach (ref var letter in letters)
            complete &= Resolve(ref letter, sprites);

        glyphs.Clear();
        for (int start = 0, end; start < letters.Length; start = end)
        {
            end = start + 1;
            if (!IsFromFont(letters[start]))
            {
                glyphs.Add(letters[start]);
                continue;
            }

            // Colours do not split a run, so a word keeps its kerning while it fades in.
            while (end < letters.Length && IsFromFont(letters[end]) && letters[end].Font == letters[start].Font)
                end++;
            ShapeRun(letters[start..end], glyphs);
        }

        return complete;
    }

    /// <summary>The three dots, in the look of the glyph that they follow.</summary>
    public static Glyph EllipsisAfter(in Glyph last, Font font)
    {
        font.Shaper.TryGetNominalGlyph(Ellipsis, out var id);
        var advance = font.Shaper.GetHorizontalGlyphAdvance(id) * last.Size / UnitsPerEm;
        return last with
        {
            Code = Ellipsis,
            Font = font,
            Id = (ushort)id,
            Advance = advance,
            Offset = default,
            Sprite = null,
            SpriteIndex = null,
        };
    }

    /// <summary>False for pictures and for the blanks whose width is ours, whatever the font has for them.</summary>
    public static bool IsFromFont(in Glyph letter) => letter.SpriteIndex == null && letter.Code is not (< ' ' or 0x200B or 0x202F);

    public void Dispose() => _buffer.Dispose();

    private static bool Resolve(ref Glyph letter, IReadOnlyList<Sprite?> sprites)
    {
        if (letter.SpriteIndex is { } index)
        {
            letter.Sprite = index >= 0 && index < sprites.Count && sprites[index] is { } sprite && !Art.IsMissing(sprite) ? sprite : null;
            letter.Advance = letter.Sprite is { Size: var size } ? letter.Size * (SpriteHeight * size.X / size.Y + SpriteGap) : 0;
            return letter.Sprite != null;
        }

        if (!IsFromFont(letter))
        {
            letter.Advance = letter.Size * letter.Code switch { 0x202F => NarrowSpaceWidth, '\t' => TabWidth, _ => 0 };
            return true;
        }

        var font = letter.Font.FontFor(letter.Code);
        letter.Font = font ?? letter.Font;
        return font != null;
    }

    private void ShapeRun(ReadOnlySpan<Glyph> run, List<Glyph> glyphs)
    {
        _buffer.ClearContents();
        _buffer.ContentType = Hb.ContentType.Unicode;
        for (var i = 0; i < run.Length; i++)
            _buffer.Add(run[i].Code, i);
        _buffer.Direction = Hb.Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        run[0].Font.Shaper.Shape(_buffer, Features);

        var forms = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < forms.Length; i++)
        {
            var glyph = run[(int)forms[i].Cluster];
            var scale = glyph.Size / UnitsPerEm;
            glyph.Id = (ushort)forms[i].Codepoint;
            glyph.Advance = places[i].XAdvance * scale;
            glyph.Offset = new Vector2(places[i].XOffset, places[i].YOffset) * scale;
            glyphs.Add(glyph);
        }
    }
}
