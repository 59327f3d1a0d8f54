namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>A background slot of the dialogue window.</summary>
public sealed class DialogueBackground(DialogueBackgroundView view) : Component
{
    private readonly DialogueBackgroundView _view = view;
    private DialogueBackgroundHelper? _helper;

    public DialogueBackgroundView View => _view;

    public void Initialize() => _helper = new DialogueBackgroundHelper(_view);

    public DialogueBackgroundHelper GetHelper() => _helper ??= new DialogueBackgroundHelper(_view);

    public void Reset() => GetHelper().Reset();

    public void BreakAnimation() => _view.BreakAnimation();
}
