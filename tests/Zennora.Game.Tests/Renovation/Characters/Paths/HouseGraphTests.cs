/*
 * Loads the waypoint records of the content, builds the ground graph from them and searches a
 * route between its nodes in both directions, leaving out node 0 of room 1, so a missing link
 * fails with the names of both ends.
 */
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene;
using Zennora.Platform.Assets;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Characters.Paths;

/// <summary>The waypoints that the rooms of the content describe.</summary>
public sealed class HouseGraphTests : EngineTest
{
    [Fact]
    public void EveryWaypointButTheParkingPlaceReachesEveryOther()
    {
        var data = Resources.LoadRecord<List<WaypointData>>(RenovationScene.WaypointsResource);
        Assert.NotNull(data);
        var map = PathfindingMaps.Build(data).GetMap(WaypointType.Ground);
        var finder = new WaypointPathfinder();
        finder.Initialize(map);

        var walked = map.Where(node => !(node.roomId == 1 && node.nodeId == 0)).ToList();
        Assert.NotEmpty(walked);
        // A node paired with itself is searched too and must also give a route that is not empty
        // and ends exactly on the target.
        foreach (var from in walked)
            foreach (var to in walked)
                Assert.True(finder.FindPath(from.position, to.position) is { Count: > 0 } route && route[^1] == to.position,
                    $"No way from {from.Name} to {to.Name}.");
    }
}
