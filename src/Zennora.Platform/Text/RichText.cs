using Zennora.Platform.Text.Setting;

namespace Zennora.Platform.Text;

/// <summary>
/// The tags of a rich label: <c>b</c>, <c>i</c>, <c>color=#RRGGBB[AA]</c> or a name, <c>size=20</c>, <c>a href=address</c>,
/// and, without a closing tag, <c>alpha=#AA</c>, <c>sprite index=1</c> and <c>lt</c>. Anything else is shown as written.
/// </summary>
public static class RichText
{
    /// <summary>Makes a name or a message safe to put into rich text: it shows exactly as it was typed.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>What the reader sees, without tags and pictures.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Glyph>();
        new MarkupReader().Read(text, isRich: true, TextStyle.Default, letters);
        return string.Concat(letters.Where(letter => letter.SpriteIndex == null).Select(letter => char.ConvertFromUtf32(letter.Code)));
    }
}
