using Zennora.Game.Features.Rewards.Wheel;
using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

public static class WheelAndTaskSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("wheel-free", game => ShowWheel(game, paid: false), Seconds: 3),
        new("wheel-gold", game => ShowWheel(game, paid: true), Seconds: 3),
        new("wheel-spin", ShowSpin, Seconds: 6.5f),
    ];

    private static void ShowWheel(GameHarness game, bool paid)
    {
        game.StartAs(new SavedPlayer(Level: 12));
        if (paid)
            Context.Managers.WheelOfFortuneManager.SetLastSpinedTime();
        Context.Managers.WindowsManager.ForceOpen(WindowType.WheelOfFortune, new WheelOfFortuneWindowData(null));
    }

    private static void ShowSpin(GameHarness game)
    {
        ShowWheel(game, paid: false);
        game.TapWhenThere("WheelOfFortune/Panel/Paper/Spin");
    }
}
