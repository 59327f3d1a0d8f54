/*
 * Clears a free scenario's target waypoints of working characters from outside its cast.
 * KickRivals takes the holder from the waypoint's reservation, resets it and offers it to the idle
 * controller, if there is one. It has to run before the scenario reserves its own targets, because
 * that overwrites the very reservations it reads.
 */
using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Behaviour;

/// <summary>Drives working characters of other scenarios off the waypoints that a free scenario is about to take.</summary>
public sealed class WaypointRivalKicker(IdleScenariosController? idleScenariosController, CharactersHandler charactersHandler,
    ScenarioWaypointReserver reserver)
{
    private static readonly ScenarioActor[] CharacterActs = [ScenarioActor.character];

    private readonly IdleScenariosController? _idleScenariosController = idleScenariosController;
    private readonly CharactersHandler _charactersHandler = charactersHandler;
    private readonly ScenarioWaypointReserver _reserver = reserver;

    public List<CharacterId> GetActiveCharacters() =>
        [.. _charactersHandler.GetAllCharacters()
            .Where(static character => character.GetModel().GetMemory().workingType != CharacterWorkingType.none)
            .Select(static character => character.GetModel().GetId())];

    /// <summary>A waypoint held only through a neighbour's reservation drives nobody off.</summary>
    public void KickRivals(Scenario scenario)
    {
        // Both lists are taken once, before anyone is reset, so later targets are judged by who
        // was working at the start.
        var own = scenario.CharactersInScenario(CharacterActs);
        var active = GetActiveCharacters();
        foreach (var waypoint in scenario.GetScenarioWaypoints())
        {
            var rival = waypoint.reservedBy;
            // If Emily holds a target and is working, she is driven off, unless the scenario has
            // an act for her.
            if (_reserver.CheckWaypointReservation(waypoint) == CharacterId.None || own.Contains(rival) || !active.Contains(rival))
                continue;

            Log.Info(Channel.Warning, $"KICK: {rival}");
            if (_charactersHandler.GetCharacter(_reserver.CheckWaypointReservation(waypoint)) is not { } character)
                continue;

            // A free reset leaves the view's contents showing, which a cutscene reset would hide.
            character.ResetCharacter(GameMode.free);
            _idleScenariosController?.OnIdleAvailable(character);
        }
    }
}
