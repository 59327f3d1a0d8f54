using Zennora.Game.Features.Events.Season;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Scene.Building;
using Room = Zennora.Game.Net.Profile.Room;

namespace Zennora.Game.Renovation.Scene;

/// <summary>The rooms that have been opened, with the renovation of each piece in them. A room is open when it has a record.</summary>
public sealed class BuildingDataManager() : ProfileSectionManager<List<Room>>(profile => profile.Rooms)
{
    private int _activeRoomId;

    public override string DATA_NAME => "Rooms";

    public bool IsRoomOpen(int roomId) => RoomAvailable(roomId);

    public bool RoomAvailable(int roomId) => Data.Exists(room => room.Id == roomId);

    /// <summary>Opens the room when it has no record, without asking for a save.</summary>
    public Room GetRoom(int roomId)
    {
        if (Data.Find(room => room.Id == roomId) is { } found)
            return found;

        var made = new Room { Id = roomId };
        Data.Add(made);
        DataUpdated();
        return made;
    }

    /// <summary>A fresh view of the room's records, which share their bought lists with the saved ones. Opens the room.</summary>
    public RoomData GetRoomData(int roomId)
    {
        var data = new RoomData(roomId);
        foreach (var saved in GetRoom(roomId).Renovations)
        {
            var state = (RenovationState)saved.Status;
            data.furnitureData.Add(new RenovationData(saved.Id, roomId)
            {
                state = state,
                prevState = state,
                renovationIndex = saved.Index,
                renovationLevel = saved.Level,
                buyedView = saved.BoughtViews,
            });
        }

        return data;
    }

    public bool IsFurnitureActive(int roomId, int furnitureId) =>
        Data.Find(room => room.Id == roomId)?.Renovations.Exists(renovation => renovation.Id == furnitureId) == true;

    /// <summary>Grants a variant: the index is taken, and the bought list gains what it lacks.</summary>
    public void AddFurniture(RenovationData data)
    {
        var room = GetRoom(data.roomId);
        if (room.Renovations.Find(renovation => renovation.Id == data.id) is not { } saved)
        {
            saved = new Net.Profile.Renovation { Id = data.id, Status = (int)data.state, Level = data.renovationLevel };
            room.Renovations.Add(saved);
        }

        saved.Index = data.renovationIndex;
        foreach (var view in data.buyedView)
            if (!saved.BoughtViews.Contains(view))
                saved.BoughtViews.Add(view);
        DataUpdated();
        DataHandler.InvokeSaveData();
    }

    /// <summary>Writes the piece's record, and asks for a save whether or not anything changed.</summary>
    public void UpdateFurniture(RenovationData data, bool isChanged = true)
    {
        var room = GetRoom(data.roomId);
        if (room.Renovations.Find(renovation => renovation.Id == data.id) is not { } saved)
        {
            saved = new Net.Profile.Renovation();
            room.Renovations.Add(saved);
        }

        (saved.Id, saved.Status, saved.Index, saved.Level) = (data.id, (int)data.state, data.renovationIndex, data.renovationLevel);
        saved.BoughtViews = data.buyedView;
        DataUpdated();
        DataHandler.InvokeSaveData();
    }

    public void OpenInactiveRoom(int roomId)
    {
        if (IsRoomOpen(roomId))
            return;

        Data.Add(new Room { Id = roomId });
        DataUpdated();
        DataHandler.InvokeSaveData();
    }

    public void SetActiveRoom(int roomId) => _activeRoomId = roomId;

    public int GetActiveRoom() => _activeRoomId;

    /// <summary>Forgets all but the season's room, which no replay of the story would bring back.</summary>
    public void Reset() => Data = [.. Data.Where(room => room.Id == SeasonEventManager.EVENT_ROOM_ID).TakeLast(1)];

    public override T? OldData<T>() where T : class => OldData<T>("RoomData");
}
