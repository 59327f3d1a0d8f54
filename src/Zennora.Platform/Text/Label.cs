/*
 * Shows text in a node's rectangle and tells layouts the size it would like. One block holds the
 * text and its settings, and measuring and drawing both work from it. The node's rectangle reaches
 * the block only when the Block property is read, so drawing goes through that property and not
 * the field.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Text.Setting;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Layouts;

namespace Zennora.Platform.Text;

/// <summary>Text in its node's rectangle. It is centred and shown as written, unless told otherwise.</summary>
public sealed class Label : Graphic, IText, ILayoutContent
{
    private readonly TextBlock _block = new();
    private readonly TextPainter _painter = new();

    public string Text { get => _block.Text; set => _block.Text = value; }

    public TextStyle Style { get => _block.Style; set => _block.Style = value; }

    /// <inheritdoc cref="TextBlock.IsRich"/>
    public bool IsRich { get => _block.IsRich; set => _block.IsRich = value; }

    /// <inheritdoc cref="TextBlock.Sprites"/>
    public IReadOnlyList<Sprite?> Sprites { get => _block.Sprites; set => _block.Sprites = value; }

    public TextAlign Align { get => _block.Align; set => _block.Align = value; }

    public bool Wraps { get => _block.Wraps; set => _block.Wraps = value; }

    public TextOverflow Overflow { get => _block.Overflow; set => _block.Overflow = value; }

    /// <inheritdoc cref="TextBlock.KeepsLastWordCompany"/>
    public bool KeepsLastWordCompany { get => _block.KeepsLastWordCompany; set => _block.KeepsLastWordCompany = value; }

    /// <summary>In the node's own space.</summary>
    public TextBlock Block
    {
        get
        {
            _block.Box = Node.Rect;
            return _block;
        }
    }

    public float PreferredWidth => _block.Measure().X;

    /// <summary>
    /// Measured at the node's present width, so that width must be settled before this is read.
    /// </summary>
    public float PreferredHeight => _block.Measure(Node.Rect.Width).Y;

    internal override Rect Reach => Overflow == TextOverflow.Spill ? base.Reach.Union(SpillReach) : base.Reach;

    /// <summary>
    /// Grown by the larger preferred size, in the node's space before the transform: text of 300 by
    /// 40 grows the rectangle by 300.
    /// </summary>
    private Rect SpillReach => Node.Rect.Grow(Math.Max(PreferredWidth, PreferredHeight)).Transform(Node.LocalToWorld);

    protected internal override void Draw(DrawList list, Color tint) =>
        _painter.Draw(list, Block, Node.LocalToWorld, Color, tint, Material);
}
