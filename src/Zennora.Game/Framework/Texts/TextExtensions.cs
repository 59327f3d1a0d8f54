/*
 * Filters characters out of strings, wraps text in colour and bold tags and makes up nicknames.
 * For the colour tag each channel goes through ToByte and ColorToHex, which yield eight hex digits
 * in the order red, green, blue, alpha.
 */
namespace Zennora.Game.Framework.Texts;

public static class TextExtensions
{
    public static string RemoveWhitespace(this string input) => string.Concat(input.Where(static c => !char.IsWhiteSpace(c)));

    public static string RemoveChars(this string input, params char[] chars) => string.Concat(input.Where(c => !chars.Contains(c)));

    /// <summary>Wraps the text in markup.</summary>
    public static string SetColor(this string input, Color color, bool isBold = false)
    {
        var coloured = $"<color={ColorToHex(color)}>{input}</color>";
        return isBold ? $"<b>{coloured}</b>" : coloured;
    }

    /// <summary>The prefix and a number below <paramref name="maxNameId"/>.</summary>
    public static string GenerateRandomNickName(this string fallbackNickNamePrefix, int minNameId, int maxNameId) =>
        $"{fallbackNickNamePrefix} {Chance.Decoration.Range(minNameId, maxNameId)}";

    private static string ColorToHex(Color c) => $"#{ToByte(c.R):X2}{ToByte(c.G):X2}{ToByte(c.B):X2}{ToByte(c.A):X2}";

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255. The fraction is cut off, not rounded: 0.5
    /// gives 127.5, then 127, which is written as 7F.
    /// </summary>
    private static byte ToByte(float f) => (byte)(Maths.Clamp01(f) * 255);
}
