using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

[Strict]
public sealed class QuestsProgress
{
    [Range(1, Bounds.Day)]
    public int CurrentQuestDayId { get; set; } = 1;
    /// <summary>-1 once it has been reset.</summary>
    [Range(-1, Bounds.Id)]
    public int LastCompletedQuestId { get; set; }

    /// <summary>Those opened on the current day.</summary>
    [MaxLength(Bounds.Items)]
    public List<QuestStatus> Quests { get; set; } = [];

    /// <summary>Opened, but not yet looked at.</summary>
    [MaxLength(Bounds.Items), Each(Minimum = 0, Maximum = Bounds.Id)]
    public List<int> NewQuests { get; set; } = [];
}

[Strict]
public sealed class QuestStatus
{
    [Key, Range(1, Bounds.Day)]
    public int DayId { get; set; }
    [Key, Range(1, Bounds.Id)]
    public int QuestId { get; set; }
    public bool IsCompleted { get; set; }
}
