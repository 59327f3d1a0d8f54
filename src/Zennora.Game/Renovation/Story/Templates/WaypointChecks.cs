using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>The waypoint graph's answers to the checks that a free scenario's moves must pass.</summary>
public interface IWaypointChecks
{
    bool DataIsValid(WaypointValidatorType check, CharacterId characterId, int roomId, int nodeId, WaypointType waypointType);
}

/// <summary>The checks that the moves of the next group must pass, in order.</summary>
public sealed class ValidationComponentsHandler(IWaypointChecks checks)
{
    private readonly List<WaypointValidatorType> _waypointValidators = [];

    public IWaypointChecks Checks => checks;

    public IReadOnlyList<WaypointValidatorType> WaypointValidators => _waypointValidators;

    public void SetWaypointValidators(params WaypointValidatorType[] types)
    {
        _waypointValidators.Clear();
        _waypointValidators.AddRange(types);
    }
}
