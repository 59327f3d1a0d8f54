namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>What the scene says of its house.</summary>
public sealed class BuildingData
{
    /// <summary>In order; each ends with an underscore and the room's id, as "ren_room_05" stands for room 5.</summary>
    public string[] bundleNames = [];

    /// <summary>Closed rooms that show their broken look without being darkened.</summary>
    public int[] brightRoomIds = [];

    /// <summary>Before start-up, the rooms placed in the scene; after it, every room of the house.</summary>
    public RoomGameObject[] roomsObjects = [];

    /// <summary>Inactive stand-ins for rooms whose bundle or template is missing, each named like its bundle.</summary>
    public Node[] roomsBroken = [];
}
