using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters.Behaviour;
using Zennora.Game.Renovation.Characters.Items;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters;

/// <summary>
/// The scene's owner of the story characters: it loads those whose day has come and carries out the scenarios' character
/// and memory acts. Not to be confused with the saved memories' manager in the story.
/// </summary>
public sealed class CharactersManager : Component
{
    private CharactersHandler? _charactersHandler;
    private CharactersBehaviourController? _charactersBehaviourController;
    private MemoryScenarioHandler? _memoryScenario;
    private CharacterItemsFactory? _characterItemsFactory;
    private Node? _characterItemsPool;

    /// <summary>The manager of the house that is loaded, if any.</summary>
    public static CharactersManager? Current { get; private set; }

    public CharacterItemsFactory? ItemsFactory => _characterItemsFactory;

    public CharactersHandler? Handler => _charactersHandler;

    public CharacterGameObject? GetCharacter(CharacterId id) => _charactersHandler?.GetCharacter(id);

    protected override void OnCreate()
    {
        Current = this;
        _characterItemsPool = new Node("ItemsPool", Node) { Active = false };
        _characterItemsFactory = new CharacterItemsFactory(_characterItemsPool);
        _charactersHandler = new CharactersHandler(Node);
        _memoryScenario = new MemoryScenarioHandler(_charactersHandler);
        _charactersBehaviourController = new CharactersBehaviourController(_charactersHandler);
    }

    protected override void OnEnable()
    {
        GameModeHelper.OnNewScenario.Add(_charactersBehaviourController!.OnNewScenario);
        GameModeHelper.OnNewScenario.Add(_memoryScenario!.OnNewScenario);
    }

    protected override void OnDisable()
    {
        GameModeHelper.OnNewScenario.Remove(_charactersBehaviourController!.OnNewScenario);
        GameModeHelper.OnNewScenario.Remove(_memoryScenario!.OnNewScenario);
        CharactersLoader.DisableAllCharacters();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}
