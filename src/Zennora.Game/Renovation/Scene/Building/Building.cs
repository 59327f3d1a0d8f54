using System.Collections;
using System.Globalization;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The house: it makes its rooms when the scene starts, and is where the game finds a room or a piece by id.</summary>
public sealed class Building(BuildingData buildingData) : Component
{
    private BuildingLogic? _buildingLogic;

    public BuildingLogic buildingLogic => _buildingLogic ??= new BuildingLogic(Node, buildingData);

    public BuildingData BuildingData => buildingData;

    /// <summary>Raised when the rooms have their looks.</summary>
    public static OneListener OnRoomsLoaded = new();

    protected override void OnCreate() => _ = buildingLogic;

    protected override void OnEnable() => Context.Managers.SplashEventsManager.OnSplashWindowClosed += OnSplashClosed;

    protected override void OnDisable() => Context.Managers.SplashEventsManager.OnSplashWindowClosed -= OnSplashClosed;

    protected override void OnDestroy()
    {
        Context.Managers.SplashEventsManager.OnSplashWindowClosed -= OnSplashClosed;
        OnRoomsLoaded.RemoveAll();
    }

    protected override void OnStart() => StartRoutine(LoadBuilding());

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            DataHandler.InvokeSaveData();
    }

    private IEnumerator LoadBuilding()
    {
        buildingLogic.InstantiateRooms();
        var started = Clock.Milliseconds;
        buildingLogic.LoadOpenRoom(OnRoomsLoaded.Invoke);
        yield return null;

        var seconds = (Clock.Milliseconds - started) / 1000.0;
        Log.Info(Channel.Renovation, $"=== LoadBuildingTime {Node.Name} {seconds.ToString(CultureInfo.InvariantCulture)}");
    }

    private void OnSplashClosed() => buildingLogic.MoveCachedRooms(null);
}
