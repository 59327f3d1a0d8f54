namespace Zennora.Game.Renovation.Scene;

public sealed class BuildingDataManager : BaseDataManager
{
    public override string DATA_NAME => "Rooms";

    public bool IsRoomOpen(int roomId) => false;

    public override T? OldData<T>() where T : class => OldData<T>("RoomData");

    protected override void OnSaveData() { }
}
