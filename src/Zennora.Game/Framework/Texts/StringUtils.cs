/*
 * Converts text to Base64 and back by way of its UTF-8 bytes; null is treated as empty text.
 */
using System.Text;

namespace Zennora.Game.Framework.Texts;

public static class StringUtils
{
    public static string ToBase64(string? originString) => Convert.ToBase64String(Encoding.UTF8.GetBytes(originString ?? ""));

    public static string FromBase64(string? originString) => Encoding.UTF8.GetString(Convert.FromBase64String(originString ?? ""));
}
