/*
 * Moves a node along a path's line points in a routine that, each frame, either steps towards the
 * current point or, when on it, picks the next. Follow and FollowToPoint store the path and
 * settings, stop the walk under way, pick the line point nearest the walker and start their
 * routine. Both routines share _currentIndex, pathData and followDirection, so only one may run at
 * a time. A CharacterDepthChanger sets sorting order and z along the way and needs the path before
 * the routine starts. Each facing setter clears the other two modes.
 */
using System.Collections;

namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>
/// Walks its node along the line of a path, a step a frame, and turns it to face its way. A point counts as reached within
/// about a third of a unit, except the end of a single walk, which must be met exactly.
/// </summary>
public sealed class PathFollower : Component
{
    /// <summary>
    /// Compared with a squared distance, so 0.1 is met at about 0.316 units.
    /// </summary>
    private const float OnPoint = 0.1f;

    // The nearest-point search assumes about this many line points to a waypoint segment.
    private const int PointsPerSegment = 20;

    public bool logMessage;
    public Path? pathData;
    public FollowType followType;
    public FollowDirection followDirection;
    public float moveSpeed = 10, rotateSpeed = 10;

    private bool _flip, _lookForward, _smoothLookForward;
    private Node? _transform, _rotatingTransform;
    private int _currentIndex;
    private SortingGroup? _sortingGroup;
    private WaypointType _waypointType;
    private readonly CharacterDepthChanger _depthChanger = new();
    private Routine? _followPath, _followPathToPoint;

    private Node Walker => _transform ?? Node;

    /// <summary>
    /// Gives -1 without a path or with an empty line, and IsOnPoint then refuses every index.
    /// </summary>
    private int LastIndex => (pathData?.linePoints.Count ?? 0) - 1;

    private int StartIndex => followDirection == FollowDirection.Forward ? 0 : LastIndex;

    private int EndIndex => followDirection == FollowDirection.Forward ? LastIndex : 0;

    /// <summary>The follower of the node, made on first use.</summary>
    public static PathFollower Create(Node transform)
    {
        var follower = transform.Get<PathFollower>() ?? transform.Add(new PathFollower());
        // SetData below needs the sorting group and waypoint type that Wake reads; on a follower
        // already there, the type is read anew.
        follower.Wake();
        follower._depthChanger.SetData(transform, follower._sortingGroup, follower._waypointType);
        follower._transform = transform;
        return follower;
    }

    public static void Stop(Node transform) => transform.Get<PathFollower>()?.StopFollowing();

    /// <summary>Whether the node is on its way along a path.</summary>
    public static bool IsWalking(Node transform) => transform.Get<PathFollower>() is { } follower
        && (follower._followPath is { IsDone: false } || follower._followPathToPoint is { IsDone: false });

    /// <summary>The walk along the path that <see cref="Follow"/> began last, until it is stopped.</summary>
    public Routine? Walk => _followPath;

    public void Follow(Path pathData, float moveSpeed, FollowType followType, FollowDirection followDirection)
    {
        (this.pathData, this.moveSpeed, this.followType, this.followDirection) = (pathData, moveSpeed, followType, followDirection);
        _depthChanger.SetPath(pathData);
        StopFollowing();

        // Searches this.pathData, so the path must be stored first. A walker already partway along
        // goes on from there instead of returning to the first point.
        _currentIndex = ClosestPointIndex(Flat(Walker));
        _followPath = StartRoutine(FollowPath());
    }

    /// <summary>Walks along the path, forward or back, to the line's point nearest the target.</summary>
    public void FollowToPoint(Path pathData, float moveSpeed, Vector2 targetPos)
    {
        (this.pathData, this.moveSpeed, followType) = (pathData, moveSpeed, FollowType.Once);
        _depthChanger.SetPath(pathData);
        StopFollowing();

        _currentIndex = ClosestPointIndex(new Vector3(Walker.Position, Walker.Z));
        var targetIndex = ClosestPointIndex(new Vector3(targetPos, 0));
        // From index 12 to 30 the walk goes forward, from 30 to 12 backward; the direction also
        // decides which end EndIndex means.
        followDirection = _currentIndex >= targetIndex ? FollowDirection.Backward : FollowDirection.Forward;
        _followPathToPoint = StartRoutine(FollowPathToPoint(targetIndex));
    }

    /// <summary>
    /// Walk becomes null here, which is why MoveToPosition keeps its own handle to notice that a
    /// walk was cut off.
    /// </summary>
    public void StopFollowing()
    {
        _followPath?.Stop();
        _followPathToPoint?.Stop();
        (_followPath, _followPathToPoint) = (null, null);
    }

