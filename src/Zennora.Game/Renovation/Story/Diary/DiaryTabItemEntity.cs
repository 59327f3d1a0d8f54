namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>One note of the diary tab, ready to show.</summary>
public sealed class DiaryTabItemEntity
{
    public int DayId { get; set; }
    public int NoteId { get; set; }
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public bool ShowIcon { get; set; }
    public Sprite? Icon { get; set; }
}
