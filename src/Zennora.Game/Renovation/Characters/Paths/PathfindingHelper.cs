namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>One search for each graph.</summary>
public sealed class PathfindingHelper
{
    private readonly Dictionary<WaypointType, WaypointPathfinder> _pathfinders = [];

    public void InitializeMaps(PathfindingMaps maps)
    {
        foreach (var type in Enum.GetValues<WaypointType>())
        {
            var pathfinder = new WaypointPathfinder();
            pathfinder.Initialize(maps.GetMap(type));
            _pathfinders[type] = pathfinder;
        }
    }

    /// <summary>Before the maps are read, or for a type that has none, a search over nothing.</summary>
    public WaypointPathfinder GetPathfinder(WaypointType type) => _pathfinders.GetValueOrDefault(type) ?? new WaypointPathfinder();
}
