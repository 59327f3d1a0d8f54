/*
 * Follows waypoint reservations through the life of a scenario: a free scenario claims its target
 * and the nodes around it, and stopping or replacing it gives them back. The constructor builds a
 * three-node ground map by hand and connects a CharactersHandler to a
 * CharactersBehaviourController, through which the tests announce scenarios. Walk makes those
 * scenarios, each with one act that sends a character to a node of room 1. The results are read
 * straight from reservedBy on the three shared nodes.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Behaviour;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Characters;

public sealed class WaypointReservationTests : GameTest
{
    /// <summary>
    /// The target and the node beside it are neighbours of each other, while the far node is linked
    /// to neither, so it shows whether a claim spreads too widely.
    /// </summary>
    private readonly WaypointNode _target = Node(1, 5, 2, 2), _beside = Node(1, 6, 3, 2), _far = Node(1, 7, 8, 8);
    private readonly CharactersHandler _handler;
    private readonly CharactersBehaviourController _controller;

    public WaypointReservationTests()
    {
        (_target.neighbors, _beside.neighbors) = ([_beside, null], [_target]);
        // The nodes go in through SetMap rather than through Build, so the null neighbour given to
        // the target stays in its list and each pass over that list has to cope with it.
        var maps = new PathfindingMaps();
        maps.SetMap([_target, _beside, _far], WaypointType.Ground);
        Stage.Add(Pathfinding.Create(maps));
        _handler = new CharactersHandler(null);
        _controller = new CharactersBehaviourController(_handler, null);
        Step();
    }

    private static WaypointNode Node(int room, int id, float x, float y) => new() { roomId = room, nodeId = id, position = new Vector3(x, y, 0) };

    /// <summary>
    /// The further actions join the same package after the move. The move is made with wait set, so
    /// what follows it depends on how the move ends.
    /// </summary>
    private static Scenario Walk(CharacterId who, int nodeId, GameMode mode, params ICharacterActionData[] more)
    {
        var package = new CharacterActionsPackage(who, ResetType.Reset);
        package.AddAction(new CharacterTransformData(1, nodeId, 0, MovingType.walk, WaypointType.Ground, wait: true));
        more.ToList().ForEach(package.AddAction);
        return new Scenario([new ScenarioAct(ScenarioActor.character, package)]) { gameMode = mode };
    }

    [Fact]
    public void AFreeScenarioHoldsItsTargetAndItsNeighboursUntilItIsStopped()
    {
        var scenario = Walk(CharacterId.Oliver, 5, GameMode.free);
        Assert.Equal([_target], scenario.GetScenarioWaypoints());

        // Announcing is enough to reserve: no act has been started and the character has not
        // moved.
        _controller.OnNewScenario(scenario);

        Assert.Equal((CharacterId.Oliver, CharacterId.Oliver, CharacterId.None), (_target.reservedBy, _beside.reservedBy, _far.reservedBy));
        ExpectError("Waypoint_1_5 has null neighbor!");

        // The flag is set by hand because nobody walks in this test; stopping must clear it
        // together with both reservations. The null neighbour is logged once while reserving and
        // once more while releasing.
        _target.isCharacterOnWaypoint = true;
        _controller.StopCharacterScenario(CharacterId.Oliver);

        Assert.Equal((CharacterId.None, CharacterId.None, false), (_target.reservedBy, _beside.reservedBy, _target.isCharacterOnWaypoint));
        ExpectError("Waypoint_1_5 has null neighbor!");
    }

    [Fact]
    public void AStoryScenarioReservesNothing()
    {
        // This is the same walk as in the free case, so the game mode alone decides whether
        // anything is claimed.
        _controller.OnNewScenario(Walk(CharacterId.Oliver, 5, GameMode.cutscene));

        Assert.Equal(CharacterId.None, _target.reservedBy);
    }

    [Fact]
    public void AWaypointHeldThroughANeighbourIsStillTakenByThatNeighbour()
    {
        var reserver = new ScenarioWaypointReserver();
        // The target's own reservedBy stays None; the answer Kate comes from its neighbour. A
        // reader that looks only at the node itself would call it free.
        _beside.reservedBy = CharacterId.Kate;

        Assert.Equal(CharacterId.Kate, reserver.CheckWaypointReservation(_target));
        Assert.Equal(CharacterId.None, reserver.CheckWaypointReservation(_far));
    }

    [Fact]
    public void ACharacterAlreadyOnItsTargetIsDoneAtOnceAndPlaysNothing()
    {
        var oliver = _handler.GetCharacter(CharacterId.Oliver)!;
        // About 0.07 from the target at 2,2: near enough to count as there, without being exactly
        // on it.
        oliver.Node.Position = new Vector2(2.05f, 1.95f);
        Step();
        var scenario = Walk(CharacterId.Oliver, 5, GameMode.cutscene,
            new CharacterAnimationData(AnimationType.single, 0, 1, false, 0, 0, true, false));
        var done = new List<int>();
        scenario.OnActDone += done.Add;
        _controller.OnNewScenario(scenario);

        // The test starts the act itself through OnNextAct, so it also sets the state that a
        // running act would have.
        scenario.acts[0].state = ScenarioActState.inProgress;
        scenario.OnNextAct.Invoke(0);
        Step(3);

        Assert.Equal([0], done);
        // The package holds an animation after the move. The act is reported done once, and the
        // animator is still in idle.
        Assert.Equal("idle", oliver.Node.GetInChildren<Zennora.Platform.Animation.Animator>()!.Current?.Name);
    }

    [Fact]
    public void AnIdlerKeepsItsStandingPlaceUntilItWalksOff()
    {
        var oliver = _handler.GetCharacter(CharacterId.Oliver)!;
        oliver.GetModel().GetMemory().workingType = CharacterWorkingType.defaultWorking;
        _controller.OnNewScenario(Walk(CharacterId.Oliver, 5, GameMode.free));
        // Oliver is put on the target by hand, so he stands on the place he holds when the next
        // scenario arrives.
        oliver.Node.Position = new Vector2(2, 2);

        // Waiting where it stands: stopping the walk must not free the place it stands on.
        var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);
        package.AddAction(new CharacterAnimationData(AnimationType.single, 0, 1, false, 0, 0, true, false));
        _controller.OnNewScenario(new Scenario([new ScenarioAct(ScenarioActor.character, package)]) { gameMode = GameMode.free });
        Assert.Equal((CharacterId.Oliver, CharacterId.Oliver), (_target.reservedBy, _beside.reservedBy));

        // A new target is what frees the old place: both nodes of the first claim are released and
        // the far one is taken.
        _controller.OnNewScenario(Walk(CharacterId.Oliver, 7, GameMode.free));

        Assert.Equal((CharacterId.None, CharacterId.None, CharacterId.Oliver), (_target.reservedBy, _beside.reservedBy, _far.reservedBy));
        ExpectError("Waypoint_1_5 has null neighbor!", 5);
    }
}
