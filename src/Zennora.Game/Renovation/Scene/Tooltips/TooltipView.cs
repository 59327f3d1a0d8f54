using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>
/// What one speech bubble shows: a line, or a picture. The bubble is anchored at its canvas's lower left with its pivot in the
/// middle, and its tail hangs from the middle of the bubble.
/// </summary>
public sealed class TooltipView
{
    private const float TextSize = 44, MaxTextWidth = 630;
    private static readonly Insets Padding = new(48, 34, 48, 30);

    public string colorStart = "<color=#1b7b38bb>";
    public string colorFinish = "</color>";

    private readonly Node _rectTransform, _tailTransform;
    private readonly Image _background, _image;
    private readonly Label _label;

    public TooltipView(Node bubble)
    {
        _rectTransform = bubble;
        _background = bubble.AddBubble("Background");
        _background.Node.Pin(new Vector2(0.5f));
        _background.Node.Add(new ColumnLayout { Padding = Padding, FitsChildren = true, StretchesChildren = true });
        _background.Node.Add(new SizeFitter
        {
            FitsWidth = true, FitsHeight = true, MinSize = new Vector2(150, 110), MaxSize = new Vector2(MaxTextWidth, float.PositiveInfinity),
        });
        _label = _background.AddText("Label", TextSize).Aligned(TextAlign.Center);
        _label.IsRich = true;
        _image = _background.AddPicture("Image", (Sprite?)null);
        _image.Node.Active = false;

        _tailTransform = bubble.AddPicture("Tail", "kit/bubble_tail").Node;
        _tailTransform.Pin(new Vector2(0.5f));
    }

    public Node GetRectTransform() => _rectTransform;

    public Node GetTailTransform() => _tailTransform;

    public Label Label => _label;

    /// <summary>Looks the key up and colours what the translation puts in square brackets.</summary>
    public void SetText(string text)
    {
        _image.Sprite = null;
        if (text.Contains("Tmpl:", StringComparison.Ordinal) || text.Contains("Scen:", StringComparison.Ordinal))
            text = text.Replace(" ", "", StringComparison.Ordinal);

        var line = text.Localize(GetCategory()).Replace("[", colorStart, StringComparison.Ordinal)
            .Replace("]", colorFinish, StringComparison.Ordinal);
        _label.Text = line;
        _image.Node.Active = false;
        _label.Node.Active = true;
    }

    public void SetSprite(Sprite? sprite)
    {
        _label.Text = "";
        _image.Sprite = sprite;
        _image.SetNativeSize();
        _label.Node.Active = false;
        _image.Node.Active = true;
    }

    /// <summary>Free scenarios speak lines of the templates; the story speaks its own.</summary>
    public LocalesCategory GetCategory() => GameModeHelper.GameMode == GameMode.free ? LocalesCategory.Templates : LocalesCategory.Scenarios;

    public Vector2 GetBackgroundSize() => _background.Node.Size;

    public Node GetBackgroundNode() => _background.Node;

    public Vector2 GetLabelSize() => new(_label.PreferredWidth, _label.PreferredHeight);
}
