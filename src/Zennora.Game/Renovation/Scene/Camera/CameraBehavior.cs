using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>
/// Hands the camera to the story for its scenes and back to the player when a scene's last act is done. A second free
/// scenario keeps the running free behaviour, glide and all.
/// </summary>
public sealed class CameraBehavior : IDisposable
{
    private readonly CameraBehaviorChoose _behaviorChoose;
    private Scenario? _currentScenario;
    private GameMode _currentGameMode = GameMode.none;
    private ICameraBehavior _currentCameraBehavior;

    public CameraBehavior(CameraType cameraType, Platform.Drawing.Camera camera)
    {
        _behaviorChoose = new CameraBehaviorChoose(camera);
        _currentCameraBehavior = _behaviorChoose.GetBaseBehavior(cameraType);
        GameModeHelper.OnNewScenario.Add(SetNewScenario);
    }

    public static bool CameraIsLocked(Scenario scenario) => scenario.gameMode is GameMode.cutscene or GameMode.tutorial;

    public void SetNewScenario(Scenario scenario)
    {
        ChangeBehavior(scenario);
        _currentScenario = scenario;
        scenario?.OnActDone.Add(OnActDone);
    }

    public void ChangeBehavior(Scenario? currentScenario)
    {
        if (currentScenario == null)
        {
            _currentCameraBehavior = _behaviorChoose.GetBaseBehavior(CameraType.renovation);
            return;
        }

        if (!CameraIsLocked(currentScenario) && currentScenario.gameMode == _currentGameMode)
            return;

        _currentGameMode = currentScenario.gameMode;
        _currentCameraBehavior = _behaviorChoose.GetBehavior(currentScenario);
    }

    /// <summary>Compares with the scenario announced last, whichever scenario reports.</summary>
    public void OnActDone(int index)
    {
        if (_currentGameMode == GameMode.free || _currentScenario == null || index + 1 != _currentScenario.acts.Count)
            return;

        _currentCameraBehavior = _behaviorChoose.GetBaseBehavior(CameraType.renovation);
        RaycastThrow.inputChecker?.SetGameMode(GameMode.free);
    }

    public void FrameUpdate() => _currentCameraBehavior.FrameUpdate();

    public void Dispose() => GameModeHelper.OnNewScenario.Remove(SetNewScenario);
}
