/*
 * Exercises the waypoint graph from raw data to use: building maps, searching them, looking nodes
 * up, joining an extra room, and checking a waypoint before a character is sent there. Spawn turns
 * the Square data into maps, puts a Pathfinding on the stage and hands it to a DataAgregator, so
 * that code given no pathfinding can still reach one. Finder wraps the ground map in a bare
 * WaypointPathfinder, and Route flattens its answer to text for comparison. The nodes are shared
 * objects: a test changes isActive or reservedBy on a node, and the next search or check answers
 * differently.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Scenes;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Characters.Paths;

/// <summary>
/// Square lists its links at both ends, so its ground nodes can be walked either way. From 0 to 2
/// costs 5 + 5 = 10 along the top and 3 + 10 + 3 = 16 by the bottom, so the longer way is taken
/// once node 1 is closed. Node 5 has no links and goes into the Air map.
/// </summary>
public sealed class PathfindingTests : EngineTest
{
    // 0 - 1 - 2
    // |       |
    // 3 ----- 4      and 5, an air node on its own
    private static readonly (int Id, float X, float Y, int[] Links)[] Square =
    [
        (0, 0, 0, [1, 3]), (1, 5, 0, [0, 2]), (2, 10, 0, [1, 4]), (3, 0, -3, [0, 4]), (4, 10, -3, [3, 2]),
    ];

    /// <summary>
    /// The change callback edits the raw data before Build runs, which is how a test brings in bad
    /// links, twins or another room. Flags such as isActive are set later, on the built nodes.
    /// Nodes that name no roomId are found as room 1.
    /// </summary>
    private Pathfinding Spawn(Action<List<WaypointData>>? change = null)
    {
        var data = Square.Select(node => new WaypointData
        {
            nodeId = node.Id,
            position = new Vector2(node.X, node.Y),
            depth = node.Id * 10,
            links = [.. node.Links.Select(link => new WaypointLink(1, link))],
        }).ToList();
        data.Add(new WaypointData { nodeId = 5, type = WaypointType.Air, position = new Vector2(3, 3) });
        change?.Invoke(data);
        var pathfinding = Stage.Add(Pathfinding.Create(PathfindingMaps.Build(data))).Require<Pathfinding>();
        Stage.Add(new Node(nameof(DataAgregator)).Add(new DataAgregator(null, pathfinding, null, null, null)).Node);
        return pathfinding;
    }

    /// <summary>
    /// A null route reads "none" and an empty one reads "", so an assertion on "" also proves that
    /// the search returned a list rather than null.
    /// </summary>
    private static string Route(List<Vector3>? points) =>
        points == null ? "none" : string.Join(" ", points.Select(point => $"{point.X},{point.Y}"));

    [Fact]
    public void TheSearchFindsTheShortestWayAndGoesAroundWhatIsClosed()
    {
        var pathfinding = Spawn();
        var finder = Finder(pathfinding);
        Assert.Equal("0,0 5,0 10,0", Route(finder.FindPath(new Vector3(0, 0, 0), new Vector3(10, 0, 0))));

        // The finder was made before this change, so the next search shows that isActive is read
        // while searching and not captured by Initialize.
        pathfinding.GetNode(1, 1, WaypointType.Ground)!.isActive = false;
        // The goal lies slightly off node 2 and is resolved to it; the route ends on the node's
        // own position, 10,0, and not on the point asked for.
        Assert.Equal("0,0 0,-3 10,-3 10,0", Route(finder.FindPath(new Vector3(0, 0, 0), new Vector3(10.2f, 0.1f, 0))));

        // An inactive goal is out of reach, unless the walker already stands by it.
        Assert.Equal("", Route(finder.FindPath(new Vector3(0, 0, 0), new Vector3(5, 0, 0))));
        Assert.Equal("5,0", Route(finder.FindPath(new Vector3(5, 0.1f, 0), new Vector3(5, 0, 0))));
    }

    [Fact]
    public void AWalkerPastTheFirstWaypointDoesNotTurnBackForIt()
    {
        var finder = Finder(Spawn());
        // Node 0 is nearest to the start, 2.4 away against 2.6 for node 1, yet it is dropped
        // because the walker already stands between the two. From x = -1 node 0 still lies ahead,
        // so it stays in the route.
        Assert.Equal("5,0 10,0", Route(finder.FindPath(new Vector3(2.4f, 0, 0), new Vector3(10, 0, 0))));
        Assert.Equal("0,0 5,0 10,0", Route(finder.FindPath(new Vector3(-1, 0, 0), new Vector3(10, 0, 0))));
    }

    [Fact]
    public void ACheaperWayFoundLaterReplacesTheFirst()
    {
        // A is taken first and opens X, but the way to X through B, taken next, is shorter.
        var maps = PathfindingMaps.Build(
        [
            new WaypointData { nodeId = 0, position = new(0, 0), links = [new(1, 1), new(1, 2)] },
            new WaypointData { nodeId = 1, position = new(3, 0.5f), links = [new(1, 3)] },
            new WaypointData { nodeId = 2, position = new(1, -2), links = [new(1, 3)] },
            new WaypointData { nodeId = 3, position = new(4, -4), links = [new(1, 4)] },
            new WaypointData { nodeId = 4, position = new(100, 0) },
        ]);
        // By node 1 the way to node 3 is 3.04 + 4.61 = 7.65 long, by node 2 it is 2.24 + 3.61 =
        // 5.84. A search that kept the first parent it found for node 3 would answer through
        // 3,0.5.
        var finder = new WaypointPathfinder();
        finder.Initialize(maps.GetMap(WaypointType.Ground));
        Assert.Equal("0,0 1,-2 4,-4 100,0", Route(finder.FindPath(Vector3.Zero, new Vector3(100, 0, 0))));
    }

    [Fact]
    public void AWayOfOnePointBeginsAtTheComponentFarAway()
    {
        var pathfinding = Spawn();
        // Start and goal both resolve to node 1, so the route has one point, and a line needs
        // something before it: the FarAway point is put in front.
        var path = pathfinding.GetPath(new Vector3(5, 0.2f, 0), new Vector3(5, 0, 0), WaypointType.Ground, PathLineType.catmullRomCurve);
        Assert.Equal([new Vector3(Pathfinding.FarAway, 0), new Vector3(5, 0, 0)], path.linePoints);

        // A type that has no map still gives a path object with one line point, so the caller gets
        // neither null nor an exception.
        var empty = pathfinding.GetPath(Vector3.Zero, Vector3.One, (WaypointType)7, PathLineType.straight);
        Assert.Single(empty.linePoints);
    }

    [Fact]
    public void LookupsFindNodesByNameByPlaceAndNearest()
    {
        var pathfinding = Spawn();
        Assert.Equal(2, pathfinding.GetNode(new Vector3(10, 0, 0), WaypointType.Ground)?.nodeId);
        // Lookup by place wants the exact position: one thousandth of a unit off finds nothing.
        // GetClosestNode is the tolerant one.
        Assert.Null(pathfinding.GetNode(new Vector3(10.001f, 0, 0), WaypointType.Ground));
        Assert.Equal(5, pathfinding.GetNode(1, 5, WaypointType.Air)?.nodeId);
        Assert.Null(pathfinding.GetNode(1, 5, WaypointType.Ground));
        Assert.Equal(0, pathfinding.GetDefaultNode(WaypointType.Ground)?.nodeId);

        // The query's z does not count, and of two equally near the first in the map wins.
        Assert.Equal(3, pathfinding.GetClosestNode(new Vector3(1, -3, 50), WaypointType.Ground)?.nodeId);
        // The point is 1.5 from node 0 and 1.5 from node 3; node 0 comes earlier in the map.
        Assert.Equal(0, pathfinding.GetClosestNode(new Vector3(0, -1.5f, 0), WaypointType.Ground)?.nodeId);
    }

    [Fact]
    public void SpawnPointsAreActiveLinkedFreeAndAllowed()
    {
        // The extra node has no links, so room 2 has a node but no spawn point. The lone air node
        // 5 fails in the same way below.
        var pathfinding = Spawn(data => data.Add(new WaypointData { roomId = 2, nodeId = 0 }));
        var map = pathfinding.GetMap(WaypointType.Ground);
        map[0].isActive = false;
        map[1].reservedBy = CharacterId.Oliver;
        map[2].canBeSpawnPoint = false;
        // Each flag set above rules out one of nodes 0, 1 and 2. The pick is random, so it is
        // repeated 40 times to make it practically certain that both remaining nodes turn up.
        var picked = Enumerable.Range(0, 40).Select(_ => pathfinding.GetRandomNode(1, WaypointType.Ground)!.nodeId).ToHashSet();
        Assert.Equal([3, 4], picked.Order());

        Assert.Null(pathfinding.GetRandomNode(2, WaypointType.Ground));
        Assert.Null(pathfinding.GetRandomNode(1, WaypointType.Air));
    }

    [Fact]
    public void LinksThatLeadNowhereAndTwinsAreLoggedAndLeftOut()
    {
        var pathfinding = Spawn(data =>
        {
            // Node 5 does exist, but in the Air map; a link is looked up among nodes of its own
            // type, so this one leads nowhere.
            data[0].links.Add(new WaypointLink(1, 5));
            data.Add(new WaypointData { nodeId = 4, position = new(99, 99) });
        });
        ExpectError("Waypoint 1_0 of Ground links to 1_5, which is not there.");
        ExpectError("Waypoint 1_4 of Ground is there twice");

        var map = pathfinding.GetMap(WaypointType.Ground);
        // Indexes stay without gaps after the twin is dropped, and the first node 1_4 keeps its
        // place at 10,-3 instead of moving to 99,99.
        Assert.Equal([0, 1, 2, 3, 4], map.Select(node => node.index));
        Assert.Equal(new Vector3(10, -3, 0), pathfinding.GetNode(1, 4, WaypointType.Ground)!.position);
    }

    [Fact]
    public void AnAddedRoomJoinsBothWays()
    {
        var room = PathfindingMaps.Build([new WaypointData { roomId = 7, nodeId = 1, position = new(20, 0) }]);
        var connectors = new PathFindConnector[]
        {
            new(new WayPointId(WaypointType.Ground, 7, 1), new WayPointId(WaypointType.Ground, 1, 2)),
            new(new WayPointId(WaypointType.Ground, 7, 9), new WayPointId(WaypointType.Ground, 1, 2)),
        };
        var house = PathfindingMaps.Build([new WaypointData { nodeId = 2, position = new(10, 0) }]);
        // The first connector joins 7_1 with 1_2. The second names 7_9, which does not exist: it
        // is logged and skipped without undoing the first, so the room's node ends with a single
        // neighbour.
        new AdditivePathfinding(room, connectors).InitMaps(house);
        ExpectError("Oooops, some pathNode is null");

        Assert.Contains(room.GetMap(WaypointType.Ground)[0], house.GetMap(WaypointType.Ground)[0].neighbors);
        Assert.Equal(new Vector3(10, 0, 0), room.GetMap(WaypointType.Ground)[0].neighbors.Single()!.position);
    }

    [Fact]
    public void AScenarioLeadsToTheWaypointsOfItsMovesThatExist()
    {
        // The scenario is handed no pathfinding, so one must be on the stage before it is asked
        // for its waypoints.
        Spawn();
        static ScenarioAct Move(int roomId, int nodeId)
        {
            var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);
            package.AddAction(new CharacterTransformData(roomId, nodeId, 0, MovingType.walk, WaypointType.Ground, true));
            return new ScenarioAct(ScenarioActor.character, package);
        }

        // The camera act carries no data and 9_9 is not on the map; both are passed over, and the
        // order of the remaining moves is kept.
        var scenario = new Scenario([Move(1, 2), new ScenarioAct(ScenarioActor.camera, null), Move(9, 9), Move(1, 4)]);
        Assert.Equal(["1_2", "1_4"], scenario.GetScenarioWaypoints().Select(node => node.Name));
        Assert.Empty(new Scenario().GetScenarioWaypoints());
    }

    [Fact]
    public void ValidatorsCheckThatAWaypointIsThereOpenAndKeptByNobody()
    {
        var pathfinding = Spawn();
        var handler = new ValidationComponentsHandler();
        // The unknown type 9 yields no validator, hence two checks. Results come in the order the
        // types were given: activity first, then reservation.
        handler.SetWaypointValidators([WaypointValidatorType.waypointActivity, WaypointValidatorType.waypointReservation, (WaypointValidatorType)9]);
        var checks = handler.GetValidatioComponents(ValidationTarget.waypoint);
        Assert.Equal(2, checks.Count);
        Assert.Empty(handler.GetValidatioComponents((ValidationTarget)3));

        bool[] Check(int nodeId)
        {
            // The same validator objects serve each call, so SetData has to run before DataIsValid
            // or they would answer for the node asked about before.
            foreach (var check in checks)
                ((IWaypointValidator)check).SetData(CharacterId.Oliver, 1, nodeId, WaypointType.Ground);
            return [.. checks.Select(check => check.DataIsValid())];
        }

        Assert.Equal([true, true], Check(2));
        pathfinding.GetNode(1, 1, WaypointType.Ground)!.reservedBy = CharacterId.Oliver;
        pathfinding.GetNode(1, 4, WaypointType.Ground)!.isActive = false;
        // Node 2 itself is open and unreserved, but its neighbour 1 is held, and that is enough to
        // fail the reservation check, even though the holder is the very character being checked.
        // Node 4 is closed but has free neighbours 3 and 2, which gives the opposite pair. A
        // missing node fails both.
        Assert.Equal([true, false], Check(2));
        Assert.Equal([false, true], Check(4));
        Assert.Equal([false, false], Check(9));

        // A free scenario's moves are checked by the same validators, named the same way.
        var house = new HouseWaypointChecks();
        Assert.Equal([true, false], new[] { WaypointValidatorType.waypointActivity, WaypointValidatorType.waypointReservation }
            .Select(type => house.DataIsValid(type, CharacterId.Oliver, 1, 2, WaypointType.Ground)));
    }

    private static WaypointPathfinder Finder(Pathfinding pathfinding)
    {
        var finder = new WaypointPathfinder();
        finder.Initialize(pathfinding.GetMap(WaypointType.Ground));
        return finder;
    }
}
