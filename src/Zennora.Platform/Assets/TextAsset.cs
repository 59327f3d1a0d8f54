using System.Text;

namespace Zennora.Platform.Assets;

/// <summary>A file of the content, to be taken as text or as bytes.</summary>
/// <param name="Name">Without folder and extension.</param>
public sealed record TextAsset(string Name, byte[] Bytes)
{
    public TextAsset(string name, string text) : this(name, Encoding.UTF8.GetBytes(text)) { }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
