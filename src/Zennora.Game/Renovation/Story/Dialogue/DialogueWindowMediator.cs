using Zennora.Game.Localisation;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>Draws each dialogue act in the one window, and passes the player's taps back to the dialogue acts.</summary>
public sealed class DialogueWindowMediator : BaseWindowMediator<DialogueWindowView, DialogueWindowData>
{
    private static readonly Predicate<DialogueActorData> IsTalkingActor = static actor => actor is { isTalking: true };

    private DialogueActorsController? _actorsConrtoller;
    private DialogueBackgroundsController? _backgroundsController;
    private DialogueWindowData? _windowData;

    public DialogueDataPackage? DataPackage => _windowData?.DataPackage;

    public DialogueTextData? Texts => DataPackage?.textData;

    public List<DialogueActorData>? Actors => DataPackage?.actors;

    public List<DialogueBackgroundData>? Backgrounds => DataPackage?.backgrounds;

    public DialogueActorData? TalkingActor => Actors?.Find(IsTalkingActor);

    /// <summary>False only when the same character was already speaking from that side.</summary>
    public bool IsOtherTalker => TalkingActor is not { } talker
        || ActorsController.GetPreviouslyActor(talker.side) is not { } previous
        || previous.actorName != talker.actorName || previous.isTalking != talker.isTalking;

    private DialogueActorsController ActorsController => _actorsConrtoller!;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        _actorsConrtoller = new DialogueActorsController(Target.Actors, Target.CenterEmotionObject);
        _backgroundsController = new DialogueBackgroundsController(Target.Backgrounds);
        Target.SKIP.Add(OnSkip);
        Target.NEXT.Add(OnNext);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.SKIP.Remove(OnSkip);
        Target.NEXT.Remove(OnNext);
    }

    public override void SetData(object? data)
    {
        base.SetData(data);
        _windowData = Data;
    }

    public void UpdateData(DialogueWindowData data)
    {
        _windowData = data;
        ShowDialogue();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.SkipButtonLabel = "TXT_TAP_TO_SKIP".Localize(LocalesCategory.UI);
        ShowDialogue();
        _managersContexts.DialogManager.UPDATE.Add(UpdateData);
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        LockWindow.Instance?.DisableAll();
    }

    protected override void HideStart()
    {
        base.HideStart();
        ActorsController.HideActors(null, forceHide: true);
        _backgroundsController!.ResetAll();
        _managersContexts.DialogManager.UPDATE.Remove(UpdateData);
    }

    protected override void HideEnd()
    {
        base.HideEnd();

        // Side pictures would otherwise stand into the next conversation.
        _backgroundsController!.HideAll();
    }

    /// <summary>The device's back key never ends a conversation.</summary>
    protected override void BackButtonClick() { }

    private void ShowDialogue()
    {
        ActorsController.ResetAll();
        _backgroundsController!.ResetAll();
        Target.CenterEmotionObject.Active = false;
        Target.SetButtonsInteractible(Texts != null);
        Target.SetDialogueVisible(true);

        // Before the portraits take the act: whether the speaker is new is read from the act before.
        var side = SpeakerSide();
        ShowText(side);
        if (DataPackage == null)
        {
            Log.Error("DIALOG SYSTEM DATA NULL!!!");
            return;
        }

        ActorsController.ShowActors(Actors);
        _backgroundsController.ShowNewBackgrounds(Backgrounds, side);
    }

    // The speaker's record as the act wrote it: the portraits move the player's own record to the player's place only after.
    // A line that no one is marked to speak comes from the player's place.
    private DialogueSide SpeakerSide() => TalkingActor?.side ?? DialogueSide.player;

    private void ShowText(DialogueSide side)
    {
        if (Texts == null)
            Target.HideText();
        else
            Target.ShowText(Texts, IsOtherTalker, side);
    }

    private void OnSkip()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _managersContexts.DialogManager.Skip();
    }

    private void OnNext()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        if (Target.Text.IsTextAnimationPlaying)
        {
            Target.Text.StopAnimationAndShowAllText();
            _backgroundsController!.BreakAnimations();
            return;
        }

        _managersContexts.DialogManager.Next();
    }
}
