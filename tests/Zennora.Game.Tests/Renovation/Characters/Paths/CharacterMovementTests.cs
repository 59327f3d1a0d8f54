/*
 * Drives one character through moves and turns on a graph of four nodes and checks where he ends
 * and when the action reports its end. The constructor registers the movement, puts the graph and
 * DataAgregator on the stage and adds Oliver, who starts on node 0. Act wraps an action in a
 * package that resets the earlier one and counts its completion in _done, while Heading and Depth
 * read the results off the figure.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Characters.Paths;

public sealed class CharacterMovementTests : EngineTest
{
    private readonly Pathfinding _pathfinding;
    private readonly CharacterGameObject _oliver;
    /// <summary>
    /// A count rather than a flag, so an action that reports its end twice fails the test as well.
    /// </summary>
    private int _done;

    // 0 -- 1 -- 2, each with its own depth; 3 stands apart.
    public CharacterMovementTests()
    {
        CharacterMovement.Register();
        // No roomId is given, which places the nodes in room 1: they are fetched with GetNode(1,
        // ...) and logged as 1_0 and 1_3.
        var maps = PathfindingMaps.Build(
        [
            new WaypointData { nodeId = 0, position = new(0, 0), depth = 10, zDepth = 0.5f, links = [new(1, 1)] },
            new WaypointData { nodeId = 1, position = new(3, 1), depth = 20, zDepth = 0.25f, links = [new(1, 0), new(1, 2)] },
            new WaypointData { nodeId = 2, position = new(6, 0), depth = 30, zDepth = 0.75f, links = [new(1, 1)] },
            new WaypointData { nodeId = 3, position = new(0, 5), depth = 40, zDepth = 1 },
        ]);
        _pathfinding = Stage.Add(Pathfinding.Create(maps)).Require<Pathfinding>();
        Stage.Add(new Node(nameof(DataAgregator)).Add(new DataAgregator(null, _pathfinding, null, null, null)).Node);
        _oliver = CharacterTemplates.BuildOliver();
        Stage.Add(_oliver.Node);
        Step();
    }

    /// <summary>
    /// Turns are applied two levels below the character's own node, so the angle of the root says
    /// nothing about where he faces.
    /// </summary>
    private Node Heading => _oliver.Node.Children[0].Children[0];

    private int Depth => _oliver.GetView().GetSortingGroup()!.SortingOrder;

    private void Act(ICharacterActionData action)
    {
        var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);
        package.AddAction(action);
        _oliver.InvokeCharacterActions(package, () => _done++, GameMode.cutscene);
    }

    private static CharacterTransformData Move(int nodeId, MovingType type, float speed = 0, int roomId = 1) =>
        new(roomId, nodeId, speed, type, WaypointType.Ground, wait: true);

    [Fact]
    public void AWalkFollowsTheGraphFacingItsWayAndEndsOnTheWaypointWithItsDepth()
    {
        // The way goes over node 1 at (3, 1) and is about 6.3 units long. After one second he is
        // still on its first half; after five he must have arrived.
        Act(Move(2, MovingType.walk));
        StepSeconds(1);
        Assert.Equal(0, _done);
        Assert.InRange(_oliver.Node.Position.X, 0.5f, 3);

        // Walking right, the body turns towards 180 degrees.
        Assert.InRange(Maths.Repeat(Heading.LocalAngle, 360), 150, 210);

        StepSeconds(4);
        Assert.Equal(1, _done);
        Assert.Equal(new Vector2(6, 0), _oliver.Node.Position);
        // Both values belong to node 2; node 1, which he passed, has 20 and 0.25.
        Assert.Equal((30, 0.75f), (Depth, _oliver.Node.Z));
        Assert.True(_pathfinding.GetNode(1, 2, WaypointType.Ground)!.isCharacterOnWaypoint);
    }

    [Fact]
    public void AWalkStoppedOnItsWayStopsBeingWatchedAndLeavesTheTargetFree()
    {
        var target = _pathfinding.GetNode(1, 2, WaypointType.Ground)!;
        // The coroutine is stepped by hand so that the test can stop it in mid-walk. After Stop
        // the next MoveNext returns false, and the target must stay unmarked, or it would look
        // taken by someone who never got there.
        var coroutines = new CharacterTransformCoroutines(_oliver);
        Assert.True(coroutines.PathIsViable(target));
        var move = coroutines.MoveToPosition(target, 1);
        Assert.True(move.MoveNext());
        StepSeconds(1);
        Assert.True(move.MoveNext());

        coroutines.Stop();
        Step();
        Assert.False(move.MoveNext());
        Assert.False(target.isCharacterOnWaypoint);
    }

    [Fact]
    public void AWalkWithNoWayThereIsPlacedOnTheTarget()
    {
        // Node 3 has no links, so the search fails. He is put on the target with its depth of 40
        // and the action still completes once, so a scenario waiting for it can go on.
        Act(Move(3, MovingType.walk));
        Step(3);
        ExpectError("Path not viable! Oliver moving from 1_0 to 1_3");
        ExpectError("Oliver can't move to waypoint 1_3... teleporting!");
        Assert.Equal((new Vector2(0, 5), 40, 1), (_oliver.Node.Position, Depth, _done));
    }

    [Fact]
    public void ATeleportIsPlacedAtOnceWhateverItsSpeed()
    {
        // Three frames at speed 3 would cover a small part of the 6 units, so standing on the
        // target shows that the speed is ignored.
        Act(Move(2, MovingType.teleportation, speed: 3));
        Step(3);
        Assert.Equal((new Vector2(6, 0), 30, 1), (_oliver.Node.Position, Depth, _done));
    }

    [Fact]
    public void AMoveToAMissingWaypointEndsWhereTheCharacterStands()
    {
        // Neither room 4 nor node 9 is in the graph. Both moves still report their end, hence the
        // 2 in _done with an unchanged position.
        Act(Move(9, MovingType.walk, roomId: 4));
        Act(Move(9, MovingType.teleportation, roomId: 4));
        Step(3);
        ExpectError("[CharacterTransform] Path not viable!");
        ExpectError("can't move to waypoint 4_9");
        ExpectError("has no waypoint 4_9");
        Assert.Equal((Vector2.Zero, 2), (_oliver.Node.Position, _done));
    }

    [Theory]
    [InlineData(RotationType.instant, 0, 90, 0)]
    [InlineData(RotationType.overTime, 120, 90, 45)]
    [InlineData(RotationType.overTime, 3600, 270, 2)]
    public void ATurnEndsOnItsAngle(RotationType type, float speed, float angle, int frames)
    {
        Act(new CharacterRotationData(type, angle, speed));
        // At 120 degrees a second a turn of 90 takes 0.75 seconds, the 45 frames of that case at
        // 60 a second, so after 22 frames the angle is about 44. The other cases are too short for
        // a look halfway.
        if (frames > 10)
        {
            Step(frames / 2);
            Assert.InRange(Heading.LocalAngle, 20, 70);
            Assert.Equal(0, _done);
        }

        Step(frames + 3);
        // Repeat brings the angle into 0 to 360, so a turn to 270 that ends as -90 passes too.
        Assert.Equal(angle, Maths.Repeat(Heading.LocalAngle, 360), 3);
        Assert.Equal(1, _done);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATurnUnderWayRunsToItsEndWhenTheCharacterIsStoppedOrGivenANewPackage(bool stopped)
    {
        Act(new CharacterRotationData(RotationType.overTime, 90, 60));
        Step(30);
        // At 60 degrees a second, 30 frames make about 30 degrees. The remaining 60 need about 60
        // frames, well within the 90 stepped below.
        Assert.InRange(Heading.LocalAngle, 20, 40);

        if (stopped)
            _oliver.StopCharacter();
        else
            Act(Move(0, MovingType.teleportation));
        Step(90);
        Assert.Equal(90, Heading.LocalAngle, 3);
    }

    [Fact]
    public void ATurnTooSlowToChangeAWholeDegreeSnapsAtOnce()
    {
        // At 60 frames a second this speed is half a degree a frame. Played out, the turn would
        // take three seconds, so reaching 90 within three frames shows the jump.
        Act(new CharacterRotationData(RotationType.overTime, 90, 30));
        Step(3);
        Assert.Equal(90, Heading.LocalAngle, 3);
    }
}
