using Zennora.Game.Features.Adverts;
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
    public static IEnumerable<GalleryEntry> Entries =>
    [
        GalleryEntry.OnStage("advert-cross-promotion", _ => Play("CrossPromotion"), seconds: 2),
        GalleryEntry.OnStage("advert-sponsored-watched", _ => Play("Mediation"), seconds: AdvertServices.VideoSeconds + 1),
        new("house-video", ShowHouse, Seconds: 2),
        new("advert-over-window", ShowOverWindow, Seconds: 2),
    ];

    private static void Play(string service) => VideoAds.Play(new VideoAd(service, "MapScreen", AdvertServices.VideoSeconds), _ => { });

    /// <summary>A player past the level from which the main screen offers its video.</summary>
    private static void ShowHouse(GameHarness game)
    {
        game.WithAdverts = true;
        game.StartAs(new SavedPlayer(Level: 12));
        game.StepUntil(() => Context.Managers.AdvertisementManager.IsAvailablePlacement(ShowingPlacement.MapScreen), 3);
    }

    /// <summary>The video of the main screen's offer, a moment after the player asked for it.</summary>
    private static void ShowOverWindow(GameHarness game)
    {
        ShowHouse(game);
        game.StepSeconds(1);
        game.TapWhenThere("MainScreen/Right/RewardVideo/Button");
        game.StepUntil(() => Context.Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.WatchVideoReward), 3);
        game.TapWhenThere("WatchVideoReward/Panel/Paper/Watch");
    }
}
