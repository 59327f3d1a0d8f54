using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters.Behaviour;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>
/// The working characters' life on their own: an idle scenario, 4 seconds of rest, the next one. A story scenario stops it and
/// parks every working character on the default waypoint (room 1, node 0) until it is done.
/// </summary>
public sealed class IdleScenariosController(CharactersHandler charactersHandler, CharacterScenariosFactory scenariosFactory)
{
    private static readonly ScenarioActor[] StoryActors = [ScenarioActor.tutorial, ScenarioActor.character];
    private static readonly ScenarioActor[] CastActors = [ScenarioActor.character, ScenarioActor.tooltip];

    private readonly CharacterDepthChanger _depthChanger = new();
    private readonly CharacterScenariosFactory _scenariosFactory = scenariosFactory;
    private readonly CharactersHandler _charactersHandler = charactersHandler;
    private Dictionary<CharacterId, CharacterIdleTimer> _timers = [];
    private readonly ScenarioWaypointReserver _waypointReserver = new();
    private Scenario? _careerScenario;

    public Scenario? StoryScenario => _careerScenario;

    public void InitializeTimers()
    {
        if (_careerScenario != null)
            return;

        // The old timers would otherwise count on and start a second idle for their characters.
        RetireTimers();
        foreach (var character in _charactersHandler.GetAllCharacters())
            _timers[character.GetModel().GetId()] = NewTimer(character);
    }

    /// <summary>The timers count on the game's clock, which outlives the house: without the house they must offer nothing more.</summary>
    public void RetireTimers()
    {
        foreach (var timer in _timers.Values)
            timer.Retire();
        _timers = [];
    }

    public void MoveCharacters()
    {
        foreach (var character in _charactersHandler.GetAllCharacters())
        {
            var memory = character.GetModel().GetMemory();
            if (memory.workingType != CharacterWorkingType.none && memory.lastRoom > 0)
                MoveCharacter(character, memory, null, reserveWaypoint: true);
        }

        _waypointReserver.ClearAllWaypoints(WaypointType.Ground);
        _waypointReserver.ClearAllWaypoints(WaypointType.Air);
    }

    public void StartIdles()
    {
        if (Context.Managers.WindowsManager.State == StateWindowManager.Active)
            return;

        foreach (var character in Working())
        {
            character.StopCharacter();
            DoIdle(character.GetModel().GetId());
        }
    }

    public void StartCutsceneIdles(Scenario scenario) => StartCutsceneIdles(scenario.CharactersInScenario(CastActors));

    /// <summary>
    /// After a story scene left halfway: those who idle start again, and a guest who does not, as the scene would have sent
    /// it home at its end, goes back out of sight to the default waypoint.
    /// </summary>
    public void StartCutsceneIdles(List<CharacterId> characters)
    {
        foreach (var id in characters)
        {
            if (_charactersHandler.GetCharacter(id) is not { } character)
                continue;

            character.StopCharacter();
            if (IsWorking(character) && character.GetModel().GetMemory().lastRoom > 0)
                DoIdle(id);
            else
                TeleportToDefault(id);
        }
    }

    public void DoIdle(CharacterId characterId)
    {
        // Only a working character with a room of its own idles; one seen for the first time has room 0 and waits for a story act.
        if (_charactersHandler.GetCharacter(characterId) is not { } character || !IsWorking(character)
            || character.GetModel().GetMemory().lastRoom <= 0)
            return;

        var type = character.GetWaypointType();
        var closest = HouseGraph.Find()?.GetClosestNode(Position(character), type);
        if (closest is { roomId: 1, nodeId: 0 })
            MoveCharacter(character, character.GetModel().GetMemory(), null, reserveWaypoint: true);

        var scenario = _scenariosFactory.GetIdleScenario(character);
        if (GetIdleTimer(characterId) is { } timer)
        {
            timer.ResetIdleTimer();
            timer.OnNewScenario(scenario);
        }
        else
        {
            Log.Error($"NOT FOUND TIMER FOR: {characterId}");
        }

        GameModeDirector.InvokeScenarios.Invoke([scenario]);
    }

    public void OnIdleAvailable(CharacterGameObject character) => DoIdle(character.GetModel().GetId());

    public void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free)
            return;

        _careerScenario = scenario;
        scenario.OnScenarioDone.Add(OnScenarioDone);
        _waypointReserver.ClearAllWaypoints(WaypointType.Ground);
        _waypointReserver.ClearAllWaypoints(WaypointType.Air);

        var named = scenario.CharactersInScenario(StoryActors);
        foreach (var character in Working())
        {
            var id = character.GetModel().GetId();
            if (named.Contains(id) && _timers.TryGetValue(id, out var timer))
            {
                timer.Stop(scenario);
                _timers[id] = NewTimer(character);
            }

            TeleportToDefault(id);
        }
    }

    public void TeleportToDefault(CharacterId characterId)
    {
        if (_charactersHandler.GetCharacter(characterId) is { } character)
            MoveCharacter(character, character.GetModel().GetMemory(), HouseGraph.Find()?.GetDefaultNode(character.GetWaypointType()), false);
    }

    public CharacterIdleTimer? GetIdleTimer(CharacterId characterId) => _timers.GetValueOrDefault(characterId);

    public void MoveCharacter(CharacterId characterId, WaypointNode? node, bool reserveNode)
    {
        if (_charactersHandler.GetCharacter(characterId) is { } character)
            MoveCharacter(character, character.GetModel().GetMemory(), node, reserveNode);
    }

    /// <summary>Places the character on the waypoint, or on a random spawn point of its room, and takes that waypoint's depth.</summary>
    public void MoveCharacter(CharacterGameObject character, CharacterMemory memory, WaypointNode? customNode, bool reserveWaypoint)
    {
        var target = customNode ?? HouseGraph.Find()?.GetRandomNode(memory.lastRoom, character.GetWaypointType());
        if (target == null)
        {
            Log.Error($"Spawn waypoint not found in room: {memory.lastRoom}");
            return;
        }

        character.Node.Position = new Vector2(target.position.X, target.position.Y);
        _depthChanger.SetData(character.Node, character.GetView().GetSortingGroup(), character.GetWaypointType());
        _depthChanger.ChangeDepth(target);
        if (reserveWaypoint)
            _waypointReserver.SetWaypointReservation(character.GetModel().GetId(), target);
    }

    private void OnScenarioDone()
    {
        _careerScenario = null;
        InitializeTimers();
        StartIdles();
    }

    private CharacterIdleTimer NewTimer(CharacterGameObject character)
    {
        var timer = new CharacterIdleTimer(character);
        timer.OnIdleAvailable.Add(OnIdleAvailable);
        return timer;
    }

    private IEnumerable<CharacterGameObject> Working() => _charactersHandler.GetAllCharacters().Where(IsWorking).ToList();

    private static bool IsWorking(CharacterGameObject character) =>
        character.GetModel().GetMemory().workingType == CharacterWorkingType.defaultWorking;

    private static Vector3 Position(CharacterGameObject character) => new(character.Node.Position, 0);
}
