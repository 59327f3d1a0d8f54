namespace Zennora.Game.Renovation.Story.Quests;

/// <summary>A story day's quests in the order of play. It ships with the game, so days can be counted without their bundles.</summary>
public sealed class QuestDayConfigMin
{
    public int dayId;
    public List<QuestConfigMin> questQueue = [];
}
