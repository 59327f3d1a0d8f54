using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Text.Setting;

namespace Zennora.Platform.Text;

/// <summary>Text among the sprites, centred on its node. Its style's sizes are world units.</summary>
public sealed class WorldLabel : Renderer, IText
{
    private readonly TextPainter _painter = new();

    public TextBlock Block { get; } = new() { Style = new TextStyle(0.5f) };

    public string Text { get => Block.Text; set => Block.Text = value; }

    public TextStyle Style { get => Block.Style; set => Block.Style = value; }

    /// <summary>The box that the text wraps and shrinks into; zero sets no limit.</summary>
    public Vector2 Size { get => Block.Box.Size; set => Block.Box = Rect.Around(default, value); }

    public override void Draw(DrawList list) => _painter.Draw(list, Block, Node.LocalToWorld, Color, Color.White, Material);
}
