using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Behaviour;

/// <summary>The act handler of characters: one scenario handler a character, so that characters can follow different scenarios.</summary>
public sealed class CharactersBehaviourController(CharactersHandler charactersHandler)
    : MultipleScenariosHandler<CharacterScenarioHandler>(ScenarioActor.character, ScenarioActor.character)
{
    private readonly CharactersHandler _charactersHandler = charactersHandler;

    public override CharacterScenarioHandler GetHandler(CharacterId characterId)
    {
        if (!_scenarioHandlers.TryGetValue(characterId, out var handler))
            _scenarioHandlers[characterId] = handler = new CharacterScenarioHandler(_charactersHandler.GetAllCharacters());
        return handler;
    }
}
