/*
 * Finds a way between two world positions over a waypoint graph. FindPath snaps both ends to their
 * nearest nodes, then keeps closing the cheapest open node and lets Expand reach its neighbours,
 * until the goal is closed and Result walks the parents back. openList and closedList are indexed
 * by node index, while sortedOpenList is a binary min-heap of ids and F values; each open node's
 * sortedIndex ties the two together. Initialize must come before a search, and as the state lives
 * in fields, an instance can run only one search at a time.
 */
namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>A* over one graph. It keeps the state of the last search until the next one.</summary>
public sealed class WaypointPathfinder
{
    /// <summary>
    /// Compared with a squared distance, so two positions match when they are less than 0.00001
    /// apart.
    /// </summary>
    private const float SamePosition = 1e-10f;

    private WaypointNode[] _map = [];
    private WaypointListNode?[] openList = [], closedList = [];
    private WaypointListNode? startNode, endNode, currentNode;
    private readonly List<NodeSearch> sortedOpenList = [];

    /// <summary>
    /// Writes each node's place into the node itself, and the lists are sized to match. A node
    /// therefore cannot serve two maps in which its places differ, and its neighbours must belong
    /// to this map.
    /// </summary>
    public void Initialize(WaypointNode[] map)
    {
        _map = map;
        for (var i = 0; i < map.Length; i++)
            map[i].index = i;
        openList = new WaypointListNode?[map.Length];
        closedList = new WaypointListNode?[map.Length];
    }

    public WaypointNode[] GetMap() => _map;

    /// <summary>Null for an empty map, and an empty list when no way leads there.</summary>
    public List<Vector3>? FindPath(Vector3 startPos, Vector3 endPos)
    {
        startNode = Nearest(startPos);
        // Inactive nodes are candidates too. An inactive start can still be left, but Expand never
        // enters an inactive goal, so the search then comes back empty unless start and goal are
        // the same node.
        endNode = Nearest(endPos);
        if (startNode == null || endNode == null)
            return null;

        Array.Clear(openList);
        Array.Clear(closedList);
        sortedOpenList.Clear();

        openList[startNode.ID] = startNode;
        Push(startNode);
        while (sortedOpenList.Count > 0)
        {
            // Each id in the heap has its record in openList until it is popped, which is why the
            // result cannot be null here.
            currentNode = openList[PopLowest()]!;
            closedList[currentNode.ID] = currentNode;
            openList[currentNode.ID] = null;
            // Tested when the goal is popped, not when it is first reached, because a cheaper way
            // to it may still turn up while it is open.
            if (currentNode.ID == endNode.ID)
                return Result(currentNode, startPos);

            Expand(currentNode, endNode);
        }

        return [];
    }

    public WaypointNode? GetNode(Vector3 position) =>
        Array.Find(_map, node => Vector3.DistanceSquared(node.position, position) < SamePosition);

    public WaypointNode? GetNode(int roomId, int nodeId) => Array.Find(_map, node => node.roomId == roomId && node.nodeId == nodeId);

    /// <summary>Measured in the plane z = 0, over every node, whether active or kept.</summary>
    public WaypointNode? GetClosestNode(Vector3 position)
    {
        var flat = position with { Z = 0 };
        WaypointNode? closest = null;
        var best = float.MaxValue;
        foreach (var node in _map)
        {
            var distance = Vector3.Distance(node.position, flat);
            if (distance < best)
                (closest, best) = (node, distance);
        }

        return closest;
    }

    /// <summary>An active, linked, free node of the room where a character may be put down.</summary>
    public WaypointNode? GetRandomSpawnNode(int roomId)
    {
        var nodes = _map.Where(node => node.roomId == roomId && node.isActive && node.neighbors.Count > 0
            && node.reservedBy == CharacterId.None && node.canBeSpawnPoint).ToList();
        return nodes.Count == 0 ? null : nodes[Chance.Decoration.Range(0, nodes.Count)];
    }

    /// <summary>
    /// Gives a fresh record with zero costs. The strict comparison lets the earlier node in the map
    /// win a tie.
    /// </summary>
    private WaypointListNode? Nearest(Vector3 point)
    {
        WaypointNode? nearest = null;
        var best = float.MaxValue;
        foreach (var node in _map)
        {
            var distance = Vector3.Distance(node.position, point);
            if (distance < best)
                (nearest, best) = (node, distance);
        }

        return nearest == null ? null : new WaypointListNode(nearest.position, nearest.index, nearest.neighbors);
    }

