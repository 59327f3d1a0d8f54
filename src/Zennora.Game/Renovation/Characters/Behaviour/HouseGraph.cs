using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Characters.Behaviour;

/// <summary>The house's waypoint graphs, if the scene has them; a scene without them has nothing to reserve or reach.</summary>
internal static class HouseGraph
{
    public static Pathfinding? Find()
    {
        foreach (var root in Stage.Roots)
        {
            if (root.GetInChildren<Pathfinding>() is { } pathfinding)
                return pathfinding;
        }

        return null;
    }

    public static WaypointNode? GetNode(int roomId, int nodeId, WaypointType type) => Find()?.GetNode(roomId, nodeId, type);
}
