using Zennora.Game.Flow.Services;
using Zennora.Game.UI.Common;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Flow.Startup;

/// <summary>The first scene, and the one that a restart loads again: the objects that no code creates.</summary>
public static class StartupScene
{
    public static IEnumerable<Node> Build()
    {
        yield return Application();
        yield return Lasting<EventSystemWrapper>();
        yield return Lasting<TimerMB>();
        yield return SystemDialogPresenter.Build();
        yield return new Node("LoadingScreen").Add<StartupListener>().Node;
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
