namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>Puts each act's background pictures into the slots, and decides from the act before what slides in.</summary>
public sealed class DialogueBackgroundsController
{
    private readonly DialogueBackground[] _backgrounds;
    private List<DialogueBackgroundData>? _prevData;
    private Vector2 _prevTalking;

    public DialogueBackgroundsController(DialogueBackground[] backgrounds)
    {
        _backgrounds = backgrounds;
        foreach (var background in backgrounds)
            background.Initialize();
    }

    public void ShowBackgrounds(List<DialogueBackgroundData>? list, DialogueSide talkingSide) => ShowNewBackgrounds(list, talkingSide);

    public void ShowNewBackgrounds(List<DialogueBackgroundData>? list, DialogueSide talkingSide)
    {
        if (list == null)
            return;

        var talking = talkingSide switch
        {
            DialogueSide.right or DialogueSide.rightback => new Vector2(1, 0),
            DialogueSide.player => Vector2.Zero,
            _ => new Vector2(-1, 0),
        };
        ResetAll();

        // A list longer than the slots would overrun them: the extra pictures are left out.
        for (var i = 0; i < list.Count && i < _backgrounds.Length; i++)
        {
            if (list[i] is not { } record)
                continue;
            var (appear, state) = CheckState(record, record.side == talking);
            _backgrounds[i].GetHelper().ShowBackground(record, state, appear);
        }

        (_prevData, _prevTalking) = (list, talking);
    }

    public void HideBackgrounds() => ResetAll();

    /// <summary>Every picture off, whatever its side: the window is closing.</summary>
    public void HideAll()
    {
        ResetAll();
        foreach (var background in _backgrounds)
            background.View.ForceHide();
    }

    public void ResetAll()
    {
        foreach (var background in _backgrounds)
            background.Reset();
    }

    public void BreakAnimations()
    {
        foreach (var background in _backgrounds)
            background.BreakAnimation();
    }

    public (bool Appear, State State) CheckState(DialogueBackgroundData record, bool isTalkingSide)
    {
        if (_prevData?.Find(previous => previous?.side == record.side) is not { } previous)
            return (true, isTalkingSide ? State.startTalking : State.endTalking);

        var appear = previous.sprite != record.sprite;
        if (isTalkingSide)
            return (appear, record.side == _prevTalking && appear ? State.startTalking : State.stillState);
        return (appear, record.side != _prevTalking ? State.stillState : State.endTalking);
    }
}
