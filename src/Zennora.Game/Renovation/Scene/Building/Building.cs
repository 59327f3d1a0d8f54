/*
 * Ties the house to the scene's life while BuildingLogic does the work on rooms. OnCreate makes
 * the two scenario listeners, OnStart makes and dresses the rooms, and a closing splash hands the
 * kept rooms to the anchor. Both listeners and outside callers share one BuildingLogic, and so one
 * set of rooms.
 */
using System.Collections;
using System.Globalization;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Content;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The house: it makes its rooms when the scene starts, and is where the game finds a room or a piece by id.</summary>
public sealed class Building(BuildingData buildingData) : Component
{
    private BuildingLogic? _buildingLogic;
    private RenovationScenariosHandler? _scenariosHandler;
    private RoomScenarioActor? _roomScenarioActor;

    /// <summary>
    /// Made on first use, so it can be asked for before OnCreate has run.
    /// </summary>
    public BuildingLogic buildingLogic => _buildingLogic ??= new BuildingLogic(Node, buildingData);

    public BuildingData BuildingData => buildingData;

    /// <summary>Where rooms that are kept while the puzzle shows go when a splash closes; they must outlive the scene there.</summary>
    public static Func<Node?> KeptRoomsAnchor { get; set; } = static () => null;

    protected override void OnCreate()
    {
        _scenariosHandler = new RenovationScenariosHandler(buildingLogic);
        _roomScenarioActor = new RoomScenarioActor(buildingLogic);
        GameModeHelper.OnNewScenario += _roomScenarioActor.OnNewScenario;
    }

    protected override void OnEnable()
    {
        // This handler hears scenarios only while the house is enabled, whereas the room actor
        // listens from OnCreate to OnDestroy.
        GameModeHelper.OnNewScenario += _scenariosHandler!.OnNewScenario;
        Context.Managers.SplashEventsManager.OnSplashWindowClosed += OnSplashClosed;
    }

    protected override void OnDisable()
    {
        GameModeHelper.OnNewScenario -= _scenariosHandler!.OnNewScenario;
        Context.Managers.SplashEventsManager.OnSplashWindowClosed -= OnSplashClosed;
    }

    protected override void OnDestroy()
    {
        GameModeHelper.OnNewScenario -= _roomScenarioActor!.OnNewScenario;
        Context.Managers.SplashEventsManager.OnSplashWindowClosed -= OnSplashClosed;
    }

    protected override void OnStart() => StartRoutine(LoadBuilding());

    protected override void OnAppPause(bool paused)
    {
        // A paused app may be ended by the system without further notice, so data is saved on the
        // way out.
        if (paused)
            DataHandler.InvokeSaveData();
    }

    private IEnumerator LoadBuilding()
    {
        // This must come first, as it fills the room array that LoadOpenRoom goes through.
        buildingLogic.InstantiateRooms();
        // Timing starts after the rooms are made, so the logged figure covers their dressing and
        // the wait for the next frame.
        var started = Clock.Milliseconds;
        buildingLogic.LoadOpenRoom(new ContentCreatorProxy(RenovationContentType.building));
        yield return null;

        var seconds = (Clock.Milliseconds - started) / 1000.0;
        Log.Info(Channel.Renovation, $"=== LoadBuildingTime {Node.Name} {seconds.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>
    /// The anchor is looked up at each closing, so it can be set after the house is made.
    /// </summary>
    private void OnSplashClosed() => buildingLogic.MoveCachedRooms(KeptRoomsAnchor());
}
