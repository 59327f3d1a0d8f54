/*
 * Applies a room's saved renovation records to its pieces of furniture and switches the whole room
 * between dark and bright. InitializeRoom stores the records and calls UpdateFurniture, which
 * first gives each piece its own record and then, in an open room, evens out the groups. Darkening
 * and brightening work on the same pieces but do not touch the records held here.
 */
namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The looks of one room: broken and darkened while closed, and each piece's saved variant once open.</summary>
public sealed class Room(RoomObjectData objectData)
{
    /// <summary>
    /// Null until InitializeRoom; UpdateFurniture then shows each piece as broken and leaves the
    /// groups alone.
    /// </summary>
    private RoomData? _data;

    public RoomObjectData ObjectData => objectData;

    public bool IsDarken { get; private set; }

    public void InitializeRoom(RoomData data)
    {
        _data = data;
        UpdateFurniture();
    }

    public void BrightenFurniture()
    {
        IsDarken = false;
        foreach (var furniture in objectData.allFurniture)
            furniture.Brighten();
    }

    /// <summary>
    /// Resets each piece to its broken look before darkening it, so a closed room does not show
    /// saved variants.
    /// </summary>
    public void DarkenFurniture()
    {
        IsDarken = true;
        foreach (var furniture in objectData.allFurniture)
        {
            furniture.InitBroken();
            furniture.Darken();
        }
    }

    public void InitBrokenFurniture()
    {
        foreach (var furniture in objectData.allFurniture)
            furniture.InitBroken();
    }

    /// <summary>Shows the saved variant of each piece, and then gives every group its renovated member's variant.</summary>
    public void UpdateFurniture()
    {
        foreach (var furniture in objectData.allFurniture)
        {
            var id = furniture.FurnitureObjectData.id;
            var logic = furniture.Furniture;
            // Asks first because GetRenovationData adds a broken record for a piece that has none,
            // and merely showing the room should not create records.
            if (_data != null && _data.ContainsRenovationData(id))
            {
                var record = _data.GetRenovationData(id);
                logic.SetRenovationData(record);
                logic.GetWaypointsHandler().UpdateWaypoints(record.renovationIndex);
            }
            else
            {
                furniture.InitBroken();
                logic.GetWaypointsHandler().UpdateWaypoints(0);
            }
        }

        // Evening out a group saves variants, so it is done for open rooms only.
        if (_data == null || !Context.Managers.BuildingDataManager.IsRoomOpen(_data.roomId))
            return;

        // Needs its own pass: the group step compares the members' current data, which is complete
        // only after each piece has been given its record.
        foreach (var furniture in objectData.allFurniture)
        {
            var id = furniture.FurnitureObjectData.id;
            if (_data.ContainsRenovationData(id) && _data.GetRenovationData(id) is { state: RenovationState.renovated } record)
                ApplyRenovationGroup(furniture.Furniture.GetRenovationGroup(), record.renovationIndex);
        }
    }

    /// <summary>Brings each member of the group that shows another variant to this one, and saves it.</summary>
    public static void ApplyRenovationGroup(RenovationGroup group, int index)
    {
        foreach (var member in group.GetGroup())
        {
            var furniture = member.Furniture;
            var data = furniture.GetRenovationData();
            // Skips members that already match, among them the piece that started this if it is in
            // its own group.
            if (data.renovationIndex == index)
                continue;

            // Only the variant is shared. With index 2, a member at variant 0 and level 1 goes to
            // variant 2 and stays at level 1.
            furniture.ApplyRenovation(index, data.renovationLevel);
            furniture.CheckForFirstRenovate(false);
            furniture.ShowRenovation(index, data.renovationLevel);
        }
    }
}
