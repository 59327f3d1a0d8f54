using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>
/// Gives a character something to do on its own, or when the player taps a character or a piece of furniture: a scenario
/// built from the templates that fit, never the same one twice in a row while another can be built. Idle and character
/// requests fall back to the waiting scenario; furniture requests may fail.
/// </summary>
public sealed class CharacterScenariosFactory
{
    private readonly CharactersTemplatesHandler _templatesHandler = new();
    private readonly TemplatesSortersFactory _sortersFactory = new();
    private readonly ScenarioCreator _scenarioCreator;

    public CharacterScenariosFactory(IWaypointChecks? checks = null) =>
        _scenarioCreator = new ScenarioCreator(new ScenarioBuilder(checks ?? new HouseWaypointChecks()));

    public CharactersTemplatesHandler TemplatesHandler => _templatesHandler;

    public ScenarioCreator Creator => _scenarioCreator;

    /// <summary>The templates of these characters in every room of the house.</summary>
    public void LoadScenarioTemplates(IEnumerable<int> roomIds, List<CharacterGameObject> characters) =>
        _templatesHandler.LoadScenarioTemplates(roomIds, [.. characters.Select(static character => character.GetModel().GetId())]);

    public Scenario GetIdleScenario(CharacterGameObject character)
    {
        var scenario = GetScenario(null, character, ScenarioType.idle);
        if (scenario.acts.Count > 0)
            return scenario;

        Log.Info(Channel.Renovation,
            $"[CharacterScenariosFactory][GetIdleScenario] Failed to create IDLE scenario for {character.GetModel().GetId()}. Creating waiting scnaario...");
        return GetWaitingScenario(character);
    }

    public Scenario GetCharacterScenario(CharacterGameObject character)
    {
        var scenario = GetScenario(null, character, ScenarioType.characterInput);
        if (scenario.acts.Count > 0)
            return scenario;

        Log.Info(Channel.Renovation,
            "[CharacterScenariosFactory][GetCharacterScenario] Failed to create CHARACTER scenario for Oliver. Creating waiting scnaario...");
        return GetWaitingScenario(character);
    }

    public bool TryGetFurnitureScenario(Furniture furniture, CharacterGameObject character, out Scenario scenario)
    {
        scenario = GetScenario(furniture, character, ScenarioType.furnitureInput);
        if (scenario.acts.Count > 0)
            return true;

        Log.Info(Channel.Renovation,
            "[CharacterScenariosFactory][TryGetFurnitureScenario] Failed to create FURNITURE scenario for Oliver. Creating waiting scnaario...");
        return false;
    }

    public Scenario GetWaitingScenario(CharacterGameObject character) => GetScenario(null, character, ScenarioType.waiting);

    private Scenario GetScenario(Furniture? furniture, CharacterGameObject character, ScenarioType scenarioType)
    {
        var sorter = _sortersFactory.GetTemplatesSorter(scenarioType);
        sorter.SetData(_templatesHandler.GetTemplates(), furniture, character);
        return _scenarioCreator.GetScenario(sorter.GetTemplates(), character, scenarioType);
    }
}
