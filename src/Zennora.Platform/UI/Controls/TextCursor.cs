using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Text;
using Zennora.Platform.Time;

namespace Zennora.Platform.UI.Controls;

/// <summary>An input field's blinking caret, or its selection, drawn over its label.</summary>
internal sealed class TextCursor(Label label, TextEdit edit) : Graphic
{
    private const float CaretWidth = 5, BlinkSeconds = 1;

    private static readonly Color Highlight = Color.Hex(0x2B9AF0, 0.35f);

    private float _shownAt;

    /// <summary>Starts the blink again, so that the caret is solid while the player types.</summary>
    public void Show(bool shown) => (Enabled, _shownAt) = (shown, Clock.RealTime);

    protected internal override void Draw(DrawList list, Color tint)
    {
        var block = label.Block;
        var run = block.CaretAt(edit.Start);
        if (edit.Start == edit.End)
        {
            if ((Clock.RealTime - _shownAt) % BlinkSeconds < BlinkSeconds * 0.6f)
                Paint(run with { Width = CaretWidth }, label.Color);
            return;
        }

        for (var index = edit.Start + 1; index <= edit.End; index++)
        {
            var next = block.CaretAt(index);
            var isNewLine = Math.Abs(next.Y - run.Y) > run.Height / 2;
            if (isNewLine)
                Paint(run, Highlight);
            run = isNewLine ? next : run.Union(next);
        }

        Paint(run, Highlight);

        void Paint(Rect area, Color color) => list.Sprite(Sprite.White, Node.LocalToWorld, area, color * tint);
    }
}
