/*
 * Exercises the idle life of a working character: when his next idle starts, what hides or parks
 * him and what brings him back. The constructor builds a tiny house and wires the controllers to a
 * runner. An idle goes from the idle controller through InvokeScenarios to the lambda, which
 * records it in _started and passes it to the runner; OnNewScenario then tells the behaviour, idle
 * and visibility controllers. Tests count the idles in _started and read Oliver's position to see
 * whether he is parked.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Characters.Visibility;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Characters;

/// <summary>The idle life on its own, with a runner of its own and a small house of two waypoints.</summary>
public sealed class IdleLifeTests : GameTest
{
    private readonly GameModeHelper _runner = new();
    private readonly CharactersHandler _handler;
    private readonly IdleScenariosController _idle;
    private readonly CharactersVisibilityController _visibility = new();
    private readonly CharacterGameObject _oliver;
    /// <summary>
    /// Holds what arrives through InvokeScenarios. A story that a test hands straight to _runner is
    /// not in here.
    /// </summary>
    private readonly List<Scenario> _started = [];
    private readonly Pathfinding _pathfinding;

    public IdleLifeTests()
    {
        // Parked characters are expected at exactly (-9, -9). The other two nodes share Y = 1, so
        // that value alone tells that Oliver stands in the room, whichever of them was chosen.
        var parking = new WaypointNode { roomId = 1, nodeId = 0, position = new Vector3(-9, -9, 0), canBeSpawnPoint = false };
        var (sofa, rug) = (new WaypointNode { roomId = 1, nodeId = 4, position = new Vector3(2, 1, 0) },
            new WaypointNode { roomId = 1, nodeId = 5, position = new Vector3(3, 1, 0), index = 1 });
        (sofa.neighbors, rug.neighbors) = ([rug], [sofa]);
        var maps = new PathfindingMaps();
        maps.SetMap([parking, sofa, rug], WaypointType.Ground);
        _pathfinding = Stage.Add(Pathfinding.Create(maps)).Require<Pathfinding>();
        // Both a working type and a room other than 0 are needed before he spawns or idles; the
        // theories below take one of them away at a time.
        Managers.CharactersManager.UpdateMemory(CharacterId.Oliver,
            new CharacterMemory { lastRoom = 1, workingType = CharacterWorkingType.defaultWorking });

        _handler = new CharactersHandler(null);
        var factory = new CharacterScenariosFactory();
        _idle = new IdleScenariosController(_handler, factory);
        _visibility.Initialize(_idle, _handler);
        _oliver = _handler.GetCharacter(CharacterId.Oliver)!;
        // Oliver has nothing to do in this house but wait.
        var pack = new ScenarioTemplatesPack(CharacterId.Oliver);
        // With no templates in the room each idle is the factory's wait of 3 seconds, on which the
        // timings in the tests are built.
        pack.roomTemplates[1] = new RoomScenarioTemplates(1);
        factory.TemplatesHandler.GetTemplates()[CharacterId.Oliver] = pack;
        // The idle controller just announces its scenarios. The runner has to play them, because
        // it is the end of one idle that sets the timer for the next.
        GameModeDirector.InvokeScenarios += scenarios =>
        {
            _started.AddRange(scenarios);
            _runner.StartScenarios(scenarios);
        };
        var behaviour = new Zennora.Game.Renovation.Characters.Behaviour.CharactersBehaviourController(_handler, _idle);
        GameModeHelper.OnNewScenario += behaviour.OnNewScenario;
        GameModeHelper.OnNewScenario += _idle.OnNewScenario;
        GameModeHelper.OnNewScenario += _visibility.OnNewScenario;
        Step();
        _idle.InitializeTimers();
    }

    public override void Dispose()
    {
        _visibility.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AWorkingCharacterStartsItsNextIdleFourSecondsAfterTheLastEnds()
    {
        // Starting from the parking place makes the jump visible: StartIdles puts him on a
        // waypoint within the call, before a frame has run.
        _oliver.Node.Position = new Vector2(-9, -9);
        _idle.StartIdles();
        Assert.Single(_started);
        Assert.Equal(1, _oliver.Node.Position.Y);

        // The wait takes 3 seconds, so at 3.2 it is over and the timer counts. At 6.8 seconds the
        // next idle is not yet due; at 7.4 the 3 + 4 = 7 seconds have passed and it has started.
        StepSeconds(3.2f);
        Assert.True(_idle.GetIdleTimer(CharacterId.Oliver)!.IsCounting);
        StepSeconds(3.6f);
        Assert.Single(_started);

        StepSeconds(0.6f);

        Assert.Equal(2, _started.Count);
    }

    [Fact]
    public void RenewedTimersLeaveTheOldOnesSilent()
    {
        _oliver.Node.Position = new Vector2(-9, -9);
        _idle.StartIdles();
        StepSeconds(3.2f);
        // Keep the timer itself, since InitializeTimers puts a new object behind GetIdleTimer.
        // This one has about 3.8 seconds left, so it would fire within the 5 seconds below if it
        // were still counting. The new timer does not start by itself either, which is why the
        // count stays at one.
        var old = _idle.GetIdleTimer(CharacterId.Oliver)!;
        Assert.True(old.IsCounting);

        _idle.InitializeTimers();
        StepSeconds(5);

        Assert.False(old.IsCounting);
        Assert.NotSame(old, _idle.GetIdleTimer(CharacterId.Oliver));
        Assert.Single(_started);
    }

    [Fact]
    public void TappingOliverHimselfStartsNothing()
    {
        var taps = new InputScenariosController(new CharacterScenariosFactory(), _idle, _handler);

        // The second tap would show it if the first had left something behind. LastCharacter
        // staying null means that Oliver is not even remembered as tapped.
        taps.OnCharacterClicked(_oliver.GetModel());
        taps.OnCharacterClicked(_oliver.GetModel());

        Assert.Empty(_started);
        Assert.Null(taps.Characters.LastCharacter);
    }

    [Fact]
    public void NoIdleStartsWhileAWindowIsOpen()
    {
        // The window is open before StartIdles is called, so it is the start itself that has to
        // hold back.
        Managers.WindowsManager.Open(WindowType.LoadingAnimationWindow);
        Step();

        _idle.StartIdles();

        Assert.Empty(_started);
    }

    [Fact]
    public void AStoryScenarioParksEveryWorkingCharacterAndIdlingResumesAtItsEnd()
    {
        _idle.StartIdles();
        // The timer act has no data and the test ends it by hand with OnActDone for act 0, so the
        // story lasts just as long as the checks need.
        var story = new Scenario([new ScenarioAct(ScenarioActor.timer, null)]) { gameMode = GameMode.cutscene, scenarioId = 99 };

        _runner.StartScenarios([story]);

        // No frame has run since the story started: parking happens within StartScenarios, so
        // Oliver is out of the way before the first act is seen.
        Assert.Equal(new Vector2(-9, -9), _oliver.Node.Position);
        Assert.Same(story, _idle.StoryScenario);
        story.OnActDone.Invoke(0);

        // Both the idle life and the characters' reappearance start one; the second replaces the first.
        Assert.Null(_idle.StoryScenario);
        // One idle from before the story plus the two from its end make three; the story went
        // straight to the runner and is not counted.
        Assert.Equal(3, _started.Count);
        Assert.Equal(1, _oliver.Node.Position.Y);
    }

    [Fact]
    public void AWindowHidesTheWorkingCharactersAndClosingItBringsThemBack()
    {
        _idle.StartIdles();
        Managers.WindowsManager.Open(WindowType.LoadingAnimationWindow);
        Step();
        Assert.False(_oliver.GetView().IsVisible);
        // A timer that counted on under the window would start an idle for a hidden character.
        // Closing the window starts the second idle directly, without waiting four seconds.
        Assert.False(_idle.GetIdleTimer(CharacterId.Oliver)!.IsCounting);

        Managers.WindowsManager.Close();
        Step();

        Assert.True(_oliver.GetView().IsVisible);
        Assert.Equal(2, _started.Count);
    }

    [Fact]
    public void ACharacterThatDoesNotWorkIsNeverHiddenNorSentIdling()
    {
        // Kenny has a room but no working type, and no prefab can be found for him, so the handler
        // logs two errors and returns null.
        Managers.CharactersManager.UpdateMemory(CharacterId.Kenny, new CharacterMemory { lastRoom = 1 });
        var kenny = _handler.GetCharacter(CharacterId.Kenny);
        ExpectError("CharacterPrefabRef null for Kenny");
        ExpectError("Cant instantiate character Kenny");
        Assert.Null(kenny);

        // Oliver takes the part of the idle-less character from here on, as he can be built: with
        // type none the request to hide passes him by and StartIdles skips him.
        _oliver.GetModel().GetMemory().workingType = CharacterWorkingType.none;
        _visibility.SetCharactersVisible(false);
        _idle.StartIdles();

        Assert.True(_oliver.GetView().IsVisible);
        Assert.Empty(_started);
    }

    [Theory]
    [InlineData(CharacterWorkingType.none, 0)]
    [InlineData(CharacterWorkingType.defaultWorking, 0)]
    [InlineData(CharacterWorkingType.none, 1)]
    public void ACharacterWithoutARoomOrWorkNeitherSpawnsNorIdlesWhenItsTimerRunsOut(CharacterWorkingType working, int room)
    {
        // A character seen for the first time has a record with room 0, and timers exist for every character.
        (_oliver.GetModel().GetMemory().workingType, _oliver.GetModel().GetMemory().lastRoom) = (working, room);
        _oliver.Node.Position = new Vector2(-9, -9);

        _idle.GetIdleTimer(CharacterId.Oliver)!.StartIdleTimer();
        // Half a second more than the timer's four, so it has run out. DoIdle is then called
        // directly as well, which covers both ways into an idle.
        StepSeconds(4.5f);
        _idle.DoIdle(CharacterId.Oliver);

        Assert.Empty(_started);
        Assert.Equal(new Vector2(-9, -9), _oliver.Node.Position);
    }

    [Fact]
    public void AWindowOverACutsceneWalkHidesTheWalkerWhileTheWalkAndTheStoryGoOn()
    {
        // The walk finds the pathfinding through DataAgregator, so it has to be on the stage
        // before the story starts.
        Stage.Add(new Node(nameof(DataAgregator)).Add(new DataAgregator(null, _pathfinding, null, null, null)).Node);
        // The acts run one after another because each waits for the previous one: the teleport
        // sets Oliver on (2, 1), the walk covers one unit to (3, 1), and the timer act without
        // data then keeps the story open.
        var story = new Scenario(
        [
            Move(4, MovingType.teleportation),
            Move(5, MovingType.walk),
            new ScenarioAct(ScenarioActor.timer, null) { waitForPrevious = true },
        ])
        { gameMode = GameMode.cutscene, scenarioId = 99 };
        _runner.StartScenarios([story]);
        Step(5);
        Assert.Equal(ScenarioActState.inProgress, story.acts[1].state);

        Managers.WindowsManager.Open(WindowType.LoadingAnimationWindow);
        Step();
        Assert.False(_oliver.GetView().IsVisible);
        // Two seconds are ample for one unit. Hiding must leave the movement running, or the walk
        // act would never be done and the story would stand still behind the window.
        StepSeconds(2);

        Assert.Equal(new Vector2(3, 1), _oliver.Node.Position);
        Assert.Equal(ScenarioActState.done, story.acts[1].state);
        Assert.Equal(ScenarioActState.inProgress, story.acts[2].state);

        Managers.WindowsManager.Close();
        Step();
        // The story is still in its last act, so he is shown again because the window closed, not
        // because a scenario ended.
        Assert.True(_oliver.GetView().IsVisible);
    }

    [Theory]
    [InlineData(CharacterWorkingType.defaultWorking, 1, false)]
    [InlineData(CharacterWorkingType.none, 1, true)]
    [InlineData(CharacterWorkingType.defaultWorking, 0, true)]
    public void AfterASceneLeftHalfwayItsGuestsWhoDoNotIdleGoBackOutOfSight(CharacterWorkingType working, int room, bool parked)
    {
        (_oliver.GetModel().GetMemory().workingType, _oliver.GetModel().GetMemory().lastRoom) = (working, room);
        // Halfway between the two waypoints, where a walk that was broken off could leave him. As
        // a worker with a room he gets a new idle; with type none or room 0 he is sent to the
        // parking place and nothing starts.
        _oliver.Node.Position = new Vector2(2.5f, 1);

        _idle.StartCutsceneIdles([CharacterId.Oliver]);

        Assert.Equal(parked, _oliver.Node.Position == new Vector2(-9, -9));
        Assert.Equal(parked ? 0 : 1, _started.Count);
    }

    private static ScenarioAct Move(int nodeId, MovingType type)
    {
        // A speed of 0 does not mean standing still: the walk then goes at a default pace.
        var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);
        package.AddAction(new CharacterTransformData(1, nodeId, 0, type, WaypointType.Ground, wait: true));
        return new ScenarioAct(ScenarioActor.character, package) { waitForPrevious = true };
    }
}
