using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>Writes a note of a story day into the diary.</summary>
public sealed class DiaryDataPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.diaryNote;
    public int dayId;

    /// <summary>The note's number within its day.</summary>
    public int noteId;

    public void SetData(IActData? other)
    {
        if (other is DiaryDataPackage source)
            (dayId, noteId) = (source.dayId, source.noteId);
    }

    public IActData Clone()
    {
        var clone = new DiaryDataPackage();
        clone.SetData(this);
        return clone;
    }
}
