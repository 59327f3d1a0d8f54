using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Templates;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>The checks of a free scenario's moves, answered by the house graph's own validators.</summary>
public sealed class HouseWaypointChecks : IWaypointChecks
{
    private readonly ValidatorComponentsFactory _validators = new();

    public bool DataIsValid(WaypointValidatorType check, CharacterId characterId, int roomId, int nodeId, WaypointType waypointType)
    {
        if (_validators.GetValidatorComponent(check) is not { } validator)
            return false;

        (validator as IWaypointValidator)?.SetData(characterId, roomId, nodeId, waypointType);
        return validator.DataIsValid();
    }
}
