/*
 * Ties the lost-connection and download window types to the views that draw them.
 */
namespace Zennora.Game.Content.Windows;

public static class ContentTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<ConnectionLostWindowView>(WindowType.ConnectionLost);
        WindowsProvider.Register<ContentDownloadingWindowView>(WindowType.ContentDownloading);
    }
}
