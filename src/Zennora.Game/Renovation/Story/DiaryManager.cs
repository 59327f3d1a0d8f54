using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Renovation.Story;

/// <summary>The player's diary: notes by story day, in the order the days got their first note. The story's acts write them.</summary>
public sealed class DiaryManager() : ProfileSectionManager<List<DiaryDay>>(profile => profile.Diary)
{
    public override string DATA_NAME => "Diary";

    /// <summary>The list itself, which the profile also sends.</summary>
    public List<DiaryDay> GetData() => Data;

    /// <summary>Notes are not counted here; the settings count the new ones.</summary>
    public int GetNoteCount() => 0;

    /// <summary>A note that is there already is added again.</summary>
    public void AddNote(int dayId, int noteId, string time)
    {
        var day = Data.Find(day => day.Id == dayId);
        if (day == null)
            Data.Add(day = new DiaryDay { Id = dayId });
        day.Notes.Add(new DiaryNote { Id = noteId, Time = time });
        DataUpdated();
    }

    public override T? OldData<T>() where T : class => OldData<T>("DiaryData");
}
