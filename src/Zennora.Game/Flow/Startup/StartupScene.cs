using Zennora.Game.Flow.Services;
using Zennora.Game.UI.Common;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Sound;

namespace Zennora.Game.Flow.Startup;

/// <summary>The first scene, and the one that a restart loads again: the objects that no code creates.</summary>
public static class StartupScene
{
    /// <summary>The node layer of everything that the UI camera draws.</summary>
    public const int UiLayer = 5;

    public static IEnumerable<Node> Build()
    {
        yield return UiCamera();
        yield return Application();
        yield return Lasting<EventSystemWrapper>();
        yield return Lasting<TimerMB>();
        yield return new Node(nameof(SoundManager)).Add<SoundManager>().Node;
        yield return SystemDialogPresenter.Build();
        yield return LoadingScreen.Build().Node;
    }

    private static Node UiCamera()
    {
        var node = new Node("UICamera");
        node.Add<DontDestroy>();
        node.Add(new Camera { Depth = 100, LayerMask = 1 << UiLayer });
        return node;
    }

    private static Node Application()
    {
        var node = new Node("Application");
        node.Add<ApplicationBehaviour>();
        node.Add<UILayers>();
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
