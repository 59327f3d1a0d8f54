namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>What a room's template says of the room.</summary>
public sealed class RoomObjectData
{
    public int roomId;
    public FurnitureGameObject[] allFurniture = [];
}
