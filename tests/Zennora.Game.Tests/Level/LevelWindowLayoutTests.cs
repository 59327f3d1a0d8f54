/*
 * Opens each listed window over a running level, at several screen sizes, and measures whether its
 * coin counter overlaps the settings button of the HUD or its own close button. A single test does
 * this: it sets the size, enters the level, measures the settings button once and then goes
 * through the windows one after another, closing each before the next.
 */
using Zennora.Game.Level.Boosters;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Level;

/// <summary>The windows that leave the level's HUD on screen, and show the coins beside it.</summary>
public sealed class LevelWindowLayoutTests() : GameTest(boot: false)
{
    /// <summary>
    /// A window that needs to know its booster gets data here; the others open with null.
    /// </summary>
    private static readonly (WindowType Type, WindowData? Data)[] WindowsWithCoins =
    [
        (WindowType.m2_LevelPreFailPopup, null),
        (WindowType.m2_WatchLevelPreFailPopup, null),
        (WindowType.m2_LevelNoLivesPopup, null),
        (WindowType.m2_WatchLevelNoLivesPopup, null),
        (WindowType.m2_LevelBoosterPopup, new LevelNoBoosterData(BoosterType.Hammer, WindowType.None)),
        (WindowType.m2_LevelTipPopup, new LevelTipData(BoosterType.ColorCompass)),
    ];

    /// <summary>
    /// The sizes run from 4:3 through 16:9 to the wider 1680 by 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 960)]
    [InlineData(800, 600)]
    [InlineData(1680, 720)]
    public void TheCoinsStayClearOfTheSettingsButtonAndTheWindowsOwnButtons(int width, int height)
    {
        Harness.StartAs(new SavedPlayer(Level: 7, Coins: 1250, Lives: 3));
        Screen.Resize(width, height);
        Harness.EnterLevel();
        // One measurement serves all the windows, since the screen size no longer changes.
        var gear = Canvas.ScreenRectOf(SceneTree.Require("Hud/Canvas/Panel/Top/Settings"));

        foreach (var (type, data) in WindowsWithCoins)
        {
            Managers.WindowsManager.Open(type, data);
            Harness.StepUntilOpen(type);
            // Leaves time for an opening movement to end, so that the resting places are compared.
            Harness.StepSeconds(1);
            // The icon may reach beyond the counter's own rectangle, so the two are joined before
            // the check.
            var coins = Canvas.ScreenRectOf(SceneTree.Require($"{type}/Coins"))
                .Union(Canvas.ScreenRectOf(SceneTree.Require($"{type}/Coins/Icon")));
            // One run covers several windows, so the message names the window and the size that
            // failed.
            Assert.False(coins.Overlaps(gear), $"{type} at {width}x{height}: the coins {coins} cover the settings button {gear}");
            var close = Canvas.ScreenRectOf(SceneTree.Require($"{type}/Panel/Close"));
            Assert.False(coins.Overlaps(close), $"{type} at {width}x{height}: the coins {coins} cover the close button {close}");
            Managers.WindowsManager.CloseAll();
            Harness.StepSeconds(1);
        }
    }
}
