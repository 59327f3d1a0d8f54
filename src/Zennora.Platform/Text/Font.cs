using System.IO;
using SkiaSharp;
using Hb = HarfBuzzSharp;

namespace Zennora.Platform.Text;

/// <summary>One font file. Fonts come from files, never from the system, so text measures the same on every machine.</summary>
public sealed class Font
{
    public static readonly Font ExtraBold = new(Shipped("OpenSans-ExtraBold.ttf"));

    /// <summary>For long passages, and for text in which <c>&lt;b&gt;</c> must stand out.</summary>
    public static readonly Font SemiBold = new(Shipped("OpenSans-SemiBold.ttf")) { Bold = ExtraBold };

    private readonly string _path;
    private Hb.Font? _shaper;
    private SKTypeface? _typeface;

    /// <summary>The file is read at first use.</summary>
    public Font(string path) => _path = path;

    /// <summary>What <c>&lt;b&gt;</c> switches to; null when this is the heaviest weight.</summary>
    public Font? Bold { get; init; }

    /// <summary>Asked in order for the characters that this font lacks. Texts on screen follow a change.</summary>
    public IReadOnlyList<Font> Fallbacks
    {
        get => Engine.Module<FallbackTable>().Lists.GetValueOrDefault(this) ?? [];
        set
        {
            var table = Engine.Module<FallbackTable>();
            table.Lists[this] = [.. value];
            table.Version++;
        }
    }

    internal static int FallbacksVersion => Engine.Module<FallbackTable>().Version;

    internal Hb.Font Shaper => _shaper ??= LoadShaper();

    /// <summary>Only drawing needs it, so it is never loaded without a window.</summary>
    internal SKTypeface Typeface => _typeface ??= SKTypeface.FromFile(_path);

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>This font or the first fallback that has the character.</summary>
    internal Font? FontFor(int codePoint) => Has(codePoint) ? this : FallbackFor(codePoint);

    private Font? FallbackFor(int codePoint)
    {
        var fallbacks = Fallbacks;
        for (var i = 0; i < fallbacks.Count; i++)
            if (fallbacks[i].Has(codePoint))
                return fallbacks[i];
        return null;
    }

    private static string Shipped(string file) => Path.Combine(AppContext.BaseDirectory, "fonts", file);

    private Hb.Font LoadShaper()
    {
        using var blob = Hb.Blob.FromFile(_path);
        using var face = new Hb.Face(blob, 0);
        if (face.GlyphCount == 0)
            throw new InvalidDataException($"'{_path}' is not a font.");

        var font = new Hb.Font(face);
        font.SetScale(Setting.Shaper.UnitsPerEm, Setting.Shaper.UnitsPerEm);
        return font;
    }

    private sealed class FallbackTable
    {
        public readonly Dictionary<Font, Font[]> Lists = [];
        public int Version;
    }
}
