using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>A state of the street's car. Each name is also that of its animator's state and trigger.</summary>
public enum CarBehaviour { BeforeArrival, Arrival, MoveAway, Stop, WaitForArrival, WaitForMoveAway }

/// <summary>Tells the car what to do next.</summary>
public sealed class CarDataPackage : IActData
{
    public CarBehaviour behaviour;

    public void SetData(IActData? other)
    {
        if (other is CarDataPackage source)
            behaviour = source.behaviour;
    }

    public IActData Clone() => new CarDataPackage { behaviour = behaviour };
}
