namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>Note ids by dossier id. A note may be listed twice.</summary>
public sealed class DossierData
{
    public Dictionary<int, List<int>> dossierDictionary = [];

    /// <summary>Note 0 opens the dossier without a note.</summary>
    public void AddNote(int dossierId, int noteId)
    {
        if (!dossierDictionary.TryGetValue(dossierId, out var notes))
            dossierDictionary[dossierId] = notes = [];
        if (noteId > 0)
            notes.Add(noteId);
    }

    public int GetDossierCount() => dossierDictionary.Count;
}
