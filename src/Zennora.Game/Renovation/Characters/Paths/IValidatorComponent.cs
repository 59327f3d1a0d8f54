namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>A check that an act of a free scenario can be carried out now.</summary>
public interface IValidatorComponent
{
    bool DataIsValid();
}

/// <summary>A check of the waypoint that a character's act leads to.</summary>
public interface IWaypointValidator
{
    void SetData(CharacterId characterId, int roomId, int nodeId, WaypointType waypointType);
}

/// <summary>
/// Activity accepts a waypoint that exists and is active; reservation one that exists when neither it nor a neighbour is held by
/// any character.
/// </summary>
public enum WaypointValidatorType { waypointReservation, waypointActivity }

public enum ValidationTarget { waypoint }
