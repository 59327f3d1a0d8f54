using Zennora.Game.Localisation;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>The text box: it grows out of the speaker's corner, then the line is typed into it.</summary>
public sealed class DialogueTextView(Node textObject, Image textBackground, CanvasGroup alphaBackground, Label label)
{
    /// <summary>The box has finished closing.</summary>
    public OneListener NEXT = new();

    private readonly Node _textObject = textObject;
    private readonly Image _textBackground = textBackground;
    private readonly CanvasGroup _alphaBackground = alphaBackground;
    private readonly Label _label = label;
    private readonly float _animTime = 0.5f;
    private readonly TextHandler textHandler = new();
    private string _text = "";
    private Node? _textBackgroundRect;
    private Tween? _scale, _fade;
    private bool _typing;

    public bool IsTextAnimationPlaying => textHandler.IsTextAnimationPlaying || _scale?.IsActive == true || _fade?.IsActive == true;

    public string Text => _text;

    public void SetVisible(bool visible)
    {
        _textObject.Active = visible;
        if (!visible)
            return;

        textHandler.EndOfPrinting(false);
        _label.Text = "";
    }

    /// <param name="otherTalker">A new speaker: the box opens first.</param>
    public void ShowTextData(DialogueSide side, bool otherTalker, string text)
    {
        (_text, _label.Text, _typing) = (text, "", false);
        if (!otherTalker)
        {
            StartTyping();
            return;
        }

        KillAnimations(complete: false);
        _textBackgroundRect ??= _textBackground.Node;
        _alphaBackground.Alpha = 0;
        _fade = _alphaBackground.TweenAlpha(1, _animTime).OwnedBy(_textObject);
        SetPivot(side switch
        {
            DialogueSide.player => new Vector2(1, 0),
            DialogueSide.left or DialogueSide.leftback => new Vector2(0, 1),
            DialogueSide.right or DialogueSide.rightback => new Vector2(1, 1),
            _ => Vector2.Zero,
        });
        _textObject.LocalScale = Vector2.Zero;
        _scale = _textObject.TweenScale(1, _animTime).OnComplete(StartTyping).OwnedBy(_textObject);
    }

    /// <summary>Fades and shrinks the box away, then reports that it has gone.</summary>
    public void Hide()
    {
        KillAnimations(complete: false);
        textHandler.EndOfPrinting(false);
        _textBackground.TweenAlpha(0, _animTime).OwnedBy(_textObject);
        _textBackground.Node.TweenScale(0, _animTime).OnComplete(ClosedBox).OwnedBy(_textBackground);
    }

    /// <summary>The whole line at once, even while the box is still opening.</summary>
    public void StopAnimationAndShowAllText()
    {
        KillAnimations(complete: true);
        if (!_typing)
            StartTyping();
        textHandler.EndOfPrinting(true);
    }

    private void StartTyping()
    {
        _typing = true;
        var key = _text.Contains("Tmpl:") || _text.Contains("Scen:") ? _text.Replace(" ", "") : _text;
        _text = key.Localize(LocalesCategory.Scenarios);
        textHandler.ShowText(_label, _text);
    }

    /// <summary>Moves the corner that the box grows from, and leaves the box where it is.</summary>
    private void SetPivot(Vector2 pivot)
    {
        var (min, max) = (_textObject.OffsetMin, _textObject.OffsetMax);
        _textObject.Pivot = pivot;
        _textObject.SetOffsets(min, max);
    }

    private void KillAnimations(bool complete)
    {
        // Completed without their end actions: the line is shown here, not typed.
        _scale?.Complete(callbacks: false);
        _fade?.Complete(callbacks: false);
        if (!complete)
            (_scale, _fade) = (null, null);
        _textObject.LocalScale = Vector2.One;
        _alphaBackground.Alpha = 1;
        Tween.KillAll(_textBackground);
        _textBackground.Node.LocalScale = Vector2.One;
        _textBackground.Color = _textBackground.Color.WithAlpha(1);
    }

    private void ClosedBox()
    {
        _textBackground.Node.LocalScale = Vector2.One;
        _textBackground.Color = _textBackground.Color.WithAlpha(1);
        NEXT.Invoke();
    }
}