    private void Expand(WaypointListNode current, WaypointListNode goal)
    {
        foreach (var neighbor in current.neighbors)
        {
            // A closed node needs no second look: the straight-line estimate never exceeds the
            // real cost, so, rounding aside, its cheapest way was known when it was closed.
            if (neighbor is not { isActive: true } || closedList[neighbor.index] != null)
                continue;

            // With G = 3 and a neighbour 4 away the cost is 7: a neighbour known at 9 is given
            // this new parent, one known at 7 keeps its old one.
            var cost = current.G + Vector3.Distance(current.position, neighbor.position);
            if (openList[neighbor.index] is { } known)
            {
                if (cost >= known.G)
                    continue;

                known.parent = current;
                known.G = cost;
                known.F = known.G + known.H;
                LowerKey(known);
                continue;
            }

            var found = new WaypointListNode(neighbor.position, neighbor.index, neighbor.neighbors, current)
            {
                H = Vector3.Distance(goal.position, neighbor.position),
                G = cost,
            };
            found.F = found.G + found.H;
            // Must come before Push, whose swaps look the node up in openList to keep its
            // sortedIndex right.
            openList[found.ID] = found;
            Push(found);
        }
    }

    // A walker who is already nearer to the second waypoint than the first one is does not turn back for it.
    private static List<Vector3> Result(WaypointListNode goal, Vector3 startPos)
    {
        var points = new List<Vector3>();
        for (var node = goal; node != null; node = node.parent)
            points.Add(node.position);
        points.Reverse();

        // With waypoints at 0 and 10, a walker at 4 is 6 from the second, less than 10, so the
        // first is dropped; a walker at -1 is 11 away and keeps it. A way of two points can thus
        // shrink to one.
        if (points.Count >= 2 && Vector3.Distance(points[1], startPos) < Vector3.Distance(points[0], points[1]))
            points.RemoveAt(0);
        return points;
    }

    private void Push(WaypointListNode node)
    {
        sortedOpenList.Add(new NodeSearch(node.ID, node.F));
        node.sortedIndex = sortedOpenList.Count - 1;
        SiftUp(node.sortedIndex);
    }

    /// <summary>
    /// The heap entry holds its own copy of F, so it has to be rewritten. The new key is lower, so
    /// the entry can only need to rise.
    /// </summary>
    private void LowerKey(WaypointListNode node)
    {
        var place = node.sortedIndex;
        sortedOpenList[place] = sortedOpenList[place] with { Fv = node.F };
        SiftUp(place);
    }

    private int PopLowest()
    {
        if (sortedOpenList.Count == 0)
            return -1;

        var lowest = sortedOpenList[0].id;
        var last = sortedOpenList.Count - 1;
        // The last entry takes the root's place and then sinks, so nothing else shifts. If it was
        // the only one, the heap is now empty and there is nothing to place.
        sortedOpenList[0] = sortedOpenList[last];
        sortedOpenList.RemoveAt(last);
        if (sortedOpenList.Count == 0)
            return lowest;

        Place(0);
        SiftDown(0);
        return lowest;
    }

    private void SiftUp(int place)
    {
        while (place > 0)
        {
            // The children of place 2 are 5 and 6, and both lead back to 2.
            var parent = (place - 1) / 2;
            if (sortedOpenList[place].Fv >= sortedOpenList[parent].Fv)
                return;

            Swap(place, parent);
            place = parent;
        }
    }

    // Of two equal children the left one rises, and a parent equal to its smaller child stays.
    private void SiftDown(int place)
    {
        while (true)
        {
            var (left, right) = (2 * place + 1, 2 * place + 2);
            if (left >= sortedOpenList.Count)
                return;

            var child = right < sortedOpenList.Count && sortedOpenList[right].Fv < sortedOpenList[left].Fv ? right : left;
            if (sortedOpenList[place].Fv <= sortedOpenList[child].Fv)
                return;

            Swap(place, child);
            place = child;
        }
    }

    private void Swap(int a, int b)
    {
        (sortedOpenList[a], sortedOpenList[b]) = (sortedOpenList[b], sortedOpenList[a]);
        Place(a);
        Place(b);
    }

    /// <summary>
    /// Renews a node's sortedIndex after its entry has moved; LowerKey would otherwise change
    /// another node's entry.
    /// </summary>
    private void Place(int place)
    {
        if (openList[sortedOpenList[place].id] is { } node)
            node.sortedIndex = place;
    }
}
