using Zennora.Game.Renovation.Characters.Behaviour;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Valid when the waypoint is there and neither it nor a neighbour is kept for a scenario, by anyone at all.</summary>
public sealed class WaypointReservedValidator : WaypointValidator
{
    private readonly ScenarioWaypointReserver _reserver = new();

    public override bool DataIsValid() => Waypoint() is { } node && _reserver.CheckWaypointReservation(node) == CharacterId.None;
}
