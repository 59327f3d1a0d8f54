using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters.Behaviour;
using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Characters.Items;
using Zennora.Game.Renovation.Characters.Visibility;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Renovation.Characters;

/// <summary>
/// The scene's owner of the story characters: it loads those whose day has come, carries out the scenarios' character and
/// memory acts, keeps the working ones busy between quests and answers taps on them. Not to be confused with the saved
/// memories' manager in the story.
/// </summary>
public sealed class CharactersManager : Component
{
    private Node? _characterItemsPool;
    private readonly CharactersVisibilityController _charactersVisibility = new();
    private CharacterScenariosFactory? _scenariosFactory;
    private CharactersBehaviourController? _charactersBehaviourController;
    private InputScenariosController? _inputScenariosController;
    private IdleScenariosController? _idleScenariosController;
    private CharactersHandler? _charactersHandler;
    private MemoryScenarioHandler? _memoryScenario;
    private CharactersContentCreator? _contentCreator;
    private CharacterItemsFactory? _characterItemsFactory;

    /// <summary>The manager of the house that is loaded, if any.</summary>
    public static CharactersManager? Current { get; private set; }

    public CharacterItemsFactory? ItemsFactory => _characterItemsFactory;

    public CharactersHandler? Handler => _charactersHandler;

    public InputScenariosController? InputScenarios => _inputScenariosController;

    public CharactersVisibilityController Visibility => _charactersVisibility;

    public void StartIdleScenarios() => _idleScenariosController?.StartIdles();

    public CharacterGameObject? GetCharacter(CharacterId id) => _charactersHandler?.GetCharacter(id);

    /// <summary>Until the quest's scenario starts, no character counts as used by it.</summary>
    public void SetMode(GameMode gameMode) => _charactersVisibility.SetMode(gameMode);

    public IdleScenariosController? GetIdleController() => _idleScenariosController;

    public void SetCharactersVisible(bool visible) => _charactersVisibility.SetCharactersVisible(visible);

    protected override void OnCreate()
    {
        Current = this;

        // The anchor shows its characters only once the splash has gone, but their idles start before that, and a hidden
        // character cannot start the routines of its commands: its first act would never end.
        CharactersAnchor.GetCharactersAnchor().Active = true;
        _characterItemsPool = new Node("ItemsPool", Node) { Active = false };
        _characterItemsFactory = new CharacterItemsFactory(_characterItemsPool);
        _charactersHandler = new CharactersHandler(Node);
        _scenariosFactory = new CharacterScenariosFactory();
        _memoryScenario = new MemoryScenarioHandler(_charactersHandler);
        _idleScenariosController = new IdleScenariosController(_charactersHandler, _scenariosFactory);
        _inputScenariosController = new InputScenariosController(_scenariosFactory, _idleScenariosController, _charactersHandler);
        _charactersBehaviourController = new CharactersBehaviourController(_charactersHandler, _idleScenariosController);
        _contentCreator = new CharactersContentCreator(_charactersHandler, _scenariosFactory, _idleScenariosController);
        _charactersVisibility.Initialize(_idleScenariosController, _charactersHandler);
        WaitingBuildingStrategy.Memory = Remembered;
    }

    private (CharacterWorkingType, int) Remembered(CharacterId id) =>
        GetCharacter(id)?.GetModel().GetMemory() is { } memory ? (memory.workingType, memory.lastRoom) : (CharacterWorkingType.none, 0);

    // The registry comes with the director, after this manager; the building may have reported before this start.
    protected override void OnStart() => _contentCreator!.Register();

    protected override void OnUpdate() => _contentCreator?.SendWhenReady();

    protected override void OnEnable()
    {
        GameModeHelper.OnNewScenario.Add(_inputScenariosController!.OnNewScenario);
        GameModeHelper.OnNewScenario.Add(_idleScenariosController!.OnNewScenario);
        GameModeHelper.OnNewScenario.Add(_charactersBehaviourController!.OnNewScenario);
        GameModeHelper.OnNewScenario.Add(_memoryScenario!.OnNewScenario);
        GameModeHelper.OnNewScenario.Add(_charactersVisibility.OnNewScenario);
        GameStartController.StartIdleScenarios.Add(StartIdleScenarios);
        EnvironmentManager.OnFurnitureClicked.Add(_inputScenariosController.OnFurnitureClicked);
        EnvironmentManager.OnCharacterClicked.Add(_inputScenariosController.OnCharacterClicked);
    }

    protected override void OnDisable()
    {
        GameModeHelper.OnNewScenario.Remove(_inputScenariosController!.OnNewScenario);
        GameModeHelper.OnNewScenario.Remove(_idleScenariosController!.OnNewScenario);
        GameModeHelper.OnNewScenario.Remove(_charactersBehaviourController!.OnNewScenario);
        GameModeHelper.OnNewScenario.Remove(_memoryScenario!.OnNewScenario);
        GameModeHelper.OnNewScenario.Remove(_charactersVisibility.OnNewScenario);
        GameStartController.StartIdleScenarios.Remove(StartIdleScenarios);
        EnvironmentManager.OnFurnitureClicked.Remove(_inputScenariosController.OnFurnitureClicked);
        EnvironmentManager.OnCharacterClicked.Remove(_inputScenariosController.OnCharacterClicked);
        CharactersLoader.DisableAllCharacters();
    }

    protected override void OnDestroy()
    {
        _charactersVisibility.Dispose();
        _idleScenariosController?.RetireTimers();
        if (Current == this)
            Current = null;
    }
}
