using Zennora.Platform.UI.Layouts;

namespace Zennora.Game.UI.Kit;

/// <summary>
/// Shares a row's width among its buttons by what their captions need at full size. When the row is too narrow for all,
/// every caption is given the same part of its need, so that no language's long word alone ends in small type.
/// </summary>
public sealed class CaptionShares : Component
{
    private readonly List<(LayoutElement Element, Label Caption, float Margins)> _buttons = [];

    /// <summary>No button is made narrower than this.</summary>
    public float LeastWidth { get; init; }

    /// <param name="margins">The button's width beside its caption's box.</param>
    public void Add(ButtonLabel button, float margins) =>
        _buttons.Add((button.Node.Get<LayoutElement>() ?? button.Node.Add<LayoutElement>(), button.Label!, margins));

    // Before the frame's layout, which hands out these widths.
    protected override void OnLateUpdate()
    {
        var row = Node.Require<RowLayout>();
        float needs = 0, fixedPart = row.Spacing * Math.Max(0, _buttons.Count - 1);
        foreach (var (_, caption, margins) in _buttons)
            (needs, fixedPart) = (needs + caption.PreferredWidth, fixedPart + margins);

        var share = needs <= 0 ? 1 : Math.Clamp((Node.Rect.Width - fixedPart) / needs, 0, 1);
        foreach (var (element, caption, margins) in _buttons)
            element.Width = Math.Max(LeastWidth, margins + caption.PreferredWidth * share);
    }
}
