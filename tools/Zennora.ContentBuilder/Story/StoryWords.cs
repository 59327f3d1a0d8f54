/*
 * Cuts one line of a script into words and hands them out from left to right. The constructor
 * splits the whole line at once, and the reading methods share one position that only moves
 * forward. Take tries an optional word, while Word, Quoted, Number, Seconds and Name demand one
 * and throw an error on the line when it does not fit. A caller finishes with End, without which
 * surplus words would go unnoticed.
 */
using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Story;

/// <summary>The words of a line of a script; a text in double quotes is one word, and the only kind that is quoted.</summary>
public sealed class StoryWords
{
    private readonly List<(string Text, bool IsQuoted)> _words;
    /// <summary>
    /// Index of the next unread word; equal to the count once the line is used up.
    /// </summary>
    private int _next;

    public StoryWords(SourceLine line, string text)
    {
        Line = line;
        _words = Split(line, text);
    }

    public SourceLine Line { get; }

    public bool IsEmpty => _next >= _words.Count;

    public string? Peek => IsEmpty ? null : _words[_next].Text;

    /// <summary>
    /// The line say "Hello there" 2 gives say, Hello there and 2, with only the second marked as
    /// quoted. There is no escape for a quote inside a text.
    /// </summary>
    public static List<(string, bool)> Split(SourceLine line, string text)
    {
        var words = new List<(string, bool)>();
        for (var i = 0; i < text.Length;)
        {
            if (char.IsWhiteSpace(text[i]))
            {
                i++;
                continue;
            }

            if (text[i] == '"')
            {
                var end = text.IndexOf('"', i + 1);
                if (end < 0)
                    throw line.Error("A text in quotes has no closing quote.");
                words.Add((text[(i + 1)..end], true));
                i = end + 1;
                continue;
            }

            // A quote ends a bare word even without a space, so a"b c" gives the two words a and b
            // c.
            var stop = i;
            while (stop < text.Length && !char.IsWhiteSpace(text[stop]) && text[stop] != '"')
                stop++;
            words.Add((text[i..stop], false));
            i = stop;
        }

        return words;
    }

    public string Word(string what)
    {
        if (IsEmpty || _words[_next].IsQuoted)
            throw Line.Error($"Expected {what}.");
        return _words[_next++].Text;
    }

    public string Quoted(string what)
    {
        if (IsEmpty || !_words[_next].IsQuoted)
            throw Line.Error($"Expected {what} in double quotes.");
        var text = _words[_next++].Text;
        return text.Length > 0 ? text : throw Line.Error($"Expected {what}: the quotes are empty.");
    }

    /// <summary>
    /// On a mismatch the position stays put, so callers can try one word after another. A quoted
    /// text never matches, even with the same letters.
    /// </summary>
    public bool Take(string word)
    {
        if (IsEmpty || _words[_next].IsQuoted || _words[_next].Text != word)
            return false;
        _next++;
        return true;
    }

    public int Number(string what, int min = 0) =>
        int.TryParse(Word(what), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture,
            out var number) && number >= min
            ? number
            : throw Line.Error($"Expected {what}, a whole number of at least {min}.");

    /// <summary>
    /// Infinity and NaN parse as floats, hence the check for a finite value. Negative numbers pass.
    /// </summary>
    public float Seconds(string what) =>
        float.TryParse(Word(what), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture,
            out var value) && float.IsFinite(value)
            ? value
            : throw Line.Error($"Expected {what}, a number such as 1.5.");

    public T Name<T>(string what) where T : struct, Enum
    {
        // Enum.TryParse also accepts numbers, so "1" would pass as the member with that value; the
        // last test refuses it.
        var word = Word(what);
        return Enum.TryParse<T>(word, ignoreCase: false, out var value) && Enum.IsDefined(value) && !int.TryParse(word, out _)
            ? value
            : throw Line.Error($"'{word}' is not {what}: one of {string.Join(", ", Enum.GetNames<T>())}.");
    }

    /// <summary>A number that comes after a word, such as "time 1.5"; the default without the word.</summary>
    public float Option(string word, float otherwise) => Take(word) ? Seconds($"the seconds after '{word}'") : otherwise;

    public void End()
    {
        if (!IsEmpty)
            throw Line.Error($"'{_words[_next].Text}' is more than this act takes.");
    }
}
