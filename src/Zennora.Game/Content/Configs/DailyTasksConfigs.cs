/*
 * Keeps the daily task records, unwrapped from their assets by SetTaskConfigs, and finds them by
 * type or by difficulty. Each call to set them replaces the whole array.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Content.Configs;

public sealed class DailyTasksConfigs
{
    public DailyTaskConfig[] tasksConfigs { get; private set; } = [];

    public void SetTaskConfigs(DailyTaskConfigSO[] assets) => tasksConfigs = assets.Records();

    /// <summary>
    /// The first record wins if a type is listed twice, and null means there is none.
    /// </summary>
    public DailyTaskConfig? GetConfig(DailyTaskTypeEvent type) => Array.Find(tasksConfigs, task => task.taskType == type);

    /// <summary>
    /// Builds a new list on each call, empty if nothing matches, but its records are the stored
    /// ones.
    /// </summary>
    public List<DailyTaskConfig> GetConfigs(DailyTaskDifficulty difficulty) =>
        [.. tasksConfigs.Where(task => task.taskDifficulty == difficulty)];
}

public sealed class DailyTaskConfigSO : ConfigContainer<DailyTaskConfig>;

public sealed class DailyTaskConfig
{
    public DailyTaskTypeEvent taskType;
    public DailyTaskDifficulty taskDifficulty;
    public int targetCount;
    public List<Reward> rewards = [];

    /// <summary>A text key of the category UI.</summary>
    public string description = "";
}

public enum DailyTaskDifficulty { None, Easy, Medium, Hard }
