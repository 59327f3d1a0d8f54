using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Characters.Paths;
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
        var movers = _waypointsReserver.ReleaseMovers(scenario);
        _waypointsReserver.ReserveWaypoints(scenario);
        KeepStandingPlaces(movers);
    }

    public override void StopScenario(Scenario scenario)
    {
        base.StopScenario(scenario);
        _waypointsReserver.ClearWaypoints(scenario);
        KeepStandingPlaces([]);
    }

    /// <summary>
    /// Freeing a scenario's targets frees their neighbours too, and a scenario without a walk frees the place its character
    /// still stands on: every working character that stands on a waypoint, other than those about to walk off or walking,
    /// holds it again.
    /// </summary>
    private void KeepStandingPlaces(List<CharacterId> movers)
    {
        if (HouseGraph.Find() is not { } graph)
            return;

        foreach (var character in _charactersHandler.GetAllCharacters())
        {
            var id = character.GetModel().GetId();
            if (character.GetModel().GetMemory().workingType != CharacterWorkingType.defaultWorking)
                continue;

            var type = character.GetWaypointType();
            // One who only passes a waypoint on the way to its target holds that target, not what it passes.
            if (movers.Contains(id) || PathFollower.IsWalking(character.Node) || graph.GetClosestNode(new Vector3(character.Node.Position, 0), type) is not { } node
                || node == graph.GetDefaultNode(type))
                continue;

            if (Vector2.Distance(character.Node.Position, new Vector2(node.position.X, node.position.Y)) < StandingReach)
                _waypointsReserver.SetWaypointReservation(id, node);
        }
    }

    private const float StandingReach = 0.1f;

    public override CharacterScenarioHandler GetHandler(CharacterId characterId)
    {
        if (!_scenarioHandlers.TryGetValue(characterId, out var handler))
            _scenarioHandlers[characterId] = handler = new CharacterScenarioHandler(_charactersHandler.GetAllCharacters());
        return handler;
    }
}
