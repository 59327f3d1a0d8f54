using Zennora.Platform.Drawing;

namespace Zennora.Platform.Text;

/// <summary>How letters look, apart from their colour, which is the label's own.</summary>
/// <param name="Size">The height of an em: canvas units for a label, world units for a world label.</param>
public sealed record TextStyle(float Size)
{
    public static readonly TextStyle Default = new(48);

    public Font Font { get; init; } = Font.ExtraBold;

    /// <summary>How far text may shrink to fit its box. At or above <see cref="Size"/>, it never does.</summary>
    public float MinSize { get; init; } = 28;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Clear;

    /// <summary>In ems. The shadow has the shape of the letters with their outline.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Clear;

    /// <summary>The toy look: a thick, round outline that is heavier below.</summary>
    public TextStyle Outlined(Color dark) =>
        this with { OutlineWidth = 0.085f, OutlineColor = dark, ShadowOffset = new Vector2(0, -0.07f), ShadowColor = dark };
}
