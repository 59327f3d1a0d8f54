namespace Zennora.Game.Features.Rewards.Tasks;

/// <param name="ProgressValueLabel">The share done in whole per cent; the tab does not show it.</param>
public sealed record TasksTabViewEntity(
    string ProgressDayLabel, string ProgressValueLabel, float ProgressValue, bool ShowComingSoon, List<TasksTabItemEntity> Items);

/// <summary>A quest, or with ids of -1 the offer of a video.</summary>
public sealed record TasksTabItemEntity(
    int DayId,
    int QuestId,
    string Title,
    string ButtonLabel,
    Sprite? Icon,
    bool ShowReward,
    bool Completed,
    bool NewItem,
    bool IsDayProgress,
    bool ShowRewardVideoButton,
    string RewardVideoButtonLabel,
    TasksTabRewardEntity Reward);

public sealed record TasksTabRewardEntity(string Title, string CountLabel, Sprite? Icon);
