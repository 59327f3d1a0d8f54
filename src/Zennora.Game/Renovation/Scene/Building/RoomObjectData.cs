namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>What a room's template says of the room.</summary>
public sealed class RoomObjectData
{
    public int roomId;
    public FurnitureGameObject[] allFurniture = [];

    /// <summary>The room's wall group, which has the room's id: pictures that stand before it while it is closed.</summary>
    public SpriteRenderer[] walls = [];
}
