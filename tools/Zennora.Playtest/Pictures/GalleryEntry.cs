using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Pictures;

/// <param name="Show">Gets a game that is installed but not started. It may boot it, step it and use the hand.</param>
/// <param name="Seconds">How long the picture is left to settle afterwards.</param>
public sealed record GalleryEntry(string Name, Action<GameHarness> Show, float Seconds = 1.5f)
{
    /// <param name="data">Makes the sample data, once the game is up.</param>
    public static GalleryEntry Window(string name, WindowType type, Func<object>? data = null) =>
        OnStage(name, managers => managers.WindowsManager.Open(type, data?.Invoke()));

    public static GalleryEntry Toast(string name, NotificationData toast) =>
        OnStage(name, managers => managers.NotificationManager.Notify(toast), seconds: 1.2f);

    /// <summary>Something that the running game shows, with the garden behind it.</summary>
    public static GalleryEntry OnStage(string name, Action<ManagersContexts> show, float seconds = 1.5f) => new(name, game =>
    {
        game.BootToEmptyStage();
        var camera = new Node("Garden").Add(new Camera { LayerMask = 1 });
        Backdrop.AddTo(camera);
        Stage.Add(camera.Node);
        show(Context.Managers);
    }, seconds);
}
