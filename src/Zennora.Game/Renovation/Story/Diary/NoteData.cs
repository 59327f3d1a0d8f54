namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>A note that a story day can give. The loader fills in its day and time from the saved diary.</summary>
public sealed class NoteData
{
    public int id;
    public Sprite? sprite;

    /// <summary>A text key of the diary.</summary>
    public string description = "";

    public int dayId;
    public string time = "";

    public NoteData() { }

    public NoteData(int id, int dayId, string description, string time, Sprite? sprite) =>
        (this.id, this.dayId, this.description, this.time, this.sprite) = (id, dayId, description, time, sprite);
}
