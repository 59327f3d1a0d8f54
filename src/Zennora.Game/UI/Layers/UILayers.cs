namespace Zennora.Game.UI.Layers;

public interface IUILayers
{
    UICanvasLayer GetLayer(UILayer layer);
}

/// <summary>The canvases that run-time UI is placed on. They outlive scene loads, and so does everything on them.</summary>
public sealed class UILayers : Component, IUILayers
{
    /// <summary>The <see cref="Node.Layer"/> that the UI camera sees. A scene's own root canvas goes on it too.</summary>
    public const int NodeLayer = 5;

    // In the order of UILayer.
    private static readonly UISubLayer[] Sorting =
    [
        UISubLayer.UI_HUD, UISubLayer.UI_WINDOWS, UISubLayer.UI_POPUP, UISubLayer.UI_GUI_MENU,
        UISubLayer.UI_NOTIFICATION, UISubLayer.UI_TOOLTIP, UISubLayer.UI_OVERLAYS,
    ];

    private readonly UICanvasLayer[] _layers, _tutorialLayers;

    /// <param name="owner">Gets the two root canvases as its children.</param>
    public UILayers(Node owner)
    {
        GeneralCanvas = RootCanvas("UI", UISubLayer.UI_ROOT);
        TutorialCanvas = RootCanvas("TutorialUI", UISubLayer.UI_ROOT);
        GeneralCanvas.Node.SetParent(owner);
        TutorialCanvas.Node.SetParent(owner);
        _layers = [.. Enum.GetValues<UILayer>().Select(layer => AddLayer(GeneralCanvas, layer, Sorting[(int)layer], 0))];
        _tutorialLayers = [AddLayer(TutorialCanvas, UITutorialLayer.POPUP, UISubLayer.UI_TOOLTIP, 10)];
    }

    public Canvas GeneralCanvas { get; }

    public Canvas TutorialCanvas { get; }

    /// <summary>A detached canvas that the UI camera draws among the layers.</summary>
    public static Canvas RootCanvas(string name, UISubLayer layer, int order = 0) =>
        new Node(name) { Layer = NodeLayer }.Add(new Canvas { SortingLayer = layer.ToString(), SortingOrder = order });

    public UICanvasLayer GetLayer(UILayer layer) => _layers[(int)layer];

    public UICanvasLayer GetTutorialLayer(UITutorialLayer layer) => _tutorialLayers[(int)layer];

    public Node GetCanvas(int index) => _layers[index].Node;

    public Node GetTutorialCanvas(int index) => _tutorialLayers[index].Node;

    public void SetUICamera(Camera camera) => GeneralCanvas.Camera = camera;

    public void SetTutorialUICamera(Camera camera) => TutorialCanvas.Camera = camera;

    protected override void OnCreate() => Node.KeepAcrossScenes();

    private static UICanvasLayer AddLayer(Canvas root, Enum name, UISubLayer sorting, int order) =>
        new(root.AddNode(name.ToString()).Stretched()
            .Add(new Canvas { OverrideSorting = true, SortingLayer = sorting.ToString(), SortingOrder = order }));
}
