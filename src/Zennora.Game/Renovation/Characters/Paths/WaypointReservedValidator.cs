using Zennora.Game.Renovation.Characters.Behaviour;
using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Valid when the waypoint is there and neither it nor a neighbour is kept for a scenario, by anyone at all.</summary>
public sealed class WaypointReservedValidator : IValidatorComponent, IWaypointValidator
{
    private readonly ScenarioWaypointReserver _reserver = new();
    private CharacterId _characterId;
    private int _roomId, _nodeId;
    private WaypointType _waypointType;

    public CharacterId CharacterId => _characterId;

    public void SetData(CharacterId characterId, int roomId, int nodeId, WaypointType waypointType) =>
        (_characterId, _roomId, _nodeId, _waypointType) = (characterId, roomId, nodeId, waypointType);

    public bool DataIsValid() =>
        DataAgregator.GetPathfinding()?.GetNode(_roomId, _nodeId, _waypointType) is { } node
        && _reserver.CheckWaypointReservation(node) == CharacterId.None;
}
