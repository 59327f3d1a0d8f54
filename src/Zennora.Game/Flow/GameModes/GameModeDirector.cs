using Zennora.Game.Renovation.Story.Acts;
using Zennora.Game.Renovation.Story.Content;
using Zennora.Game.Renovation.Story.Files;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.GameModes;

/// <summary>
/// The story's director in the house's scene: once the scene's content is built it starts the game, and from then on it starts
/// every scenario, whether a quest asks for it by number or the characters and the scene hand it over built.
/// </summary>
public sealed class GameModeDirector : Component
{
    /// <summary>Built scenarios to start; only the first of a list is started.</summary>
    public static OneListener<List<Scenario>> InvokeScenarios = new();

    /// <summary>Scenarios of the story day's bundle, by number.</summary>
    public static OneListener<List<int>> InvokeLoadableScenarios = new();

    /// <summary>The house is built and the game has started. Every way into the house waits for this.</summary>
    public static OneListener GameInited = new();

    private readonly ScenariosLoader _scenarioLoader = new();
    private readonly GameModeHelper _managerHelper = new();
    private readonly GameStartController _gameStart = new();
    private readonly GameContent _gameContent = new();
    private readonly GameModeScenarioHandler _gameModeScenarioHandler = new();

    public GameContent Content => _gameContent;

    /// <summary>Loads each scenario that the story day has, and starts them.</summary>
    public void TryInvokeScenarios(List<int> ids)
    {
        var scenarios = ids.Select(_scenarioLoader.LoadScenarioFromBundle).OfType<Scenario>().ToList();
        if (scenarios.Count > 0)
            _managerHelper.StartScenarios(scenarios);
    }

    /// <summary>The intro's scenario.</summary>
    public void StartAct1() => TryInvokeScenarios([1111]);

    protected override void OnStart()
    {
        Context.Managers.QuestManager.OnQuestPerformStart += TryInvokeScenarios;
        InvokeScenarios += _managerHelper.StartScenarios;
        InvokeLoadableScenarios += TryInvokeScenarios;
        _gameContent.OnContentCreated += _gameStart.StartGame;
        _gameContent.OnContentCreated += OnGameStarted;
        GameModeHelper.OnNewScenario += _gameModeScenarioHandler.OnNewScenario;
    }

    protected override void OnDestroy()
    {
        if (Context.IsInit)
            Context.Managers.QuestManager.OnQuestPerformStart -= TryInvokeScenarios;
        InvokeScenarios -= _managerHelper.StartScenarios;
        InvokeLoadableScenarios -= TryInvokeScenarios;
        _gameContent.OnContentCreated -= _gameStart.StartGame;
        _gameContent.OnContentCreated -= OnGameStarted;
        GameModeHelper.OnNewScenario -= _gameModeScenarioHandler.OnNewScenario;

        // What plays in a scene that is gone can never end; silencing it lets saving come back on.
        _managerHelper.StopAllScenarios();
        if (Context.IsInit)
            Context.Managers.ScenariosManager.CheckSaving();
        _gameStart.Dispose();
        _gameContent.Dispose();
    }

    private static void OnGameStarted() => GameInited.Invoke();
}
