/*
 * Shows content downloading in two states: a window with its progress set by hand, and a start
 * with the content service switched off.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Windows;
using Zennora.Game.Flow;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Staging;

internal static class DownloadSample
{
    /// <summary>The download window part of the way through. Its group is one for which nothing is really loaded.</summary>
    public static void Show(ManagersContexts managers)
    {
        managers.WindowsManager.Open(WindowType.ContentDownloading, new ContentDownloadingWindowData(ContentGroup.common));
        // Steps the engine so that the window is up before its button is tapped.
        Engine.Current.Step(40);
        Hand.Tap("ContentDownloading/Panel/Paper/Download");
        Hand.Finish();
        managers.ContentManager.Bundles.GetComponents().downloadingProgress.FakeLoading(0.62f);
    }

    public static void ShowStartWithoutServer(GameHarness game)
    {
        // Switched off before the launch, so that the game meets the fault from its first request.
        game.Faults.SwitchOff(Service.Content);
        game.Launch();
        game.TapWhenThere(GameHarness.AcceptButton);
    }
}
