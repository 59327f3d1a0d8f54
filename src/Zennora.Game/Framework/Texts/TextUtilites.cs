using System.Text.RegularExpressions;

namespace Zennora.Game.Framework.Texts;

public static class TextUtilites
{
    /// <summary>A validator's answer for a character that must not be entered.</summary>
    public const char EMPTY_CHAR = '\0';

    private static readonly string[] ByteUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    /// <summary>
    /// The character that a name or club text takes for a typed one: letters, digits and what
    /// <paramref name="rules"/> match, but no line break, no leading blank and no blank after another.
    /// </summary>
    public static char InputValidator(int maxLength, Regex rules, string text, int charIndex, char addedChar)
    {
        var added = ValidateChar(addedChar);
        if (text.Length >= maxLength || added is '\n' or '\r')
            return EMPTY_CHAR;
        if (char.IsWhiteSpace(added) && (charIndex == 0 || char.IsWhiteSpace(text[charIndex - 1])))
            return EMPTY_CHAR;

        return char.IsLetterOrDigit(added) || rules.IsMatch([added]) ? added : EMPTY_CHAR;
    }

    /// <summary>Turns look-alikes of angle brackets into the real ones.</summary>
    public static char ValidateChar(char c) => c switch
    {
        '\u2329' or '\u3008' => '<',
        '\u232A' or '\u3009' => '>',
        _ => c,
    };

    /// <summary>True for any character from the start of the ideographs on.</summary>
    public static bool IsChinese(string text) => text.Any(static c => c >= '\u4E00');

    /// <summary>"1.5KB".</summary>
    public static string BytesToString(long byteCount)
    {
        var (size, unit) = ((double)byteCount, 0);
        for (; Math.Abs(size) >= 1024; unit++)
            size /= 1024;
        return $"{Math.Round(size, 1)}{ByteUnits[unit]}";
    }
}
