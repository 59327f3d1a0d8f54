using Zennora.Editor.Board;
using Zennora.Editor.EditorInput;
using Zennora.Editor.UI;
using Zennora.Game.UI.Layers;
using EditorConfig = Zennora.Editor.Config.Config;
using GameUILayers = Zennora.Game.UI.Layers.UILayers;

namespace Zennora.Editor.Application;

/// <summary>The editor's scene: its cameras, its UI canvases and layers, the board's backing, and the application object.</summary>
public static class EditorScene
{
    public const string Name = "Editor";

    // The board and the drop panel are 12.6 by 14 world units; this target keeps them whole between the three panels.
    private const float TargetHeight = 2540, TargetWidth = 4516;
    private static readonly Vector2 CameraPosition = new(1.0f, 1.92f);

    public static IEnumerable<Node> Build()
    {
        var camera = new Node("MainCamera") { Position = CameraPosition }
            .Add(new Camera { IsMain = true, LayerMask = ~(1 << GameUILayers.NodeLayer), Background = Tone.Teal.Dark });
        camera.Node.Add(new EditorLetterBox(camera) { TARGET_HEIGHT = TargetHeight, TARGET_WIDTH = TargetWidth });

        var uiCamera = new Node("UICamera").Add(new Camera { Size = 7.2f, Depth = 100, LayerMask = 1 << GameUILayers.NodeLayer });
        uiCamera.Node.Add(new EditorInstallerUICamera(uiCamera));

        var general = GameUILayers.RootCanvas("EditorUI", UISubLayer.UI_HUD);
        var tutorial = GameUILayers.RootCanvas("EditorTutorialUI", UISubLayer.UI_TOOLTIP);
        (general.Camera, tutorial.Camera) = (uiCamera, uiCamera);
        var layers = Enum.GetValues<UILayer>().Select(layer => Layer(general, layer.ToString(), (int)layer)).ToArray();
        var tutorialLayers = new Node?[] { Layer(tutorial, nameof(UITutorialLayer.POPUP), 0) };

        var test = layers[(int)UILayer.NOTIFICATION]!.AddSignButton("TestButton", Tone.Stone, "kit/sign_info", 64).Pin(Anchor.TopLeft, 1610, -20);
        test.Node.Add(new TestButton(test));
        test.Node.Add(new TestHUDBtn(test));

        var uiLayers = new Node("EditorUILayers").Add(new EditorUILayers(general, tutorial, layers, tutorialLayers));
        var input = new Node("EditorInput").Add(new EditorInputMono(camera));
        var application = new Node(Context.ApplicationObjectName);
        application.Add(new EditorApplicationBehaviour(uiLayers, input));
        // The UI camera comes after the application object, whose registry its installer hands the camera to.
        return [camera.Node, general.Node, tutorial.Node, Backing(), uiLayers.Node, input.Node, application, uiCamera.Node];
    }

    private static Node? Layer(Canvas root, string name, int order) =>
        root.Node.AddNode(name).Stretched().Add(new Canvas { OverrideSorting = true, SortingLayer = root.SortingLayer, SortingOrder = order }).Node;

    /// <summary>Wood under the board and under the drop panel, below every element.</summary>
    private static Node Backing()
    {
        var (w, h) = (EditorConfig.WidthCell, EditorConfig.HeightCell);
        var backing = new Node("BoardBacking");
        var board = EditorConfig.CellCentre(4, 4);
        Plank(backing, "Board", board, new Vector2(9 * w + 0.5f, 9 * h + 0.5f));
        Plank(backing, "DropPanel", EditorConfig.SlotCentre(4), new Vector2(9 * w + 0.5f, h + 0.3f));
        return backing;
    }

    private static void Plank(Node parent, string name, Vector2 centre, Vector2 size) =>
        new Node(name, parent) { Position = centre }.Add(new SpriteRenderer { Sprite = Art.Get("editor/board"), Size = size, SortingOrder = -10 });
}
