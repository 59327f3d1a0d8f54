/*
 * Builds the root nodes of the level's scene. BuildStage makes the cameras, the backdrop and the
 * board's container; Build calls it first, finds the backdrop in the result and hands it to the
 * HUD, then returns everything together.
 */
using Zennora.Game.Level.Hud;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Match3.Views.Hud;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Match3.Views.Board;

/// <summary>The scene in which a level is played.</summary>
public static class Match2Scene
{
    private const float UiDepth = 100;

    public static IEnumerable<Node> Build()
    {
        var stage = BuildStage().ToList();
        // The backdrop hangs under the main camera's node, so each root is searched. Single throws
        // unless exactly one is found.
        var back = stage.Select(node => node.Find(nameof(Backdrop))).OfType<Node>().Single();
        return
        [
            .. stage,
            new Node("Match2").Add<Match2StartOvverideStartBehaviour>().Node,
            new HudGeneralView(back).Node.Add<Match2HudComponent>().Node,
        ];
    }

    /// <summary>The cameras, the garden and the board's container: all that must be there before a host boots.</summary>
    public static IEnumerable<Node> BuildStage()
    {
        var world = FittedCamera("Main Camera", new Camera { IsMain = true, LayerMask = 1, Background = Color.Hex(0x8fd6f8) });
        Backdrop.AddTo(world);

        var ui = new Node("CameraUI");
        // An existing camera is borrowed only if its mask is exactly the UI layer; otherwise one
        // is made on this node.
        var uiCamera = Camera.All.FirstOrDefault(camera => camera.LayerMask == 1 << UILayers.NodeLayer)
            ?? ui.Add(new Camera { Depth = UiDepth, LayerMask = 1 << UILayers.NodeLayer });
        ui.Add(new CameraComponent(world, uiCamera));

        var tutorial = FittedCamera(
            "TutorialCamera", new Camera { Depth = UiDepth + 1, LayerMask = 1 << TutorialCameraComponent.NodeLayer });
        tutorial.Node.Add(new TutorialCameraComponent(tutorial, Material.Grey));

        return [world.Node, ui, tutorial.Node, new Node(BoardContainer.Name)];
    }

    private static Camera FittedCamera(string name, Camera camera)
    {
        // LetterBox sets the camera's size on creation and at every update, so a size set
        // elsewhere does not last. A 2732 by 1710 window gives 1710 / 2 / 140, about 6.1.
        new Node(name).Add(camera).Node.Add(new LetterBox(camera));
        return camera;
    }
}
