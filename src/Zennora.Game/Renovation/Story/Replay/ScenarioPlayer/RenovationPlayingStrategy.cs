/*
 * Writes a renovation act into the saved record of one piece, found by room and then by furniture
 * id, and passes the record on to the building manager. Window acts get a fixed variant, while the
 * others take the index, the level or both from the package, according to its data type.
 */
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

/// <summary>Renovates a piece as its act says, straight into the saved rooms.</summary>
public sealed class RenovationPlayingStrategy : IActPlayingStrategy
{
    public static bool IsIndexAct(RenovationActPackage package) => package.dataType is RenovationDataType.all or RenovationDataType.indexOnly;

    public static bool IsLevelAct(RenovationActPackage package) => package.dataType is RenovationDataType.all or RenovationDataType.levelOnly;

    public void PlayAct(ActPlayingData data) => PlayAct(data.act);

    public void PlayAct(ScenarioAct act)
    {
        if (act.actData is not RenovationActPackage package)
            return;

        var buildings = Context.Managers.BuildingDataManager;
        var record = buildings.GetRoomData(package.roomId).GetRenovationData(package.furnitureId);
        if (package.actType == RenovationActType.window)
        {
            // The window's first variant is free; variants bought before are kept.
            (record.renovationIndex, record.state) = (1, RenovationState.renovated);
            AddBought(record, 1);
        }
        else
        {
            record.renovationIndex = IsIndexAct(package) ? package.saveId : record.renovationIndex;
            record.renovationLevel = IsLevelAct(package) ? package.saveLevel : record.renovationLevel;
            // Uses the index as it stands after the update: a levelOnly act on a piece at index 2
            // records 2 as bought and derives the state from 2.
            AddBought(record, record.renovationIndex);
            record.state = RenovationData.StateOf(record.renovationIndex);
        }

        buildings.UpdateFurniture(record, true);
    }

    /// <summary>
    /// Creates the list if the record has none, and adds an index once, so replaying an act makes
    /// no duplicate.
    /// </summary>
    private static void AddBought(RenovationData record, int index)
    {
        record.buyedView ??= [];
        if (!record.buyedView.Contains(index))
            record.buyedView.Add(index);
    }
}
