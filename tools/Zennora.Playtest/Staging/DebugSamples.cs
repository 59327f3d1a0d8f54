/*
 * Opens the testers' tools for the gallery, mostly on a bare stage. The console entries first tap
 * the unlocking sequence through OpenByTaps and then call the console window directly to reach a
 * panel or page. The last two entries start the program's test scene and a level's HUD with cheats
 * on.
 */
using Zennora.Desktop.Hosting;
using Zennora.Game.Debug.Cheats;
using Zennora.Game.Debug.Console;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The testers' console, its small panels and the cheats window.</summary>
public static class DebugSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        GalleryEntry.OnStage("console", _ => OpenByTaps()),
        GalleryEntry.OnStage("console-panels", _ =>
        {
            // Comes first in each console entry, because the window is read without a null check
            // right after.
            OpenByTaps();
            var window = ConsoleActivator.Instance!.ConsoleWindow!;
            window.ShowFPS(true);
            window.ShowWindowPanel(true);
            // Hides the console itself after its panels are switched on, so that they are seen
            // alone.
            window.Hide();
        }),
        GalleryEntry.OnStage("console-commands", _ =>
        {
            OpenByTaps();
            var window = ConsoleActivator.Instance!.ConsoleWindow!;
            window.ShowCommands();
            window.ChangeAccessLevel(1);
        }),
        GalleryEntry.OnStage("console-settings", _ =>
        {
            OpenByTaps();
            ConsoleActivator.Instance!.ConsoleWindow!.ShowSettings();
        }),
        GalleryEntry.OnStage("cheats", _ => CheatsWindowView.Open()),
        new("qa-start", _ => Wiring.Start(StartScene.Qa)),
        new("difficulty", game =>
        {
            // The cheats are switched on in the HUD's setup, before the tap below looks for the
            // debug button.
            HudSample.Show(game, "moves 23\ngoals red 18, blue 15", managers => managers.CheatsManager.SetMatch2Cheats(true));
            Hand.Tap("Debug/Colors");
            Hand.Finish();
        }),
    ];

    /// <summary>Taps the opening sequence as a tester would, after a few lines of each kind.</summary>
    private static void OpenByTaps()
    {
        EngineLog.Info("Content ready: 12 bundles");
        EngineLog.Info("Level 14 started with 23 moves");
        EngineLog.Warning("A slow frame: 48 ms");
        EngineLog.Info("Level 14 won with 4 moves left");
        foreach (var zone in ConsoleActivator.DefaultSequence)
        {
            // Corners and edges: a little way in from the screen's edge, inside the zone's square.
            var anchor = UnlockZone.Zones[zone];
            // Moves the tap 30 towards the middle on each axis: anchor (0, 1) gives (30, -30), and
            // (0.5, 1) gives (0, -30), as the sign of zero is zero.
            var inward = new Vector2(MathF.Sign(0.5f - anchor.X), MathF.Sign(0.5f - anchor.Y)) * 30;
            Hand.Tap(anchor * Screen.Size + inward);
            // Each tap is finished before the next begins, so the sequence arrives as separate
            // taps in order.
            Hand.Finish();
        }
    }
}
