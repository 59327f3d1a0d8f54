namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>A portrait slot of the dialogue window, serving one side.</summary>
public sealed class DialogueActor(DialogueActorView view) : Component
{
    private readonly DialogueActorView _view = view;
    private DialogueActorHelper? _helper;

    public DialogueActorView View => _view;

    public void Initialize(Node? centerEmotionGO)
    {
        _helper = new DialogueActorHelper(_view);
        _view.Init(centerEmotionGO);
    }

    public DialogueActorHelper GetHelper() => _helper ??= new DialogueActorHelper(_view);

    public void Reset() => GetHelper().Reset();

    public DialogueSide GetSide() => _view.GetDialogueSide();
}
