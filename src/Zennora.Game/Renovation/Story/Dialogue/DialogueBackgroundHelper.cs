namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>What a background slot shows.</summary>
public sealed class DialogueBackgroundHelper(DialogueBackgroundView view)
{
    private readonly DialogueBackgroundView _view = view;
    private DialogueBackgroundData? _data;

    public DialogueBackgroundData? Data => _data;

    public void ShowBackground(DialogueBackgroundData data, State state, bool appear)
    {
        _data = data;
        _view.ShowBackground(data.sprite, data.side, state, appear);
    }

    public void Reset()
    {
        _data = null;
        _view.SetVisible(false);
    }

    public void SetVisible(bool visible) => _view.SetVisible(visible);

    /// <summary>True when the slot is free.</summary>
    public bool IsViable() => _data == null;
}
