using Zennora.Platform.Device;
using Zennora.Platform.Input;
using Zennora.Platform.Text;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI.Controls;

/// <summary>Text that the player edits while the field is selected. Enter, Escape, Tab and a press elsewhere end the edit.</summary>
public class InputField : Control, IDragHandler
{
    private const float CaretRoom = 8;

    private readonly TextEdit _edit = new();
    private TextCursor? _cursor;
    private float _scroll;

    /// <summary>Raised on every change, by typing or by code.</summary>
    public ControlEvent<string> ValueChanged { get; } = new();

    /// <summary>Raised however the edit ends, and before the click that ends it.</summary>
    public ControlEvent<string> EditEnded { get; } = new();

    /// <summary>Shows the text. It slides inside its parent, which clips it, to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>Its node is active while the text is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>Long text wraps and shrinks, instead of sliding.</summary>
    public bool Wraps { get; init; }

    /// <summary>In UTF-16 units, 0 for none. Like the other checks, it applies to what is typed or pasted.</summary>
    public int CharacterLimit { get; set; }

    public bool IsIntegerOnly { get; set; }

    public CharacterValidator? Validator { get; set; }

    public string Text
    {
        get => _edit.Text;
        set
        {
            var before = Text;
            SetTextSilently(value);
            if (Text != before)
                ValueChanged.Invoke(Text);
        }
    }

    public void SetTextSilently(string? text)
    {
        _edit.Reset(text ?? "");
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        MoveCaretTo(pointer, selecting: false);
    }

    public bool WantsDrag(PointerEvent pointer) => IsSelected;

    public virtual void OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, selecting: true);

    internal override void ReadKeys()
    {
        var strokes = InputQueue.Current.Strokes;
        for (var i = 0; i < strokes.Count && IsSelected && IsInteractable; i++)
        {
            var (stroke, before) = (strokes[i], Text);

            // Escape leaves the field; it must not also close the window around it.
            if (stroke.Key == Key.Escape)
                strokes.RemoveAt(i);

            // The two halves of a surrogate pair are one character to the limit.
            if (char.IsHighSurrogate(stroke.Character) && i + 1 < strokes.Count && char.IsLowSurrogate(strokes[i + 1].Character))
                Insert($"{stroke.Character}{strokes[++i].Character}");
            else
                Apply(stroke);

            Show();
            if (Text != before)
                ValueChanged.Invoke(Text);
        }
    }

    protected override void OnCreate()
    {
        (Label.Wraps, Label.IsRich, Label.Overflow, Label.KeepsLastWordCompany) = (Wraps, false, TextOverflow.Spill, false);
        if (!Wraps)
            Label.Style = Label.Style with { MinSize = Label.Style.Size };

        Label.Node.Parent?.GetOrAdd<RectClip>();
        _cursor = Label.Node.Add(new TextCursor(Label, _edit));
        Show();
    }

    protected override void OnSelect()
    {
        _edit.MoveTo(Text.Length);
        Show();
    }

    protected override void OnDeselect()
    {
        Show();
        EditEnded.Invoke(Text);
    }

    private static bool FitsInteger(string text, int index, char character) =>
        index > 0 ? char.IsAsciiDigit(character) : !text.StartsWith('-') && (char.IsAsciiDigit(character) || character == '-');

    private void Apply(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case null:
                Insert(stroke.Character.ToString());
                break;
            case Key.Enter or Key.Escape or Key.Tab:
                PointerRouter.Selected = null;
                break;
            case Key.Backspace or Key.Delete:
                _edit.Erase(forwards: stroke.Key == Key.Delete);
                break;
            case Key.Left or Key.Right:
                _edit.Step(forwards: stroke.Key == Key.Right, stroke.Shift);
                break;
            case Key.Home or Key.Up:
                _edit.MoveTo(0, stroke.Shift);
                break;
            case Key.End or Key.Down:
                _edit.MoveTo(Text.Length, stroke.Shift);
                break;
            case Key.SelectAll:
                _edit.SelectAll();
                break;
            case Key.Copy or Key.Cut when _edit.Start != _edit.End:
                Clipboard.Text = _edit.Selection;
                if (stroke.Key == Key.Cut)
                    _edit.EraseSelection();
                break;
            case Key.Paste:
                Insert(Clipboard.Text.ReplaceLineEndings(" "));
                break;
        }
    }

    private void Insert(string typed) => _edit.Insert(typed, CharacterLimit, Validate);

    private char Validate(string text, int index, char character)
    {
        if (char.IsControl(character))
            return '\0';
        if (IsIntegerOnly && !FitsInteger(text, index, character))
            return '\0';
        return Validator?.Invoke(text, index, character) ?? character;
    }

    private void MoveCaretTo(PointerEvent pointer, bool selecting)
    {
        if (!IsSelected)
            return;

        _edit.MoveTo(Label.Block.IndexAt(Canvas.ScreenToLocal(Label.Node, pointer.Position)), selecting);
        Show();
    }

    private void Show()
    {
        // An object initialiser may set the text before the label.
        if (_cursor == null)
            return;

        Label.Text = Text;
        Placeholder?.Node.Active = Text.Length == 0;
        _cursor.Show(IsSelected);

        var scroll = IsSelected && !Wraps ? ScrollForCaret() : 0;
        if (scroll != _scroll)
            Label.Node.AnchoredPosition += new Vector2(scroll - _scroll, 0);
        _scroll = scroll;
    }

    private float ScrollForCaret()
    {
        var (block, box) = (Label.Block, Label.Node.Rect);
        float left = box.Min.X, right = box.Max.X - CaretRoom;
        float start = block.CaretAt(0).X, end = block.CaretAt(Text.Length).X, caret = block.CaretAt(_edit.Caret).X;
        if (end - start <= right - left || right <= left)
            return 0;

        var showingCaret = Math.Clamp(_scroll, left - caret, right - caret);
        return Math.Clamp(showingCaret, right - end, left - start);
    }
}
