/*
 * Stages the windows that come before, during and after a level. Plain cases use InLevel, which
 * starts the shared player, enters the level and opens one window, while the others add their own
 * state first or adjust the view afterwards. The winning samples share Win, which completes the
 * level and waits for its window, and ShowFlight carries on from ShowComplete. Seconds on an entry
 * sets the moment of the picture, counted on top of any time that the sample itself has stepped.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Framework;
using Zennora.Game.Level;
using Zennora.Game.Level.Boosters;
using Zennora.Game.Level.OutOfMoves;
using Zennora.Game.Level.Windows;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The windows around a level, each over the scene that it belongs to.</summary>
internal static class LevelWindowSamples
{
    // Past the levels whose lessons would stand over the windows.
    private static readonly SavedPlayer Player = new(Level: 7, Coins: 1250, Keys: 3, Lives: 3);

    /// <summary>
    /// The looks are listed twice, once for the start window and once for the out-of-moves offer,
    /// where a look's position in the list also serves as its step.
    /// </summary>
    public static IEnumerable<GalleryEntry> Entries =>
    [
        .. LevelLook.All.Select(look => new GalleryEntry($"play-start-{look.Name}", game => ShowStart(game, look))),
        new("play-lives", ShowLives),
        new("play-complete", ShowComplete, Seconds: 1.3f),
        new("play-complete-rush", ShowRushComplete, Seconds: 1.3f),
        new("play-complete-flight", ShowFlight, Seconds: 1.05f),
        InLevel("play-retry", WindowType.m2_LevelRetryPopup),
        .. LevelLook.All.Select((look, step) =>
            new GalleryEntry($"play-out-of-moves-{look.Name}", game => ShowOffer(game, look, step))),
        new("play-out-of-moves-video", ShowVideoOffer),
        InLevel("play-no-lives", WindowType.m2_LevelNoLivesPopup),
        InLevel("play-no-lives-video", WindowType.m2_WatchLevelNoLivesPopup),
        InLevel("play-booster", WindowType.m2_LevelBoosterPopup, new LevelNoBoosterData(BoosterType.Hammer, WindowType.None)),
        InLevel("play-tip", WindowType.m2_LevelTipPopup, new LevelTipData(BoosterType.ColorCompass)),
        InLevel("play-settings", WindowType.m2_LevelSettingsPopup),
        InLevel("play-quit", WindowType.m2_LevelQuitPopup),
        GalleryEntry.Window("play-all-won", WindowType.AllLevelsCompleteWindow),
    ];

    /// <summary>
    /// Nothing starts when the entry is made: the player, the level and the window wait until the
    /// gallery runs it.
    /// </summary>
    private static GalleryEntry InLevel(string name, WindowType window, object? data = null) => new(name, game =>
    {
        game.StartAs(Player);
        game.EnterLevel();
        Context.Managers.WindowsManager.Open(window, data);
    });

    private static void ShowStart(GameHarness game, LevelLook look)
    {
        // The default look goes with level 1 and the other looks with level 20.
        game.StartAs(Player with { Level = look == LevelLook.Default ? 1 : 20 });
        Context.Managers.GameValuesManager.AddMatch2BoosterCount(BoosterType.LinePowerUp, 3);
        if (look == LevelLook.SuperHard)
            Context.Managers.GameValuesManager.SetMatch2BoosterUnlimited(BoosterType.RadialBomb, 1800);
        // The booster is stocked above before it is chosen, and chosen before the window opens, so
        // that the window finds the choice already made.
        Context.Managers.Match2BoosterManager.SelectForStart(BoosterType.LinePowerUp);
        Context.Managers.WindowsManager.Open(WindowType.m2_PreLevelPopup);
        Stage.Find<LevelWindowView>()!.SetLook(look);
    }

    private static void ShowLives(GameHarness game)
    {
        game.StartAs(Player);
        Context.Managers.LivesInboxManager.AddItem(RewardType.Lives, RewardSource.WheelOfFortune, 1);
        Context.Managers.LivesInboxManager.AddItem(RewardType.Lives, "Mabel", 2);
        Context.Managers.WindowsManager.Open(WindowType.LivesShop);
    }

    private static void ShowComplete(GameHarness game)
    {
        // The star total has to be in the save, because the player is started from it before the
        // level is entered and won.
        game.StartAs(Player with { Saves = new() { ["StarChest"] = new StarChestProgress { TotalStars = 12 } } });
        game.EnterLevel();
        Win(game);
    }

    private static void ShowRushComplete(GameHarness game)
    {
        game.StartAs(Player);
        game.EnterLevel();
        // The event begins inside the level but before the win, so that the completion window
        // opens with the rush under way.
        Context.Managers.RoyalRushManager.OnEventStart.Invoke();
        Win(game);
    }

    private static void ShowFlight(GameHarness game)
    {
        ShowComplete(game);
        // Gives the window time to play its entrance before Continue is tapped.
        game.StepSeconds(1.2f);
        game.TapWhenThere("m2_LevelCompletePopup/Continue");
    }

    private static void Win(GameHarness game)
    {
        Match2Events.CompleteLevel();
        // The window does not open within CompleteLevel itself, so game time is stepped until it
        // is the open one, for at most 90 seconds.
        game.StepUntil(() => Context.Managers.WindowsManager.GetOpenedWindowType == WindowType.m2_LevelCompletePopup, seconds: 90);
    }

    private static void ShowOffer(GameHarness game, LevelLook look, int step)
    {
        game.StartAs(Player);
        game.EnterLevel();
        // Each round reports one more purchase of extra moves, so the look at index 2 is shown as
        // the offer after two of them.
        for (var i = 0; i < step; i++)
            Context.Managers.ExtraMovesManager.OnExtraMovesAdd();
        Context.Managers.WindowsManager.Open(WindowType.m2_LevelPreFailPopup);
        var view = Stage.Find<LevelPreFailWindowView>()!;
        view.SetLook(look);
        // Odd steps show the video button and even ones hide it, so both layouts appear among the
        // looks.
        view.WatchVideoButton.Node.Active = step % 2 == 1;
    }

    /// <summary>
    /// The label is written by hand, and it is the video button's parent that is switched on, not
    /// the button's own node.
    /// </summary>
    private static void ShowVideoOffer(GameHarness game)
    {
        game.StartAs(Player);
        game.EnterLevel();
        Context.Managers.WindowsManager.Open(WindowType.m2_WatchLevelPreFailPopup);
        var view = Stage.Find<WatchLevelPreFailWindowView>()!;
        (view.VideoMovesLabel.Text, view.VideoButton.Node.Parent!.Active) = ("+3", true);
    }
}
