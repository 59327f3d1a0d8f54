/*
 * Stages the reward, chest and task windows over the home screen. Each sample starts a saved
 * player, puts the managers into the state it needs and then opens the window, handing over a data
 * object where the window takes one. The treasure chest samples are the longest, as they let the
 * event begin at level 5 and then move the player on to the level asked for.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Localisation;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

public static class RewardSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("star-chest", game => ShowChest(game), Seconds: 4.5f),
        new("star-chest-many", game => ShowChest(game, rewards: 9), Seconds: 8),
        new("achieve-rewards", ShowAchieve, Seconds: 1),
        new("reward-window", ShowRewardWindow, Seconds: 2.5f),
        new("new-day", game => OpenAtHome(game, WindowType.NewDay), Seconds: 3),
        new("not-enough-keys", game => OpenAtHome(game, WindowType.NotEnoughKeys)),
        new("tasks-coming-soon", game => OpenAtHome(game, WindowType.TaskManager), Seconds: 1),
        new("tasks", ShowTasks, Seconds: 1.5f),
        new("treasure-chest-info", game => ShowTreasure(game, level: 5, WindowType.TreasureChestInfo), Seconds: 1),
        new("treasure-chest-progress", game => ShowTreasure(game, level: 6, WindowType.TreasureChestRewards), Seconds: 2.2f),
        new("treasure-chest-rewards", game => ShowTreasure(game, level: 7, WindowType.TreasureChestRewards), Seconds: 5),
        new("treasure-chest-start", game => ShowTreasure(game, level: 6, WindowType.m2_PreLevelPopup), Seconds: 1.5f),
        new("treasure-chest-start-ready", game => ShowTreasure(game, level: 7, WindowType.m2_PreLevelPopup), Seconds: 1.5f),
    ];

    /// <summary>An event that began at level 5, with the player at <paramref name="level"/>.</summary>
    private static void ShowTreasure(GameHarness game, int level, WindowType window)
    {
        // Must be set before the player starts, since the event's info window is awaited straight
        // afterwards.
        game.WithTreasureChestEvents = true;
        game.StartAs(new SavedPlayer(Level: 5));
        game.StepUntil(() => Context.Managers.WindowsManager.GetOpenedWindowType == WindowType.TreasureChestInfo);
        var chest = Context.Managers.TreasureChestManager;
        // The player moves on only after the event has begun at level 5, so level 7 stands two
        // levels into it.
        Context.Managers.GameValuesManager.SetLevel(level);
        // The info window is already open from the wait above, so there is nothing to close or
        // open for it.
        if (window == WindowType.TreasureChestInfo)
            return;

        Context.Managers.WindowsManager.CloseAll();
        // Lets the closing windows go before the next one is forced open.
        game.StepSeconds(1);
        // Announces the completed level after the level has been raised, so that listeners read
        // the new number.
        Context.Managers.Match2BridgeManager.OnLevelComplete.Invoke();
        // Only the chest's rewards window gets data, taken for the level reached; the pre-level
        // window gets null.
        Context.Managers.WindowsManager.ForceOpen(window, window == WindowType.TreasureChestRewards
            ? new ChestRewardsWindowData(chest.GetRewardsByProgressLevel(level), RewardSource.TreasureChest)
            : null);
    }

    private static void OpenAtHome(GameHarness game, WindowType window)
    {
        game.StartAs(new SavedPlayer(Level: 2));
        Context.Managers.WindowsManager.ForceOpen(window);
    }

    private static void ShowTasks(GameHarness game)
    {
        // The single key is what sets this apart from the tasks-coming-soon entry, which opens the
        // same window for a player started without that argument.
        game.StartAs(new SavedPlayer(Level: 2, Keys: 1));
        Context.Managers.WindowsManager.ForceOpen(WindowType.TaskManager);
    }

    private static void ShowRewardWindow(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 2));
        List<Reward> rewards = [new(RewardType.Coins, 250), new(RewardType.HammerAbility, 2), new(RewardType.UnlimitedLives, 3600)];
        Context.Managers.WindowsManager.ForceOpen(WindowType.RewardWindow, new RewardWindowData(rewards, RewardSource.Tasks,
            "TITLE_CHECKPOINT3_REWARD".Localize(LocalesCategory.UI), "BTN_CLAIM".Localize(LocalesCategory.UI),
            "TXT_CHECKPOINT3_REWARD".Localize(LocalesCategory.UI), null, null, closeWindowNative: true));
    }

    /// <summary>A chest of the shipped ones; one with more rewards repeats them, as a configuration may give any number.</summary>
    private static void ShowChest(GameHarness game, int rewards = 0)
    {
        game.StartAs(new SavedPlayer(Level: 2));
        var chest = Context.Managers.StarChestManager;
        chest.Data.OpenedChestsCount = 4;
        // A copy, because the loop below adds to AllRewards and the repeats must be drawn from the
        // shipped rewards alone.
        var shipped = chest.AllRewards.ToList();
        // Tops the list up to the number asked for: with 4 shipped and 9 wanted, indexes 4 to 8
        // are added, and index 6 repeats reward 2. The default of 0 adds none, and a chest that
        // already has enough is left as it is.
        for (var index = shipped.Count; index < rewards; index++)
            chest.AllRewards.Add(new Reward(shipped[index % shipped.Count].type, shipped[index % shipped.Count].count));
        // Opened last, so that the window is built from the chest count and the extended list.
        Context.Managers.WindowsManager.Open(WindowType.StarChestRewards);
    }

    private static void ShowAchieve(GameHarness game)
    {
        game.StartAs(new SavedPlayer(Level: 2));
        List<Reward> rewards = [new(RewardType.HammerAbility, 1), new(RewardType.LinePowerUp, 2), new(RewardType.UnlimitedColorPowerUp, 1800)];
        Context.Managers.WindowsManager.Open(WindowType.AchieveRewards, new AchieveRewardWindowData(rewards, 0, null, true, WindowType.None));
    }
}
