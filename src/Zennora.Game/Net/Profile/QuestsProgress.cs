namespace Zennora.Game.Net.Profile;

public sealed class QuestsProgress
{
    public int CurrentQuestDayId { get; set; } = 1;
    public int LastCompletedQuestId { get; set; }

    /// <summary>Those opened on the current day.</summary>
    public List<QuestStatus> Quests { get; set; } = [];

    /// <summary>Opened, but not yet looked at.</summary>
    public List<int> NewQuests { get; set; } = [];
}

public sealed class QuestStatus
{
    public int DayId { get; set; }
    public int QuestId { get; set; }
    public bool IsCompleted { get; set; }
}
