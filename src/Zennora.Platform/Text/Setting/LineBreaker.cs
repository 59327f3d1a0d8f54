namespace Zennora.Platform.Text.Setting;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, measured before any shrinking.</summary>
/// <param name="Width">Without the blanks at its end.</param>
/// <param name="Size">That of its largest glyph.</param>
internal readonly record struct Line(int Start, int End, float Width, float Size)
{
    /// <summary>Where the line begins on its baseline, once it is placed.</summary>
    public Vector2 Origin { get; init; }
}

internal static class LineBreaker
{
    /// <summary>Text given exactly its preferred width must not wrap over a rounding error.</summary>
    public const float Tolerance = 1.0005f;

    /// <summary>Fills <paramref name="lines"/>; even empty text has one, for the caret.</summary>
    /// <param name="keepsLastWordCompany">
    /// A paragraph that would end in a line of one word takes the word before it down too, where that still fits.
    /// </param>
    /// <returns>False when a word was wider than a line and had to be split.</returns>
    public static bool Break(
        ReadOnlySpan<Glyph> glyphs, float width, float emptySize, List<Line> lines, bool keepsLastWordCompany = false)
    {
        lines.Clear();
        var wordsAreWhole = true;
        int start = 0, lastChance = 0;
        var pen = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > start && MayBreakBetween(glyphs[i - 1], glyphs[i]))
                lastChance = i;

            pen += glyphs[i].Advance;
            var overflows = pen > width * Tolerance && i > start && !glyphs[i].IsSpace;
            if (!overflows && !glyphs[i].IsLineFeed)
                continue;

            var end = !overflows ? i + 1 : lastChance > start ? lastChance : i;
            wordsAreWhole &= !overflows || lastChance > start;
            lines.Add(Measure(glyphs, start, end, emptySize));
            (start, i, pen) = (end, end - 1, 0);
        }

        lines.Add(Measure(glyphs, start, glyphs.Length, emptySize));
        if (keepsLastWordCompany && wordsAreWhole)
            GiveLoneWordsCompany(glyphs, width, emptySize, lines);
        return wordsAreWhole;
    }

    // Only where the line above was ended by the width: a line feed that the writer put there stays where it is.
    private static void GiveLoneWordsCompany(ReadOnlySpan<Glyph> glyphs, float width, float emptySize, List<Line> lines)
    {
        for (var row = 1; row < lines.Count; row++)
        {
            var (above, last) = (lines[row - 1], lines[row]);
            var endsParagraph = row == lines.Count - 1 || glyphs[last.End - 1].IsLineFeed;
            if (!endsParagraph || last.Start == last.End || glyphs[above.End - 1].IsLineFeed || LastChance(glyphs, last) > last.Start)
                continue;

            var split = LastChance(glyphs, above);
            if (split <= above.Start)
                continue;

            var together = Measure(glyphs, split, last.End, emptySize);
            if (together.Width > width * Tolerance)
                continue;

            lines[row - 1] = Measure(glyphs, above.Start, split, emptySize);
            lines[row] = together;
        }
    }

    /// <summary>Where the line's last word begins, or its start when it holds a single word.</summary>
    private static int LastChance(ReadOnlySpan<Glyph> glyphs, in Line line)
    {
        for (var i = line.End - 1; i > line.Start; i--)
            if (MayBreakBetween(glyphs[i - 1], glyphs[i]))
                return i;
        return line.Start;
    }

    public static Line Measure(ReadOnlySpan<Glyph> glyphs, int start, int end, float emptySize)
    {
        float pen = 0, width = 0, size = 0;
        foreach (ref readonly var glyph in glyphs[start..end])
        {
            pen += glyph.Advance;
            width = glyph.IsSpace ? width : pen;
            size = Math.Max(size, glyph.Size);
        }

        return new Line(start, end, width, size > 0 ? size : emptySize);
    }

    private static bool MayBreakBetween(in Glyph before, in Glyph after) =>
        !after.IsSpace && (before.IsSpace
                           || before.Code is '-' or '–' or '—' && after.Code is not (>= '0' and <= '9')
                           || (IsIdeograph(before.Code) || IsIdeograph(after.Code)) && !ClosesPhrase(after.Code));

    // Chinese and Japanese put no blanks between words.
    private static bool IsIdeograph(int code) => code is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private static bool ClosesPhrase(int code) => code <= char.MaxValue && "、。，！？）」』ー.,!?".Contains((char)code);
}