    /// <summary>A running walk goes on along the new path from its first point. The depths stay those of the old one.</summary>
    public void Reset(Path newPath) => (pathData, _currentIndex) = (newPath, 0);

    public void SetFlip(bool useFlip) => (_flip, _lookForward, _smoothLookForward) = (useFlip, false, false);

    public void SetLookForward(bool use, Node? rotatingTransform = null)
    {
        (_lookForward, _flip, _smoothLookForward) = (use, false, false);
        _rotatingTransform = rotatingTransform ?? Walker;
    }

    public void SetSmoothLookForward(bool use, float rotSpeed, Node? rotatingTransform = null)
    {
        (rotateSpeed, _smoothLookForward, _flip, _lookForward) = (rotSpeed, use, false, false);
        _rotatingTransform = rotatingTransform ?? Walker;
    }

    public void CheckDepth() => _depthChanger.CheckDepth();

    public CharacterDepthChanger GetDepthChanger() => _depthChanger;

    protected override void OnCreate() => Wake();

    private void Wake()
    {
        _sortingGroup ??= Node.GetInChildren<SortingGroup>(includeInactive: true);
        // Without an IPathFollowerUser on the node, the waypoint type stays as it was.
        if (Node.Get<IPathFollowerUser>() is { } user)
            _waypointType = user.GetWaypointType();
    }

    private IEnumerator FollowPath()
    {
        // Nothing moves before this yield, so a facing mode set right after Follow returns holds
        // from the first step.
        yield return null;
        if (logMessage)
            Log.Info($"[{Node.Name}] Follow() Path:{pathData?.pathName}, Type:{followType}, Speed:{moveSpeed}");

        while (true)
        {
            // A PingPong walk on a single point gets -1 and 1 from GetNextIndex in turn; both come
            // back to 0 here.
            _currentIndex = Math.Clamp(_currentIndex, 0, Math.Max(0, LastIndex));
            if (IsOnPoint(_currentIndex))
            {
                // Blend below may set z again in the same frame, but the sorting order taken here
                // stays. At the end of a single walk Blend is skipped, so a waypoint's own z stays
                // too.
                _depthChanger.CheckDepth(_currentIndex);
                if (followType == FollowType.Once && _currentIndex == EndIndex)
                {
                    Walker.Position = Plane(Point(_currentIndex));
                    yield break;
                }

                _currentIndex = GetNextIndex(_currentIndex);
            }
            else
            {
                MoveTo(_currentIndex);
            }

            _depthChanger.Blend(Walker.Position);
            yield return null;
        }
    }

    private IEnumerator FollowPathToPoint(int targetIndex)
    {
        yield return null;
        if (logMessage)
            Log.Info($"[{Node.Name}] FollowToPoint() Path:{pathData?.pathName}, Speed:{moveSpeed}");

        targetIndex = Math.Clamp(targetIndex, 0, Math.Max(0, LastIndex));
        // The target counts as reached within OnPoint, unless it is also EndIndex: followType is
        // Once here, so that point must be met exactly.
        while (!IsOnPoint(targetIndex))
        {
            _currentIndex = Math.Clamp(_currentIndex, 0, Math.Max(0, LastIndex));
            if (IsOnPoint(_currentIndex))
            {
                // Going on from the end would give -1, which the clamp turns into 0, sending a
                // forward walk back to the start.
                if (followType == FollowType.Once && _currentIndex == EndIndex)
                    yield break;

                _currentIndex = GetNextIndex(_currentIndex);
            }
            else
            {
                MoveTo(_currentIndex);
            }

            _depthChanger.Blend(Walker.Position);
            yield return null;
        }
    }

    /// <summary>
    /// On a line of 5 points going forward, index 4 leads to -1 for Once, to 0 for Loop, and to 3
    /// for PingPong, which also turns the direction round.
    /// </summary>
    private int GetNextIndex(int index)
    {
        var (end, start) = (EndIndex, StartIndex);
        var forward = followDirection == FollowDirection.Forward;
        switch (followType)
        {
            case FollowType.Once:
                return forward ? (end > index ? index + 1 : -1) : (end < index ? index - 1 : -1);
            case FollowType.Loop:
                return forward ? (end > index ? index + 1 : start) : (end < index ? index - 1 : start);
            case FollowType.PingPong when forward:
                if (end > index)
                    return index + 1;
                followDirection = FollowDirection.Backward;
                return index - 1;
            case FollowType.PingPong:
                if (end < index)
                    return index - 1;
                followDirection = FollowDirection.Forward;
                return index + 1;
            default:
                return -1;
        }
    }

