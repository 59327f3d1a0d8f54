using Zennora.Game.Net.Profile;

namespace Zennora.Game.Match3.Engine;

/// <summary>What the puzzle has done towards the daily tasks, one step at a time.</summary>
public static class Match2DailyTasksEvents
{
    public static OneListener<DailyTaskTypeEvent> OnTaskProgressChange = new();

    public static void TaskProgressChange(DailyTaskTypeEvent type) => OnTaskProgressChange.Invoke(type);
}
