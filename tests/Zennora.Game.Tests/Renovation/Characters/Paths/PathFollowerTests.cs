/*
 * Checks how points become a path and how a follower carries a node along it. PathFiller turns
 * points into the line that is walked and notes where the depth changes; TransformPathfinding then
 * sets a node moving along that line with a speed, a direction and a rule for its end. Filled
 * builds zigzag paths for the sampling tests, while Line and Walker supply straight paths and
 * fresh nodes for the walking tests.
 */
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Platform.Scenes;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Characters.Paths;

public sealed class PathFollowerTests : EngineTest
{
    // Depths are looked up in the house's graphs.
    public PathFollowerTests()
    {
        var pathfinding = Stage.Add(Pathfinding.Create(new PathfindingMaps())).Require<Pathfinding>();
        Stage.Add(new Node(nameof(DataAgregator)).Add(new DataAgregator(null, pathfinding, null, null, null)).Node);
    }

    /// <summary>
    /// The points lie 3 apart in X while Y swings between 0 and 1: three of them are (0, 0), (3, 1)
    /// and (6, 0).
    /// </summary>
    private static List<Vector3> Points(int count) => [.. Enumerable.Range(0, count).Select(i => new Vector3(i * 3, i % 2, 0))];

    private static Path Filled(int count, PathLineType type)
    {
        var path = new Path();
        new PathFiller().FillPath(path, Points(count), type);
        return path;
    }

    /// <summary>
    /// Two points stay a plain line whatever the type. From three on, a curve adds samples for each
    /// segment to its two ends, 9 for Catmull-Rom and 19 for Bezier: five points have four segments
    /// and give 2 + 9 * 4 = 38.
    /// </summary>
    [Theory]
    [InlineData(2, PathLineType.catmullRomCurve, 2)]
    [InlineData(2, PathLineType.bezierCurve, 2)]
    [InlineData(3, PathLineType.straight, 3)]
    [InlineData(3, PathLineType.catmullRomCurve, 2 + 9 * 2)]
    [InlineData(5, PathLineType.catmullRomCurve, 2 + 9 * 4)]
    [InlineData(3, PathLineType.bezierCurve, 2 + 19 * 2)]
    public void LinesHaveTheirSamples(int points, PathLineType type, int linePoints)
    {
        var path = Filled(points, type);
        Assert.Equal(linePoints, path.linePoints.Count);
        Assert.Equal(path.points[0], path.linePoints[0]);
        Assert.Equal(path.points[^1], path.linePoints[^1]);
    }

    [Fact]
    public void ACurveChangesDepthOnceAtEachWaypointAfterTheFirstSegment()
    {
        var path = Filled(4, PathLineType.catmullRomCurve);
        // Four points make three segments. The values are the waypoints 1 to 3, once each, and the
        // keys are places in the sampled line, beyond 9 because the first segment has no change of
        // its own. A Bezier path notes none.
        Assert.Equal([1, 2, 3], path.checkDepthIndexes.Values.Order());
        Assert.All(path.checkDepthIndexes.Keys, index => Assert.True(index > 9));
        Assert.Empty(Filled(4, PathLineType.bezierCurve).checkDepthIndexes);
    }

    [Fact]
    public void PointsTakeTheFirstPointsZAndGetHandles()
    {
        var path = new Path();
        var filler = new PathFiller();
        // An index of -1 appends and 0 inserts at the front, so the point added last comes first
        // in the list. The Z values 5 and 9 both end as 0.
        filler.AddWaypoint(path, new Vector3(1, 1, 5), -1);
        filler.AddWaypoint(path, new Vector3(2, 2, 9), 0);
        Assert.Equal([new Vector3(2, 2, 0), new Vector3(1, 1, 0)], path.points);
        Assert.Equal([new Vector3(1, 0, 0), new Vector3(1, 0, 0)], path.secondHandles);
    }

    private Node Walker(Vector2 at) => Stage.Add(new Node("Walker") { Position = at });

    /// <summary>
    /// A straight path keeps its corners without samples in between, so distances and times in the
    /// walking tests can be worked out by hand.
    /// </summary>
    private static Path Line(params Vector2[] points)
    {
        var path = new Path();
        new PathFiller().FillPath(path, [.. points.Select(point => new Vector3(point, 0))], PathLineType.straight);
        return path;
    }

