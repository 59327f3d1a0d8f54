using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Outdoor;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.UI.Hud;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens.Interlude;
using Zennora.Game.UI.Sound.Characters;

namespace Zennora.Game.Renovation.Scene;

/// <summary>The house and its garden: the rooms of the content's list, the camera over them, and the screen's UI.</summary>
public static class RenovationScene
{
    public const string BuildingResource = "Renovation/BuildingData";

    /// <summary>Every room's waypoints, as the content builder lists them from content/rooms.</summary>
    public const string WaypointsResource = "Renovation/Waypoints";

    /// <summary>The garden and the street, from content/rooms/outside.txt.</summary>
    public const string OutsideResource = "Renovation/Outside";

    /// <summary>The lawn under and around the house.</summary>
    public static readonly Color Lawn = Color.Hex(0x8fcc59);

    /// <summary>Where the camera first looks: the middle of the first room, a little above its floor.</summary>
    public static readonly Vector2 Home = new(0, 0.8f);

    public const float HomeSize = 6;

    public static IEnumerable<Node> Build()
    {
        // The camera's behaviour (pan, zoom, follow) goes on this node with the camera.
        var camera = new Platform.Drawing.Camera { IsMain = true, LayerMask = ~(1 << UILayers.NodeLayer), Size = HomeSize, Background = Lawn };
        foreach (var node in CameraManager.Build(new Node("Camera") { Position = Home }.Add(camera).Node))
            yield return node;

        // The walls of the closed rooms fade in a second when the story takes them down.
        var building = BuildBuilding();
        building.Node.Add(new Characters.Visibility.BuildingWallsManager { colorTweenTime = 1 });
        yield return building.Node;
        yield return BuildOutside();

        var tips = UILayers.RootCanvas("FurnitureTips", UISubLayer.UI_ROOT, 1);
        tips.TakesTaps = false;
        var furnitureTooltips = new FurnitureTooltips(tips.Node);
        yield return tips.Node;

        // Every room's waypoints, in the two graphs that the characters walk.
        var pathfinding = Pathfinding.Create(PathfindingMaps.Build(Resources.LoadRecord<List<WaypointData>>(WaypointsResource) ?? []));
        yield return pathfinding;

        // Taps on the house, the characters' speech bubbles, the street with its car and passers-by, and the house's sounds.
        yield return new Node("SceneInput").Add<RaycastThrow>().Node.Add<EventSystemDragArea>().Node.Add<EnvironmentManager>().Node;
        var characterTooltips = CharacterTooltips.Build();
        yield return characterTooltips;
        yield return OutdoorScene.Build();
        yield return new Node("CharacterSounds").Add<SoundCharacterController>().Node;

        yield return new MainScreen().Node;
        yield return new BlackWindow().Node;
        var characters = new Node("Characters").Add<Characters.CharactersManager>();
        yield return characters.Node;
        yield return new Node(nameof(DataAgregator)).Add(new DataAgregator(characterTooltips.GetInChildren<CharacterTooltips>(),
            pathfinding.Get<Pathfinding>(), characters, building, furnitureTooltips)).Node;
        yield return new Node("Director").Add<GameModeDirector>().Node;
    }

    /// <summary>The garden and the street, which ship with the game.</summary>
    public static Node BuildOutside()
    {
        var outside = new Node("Outside");
        if (Resources.LoadRecord<RoomLayout>(OutsideResource) is { } layout)
            RoomTemplates.AddPictures(outside, layout.pictures);
        return outside;
    }

    /// <summary>The house of the content's room list; each room comes from its bundle when the house starts.</summary>
    public static Building.Building BuildBuilding(BuildingData? data = null)
    {
        data ??= Resources.LoadRecord<BuildingData>(BuildingResource) ?? new BuildingData();
        return new Node(nameof(Building)).Add(new Building.Building(data));
    }
}
