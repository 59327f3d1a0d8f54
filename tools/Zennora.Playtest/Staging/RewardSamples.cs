using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

public static class RewardSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("star-chest", ShowChest, Seconds: 4.5f),
        new("achieve-rewards", ShowAchieve, Seconds: 1),
    ];

    private static void ShowChest(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 2));
        Context.Managers.StarChestManager.Data.OpenedChestsCount = 4;
        Context.Managers.WindowsManager.Open(WindowType.StarChestRewards);
    }

    private static void ShowAchieve(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 2));
        List<Reward> rewards = [new(RewardType.HammerAbility, 1), new(RewardType.LinePowerUp, 2), new(RewardType.UnlimitedColorPowerUp, 1800)];
        Context.Managers.WindowsManager.Open(WindowType.AchieveRewards, new AchieveRewardWindowData(rewards, 0, null, true, WindowType.None));
    }
}
