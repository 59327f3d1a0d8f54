using Zennora.Game.Net.Profile;

namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>Joins the notes that the days can give with those the player has, for the diary tab.</summary>
public static class DiaryLoader
{
    public const string DIARY_PATH = "GameConfiguration/Renovation/Diary/DiaryData";

    /// <summary>In saved day order, and within a day in configured order. A note saved twice is listed once.</summary>
    public static NoteData[] LoadDiaryNotes(List<DiaryDay> currentNotes)
    {
        var days = Resources.LoadRecord<DiaryNotesData>(DIARY_PATH)?.dayNotesArray ?? [];
        List<NoteData> result = [];
        foreach (var day in currentNotes)
        {
            var index = day.Id - 1;
            if (index < 0 || index >= days.Length)
            {
                Log.Error($"NOT FOUND DIARY DATA FOR DAY ID: {day.Id}");
                continue;
            }

            foreach (var note in days[index].notesArray)
            {
                if (day.Notes.Find(saved => saved.Id == note.id) is not { } saved)
                    continue;

                (note.time, note.dayId) = (saved.Time ?? "", day.Id);
                result.Add(note);
            }
        }

        return [.. result];
    }
}
