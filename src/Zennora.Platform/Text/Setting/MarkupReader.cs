/*
 * Walks a string once from left to right and fills a list with one glyph per shown character or
 * picture, each stamped with the look in force at that point. Other accepted tags add no glyph;
 * they change that look, which is held in fields between steps. Read resets those fields first, so
 * one reader can serve many texts, one after another.
 */
using System.Globalization;
using System.Text;
using Zennora.Platform.Drawing;

namespace Zennora.Platform.Text.Setting;

/// <summary>Turns text into characters that carry the look of the tags around them. See <see cref="RichText"/>.</summary>
internal sealed class MarkupReader
{
    /// <summary>
    /// Neither a blank nor an ideograph to the line breaker, so a picture holds to the letters
    /// beside it like part of a word.
    /// </summary>
    private const int ObjectCharacter = 0xFFFC;
    private const float LargestSize = 1000;

    private static readonly Color LinkColor = Color.Hex(0x1560b8);

    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["black"] = Color.Black,
            ["white"] = Color.White,
            ["grey"] = Color.Hex(0x808080),
            ["red"] = Color.Hex(0xf2434d),
            ["green"] = Color.Hex(0x3aad2e),
            ["blue"] = Color.Hex(0x2b9af0),
            ["yellow"] = Color.Hex(0xffc928),
            ["orange"] = Color.Hex(0xff8a2b),
            ["purple"] = Color.Hex(0xa457ec),
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();
    private int _bold, _italic;
    private float _alpha;
    private string? _link;

    public void Read(string text, bool isRich, TextStyle style, List<Glyph> letters)
    {
        letters.Clear();
        _colors.Clear();
        _sizes.Clear();
        (_bold, _italic, _alpha, _link) = (0, 0, 1, null);

        for (var at = 0; at < text.Length;)
        {
            // Half a surrogate pair decodes to the replacement character with a length of 1, so
            // the walk still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            var tag = isRich ? TagAt(text.AsSpan(at)) : default;
            if (tag is "lt")
                letters.Add(Letter('<', at, style));
            else if (tag.StartsWith("sprite index=") && int.TryParse(ValueOf(tag), out var index))
                letters.Add(Letter(ObjectCharacter, at, style) with { SpriteIndex = index });
            else if (!Apply(tag))
            {
                letters.Add(Letter(rune.Value, at, style));
                // A refused tag steps by its bracket alone, and the rest is read as text: <x>
                // gives three letters.
                tag = default;
            }

            at += tag.IsEmpty ? length : tag.Length + 2;
        }
    }

    /// <summary>
    /// A colour tag wins over the link colour, even when it was opened outside the link.
    /// </summary>
    private Glyph Letter(int code, int source, TextStyle style) => new()
    {
        Code = code,
        Source = source,
        Font = _bold > 0 ? style.Font.Bold ?? style.Font : style.Font,
        Size = _sizes.TryPeek(out var size) ? size : style.Size,
        Color = _colors.TryPeek(out var color) ? color : _link != null ? LinkColor : null,
        Alpha = _alpha,
        IsItalic = _italic > 0,
        Link = _link,
    };

    /// <summary>What stands between the brackets that open <paramref name="text"/>; empty when none do.</summary>
    private static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> text)
    {
        if (text is not ['<', .. var rest])
            return default;

        var end = rest.IndexOfAny('<', '>');
        // Another opening bracket before the closing one means no tag: in "<3 <b>" the first
        // bracket is shown and <b> still works.
        return end > 0 && rest[end] == '>' ? rest[..end] : default;
    }

    /// <summary>
    /// Splits at the first equals sign, so an address keeps any later ones.
    /// </summary>
    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim("\"'");

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var value = ValueOf(tag);
        switch (tag.IndexOf('=') is >= 0 and var equals ? tag[..equals] : tag)
        {
            case "b" or "/b":
                // Kept from going below zero, or a stray </b> would cancel the next <b>.
                _bold = Math.Max(0, _bold + (tag is "b" ? 1 : -1));
                return true;
            case "i" or "/i":
                _italic = Math.Max(0, _italic + (tag is "i" ? 1 : -1));
                return true;
            // An unreadable value fails the condition and falls to the default, which leaves the
            // tag in the text.
            case "color" when Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color):
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            // The range also turns away NaN and infinity, which would spoil every width measured
            // later.
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize:
                _sizes.Push(size);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            // It outlasts colour tags, so that the hidden rest of a line being typed stays hidden.
            case "alpha" when value is ['#', _, _] && byte.TryParse(value[1..], NumberStyles.AllowHexSpecifier, null, out var alpha):
                _alpha = alpha / 255f;
                return true;
            case "a href" or "/a":
                // Links do not nest: a second one replaces the first, and one closing tag ends
                // both.
                _link = tag is "/a" ? null : value.ToString();
                return true;
            default:
                return false;
        }
    }
}
