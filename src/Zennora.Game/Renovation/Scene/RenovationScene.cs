using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.UI.Hud;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens.Interlude;

namespace Zennora.Game.Renovation.Scene;

/// <summary>The house and its garden.</summary>
public static class RenovationScene
{
    public static IEnumerable<Node> Build()
    {
        var camera = new Platform.Drawing.Camera { IsMain = true, LayerMask = ~(1 << UILayers.NodeLayer) };
        foreach (var node in CameraManager.Build(camera))
            yield return node;

        var view = UILayers.RootCanvas("Manor", UISubLayer.UI_ROOT, -1);
        view.AddBackdrop("Picture", Art.Get("loading/restored"));
        view.Node.Add<HouseContentStandIn>();
        yield return view.Node;

        // Taps on the house, and the characters' speech bubbles.
        yield return new Node("SceneInput").Add<RaycastThrow>().Node.Add<EventSystemDragArea>().Node;
        yield return CharacterTooltips.Build();

        yield return new MainScreen().Node;
        yield return new BlackWindow().Node;
        yield return new Node("Characters").Add<Characters.CharactersManager>().Node.Add<Characters.Visibility.BuildingWallsManager>().Node;
        yield return new Node("Director").Add<GameModeDirector>().Node;
    }
}
