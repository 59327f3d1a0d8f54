using System.Globalization;
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Renovation.Characters.Visibility;
using Zennora.Game.Renovation.Story.Content;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Makes the house's rooms, gives them their looks, and finds rooms and furniture by id for the rest of the game.</summary>
public sealed class BuildingLogic(Node buildingObject, BuildingData buildingData)
{
    public const string RoomPrefabNamePrefix = "Room_";

    /// <summary>
    /// The rooms placed in the scene, copied before the array is replaced and empty until then.
    /// MoveCachedRooms needs it to tell them from rooms made from bundles.
    /// </summary>
    private List<RoomGameObject> _roomObjectsInitial = [];

    public Node BuildingObject => buildingObject;

    public RoomGameObject[] GetAllRooms() => buildingData.roomsObjects;

    /// <summary>
    /// Destroyed rooms can still be in the array, so they are passed over.
    /// </summary>
    public RoomGameObject? GetRoom(int roomId) =>
        Array.Find(buildingData.roomsObjects, room => room.IsAlive && room.Room.ObjectData.roomId == roomId);

    /// <summary>
    /// This is the first room of the array, with scene-placed ones ahead of the rest, or null if
    /// there are none; it does not follow which room is open.
    /// </summary>
    public RoomGameObject? GetCurrentRoom() => buildingData.roomsObjects.FirstOrDefault();

    public Furniture? GetFurnitureFromRoom(int roomId, int furnitureId)
    {
        if (GetRoom(roomId) is not { } room)
        {
            Log.Error(Channel.Renovation, $"Room {roomId} not found!");
            return null;
        }

        // The cast gives null, without a log, when the piece is not a Furniture.
        return room.GetFurniture(furnitureId) as Furniture;
    }

    /// <summary>
    /// Unlike GetFurnitureFromRoom, this returns null silently when the room is missing.
    /// </summary>
    public FurnitureGameObject? GetFurnitureObject(int roomId, int furnitureId) =>
        GetRoom(roomId) is { } room
            ? Array.Find(room.Room.ObjectData.allFurniture, furniture => furniture.FurnitureObjectData.id == furnitureId)
            : null;

    /// <summary>Takes each bundle's room from the cache, or from its bundle, or shows the bundle's stand-in.</summary>
    public void InstantiateRooms()
    {
        _roomObjectsInitial = [.. buildingData.roomsObjects];
        var result = new List<RoomGameObject>(_roomObjectsInitial);
        var cached = Context.Managers.CachedManager.BuildingAssets;
        var cacheable = CachedManager.CacheableRoomIds;

        foreach (var bundleName in buildingData.bundleNames)
        {
            // For "ren_room_05" the text is "05", the template "Room_05" and the id 5; the
            // template name keeps the leading zero.
            var idText = bundleName.Split('_')[^1];
            var templateName = RoomPrefabNamePrefix + idText;
            if (!int.TryParse(idText, NumberStyles.None, CultureInfo.InvariantCulture, out var roomId) || roomId <= 0)
            {
                ActivateBrokenRoom(bundleName);
                continue;
            }

            // A room placed in the scene wins over its bundle, which is then not looked up.
            if (_roomObjectsInitial.Exists(room => room.Room.ObjectData.roomId == roomId))
                continue;

            // The cache can hold a node that has since been destroyed, so it must be alive and
            // still carry its room.
            if (cached.TryGetValue(templateName, out var kept) && kept.IsAlive && kept.Get<RoomGameObject>() is { } reused)
            {
                kept.SetParent(buildingObject, keepWorld: true);
                result.Add(reused);
                // A room that is no longer cacheable is used this once and forgotten; a cacheable
                // one keeps its entry for the next scene.
                if (!cacheable.Contains(roomId))
                    cached.Remove(templateName);
                continue;
            }

            if (Context.Managers.ContentManager.ContentStorage.GetBundle(bundleName) != null &&
                Context.Managers.PrefabManager.GetPrefab<Template<RoomGameObject>>(templateName) is { } template)
            {
                var made = template.Instantiate(buildingObject);
                // The key is the template name, the same one the cache lookup above uses.
                if (cacheable.Contains(roomId))
                    cached[templateName] = made.Node;
                result.Add(made);
                continue;
            }

            ActivateBrokenRoom(bundleName);
        }

        if (result.Count > 0)
            buildingData.roomsObjects = [.. result];
    }

    /// <summary>Gives every room its look and its walls from the saved rooms, then reports the house made.</summary>
    public void LoadOpenRoom(ContentCreatorProxy proxy)
    {
        var saved = Context.Managers.BuildingDataManager;
        var walls = new List<BuildingWallsGroup>();
        foreach (var roomObject in buildingData.roomsObjects)
        {
            var room = roomObject.Room;
            var id = room.ObjectData.roomId;
            // Open rooms add their walls too, at alpha 0, so the walls manager also has groups for
            // them.
            if (room.ObjectData.walls.Length > 0)
                walls.Add(ShowWalls(room.ObjectData, !saved.IsRoomOpen(id)));
            if (saved.IsRoomOpen(id))
            {
                var data = saved.GetRoomData(id);
                // Darkening is undone before the saved look is applied.
                if (room.IsDarken)
                    room.BrightenFurniture();
                room.InitializeRoom(data);
            }
            else if (buildingData.brightRoomIds.Contains(id))
            {
                room.InitBrokenFurniture();
            }
            else
            {
                room.DarkenFurniture();

                // These two fade back to their colours and keep the broken look.
                if (id == 11 || id == SeasonEventManager.EVENT_ROOM_ID)
                    room.BrightenFurniture();
            }
        }

        if (buildingObject.Get<BuildingWallsManager>() is { } wallsManager)
            wallsManager.wallGroup = walls;
        // Sent last, so whoever hears it finds every room dressed and the walls handed over.
        proxy.Send();
    }

    /// <summary>A room's walls stand while it is closed; the story fades them when it opens the room.</summary>
    private static BuildingWallsGroup ShowWalls(RoomObjectData room, bool closed)
    {
        foreach (var sprite in room.walls)
            sprite.Color = Color.White.WithAlpha(closed ? 1 : 0);

        return new BuildingWallsGroup { id = room.roomId, sprites = room.walls };
    }

    public void ActivateBrokenRoom(string bundleName)
    {
        foreach (var placeholder in buildingData.roomsBroken)
            if (placeholder.Name == bundleName)
                placeholder.Active = true;
    }

    /// <summary>Moves the rooms that are kept to a place that outlives the scene.</summary>
    public void MoveCachedRooms(Node anchor)
    {
        var cacheable = CachedManager.CacheableRoomIds;
        if (cacheable.Count == 0 || Context.Managers.CachedManager.BuildingAssets.Count == 0)
            return;

        foreach (var room in buildingData.roomsObjects)
        {
            var id = room.Room.ObjectData.roomId;
            // Scene-placed rooms stay, as InstantiateRooms never caches them: with ids 5 and 7
            // cacheable and 5 placed in the scene, only 7 moves.
            if (!_roomObjectsInitial.Exists(initial => initial.Room.ObjectData.roomId == id) && cacheable.Contains(id))
                room.Node.SetParent(anchor, keepWorld: true);
        }
    }
}
