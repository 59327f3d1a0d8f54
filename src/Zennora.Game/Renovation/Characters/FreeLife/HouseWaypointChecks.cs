using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Story.Templates;
using StoryCheck = Zennora.Game.Renovation.Story.Templates.WaypointValidatorType;

namespace Zennora.Game.Renovation.Characters.FreeLife;

/// <summary>The checks of a free scenario's moves, answered by the house graph's own validators.</summary>
public sealed class HouseWaypointChecks : IWaypointChecks
{
    private readonly ValidatorComponentsFactory _validators = new();

    public bool DataIsValid(StoryCheck check, CharacterId characterId, int roomId, int nodeId, WaypointType waypointType)
    {
        var type = check == StoryCheck.waypointActivity ? Paths.WaypointValidatorType.waypointActivity : Paths.WaypointValidatorType.waypointReservation;
        if (_validators.GetValidatorComponent(type) is not { } validator)
            return false;

        (validator as IWaypointValidator)?.SetData(characterId, roomId, nodeId, waypointType);
        return validator.DataIsValid();
    }
}
