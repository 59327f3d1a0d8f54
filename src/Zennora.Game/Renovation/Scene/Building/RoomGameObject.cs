using System.Globalization;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The root of a room's template.</summary>
public sealed class RoomGameObject(RoomObjectData roomData, int roomOrder = 0) : Component
{
    public const string RoomNameFormat = "Room_Data_XX";
    public const string SceneRoomName = "Room_999";

    private Room? _room;

    public int RoomOrder => roomOrder;

    /// <summary>Made when the room is first created.</summary>
    public Room Room => _room ?? InitRoom();

    /// <summary>The catalogue "Room_Data_05" of room 5, or null while its bundle is not loaded.</summary>
    public static RoomFurnitureData? GetRoomFurnitureData(int roomId) =>
        Context.Managers.PrefabManager.GetPrefab<RoomFurnitureData>(CatalogueNameOf(roomId));

    public static string CatalogueNameOf(int roomId) =>
        RoomNameFormat.Replace("XX", roomId.ToString("00", CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public IFurniture? GetFurniture(int furnitureId) =>
        Array.Find(roomData.allFurniture, furniture => furniture.FurnitureObjectData.id == furnitureId)?.GetFurniture();

    public Room InitRoom()
    {
        if (_room != null)
            return _room;

        if (Node.Name.Length > RoomNameFormat.Length && Node.Name != SceneRoomName)
            Node.Name = Node.Name[..RoomNameFormat.Length];
        _room = new Room(roomData);
        foreach (var furniture in roomData.allFurniture)
            furniture.Init();
        Log.Info(Channel.Renovation, $"Room {roomData.roomId} inited!");
        return _room;
    }

    /// <summary>Takes the active pieces below the room as its furniture.</summary>
    public void UpdateFurniture() => roomData.allFurniture = [.. Node.GetAllInChildren<FurnitureGameObject>()];

    protected override void OnCreate() => InitRoom();
}
