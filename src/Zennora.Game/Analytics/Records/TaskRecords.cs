namespace Zennora.Game.Analytics.Records;

public struct Quest(AnalyticsEventNames questType, int questId, string? renovationId)
{
    public AnalyticsEventNames questType = questType;
    public int questId = questId;
    public string? renovationId = renovationId;
}

public struct DailyTask
{
    public AnalyticsEventNames eventType;
    public string? taskDifficulty;
    public int taskType;

    /// <summary>A percentage in the progress event, and 0 in the others.</summary>
    public int taskProgress;
}
