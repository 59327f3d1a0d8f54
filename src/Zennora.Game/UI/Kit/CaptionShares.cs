using Zennora.Platform.UI.Layouts;

namespace Zennora.Game.UI.Kit;

/// <summary>
/// Shares a row's width among its shown buttons by what their captions need at full size. A button is no narrower than the
/// least width while the row has room for that; when it has not, the buttons whose captions need less give up their spare
/// width first, and only a row too narrow for every caption at full size gives each the same part of its need, so that no
/// language's long word alone ends in small type.
/// </summary>
public sealed class CaptionShares : Component
{
    private readonly List<(LayoutElement Element, Label Caption, float Margins)> _buttons = [];

    /// <summary>No button is made narrower than this while the row has room.</summary>
    public float LeastWidth { get; init; }

    /// <param name="margins">The button's width beside its caption's box.</param>
    public void Add(ButtonLabel button, float margins) =>
        _buttons.Add((button.Node.Get<LayoutElement>() ?? button.Node.Add<LayoutElement>(), button.Label!, margins));

    // Before the frame's layout, which hands out these widths.
    protected override void OnLateUpdate()
    {
        var row = Node.Require<RowLayout>();
        var shown = _buttons.FindAll(static button => button.Element.Node.Active);
        var room = Node.Rect.Width - row.Spacing * Math.Max(0, shown.Count - 1);
        float needs = 0, wants = 0, captions = 0, margins = 0;
        foreach (var (_, caption, margin) in shown)
        {
            var need = margin + caption.PreferredWidth;
            (needs, wants) = (needs + need, wants + Math.Max(LeastWidth, need));
            (captions, margins) = (captions + caption.PreferredWidth, margins + margin);
        }

        var spare = wants > needs ? Math.Clamp((room - needs) / (wants - needs), 0, 1) : 1;
        var share = captions <= 0 ? 1 : Math.Clamp((room - margins) / captions, 0, 1);
        foreach (var (element, caption, margin) in shown)
        {
            var need = margin + caption.PreferredWidth;
            element.Width = needs <= room
                ? need + (Math.Max(LeastWidth, need) - need) * spare
                : margin + caption.PreferredWidth * share;
        }
    }
}
