using Zennora.Platform.Drawing;

namespace Zennora.Platform.Text.Setting;

/// <summary>A character on its way to the screen: the reader gives its look, the shaper its form, the block its place.</summary>
internal struct Glyph
{
    public int Code;

    /// <summary>Where it stands in the source text, in UTF-16 units.</summary>
    public int Source;

    public Font Font;

    /// <summary>Before any shrinking, as are <see cref="Advance"/> and <see cref="Offset"/>.</summary>
    public float Size;

    /// <summary>Null is the label's colour.</summary>
    public Color? Color;

    public float Alpha;
    public bool IsItalic;
    public string? Link;
    public int? SpriteIndex;

    public Sprite? Sprite;
    public ushort Id;
    public float Advance;
    public Vector2 Offset;

    /// <summary>The pen on the baseline, in the label's space.</summary>
    public Vector2 Position;

    public readonly float Opacity => Alpha * (Color?.A ?? 1);

    public readonly bool IsLineFeed => Code == '\n';

    /// <summary>A line may end here. The no-break spaces, which hold timers and numbers together, do not count.</summary>
    public readonly bool IsSpace => Code is ' ' or '\t' or '\r' or '\n' or 0x200B or 0x3000;
}
