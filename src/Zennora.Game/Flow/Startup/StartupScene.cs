using Zennora.Game.Debug.Console;
using Zennora.Game.Features.Adverts.Card;
using Zennora.Game.Flow.Services;
using Zennora.Game.UI.Common;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Flow.Startup;

/// <summary>The first scene, and the one that a restart loads again: the objects that no code creates.</summary>
public static class StartupScene
{
    /// <summary>A game that is running has its lasting objects already, and gets only a new loading screen.</summary>
    public static IEnumerable<Node> Build() => [.. Context.IsInit ? [] : LastingObjects(), LoadingScreen.Build().Node];

    private static IEnumerable<Node> LastingObjects()
    {
        yield return InstallerUICamera.Build();
        yield return Application();
        yield return Lasting<EventSystemWrapper>();
        yield return Lasting<TimerMB>();
        yield return new Node(nameof(SoundManager)).Add<SoundManager>().Node;
        yield return LockWindow.Build();
        yield return SystemDialogPresenter.Build();
        yield return VideoAdPresenter.Build();
        yield return ConsoleActivator.Build();
    }

    private static Node Application()
    {
        var node = new Node("Application");
        node.Add<ApplicationBehaviour>();
        node.Add(new UILayers(node));
        node.Add<GeneralFontsComponent>();
        return node;
    }

    /// <summary>An object with one component that stays when the first content scene replaces this one.</summary>
    private static Node Lasting<T>() where T : Component, new()
    {
        var node = new Node(typeof(T).Name);
        node.Add<DontDestroy>();
        node.Add<T>();
        return node;
    }
}
