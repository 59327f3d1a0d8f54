/*
 * Keeps one day's notes in an array that each edit replaces with a new one, with Add refusing an
 * id already present.
 */
namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>The notes that one story day can give, in the order the diary shows them.</summary>
public sealed class DiaryDayData
{
    public int dayID;
    public NoteData[] notesArray = [];

    public void Add(NoteData note)
    {
        if (CheckExistingItem(note.id))
            Log.Error("Note with the same id exist, data was not added");
        else
            notesArray = [.. notesArray, note];
    }

    public NoteData? Find(int id) => Array.Find(notesArray, note => note.id == id);

    public bool Delete(int id)
    {
        if (!CheckExistingItem(id))
        {
            Log.Error("Note with current id does not exist");
            return false;
        }

        // Keeps the other notes in their order: deleting id 2 from 1, 2, 3 leaves 1, 3.
        notesArray = Array.FindAll(notesArray, note => note.id != id);
        return true;
    }

    public bool CheckExistingItem(int id) => Find(id) != null;
}
