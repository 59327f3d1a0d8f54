using Zennora.Game.Features.Events.Season;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Renovation.Scene;

public sealed class BuildingDataManager() : ProfileSectionManager<List<Room>>(profile => profile.Rooms)
{
    public override string DATA_NAME => "Rooms";

    public bool IsRoomOpen(int roomId) => Data.Exists(room => room.Id == roomId);

    public void OpenInactiveRoom(int roomId)
    {
        if (IsRoomOpen(roomId))
            return;

        Data.Add(new Room { Id = roomId });
        DataUpdated();
        DataHandler.InvokeSaveData();
    }

    /// <summary>Forgets all but the season's room, which no replay of the story would bring back.</summary>
    public void Reset() => Data = [.. Data.Where(room => room.Id == SeasonEventManager.EVENT_ROOM_ID).TakeLast(1)];

    public override T? OldData<T>() where T : class => OldData<T>("RoomData");
}
