using Zennora.Game.Localisation;
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>What a portrait slot shows.</summary>
public sealed class DialogueActorHelper(DialogueActorView view)
{
    private readonly DialogueActorView _view = view;
    private DialogueActorData? _data;
    private bool _isVisible;

    public void ShowActor(DialogueActorData record, bool appear, bool changedEmotion, bool changeTalkingState)
    {
        _view.SetVisible(true);
        _isVisible = true;
        _view.SetName(record.actorName == CharacterId.Player
            ? Context.Managers.UserManager.PlayerName
            : record.actorName.ToLocalizedString());
        _view.SetAnimation(record.actorName, record.emotion, changedEmotion, appear, record.showSkin, record.skinName);
        if (appear && record.actorName != CharacterId.Player)
            _view.Appear(record.isTalking);
        else
            _view.SetTalking(record.isTalking, changeTalkingState);
        _view.ShowAdditionAnimation(record.additionEmotion, record.additionEmotionAnchor, false, appear);
        _data = record;
    }

    /// <param name="disappear">Slides the portrait out; otherwise the slot goes off at once.</param>
    public void HideActor(bool disappear)
    {
        (_data, _isVisible) = (null, false);
        if (disappear)
            _view.Disappear();
        else
            _view.AfterDisappear();
    }

    public void Reset()
    {
        (_data, _isVisible) = (null, false);
        _view.HideEmotionImage();
    }

    public DialogueActorData? GetData() => _data;

    public bool IsVisible() => _isVisible;

    public bool IsTalking() => _data?.isTalking == true;
}
