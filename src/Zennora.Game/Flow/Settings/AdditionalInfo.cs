namespace Zennora.Game.Flow.Settings;

/// <summary>How many notes of each kind the player has not looked at: the numbers behind the badges.</summary>
public sealed class AdditionalInfo
{
    public int newTaskCount;
    public int newDossierCount;
    public int newDiaryNoteCount;
    public int newNewsNoteCount;
    public int newCollectionInfoCount;
    public int newSpecialCollectionInfoCount;

    /// <summary>The desk holds the diary and the dossier, and has no count of its own. Nor has the news.</summary>
    public enum InfoNoteType { Task, Desk, News, Collection, Diary, Dossier, SpecialCollection }

    public int GetCount(InfoNoteType type) => Change(type, static count => count);

    public void Add(InfoNoteType type) => Change(type, static count => count + 1);

    /// <summary>The desk opens on the diary, so looking at it leaves the dossier's notes new.</summary>
    public void Reset(InfoNoteType type) => Change(type == InfoNoteType.Desk ? InfoNoteType.Diary : type, static _ => 0);

    public bool HasNewNote(InfoNoteType type) => (type == InfoNoteType.Desk ? newDossierCount + newDiaryNoteCount : GetCount(type)) > 0;

    private int Change(InfoNoteType type, Func<int, int> change) => type switch
    {
        InfoNoteType.Task => newTaskCount = change(newTaskCount),
        InfoNoteType.Collection => newCollectionInfoCount = change(newCollectionInfoCount),
        InfoNoteType.Diary => newDiaryNoteCount = change(newDiaryNoteCount),
        InfoNoteType.Dossier => newDossierCount = change(newDossierCount),
        InfoNoteType.SpecialCollection => newSpecialCollectionInfoCount = change(newSpecialCollectionInfoCount),
        _ => 0,
    };
}
