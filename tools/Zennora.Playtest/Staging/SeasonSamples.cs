/*
 * Stages the season pass's windows for the gallery. Each entry pairs a picture's name with a
 * method that readies a harness game, and every such method goes through StartInSeason first,
 * because the season manager is reached through Context and needs a started game. After that a
 * sample opens its window, starts the room's scene, or restarts the game and waits for a window to
 * come up.
 */
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Framework;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The season pass's windows, half a day into the shipped Halloween.</summary>
public static class SeasonSamples
{
    /// <summary>
    /// Built anew at each read. The methods run only when an entry is staged, so listing the
    /// entries starts no game.
    /// </summary>
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("season-progress", game => ShowProgress(game, pass: false), Seconds: 1.5f),
        new("season-progress-pass", game => ShowProgress(game, pass: true), Seconds: 1.5f),
        new("season-rules", game => Open(game, WindowType.SeasonEventRulesWindow)),
        new("season-rewards", ShowFreeRewards, Seconds: 4.5f),
        new("season-rewards-premium", ShowPremiumReward, Seconds: 1.5f),
        new("season-purchase", ShowPurchase, Seconds: 1.5f),
        new("season-room", ShowRoom, Seconds: 6),
    ];

    /// <summary>
    /// Looked up at each use rather than kept, so that code after a restart reaches the manager
    /// that Context holds then.
    /// </summary>
    private static SeasonEventManager Season => Context.Managers.SeasonEventManager;

    /// <summary>A player with the stars of <paramref name="stars"/>, all reached stages claimed unless told otherwise.</summary>
    private static void StartInSeason(GameHarness game, int stars, bool pass, bool claimed = true)
    {
        // Set ahead of StartAs, so that the switch is already on when the game starts.
        game.WithSeasons = true;
        game.StartAs(new SavedPlayer(Level: 20) { Saves = { ["StarChest"] = new StarChestProgress { OpenedChestsCount = 1 } } });
        // Clears what the start itself may have opened, so that it does not cover the sample's
        // window.
        Context.Managers.WindowsManager.CloseAll();
        Season.TotalStars = stars;
        // Carries the running event's own id, and comes before the claims below so that they find
        // the pass active.
        if (pass)
            Season.Data.Premium = new SeasonEventPremiumStatus { Id = Season.EventId, Active = true };
        if (!claimed)
            return;

        Season.ClaimAllFreePossibleRewards();
        Season.ClaimAllPremumPossibleRewards();
    }

    private static void ShowProgress(GameHarness game, bool pass)
    {
        StartInSeason(game, 50, pass);
        Context.Managers.WindowsManager.Open(WindowType.SeasonEventProgressWindow);
    }

    private static void Open(GameHarness game, WindowType window)
    {
        StartInSeason(game, 10, pass: false);
        Context.Managers.WindowsManager.Open(window);
    }

    private static void ShowFreeRewards(GameHarness game)
    {
        // The claims are made at 6 stars. Raising the total to 30 afterwards leaves the stages
        // between the two reached but unclaimed, and the window has free rewards to show.
        StartInSeason(game, 6, pass: false);
        Season.TotalStars = 30;
        Context.Managers.WindowsManager.Open(WindowType.SeasonEventRewardsWindow);
    }

    private static void ShowPremiumReward(GameHarness game)
    {
        StartInSeason(game, 10, pass: true);
        // StartInSeason has already claimed what 10 stars give, so the window is handed its reward
        // here.
        Context.Managers.WindowsManager.Open(WindowType.SeasonEventRewardsWindow,
            new SeasonEventRewardWindowData(new Reward(RewardType.SeasonEventRenovation, 1, RewardSource.SeasonEvent)));
    }

    /// <summary>The scene that puts a piece of the season room in place, with two pieces there already.</summary>
    private static void ShowRoom(GameHarness game)
    {
        StartInSeason(game, 60, pass: true);
        Season.TryStartScenario([new Reward(RewardType.SeasonEventRenovation, 3, RewardSource.SeasonEvent)], () => { });
    }

    /// <summary>The day after the season's end, for a holder of the pass who reached half the stages.</summary>
    private static void ShowPurchase(GameHarness game)
    {
        StartInSeason(game, 30, pass: true);
        // Quit and Boot, rather than a second StartAs, bring back the same player with the stars
        // and the pass, 11 days on.
        game.Quit();
        game.Boot(TimeSpan.FromDays(11));
        // No call here opens this window: the game does so by itself after the boot, and the
        // sample steps until it is up.
        game.StepUntil(() => Context.Managers.WindowsManager.GetOpenedWindowType == WindowType.SeasonEventPurchaseRenovationWindow, 10);
    }
}
