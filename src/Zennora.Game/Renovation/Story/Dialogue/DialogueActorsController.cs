using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>
/// Turns each act's characters into slot changes: who slides in, who slides out and who stays. It compares with the act
/// before, so a character who stays on stage does not slide in again.
/// </summary>
public sealed class DialogueActorsController
{
    private readonly DialogueActor[] _actors;
    private readonly CharacterId[] _characters;
    private List<DialogueActorData> _previousData = [];

    public DialogueActorsController(DialogueActor[] actors, Node? centerEmotionGO)
    {
        _actors = actors;
        _characters = new CharacterId[Math.Max(actors.Length, Enum.GetValues<DialogueSide>().Length)];
        foreach (var actor in actors)
            actor.Initialize(centerEmotionGO);
        HideActors(null, forceHide: true);
        ClearAll();
    }

    public void ShowActors(List<DialogueActorData>? list)
    {
        if (list != null)
        {
            HideActors(list, forceHide: false);
            ShowNewActors(list);
        }
        else
        {
            foreach (var actor in _actors)
                actor.GetHelper().HideActor(true);
        }

        _previousData = list ?? [];
    }

    public void ResetAll()
    {
        foreach (var actor in _actors)
            actor.GetHelper().Reset();
    }

    public DialogueActorData? GetPreviouslyActor(DialogueSide side) => _previousData.Find(record => record?.side == side);

    public void HideActors(List<DialogueActorData>? list, bool forceHide)
    {
        foreach (var actor in _actors)
        {
            var character = _characters[GetSideIndex(actor.GetSide())];
            if (!forceHide && DataExist(character, actor.GetSide(), list))
                continue;

            var helper = actor.GetHelper();
            var shown = helper.GetData();
            helper.HideActor(character != CharacterId.None);
            if (shown != null)
                RemoveFromSide(shown.actorName, shown.side);
        }

        if (forceHide)
            ClearAll();
    }

    public void ShowNewActors(List<DialogueActorData> list)
    {
        ClearAll();
        foreach (var record in list)
            if (record != null)
                ShowActor(record, !Equals(record));
    }

    public void ShowActor(DialogueActorData record, bool appear)
    {
        var side = record.actorName == CharacterId.Player ? DialogueSide.player : record.side;
        record.side = side;
        if (GetActorBySide(side) is not { } slot)
        {
            Log.Error($"Side {side} not found!");
            return;
        }

        var previous = GetPreviouslyActor(side);
        var (changedEmotion, changeTalkingState) = previous == null || previous.actorName != record.actorName
            ? (true, true)
            : (previous.emotion != record.emotion || !record.isTalking, !(previous.isTalking && record.isTalking));
        slot.GetHelper().ShowActor(record, appear, changedEmotion, changeTalkingState);
        _characters[GetSideIndex(side)] = record.actorName;
    }

    public void ClearAll() => Array.Fill(_characters, CharacterId.None);

    public void RemoveFromSide(CharacterId character, DialogueSide side)
    {
        if (_characters[GetSideIndex(side)] == character)
            _characters[GetSideIndex(side)] = CharacterId.None;
    }

    public DialogueActor? GetActorBySide(DialogueSide side) => Array.Find(_actors, actor => actor.GetSide() == side);

    public static bool DataExist(CharacterId character, DialogueSide side, List<DialogueActorData>? list) =>
        list?.Exists(record => record != null && record.actorName == character && record.side == side) == true;

    /// <summary>Whether the act before had this character on this side.</summary>
    public bool Equals(DialogueActorData record) =>
        _previousData.Exists(previous => previous != null && previous.actorName == record.actorName && previous.side == record.side);

    public static int GetSideIndex(DialogueSide side) => (int)side;
}
