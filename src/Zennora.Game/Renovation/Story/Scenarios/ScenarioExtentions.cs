using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Behaviour;
using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Story.Scenarios;

public static class ScenarioExtentions
{
    public static bool ContainsAct(this Scenario? scenario, ScenarioActor actor) =>
        scenario?.acts?.Exists(act => act?.actor == actor) == true;

    /// <summary>A new list, in playing order.</summary>
    public static List<ScenarioAct> GetActs(this Scenario? scenario, ScenarioActor actor) =>
        scenario?.acts?.FindAll(act => act?.actor == actor) ?? [];

    /// <summary>
    /// Whether the scenario ends with the act at <paramref name="currentDoneIndex"/>: every act is done, or every act but the
    /// last one is, and that is the one now finishing.
    /// </summary>
    public static bool IsComplete(this Scenario scenario, int currentDoneIndex, bool debug = false)
    {
        var acts = scenario.acts ?? [];
        var last = acts.Count - 1;
        for (var i = 0; i < acts.Count; i++)
        {
            var state = acts[i]?.state ?? ScenarioActState.toDo;
            if (state == ScenarioActState.done || (i == last && currentDoneIndex == last))
                continue;

            if (debug)
                Log.Error($"Act: {i} not done! Status: {state}");
            return false;
        }

        return true;
    }

    /// <summary>The waypoints that the scenario's moves lead to, in act order. Those that the graph lacks are left out.</summary>
    public static List<WaypointNode> GetScenarioWaypoints(this Scenario? scenario)
    {
        var moves = (scenario?.acts ?? []).Select(act => act?.actData is CharacterActionsPackage package
            ? package.GetActionData(CharacterActionType.transform) as CharacterTransformData : null).OfType<CharacterTransformData>().ToList();
        if (moves.Count == 0 || HouseGraph.Find() is not { } pathfinding)
            return [];

        return [.. moves.Select(move => pathfinding.GetNode(move.roomId, move.nodeId, move.waypointType)).OfType<WaypointNode>()];
    }
}
