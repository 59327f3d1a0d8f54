using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Behaviour;

/// <summary>The act handler of characters: one scenario handler a character, so that characters can follow different scenarios.</summary>
/// <remarks>Before a free scenario runs, rivals are driven off its targets and they are reserved; stopping it frees them.</remarks>
public sealed class CharactersBehaviourController(CharactersHandler charactersHandler, IdleScenariosController? idleScenariosController)
    : MultipleScenariosHandler<CharacterScenarioHandler>(ScenarioActor.character, ScenarioActor.character)
{
    private readonly CharactersHandler _charactersHandler = charactersHandler;
    private readonly ScenarioWaypointReserver _waypointsReserver = new();
    private readonly WaypointRivalKicker _waypointRivalKicker = new(idleScenariosController, charactersHandler, new ScenarioWaypointReserver());

    public ScenarioWaypointReserver Reserver => _waypointsReserver;

    public override void SubscribeOnScenario(Scenario scenario, CharacterId characterId)
    {
        base.SubscribeOnScenario(scenario, characterId);
        if (scenario.gameMode != GameMode.free)
            return;

        _waypointRivalKicker.KickRivals(scenario);
        _waypointsReserver.ReserveWaypoints(scenario);
    }

    public override void StopScenario(Scenario scenario)
    {
        base.StopScenario(scenario);
        _waypointsReserver.ClearWaypoints(scenario);
    }

    public override CharacterScenarioHandler GetHandler(CharacterId characterId)
    {
        if (!_scenarioHandlers.TryGetValue(characterId, out var handler))
            _scenarioHandlers[characterId] = handler = new CharacterScenarioHandler(_charactersHandler.GetAllCharacters());
        return handler;
    }
}
