using Zennora.Game.Content.Configs;
using Zennora.Game.Content.Settings;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>A few of a task's rewards, drawn at random without repeats, as many as its difficulty is given.</summary>
public static class DailyTaskRewardGenerator
{
    public static List<Reward> GetRewards(DailyTaskConfig config, DailyTasksSettings settings)
    {
        var left = new List<Reward>(config.rewards);
        var count = Math.Min(settings.GetRewardsCount(config.taskDifficulty), left.Count);
        var drawn = new List<Reward>(count);
        for (var i = 0; i < count; i++)
        {
            var index = Chance.Rules.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }
}
