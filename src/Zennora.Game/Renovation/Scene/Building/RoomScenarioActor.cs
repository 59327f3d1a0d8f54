using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Opens rooms for the story: the room is saved as open and fades back to its colours. Its acts never wait.</summary>
public sealed class RoomScenarioActor(BuildingLogic building) : SingleScenarioHandler(ScenarioActor.room)
{
    public override void OnNextAct(int actIndex)
    {
        if (HasNextAct(actIndex) && ActIsMine(actIndex))
            Make(actIndex);
    }

    public void Make(int actIndex)
    {
        if (_currentScenario!.acts[actIndex].actData is RoomDataPackage data)
            ParseAction(data);
        ReportDone(actIndex);
    }

    public void ParseAction(RoomDataPackage data)
    {
        if (data.actType != RoomActType.open)
            return;

        Context.Managers.BuildingDataManager.OpenInactiveRoom(data.roomId);
        building.GetRoom(data.roomId)?.Room.BrightenFurniture();
    }
}
