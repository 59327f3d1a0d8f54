/*
 * Serves UI layers from two canvases, general and tutorial, by enum value. GetLayer and
 * GetTutorialLayer look in their cache first; on a miss they fetch a living node through GetCanvas
 * or GetTutorialCanvas and wrap it. The enum's number is the index into the node array, so the
 * arrays passed to the constructor must follow the enum's order and cover its values.
 */
using UICanvasLayer = Zennora.Game.UI.Layers.UICanvasLayer;

namespace Zennora.Editor.Application;

/// <summary>The editor's UI layers, back to front.</summary>
public enum UILayer { HUD = 0, WINDOWS = 1, POPUP = 2, NOTIFICATION = 3 }

public enum UITutorialLayer { POPUP = 0 }

public interface IUILayers
{
    UICanvasLayer GetLayer(UILayer layer);
}

/// <summary>The scene's two UI canvases and one object per layer; a missing layer object is made when it is asked for.</summary>
public sealed class EditorUILayers : Component, IUILayers
{
    private readonly Canvas _generalCanvas;
    private readonly Canvas _tutorialCanvas;
    private readonly Node?[] _canvases;
    private readonly Node?[] _tutorialCanvases;
    private UICanvasLayer?[]? _layers;
    private UICanvasLayer?[]? _tutorialLayers;

    public EditorUILayers(Canvas generalCanvas, Canvas tutorialCanvas, Node?[] canvases, Node?[] tutorialCanvases)
    {
        (_generalCanvas, _tutorialCanvas) = (generalCanvas, tutorialCanvas);
        (_canvases, _tutorialCanvases) = (canvases, tutorialCanvases);
    }

    public Canvas GeneralCanvas => _generalCanvas;

    public Canvas TutorialCanvas => _tutorialCanvas;

    public UICanvasLayer GetLayer(UILayer layer)
    {
        _layers ??= new UICanvasLayer?[_canvases.Length];
        // The first request stores the wrapper, and later requests for the layer return that same
        // object.
        return _layers[(int)layer] ??= Wrap(GetCanvas((int)layer));
    }

    public UICanvasLayer GetTutorialLayer(UITutorialLayer layer)
    {
        _tutorialLayers ??= new UICanvasLayer?[_tutorialCanvases.Length];
        return _tutorialLayers[(int)layer] ??= Wrap(GetTutorialCanvas((int)layer));
    }

    public Node GetCanvas(int index) => Living(_canvases, index, _generalCanvas, ((UILayer)index).ToString());

    public Node GetTutorialCanvas(int index) => Living(_tutorialCanvases, index, _tutorialCanvas, ((UITutorialLayer)index).ToString());

    public void SetUICamera(Camera camera) => _generalCanvas.Camera = camera;

    public void SetTutorialUICamera(Camera camera) => _tutorialCanvas.Camera = camera;

    protected override void OnCreate() => Node.KeepAcrossScenes();

    private static Node Living(Node?[] nodes, int index, Canvas root, string name)
    {
        // A slot that is null or holds a destroyed node fails this pattern; its replacement is
        // written back so that the next call finds it.
        if (nodes[index] is { IsAlive: true } node)
            return node;
        return nodes[index] = root.Node.AddNode(name).Stretched();
    }

    /// <summary>
    /// A node made by Living starts without a canvas, so one is added here; a node that already has
    /// one keeps it.
    /// </summary>
    private static UICanvasLayer Wrap(Node node) => new(node.Get<Canvas>() ?? node.Add(new Canvas()));
}
