using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Device;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>
/// Owns the street's car. During a story scenario the car waits out of sight and plays only what car acts say; when the
/// scenario ends its loop starts again. Phones with little memory make the car only when an act needs it.
/// </summary>
public sealed class CarAppearance : Component
{
    private const int LeastMemoryMB = 1700;

    private Car? _currentCar;
    private CarSpawner? _carSpawner;
    private CarScenarioHandler? _scenarioHandler;

    public Car? CurrentCar => _currentCar;

    public CarScenarioHandler? Handler => _scenarioHandler;

    public void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free || !_currentCar.Exists())
            return;

        _currentCar!.ResetCar();
        scenario.OnScenarioDone.Add(StartCarBehaviour);
        scenario.OnScenarioStopped.Add(StartCarBehaviour);
    }

    public void StartCarBehaviour()
    {
        if (!_currentCar.Exists())
            return;

        _currentCar!.ResetCar();
        _currentCar.StartDefaultBefaviour();
    }

    protected override void OnStart()
    {
        GameModeHelper.OnNewScenario.Add(OnNewScenario);
        _carSpawner = new CarSpawner(Node);
        if (DeviceInfo.MemoryMB < LeastMemoryMB)
            _scenarioHandler = new CarScenarioHandler(_carSpawner);
        else
        {
            _currentCar = _carSpawner.SpawnCar();
            _scenarioHandler = new CarScenarioHandler(_currentCar, _carSpawner);
        }

        GameModeHelper.OnNewScenario.Add(_scenarioHandler.OnNewScenario);
    }

    protected override void OnDestroy()
    {
        GameModeHelper.OnNewScenario.Remove(OnNewScenario);
        if (_scenarioHandler != null)
            GameModeHelper.OnNewScenario.Remove(_scenarioHandler.OnNewScenario);
    }
}
