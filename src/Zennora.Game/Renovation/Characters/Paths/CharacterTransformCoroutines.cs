using System.Collections;
using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Walks or places a character, and gives it the depth of where it arrives.</summary>
public sealed class CharacterTransformCoroutines
{
    private const float TurnSpeed = 15;

    private readonly CharacterGameObject _character;
    private readonly Node _characterTransform;
    private readonly CharacterDepthChanger _depthChanger = new();
    private Path? _path;
    private PathFollower? _pathFollower;
    private WaypointNode? _currentWaypoint;

    public CharacterTransformCoroutines(CharacterGameObject character)
    {
        _character = character;
        _characterTransform = character.Node;
        _depthChanger.SetData(_characterTransform, character.GetView().GetSortingGroup(), character.GetWaypointType());
    }

    private static Pathfinding? Pathfinding => DataAgregator.GetPathfinding();

    /// <summary>Finds the path for the next walk; without a way there, or without the waypoint, false.</summary>
    public bool PathIsViable(WaypointNode? waypoint)
    {
        if (waypoint == null || Pathfinding is not { } pathfinding)
        {
            Log.Error("[CharacterTransform] Path not viable!");
            return false;
        }

        var position = GetCharacterPosition();
        _path = pathfinding.GetPath(position, waypoint.position, waypoint.waypointType, PathLineType.catmullRomCurve);
        if (_path.linePoints.Count > 1)
            return true;

        var closest = pathfinding.GetClosestNode(position, waypoint.waypointType);
        Log.Error($"[CharacterTransform] Path not viable! {_characterTransform.Name} moving from {closest?.Name} to {waypoint.Name}");
        return false;
    }

    /// <summary>Without a waypoint it ends where the character is. A walk ends only on the exact end of its line.</summary>
    public IEnumerator MoveToPosition(WaypointNode? waypoint, float speed)
    {
        _currentWaypoint = waypoint;
        if (waypoint == null)
            yield break;

        if (speed == 0 || _path == null)
        {
            _characterTransform.Position = new Vector2(waypoint.position.X, waypoint.position.Y);
            _depthChanger.ChangeDepth(waypoint);
            waypoint.isCharacterOnWaypoint = true;
            yield break;
        }

        var path = _path;
        _pathFollower = TransformPathfinding.FollowPath(_characterTransform, path, speed, FollowType.Once, FollowDirection.Forward)
            .SmoothLookForward(true, TurnSpeed, TurnedTransform(_character));
        var walk = _pathFollower.Walk;
        var position = GetCharacterPosition();
        while (!AtEnd(position))
        {
            // A walk stopped on its way (by a reset, or by the end of a command that did not wait for it) arrives nowhere,
            // and watching for it would go on every frame for as long as the character lives.
            if (walk is not { IsDone: false } && !AtEnd(GetCharacterPosition()))
                yield break;

            position = GetCharacterPosition();
            yield return null;
        }

        _pathFollower.CheckDepth();
        waypoint.isCharacterOnWaypoint = true;
    }

    private bool AtEnd(Vector3 position) =>
        _path is { } path && Vector2.Distance(new Vector2(position.X, position.Y), new Vector2(path.endPoint.X, path.endPoint.Y)) <= 0;

    /// <summary>Sends a walk under way to a new target; the old path stays when the new one leads nowhere.</summary>
    public void MergePath(CharacterTransformData data)
    {
        if (Pathfinding is not { } pathfinding || pathfinding.GetNode(data.roomId, data.nodeId, data.waypointType) is not { } node)
            return;

        var lineType = data.movingType == MovingType.walk ? PathLineType.catmullRomCurve : PathLineType.straight;
        var path = pathfinding.GetPath(GetCharacterPosition(), node.position, node.waypointType, lineType);
        if (_path is { linePoints.Count: <= 1 } && _currentWaypoint != null
            && data.roomId != _currentWaypoint.roomId && data.nodeId != _currentWaypoint.nodeId)
        {
            Log.Error("[CharacterTransform] Merged Path not viable!");
            return;
        }

        Log.Error("Path merged!");
        _path = path;
        _pathFollower?.Reset(path);
    }

    public Vector3 GetCharacterPosition() => new(_characterTransform.Position, 0);

    public void Stop() => TransformPathfinding.StopFollowing(_characterTransform);

    /// <summary>The body that walking and turning rotate: the first child of the character's first child.</summary>
    internal static Node? TurnedTransform(CharacterGameObject character) =>
        character.Node.Children is [var first, ..] && first.Children is [var turned, ..] ? turned : null;
}
