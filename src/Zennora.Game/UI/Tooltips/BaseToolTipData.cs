namespace Zennora.Game.UI.Tooltips;

public class BaseToolTipData(string text)
{
    public string Text { get; set; } = text;
}

public enum TextTooltipPosition { Top, Bottom, Left, Right }

/// <param name="text">A key of the tutorials' texts, or a finished text.</param>
/// <param name="position">The side of the target; open the tooltip type of the same side, whose tail points the right way.</param>
public sealed class TextToolTipData(string text, Node target, TextTooltipPosition position) : BaseToolTipData(text)
{
    public Node Target => target;

    public TextTooltipPosition Position => position;
}
