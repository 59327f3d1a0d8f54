/*
 * Carries the diary's display items from the mediator's getter to SetData.
 */
namespace Zennora.Game.Renovation.Story.Diary;

public sealed class DiaryTabViewEntity
{
    /// <summary>Newest first.</summary>
    public List<DiaryTabItemEntity> Items { get; set; } = [];
}
