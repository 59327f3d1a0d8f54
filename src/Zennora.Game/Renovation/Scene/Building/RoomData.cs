namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The renovation records of one room's furniture, as the house uses them.</summary>
public sealed class RoomData
{
    public int roomId;
    public List<RenovationData> furnitureData = [];

    public RoomData() { }

    public RoomData(int roomId) => this.roomId = roomId;

    /// <summary>Makes a broken record for a piece that has none.</summary>
    public RenovationData this[int furnitureId]
    {
        get => GetRenovationData(furnitureId);
        set
        {
            var index = furnitureData.FindIndex(data => data.id == furnitureId);
            if (index < 0)
                furnitureData.Add(value);
            else
                furnitureData[index] = value;
        }
    }

    public RenovationData GetRenovationData(int furnitureId)
    {
        if (furnitureData.Find(data => data.id == furnitureId) is { } found)
            return found;

        var made = new RenovationData(furnitureId, roomId);
        furnitureData.Add(made);
        return made;
    }

    public bool ContainsRenovationData(int furnitureId) => furnitureData.Exists(data => data.id == furnitureId);
}