    private bool IsOnPoint(int index)
    {
        if (index < 0 || index > LastIndex)
            return false;

        // The walker counts with z = 0 but the line point with its own z, so the exact end of a
        // single walk can be met only where that z is 0.
        var distance = Vector3.DistanceSquared(Flat(Walker), Point(index));
        return followType == FollowType.Once && index == EndIndex ? distance == 0 : distance < OnPoint;
    }

    private void MoveTo(int index)
    {
        var target = Point(index);
        var position = Walker.Position;
        // Takes the position from before the step, as a step that lands on the target would leave
        // no direction to face.
        Face(target, position);
        Walker.Position = Maths.MoveTowards(position, Plane(target), moveSpeed * Clock.Delta);
    }

    private void Face(Vector3 target, Vector2 position)
    {
        if (_flip)
        {
            var scale = Walker.LocalScale;
            // Only the sign changes, so the size is kept: -2 becomes 2 for a target at greater or
            // equal X.
            Walker.LocalScale = scale with { X = target.X - position.X < 0 ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
        }
        else if (_lookForward && _rotatingTransform != null)
        {
            var way = new Vector2(target.X - position.X, target.Y - position.Y);
            _rotatingTransform.Angle = Maths.AngleOf(way) - 90;
        }
        else if (_smoothLookForward && _rotatingTransform != null)
        {
            var away = new Vector3(position.X - target.X, position.Y - target.Y, -target.Z);
            if (away == Vector3.Zero)
                return;

            // With the target's z at 0, a target straight up gives away (0, -1), Atan2 -90 degrees
            // and a goal of 90; one straight down gives -90.
            var goal = -float.RadiansToDegrees(MathF.Atan2(away.Y, away.X));
            var angle = _rotatingTransform.LocalAngle;
            // Turns by a share of the angle left: speed 15 over 0.02 seconds is 0.3, so a gap of
            // 90 degrees closes by 27. Clamp01 keeps a long frame from turning past the goal.
            _rotatingTransform.LocalAngle = angle + Maths.DeltaAngle(angle, goal) * Maths.Clamp01(rotateSpeed * Clock.Delta);
        }
    }

    /// <summary>The segment between two waypoints that passes nearest, then the line's point nearest on it.</summary>
    private int ClosestPointIndex(Vector3 position) =>
        GetClosestPointIndex(PointsPerSegment * GetClosestLineIndex(position), position);

    /// <summary>
    /// On a tie the earlier segment wins; fewer than two points give 0.
    /// </summary>
    private int GetClosestLineIndex(Vector3 position)
    {
        var points = pathData?.points ?? [];
        var (best, distance) = (0, float.MaxValue);
        for (var i = 0; i < points.Count - 1; i++)
        {
            var near = Vector3.DistanceSquared(ClosestOnSegment(points[i], points[i + 1], position), position);
            if (near < distance)
                (best, distance) = (i, near);
        }

        return best;
    }

    /// <summary>
    /// Looks only from start to start + 20, both included, and not past the line's end: segment 2
    /// gives start 40 and the points 40 to 60.
    /// </summary>
    private int GetClosestPointIndex(int start, Vector3 position)
    {
        var count = pathData?.linePoints.Count ?? 0;
        if (start >= count)
        {
            if (count == 0)
            {
                Log.Error("Path data line points count == 0! :(");
                return 0;
            }

            Log.Warning(Channel.Renovation, $"Character may use wrong pass! {Node.Name}");
            // Leaves just the last point to look at: start 20 on a line of 3 points gives 2.
            start = count - 1;
        }

        var (best, distance) = (start, float.MaxValue);
        for (var i = start; i <= Math.Min(start + PointsPerSegment, count - 1); i++)
        {
            var near = Vector3.DistanceSquared(pathData!.linePoints[i], position);
            if (near < distance)
                (best, distance) = (i, near);
        }

        return best;
    }

    private static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var along = b - a;
        var length = along.LengthSquared();
        // Two equal points would make the division 0 / 0, and the resulting NaN would never
        // compare as nearer.
        if (length == 0)
            return a;

        var s = Vector3.Dot(p - a, along) / length;
        // From (0, 0) to (10, 0), the point (4, 3) has s = 0.4 and gives (4, 0); (12, 0) has s =
        // 1.2 and gives b.
        return s < 0 ? a : s > 1 ? b : a + s * along;
    }

    /// <summary>
    /// Needs a path and an index from 0 to LastIndex; IsOnPoint checks the range itself, MoveTo
    /// leaves it to the routines' clamp.
    /// </summary>
    private Vector3 Point(int index) => pathData!.linePoints[index];

    /// <summary>
    /// Drops the walker's z, which Blend keeps changing for sorting and which is no part of its
    /// way.
    /// </summary>
    private static Vector3 Flat(Node node) => new(node.Position, 0);

    private static Vector2 Plane(Vector3 point) => new(point.X, point.Y);
}
