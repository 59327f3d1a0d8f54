using System.Collections;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Storage;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>
/// Renovates furniture for the story: a window act lets the player choose in the renovation window, an instant act applies
/// its values itself after a delay. An act whose room or piece is missing, or whose data is unusable, is logged and
/// reported done, so that the scenario goes on.
/// </summary>
public sealed class RenovationScenariosHandler(BuildingLogic building) : SingleScenarioHandler(ScenarioActor.renovation)
{
    public const string FurnitureLocationKey = "FurnitureLocation";

    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex) is not { } act)
            return;

        if (act.actData is RenovationActPackage package)
            ShowRenovationWindow(package, actIndex);
        else
            Unusable(actIndex, "has no renovation data");
    }

    public static bool IsIndexAct(RenovationActPackage package) => package.dataType is RenovationDataType.all or RenovationDataType.indexOnly;

    public static bool IsLevelAct(RenovationActPackage package) => package.dataType is RenovationDataType.all or RenovationDataType.levelOnly;

    public void ShowRenovationWindow(RenovationActPackage dataPackage, int actIndex)
    {
        switch (dataPackage.actType)
        {
            case RenovationActType.instant:
                var host = new Node("RenovateInstantly", building.BuildingObject).Add<EmptyBehaviour>();
                host.StartRoutine(RenovateInstantly(dataPackage, actIndex, _currentScenario, host.Node));
                break;
            case RenovationActType.window:
                RenovateWindow(dataPackage, actIndex);
                break;
            default:
                Unusable(actIndex, $"asks for an unknown kind {(int)dataPackage.actType}");
                break;
        }
    }

    public void RenovateWindow(RenovationActPackage package, int actIndex)
    {
        if (building.GetFurnitureFromRoom(package.roomId, package.furnitureId) is not { } furniture)
        {
            Missing(package, actIndex, _currentScenario);
            return;
        }

        if (package.forceChoose)
        {
            var data = furniture.GetRenovationData();
            data.renovationIndex = package.showId;
            data.buyedView = Context.Managers.BuildingDataManager.GetRoomData(package.roomId).GetRenovationData(package.furnitureId).buyedView;
        }

        Context.Managers.WindowsManager.ForceOpen(WindowType.Renovation, new RenovationWindowData(furniture, _currentScenario, actIndex));
    }

    /// <summary>The package is read after the wait, and the routine goes on when the scenario is stopped.</summary>
    public IEnumerator RenovateInstantly(RenovationActPackage package, int actIndex, Scenario? scenario, Node? host = null)
    {
        yield return Wait.Seconds(package.delay);

        if (package.renovateAllFurniture)
        {
            RenovateAllFurniture(package);
        }
        else if (building.GetFurnitureFromRoom(package.roomId, package.furnitureId) is { } furniture)
        {
            Preferences.SetInt(FurnitureLocationKey, package.roomId);
            RenovateSingleFurniture(furniture, package);
        }
        else
        {
            Missing(package, actIndex, null);
        }

        scenario?.OnActDone.Invoke(actIndex);
        host?.Destroy();
    }

    /// <summary>All four values are read before anything changes, so that what is shown and what is saved may differ.</summary>
    public static void RenovateSingleFurniture(Furniture furniture, RenovationActPackage package)
    {
        var current = furniture.GetRenovationData();
        var (showIndex, saveIndex) = IsIndexAct(package)
            ? (package.showId, package.saveId)
            : (current.renovationIndex, current.renovationIndex);
        var (showLevel, saveLevel) = IsLevelAct(package)
            ? (package.showLevel, package.saveLevel)
            : (current.renovationLevel, current.renovationLevel);

        furniture.ApplyRenovation(saveIndex, saveLevel);
        furniture.CheckForFirstRenovate(false);
        furniture.ShowRenovation(showIndex, showLevel);
    }

    /// <summary>Gives every piece of the room that is not renovated yet the same values.</summary>
    public static void RenovateAllFurniture(RenovationActPackage package)
    {
        if (DataAgregator.GetBuilding()?.buildingLogic.GetRoom(package.roomId) is not { } room)
            return;

        foreach (var furniture in room.Room.ObjectData.allFurniture)
            if (furniture.Furniture.GetRenovationData().state != RenovationState.renovated)
                RenovateSingleFurniture(furniture.Furniture, package);
    }

    // Nothing else would report such an act, and the scenario would wait for it for ever.
    private void Unusable(int actIndex, string why)
    {
        Log.Warning(Channel.Renovation, $"[RenovationScenariosHandler] Act {actIndex} of scenario {_currentScenario?.scenarioId} {why}");
        ReportDone(actIndex);
    }

    private static void Missing(RenovationActPackage package, int actIndex, Scenario? scenario)
    {
        Log.Warning(Channel.Renovation, $"[RenovationScenariosHandler] No furniture {package.furnitureId} in room {package.roomId}");
        scenario?.OnActDone.Invoke(actIndex);
    }
}