    [Fact]
    public void AWalkOnceEndsExactlyOnTheLastPoint()
    {
        var walker = Walker(Vector2.Zero);
        var follower = TransformPathfinding.FollowPath(walker, Line(new(0, 0), new(2, 0)), 2, FollowType.Once, FollowDirection.Forward);
        // The first step leaves the walker on the start. At speed 2 the next half second brings
        // him to about 1, and the full second after it would carry him past 2, so he must be
        // stopped exactly on the end.
        Step();
        Assert.Equal(0, walker.Position.X);
        StepSeconds(0.5f);
        Assert.InRange(walker.Position.X, 0.9f, 1.1f);
        StepSeconds(1);
        Assert.Equal(new Vector2(2, 0), walker.Position);
        Assert.False(follower.IsActiveAndEnabled && walker.Position != new Vector2(2, 0));
    }

    [Fact]
    public void ALoopHeadsStraightBackToItsStartAndAPingPongRetracesItsWay()
    {
        // The right angle tells the two ways apart. Straight back from (1, 1) to (0, 0) leads
        // through (0.5, 0.5), while retracing over (1, 0) never comes closer than 0.5 to that
        // point.
        Vector2[] corner = [new(0, 0), new(1, 0), new(1, 1)];
        var looper = Walker(Vector2.Zero);
        TransformPathfinding.FollowPath(looper, Line(corner), 6, FollowType.Loop, FollowDirection.Forward);
        var swinger = Walker(Vector2.Zero);
        TransformPathfinding.FollowPath(swinger, Line(corner), 6, FollowType.PingPong, FollowDirection.Forward);

        var (loop, pingPong) = (new List<Vector2>(), new List<Vector2>());
        for (var i = 0; i < 60; i++)
        {
            Step();
            loop.Add(looper.Position);
            pingPong.Add(swinger.Position);
        }

        Assert.Contains(loop, point => Vector2.Distance(point, new Vector2(0.5f, 0.5f)) < 0.1f);
        Assert.DoesNotContain(pingPong, point => Vector2.Distance(point, new Vector2(0.5f, 0.5f)) < 0.3f);
        // Skipping until Y reaches 0.6 drops the way out, so a low point on the right after that
        // can only come from the way back.
        Assert.Contains(pingPong.SkipWhile(point => point.Y < 0.6f), point => point.Y < 0.1f && point.X > 0.5f);
    }

    [Fact]
    public void AWalkToAPointBehindGoesBackwardAndStopsThere()
    {
        var walker = Walker(new Vector2(9, 0));
        // The target lies off the line, and the nearest place on it is near X = 5, behind the
        // walker at 9. Those 4 units take less than a second at speed 5, so after three seconds he
        // must also have stopped.
        var follower = TransformPathfinding.FollowPathToPoint(walker, Line(new(0, 0), new(5, 0), new(10, 0)), new Vector2(4.9f, 3), 5);
        Assert.Equal(FollowDirection.Backward, follower.followDirection);
        StepSeconds(3);
        Assert.InRange(walker.Position.X, 4.6f, 5.4f);
    }

    [Fact]
    public void StartingPastTheLineIsLoggedAndAMissingPathLeavesTheWalkerIdle()
    {
        var walker = Walker(new Vector2(9, 0));
        // The whole line would take two seconds at speed 5. Reaching its end within one shows that
        // the walk begins near the walker's own place and not at the first point.
        TransformPathfinding.FollowPath(walker, Line(new(0, 0), new(5, 0), new(10, 0)), 5, FollowType.Once, FollowDirection.Forward);
        StepSeconds(1);
        Assert.Equal(new Vector2(10, 0), walker.Position);

        // A null path is logged with an empty name and does not throw.
        TransformPathfinding.FollowPath(Walker(Vector2.Zero), null, 5, FollowType.Once, FollowDirection.Forward);
        ExpectError("[WaypointManager] couldn't find path('')");
    }

    [Fact]
    public void SmoothFacingTurnsTowardsTheWayAndFlipMirrors()
    {
        var walker = Walker(Vector2.Zero);
        var body = new Node("Body", walker);
        // The way leads straight up, so the body has to settle at 90 degrees. It turns gradually,
        // hence the full second before the check and the margin of one degree.
        TransformPathfinding.FollowPath(walker, Line(new(0, 0), new(0, 10)), 1, FollowType.Once, FollowDirection.Forward)
            .SmoothLookForward(true, 15, body);
        StepSeconds(1);
        Assert.InRange(body.LocalAngle, 89, 91);

        var mirrored = Walker(new Vector2(5, 0));
        // The way leads left, and with Flip that shows as a negative X scale instead of a turn.
        TransformPathfinding.FollowPath(mirrored, Line(new(5, 0), new(0, 0)), 1, FollowType.Once, FollowDirection.Forward).Flip(true);
        Step(3);
        Assert.Equal(-1, mirrored.LocalScale.X);
    }
}
