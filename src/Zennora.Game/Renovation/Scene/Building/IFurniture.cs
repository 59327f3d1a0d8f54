namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>What the house's input and its characters know of a piece of furniture.</summary>
public interface IFurniture
{
    void Interact();

    /// <summary>Shows a record loaded from the saved rooms, without saving it.</summary>
    void SetRenovationData(RenovationData data);

    void SetFurnitureData(FurnitureData data);

    FurnitureData GetFurnitureData();

    FurnitureObjectData GetObjectData();

    FurnitureWaypointsHandler GetWaypointsHandler();
}
