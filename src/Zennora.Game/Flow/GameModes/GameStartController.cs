using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.GameModes;

/// <summary>Starts the story on a first start, and otherwise lets the characters get on with their day.</summary>
public sealed class GameStartController
{
    /// <summary>The characters begin their idle scenarios. The characters' manager listens while it lives.</summary>
    public static OneListener StartIdleScenarios = new();

    private const int FirstRoomId = 1;

    private readonly IdleScenariosChecker _idleScenariosChecker = new();
    private ManagersContexts? _managers;

    public GameStartController() => GameModeHelper.OnNewScenario += _idleScenariosChecker.OnNewScenario;

    public IdleScenariosChecker IdleScenariosChecker => _idleScenariosChecker;

    private static ManagersContexts Managers => Context.Managers;

    public void StartGame()
    {
        if (Managers.StartupManager.IsFirstStartup)
        {
            if (!Defines.SKIP_TUTORIAL)
            {
                // The first scenario waits until the scene is on screen, behind no splash.
                _managers = Managers;
                _managers.GameStateManager.STATE_CHANGED += OnStateChanged;
                return;
            }

            Managers.QuestDataManager.OpenQuest(1, 1);
            Managers.BuildingDataManager.OpenInactiveRoom(FirstRoomId);

            // The house was built before the room opened, so the living room is still dark.
            DataAgregator.GetBuilding()?.buildingLogic.GetRoom(FirstRoomId)?.Room.BrightenFurniture();
        }

        StartIdleScenarios.Invoke();
    }

    public void Dispose()
    {
        GameModeHelper.OnNewScenario -= _idleScenariosChecker.OnNewScenario;
        if (_managers != null)
            _managers.GameStateManager.STATE_CHANGED -= OnStateChanged;
    }

    private void OnStateChanged(GameState state)
    {
        if (state != GameState.Renovation)
            return;

        _managers!.GameStateManager.STATE_CHANGED -= OnStateChanged;
        GameModeDirector.InvokeLoadableScenarios.Invoke([0]);
    }
}
