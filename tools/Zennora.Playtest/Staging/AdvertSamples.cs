/*
 * Stages the video adverts and the offers that lead to them, for the gallery to photograph. Two
 * entries play a video directly on a bare stage. The others start the game as a level 12 player
 * with adverts on, then reach their window through the window manager or by tapping as a player
 * would. The switches on the harness are set before StartAs, and the managers are used after it.
 */
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Adverts;
using Zennora.Platform.Device;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The video card of each service, as it plays and once it has been watched, and the offers that lead to it.</summary>
public static class AdvertSamples
{
    /// <summary>
    /// Seconds sets how long an entry runs on before its picture. The watched card uses the video's
    /// length plus one, so that its picture falls after the end.
    /// </summary>
    public static IEnumerable<GalleryEntry> Entries =>
    [
        GalleryEntry.OnStage("advert-cross-promotion", _ => Play("CrossPromotion"), seconds: 2),
        GalleryEntry.OnStage("advert-sponsored-watched", _ => Play("Mediation"), seconds: AdvertServices.VideoSeconds + 1),
        new("house-video", ShowHouse, Seconds: 2),
        new("advert-over-window", ShowOverWindow, Seconds: 2),
        new("advert-wheel", game => OpenAtHome(game, WindowType.WheelOfFortune, wheel: true), Seconds: 3),
        new("advert-star-chest", ShowStarChest, Seconds: 3),
        new("advert-out-of-moves", game => OpenInLevel(game, WindowType.m2_WatchLevelPreFailPopup)),
        new("advert-no-lives", game => OpenInLevel(game, WindowType.m2_WatchLevelNoLivesPopup)),
    ];

    /// <summary>
    /// The wheel's window gets a data object of its own, and any other window would be opened with
    /// null. The two seconds before it let the house come up first.
    /// </summary>
    private static void OpenAtHome(GameHarness game, WindowType window, bool wheel = false)
    {
        game.WithAdverts = true;
        game.WithWheelOfFortune = wheel;
        game.StartAs(new SavedPlayer(Level: 12));
        game.StepSeconds(2);
        Context.Managers.WindowsManager.ForceOpen(window, window == WindowType.WheelOfFortune ? new WheelOfFortuneWindowData(null) : null);
    }

    private static void ShowStarChest(GameHarness game)
    {
        game.WithAdverts = true;
        game.StartAs(new SavedPlayer(Level: 12));
        game.StepSeconds(2);
        // Written to the running manager's data before the window opens, so that the window finds
        // four opened chests.
        Context.Managers.StarChestManager.Data.OpenedChestsCount = 4;
        Context.Managers.WindowsManager.Open(WindowType.StarChestRewards);
    }

    /// <summary>
    /// Starts with a single life and enters the level before opening the window, so that the popup
    /// lies over a real board.
    /// </summary>
    private static void OpenInLevel(GameHarness game, WindowType window)
    {
        game.WithAdverts = true;
        game.StartAs(new SavedPlayer(Level: 12, Lives: 1));
        game.EnterLevel();
        game.StepSeconds(1);
        Context.Managers.WindowsManager.Open(window);
    }

    /// <summary>
    /// The result callback does nothing, since there is no reward to give on the bare stage.
    /// </summary>
    private static void Play(string service) => VideoAds.Play(new VideoAd(service, "MapScreen", AdvertServices.VideoSeconds), _ => { });

    /// <summary>A player past the level from which the main screen offers its video.</summary>
    private static void ShowHouse(GameHarness game)
    {
        game.WithAdverts = true;
        game.StartAs(new SavedPlayer(Level: 12));
        // Waits until the placement is available, for at most 3 seconds, instead of a fixed time.
        // ShowOverWindow relies on this before it taps the offer.
        game.StepUntil(() => Context.Managers.AdvertisementManager.IsAvailablePlacement(ShowingPlacement.MapScreen), 3);
    }

    /// <summary>The video of the main screen's offer, a moment after the player asked for it.</summary>
    private static void ShowOverWindow(GameHarness game)
    {
        // Follows the player's path: the house, the offer's button, then the Watch button once its
        // window is open. The entry's two seconds come after that last tap, so the picture shows
        // the video already under way.
        ShowHouse(game);
        game.StepSeconds(1);
        game.TapWhenThere("MainScreen/Right/RewardVideo/Button");
        game.StepUntil(() => Context.Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.WatchVideoReward), 3);
        game.TapWhenThere("WatchVideoReward/Panel/Paper/Watch");
    }
}
