/*
 * Opens the act's room and then makes it the active one. The pattern admits only room packages of
 * the open type, so an act with other data leaves the rooms alone.
 */
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public sealed class RoomPlayingStrategy : IActPlayingStrategy
{
    public void PlayAct(ActPlayingData data) => PlayAct(data.act);

    public void PlayAct(ScenarioAct act)
    {
        if (act.actData is not RoomDataPackage { actType: RoomActType.open } package)
            return;

        Context.Managers.BuildingDataManager.OpenInactiveRoom(package.roomId);
        Context.Managers.BuildingDataManager.SetActiveRoom(package.roomId);
    }
}
