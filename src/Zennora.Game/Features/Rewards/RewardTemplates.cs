/*
 * Ties window types to their view classes in WindowsProvider, so that a reward window can be asked
 * for by its WindowType alone. Register is a plain list that keeps no state of its own. It belongs
 * in the start-up, before any of these windows is opened, and a new reward window needs its own
 * line in it.
 */
using Zennora.Game.Features.Rewards.Achieve;
using Zennora.Game.Features.Rewards.ChestWindow;
using Zennora.Game.Features.Rewards.Daily;
using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Features.Rewards.Window;

namespace Zennora.Game.Features.Rewards;

public static class RewardTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<StarChestRewardsWindowView>(WindowType.StarChestRewards);
        WindowsProvider.Register<AchieveRewardWindowView>(WindowType.AchieveRewards);
        WindowsProvider.Register<RewardWindowView>(WindowType.RewardWindow);
        WindowsProvider.Register<NewDayWindowView>(WindowType.NewDay);
        WindowsProvider.Register<TaskManagerWindowView>(WindowType.TaskManager);
        WindowsProvider.Register<NotEnoughKeysWindowView>(WindowType.NotEnoughKeys);
        WindowsProvider.Register<TreasureChestEventWindowView>(WindowType.TreasureChestInfo);
        WindowsProvider.Register<TreasureChestWindowView>(WindowType.TreasureChestRewards);

        WindowsProvider.Register<WheelOfFortuneWindowView>(WindowType.WheelOfFortune);
        WindowsProvider.Register<DailyTasksWindowView>(WindowType.DailyTasks);
    }
}
