using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.GameModes;

/// <summary>
/// Starts scenarios and keeps one runner for each character's. A story scenario silences everything that runs; a free one
/// replaces only what its own characters were doing.
/// </summary>
public sealed class GameModeHelper
{
    private static readonly ScenarioActor[] CastActors = [ScenarioActor.character, ScenarioActor.tooltip];

    /// <summary>Raised for every scenario that starts, before its first act: each act handler decides whether to follow it.</summary>
    public static OneListener<Scenario> OnNewScenario = new();

    private readonly Dictionary<CharacterId, GameScenarioHandler> _scenarioHandlers = [];
    private List<Scenario> _newScenarios = [];

    /// <summary>Set by each scenario that starts, and by game-mode acts. Many parts read it to tell free play from the story.</summary>
    public static GameMode GameMode { get; set; }

    /// <summary>Starts the first scenario of the list. The others are not started.</summary>
    public void StartScenarios(List<Scenario> scenarios)
    {
        _newScenarios = [.. scenarios];
        if (!_newScenarios.TrueForAll(static scenario => scenario.gameMode == GameMode.free))
            StopAllScenarios();

        if (_newScenarios.Count == 0)
            return;

        var scenario = _newScenarios[0];
        _newScenarios.RemoveAt(0);
        if (scenario.scenarioId != 0)
            Log.Info(Channel.Renovation, $"[GameModeHelper][HandleScenarios] Started scenario: {scenario.scenarioId}");

        GameMode = scenario.gameMode;
        var handler = new GameScenarioHandler();
        var characters = scenario.CharactersInScenario(CastActors);
        if (characters.Count == 0 && scenario.gameMode == GameMode.free)
        {
            Log.Error(Channel.Renovation, "[GameModeHelper][HandleNewCutscene] Not found characters in free scenario!");
            return;
        }

        foreach (var character in characters)
            StopCharacterScenario(character);

        _scenarioHandlers[characters.Count > 0 ? characters[0] : CharacterId.None] = handler;
        handler.OnNewScenario(scenario);
    }

    /// <summary>Silences the scenario that the character is in, if any.</summary>
    public void StopCharacterScenario(CharacterId id)
    {
        if (_scenarioHandlers.Remove(id, out var handler))
            handler.StopCurrentScenario();
    }

    /// <summary>Silences every running scenario: no act of them starts or ends any more.</summary>
    public void StopAllScenarios()
    {
        foreach (var handler in _scenarioHandlers.Values)
            handler.StopCurrentScenario();
        _scenarioHandlers.Clear();
    }
}
