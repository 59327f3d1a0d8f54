using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Behaviour;

/// <summary>
/// Keeps characters of different scenarios apart: the waypoints a free scenario walks to are reserved, each with its
/// neighbours, until the scenario is stopped. The reservations live on the waypoints themselves.
/// </summary>
public sealed class ScenarioWaypointReserver
{
    private static readonly ScenarioActor[] CharacterActs = [ScenarioActor.character];

    public void SetWaypointReservation(CharacterId characterId, WaypointNode? waypoint)
    {
        if (waypoint == null)
            return;

        waypoint.reservedBy = characterId;
        foreach (var neighbor in waypoint.neighbors)
        {
            if (neighbor == null)
            {
                Log.Error($"Waypoint_{waypoint.roomId}_{waypoint.nodeId} has null neighbor!");
                continue;
            }

            neighbor.reservedBy = characterId;
        }
    }

    /// <summary>Its own reservation, or the first of its neighbours'.</summary>
    public CharacterId CheckWaypointReservation(WaypointNode waypoint)
    {
        if (waypoint.reservedBy != CharacterId.None)
            return waypoint.reservedBy;

        return waypoint.neighbors.FirstOrDefault(static neighbor => neighbor is { reservedBy: not CharacterId.None })?.reservedBy ?? CharacterId.None;
    }

    public void ReserveByTransform(CharacterId characterId, CharacterTransformData transformData) =>
        SetWaypointReservation(characterId, HouseGraph.GetNode(transformData.roomId, transformData.nodeId, transformData.waypointType));

    public void ReserveWaypoints(Scenario scenario)
    {
        foreach (var act in scenario.acts ?? [])
        {
            if (act is { actor: ScenarioActor.character, actData: CharacterActionsPackage package }
                && package.GetActionData(CharacterActionType.transform) is CharacterTransformData move)
                ReserveByTransform(package.characterId, move);
        }
    }

    /// <summary>Frees the targets reserved by the scenario's own characters, with their neighbours, and marks every target unoccupied.</summary>
    public void ClearWaypoints(Scenario scenario)
    {
        var own = scenario.CharactersInScenario(CharacterActs);
        foreach (var waypoint in scenario.GetScenarioWaypoints())
        {
            if (own.Contains(waypoint.reservedBy))
                SetWaypointReservation(CharacterId.None, waypoint);
            waypoint.isCharacterOnWaypoint = false;
        }
    }

    /// <summary>
    /// The characters that walk in the scenario leave where they stand: whatever they still hold is freed before their targets
    /// are reserved. Returns them.
    /// </summary>
    public List<CharacterId> ReleaseMovers(Scenario scenario)
    {
        var movers = new List<CharacterId>();
        foreach (var act in scenario.acts ?? [])
        {
            if (act is { actor: ScenarioActor.character, actData: CharacterActionsPackage package }
                && package.GetActionData(CharacterActionType.transform) is CharacterTransformData && !movers.Contains(package.characterId))
                movers.Add(package.characterId);
        }

        if (movers.Count == 0 || HouseGraph.Find() is not { } pathfinding)
            return movers;

        foreach (var waypoint in pathfinding.GetMap(WaypointType.Ground).Concat(pathfinding.GetMap(WaypointType.Air)))
        {
            if (movers.Contains(waypoint.reservedBy))
                waypoint.reservedBy = CharacterId.None;
        }

        return movers;
    }

    public void ClearAllWaypoints(WaypointType waypointType)
    {
        if (HouseGraph.Find() is not { } pathfinding)
            return;

        foreach (var waypoint in pathfinding.GetMap(waypointType))
            (waypoint.reservedBy, waypoint.isCharacterOnWaypoint) = (CharacterId.None, false);
    }

}
