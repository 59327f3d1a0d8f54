using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>Puts the car in the state that a car act names, making it first if need be. Each act is done at once.</summary>
public sealed class CarScenarioHandler : SingleScenarioHandler
{
    private readonly CarSpawner _spawner;
    private Car? _car;

    public CarScenarioHandler(CarSpawner spawner) : base(ScenarioActor.car) => _spawner = spawner;

    public CarScenarioHandler(Car? car, CarSpawner spawner) : this(spawner) => _car = car;

    public Car? Car => _car;

    public override void OnNextAct(int actIndex)
    {
        if (!HasNextAct(actIndex) || !ActIsMine(actIndex))
            return;

        if (MyAct(actIndex)?.actData is CarDataPackage data)
        {
            if (!_car.Exists())
                _car = _spawner.SpawnCar();
            _car?.ResetTriggers();
            _car?.PlayAnimation(data.behaviour);
        }

        ReportDone(actIndex);
    }
}
