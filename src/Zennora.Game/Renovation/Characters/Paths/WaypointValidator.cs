using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>A check of one waypoint of the house graph, named by the act that leads a character there.</summary>
public abstract class WaypointValidator : IValidatorComponent, IWaypointValidator
{
    private CharacterId _characterId;
    private int _roomId, _nodeId;
    private WaypointType _waypointType;

    public CharacterId CharacterId => _characterId;

    public void SetData(CharacterId characterId, int roomId, int nodeId, WaypointType waypointType) =>
        (_characterId, _roomId, _nodeId, _waypointType) = (characterId, roomId, nodeId, waypointType);

    public abstract bool DataIsValid();

    /// <summary>The waypoint checked, when the graph has it.</summary>
    protected WaypointNode? Waypoint() => DataAgregator.GetPathfinding()?.GetNode(_roomId, _nodeId, _waypointType);
}
