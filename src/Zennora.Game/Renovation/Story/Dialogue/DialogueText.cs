/*
 * Switches the dialogue box on and off through its view and, while enabled, relays the view's
 * closing signal to its own listeners.
 */
namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>The dialogue window's text box.</summary>
public sealed class DialogueText(DialogueTextView view) : Component
{
    public OneListener NEXT = new();

    private readonly DialogueTextView _view = view;

    public bool IsTextAnimationPlaying => _view.IsTextAnimationPlaying;

    public DialogueTextView View => _view;

    public void ShowText(DialogueTextData data, bool otherTalker, DialogueSide side)
    {
        // Comes first because switching on empties the label and stops any typing.
        _view.SetVisible(true);
        _view.ShowTextData(side, otherTalker, data.text ?? "");
    }

    public void HideText()
    {
        _view.Hide();
        _view.SetVisible(false);
    }

    public void StopAnimationAndShowAllText() => _view.StopAnimationAndShowAllText();

    /// <summary>
    /// Bound to the listener NEXT holds now, so NEXT must stay the same object until OnDisable
    /// removes it.
    /// </summary>
    protected override void OnEnable() => _view.NEXT.Add(NEXT.Invoke);

    protected override void OnDisable() => _view.NEXT.Remove(NEXT.Invoke);
}
