/*
 * Makes a new check on each call, and gives null for an unlisted type, which
 * ValidationComponentsHandler then leaves out.
 */
namespace Zennora.Game.Renovation.Characters.Paths;

public sealed class ValidatorComponentsFactory
{
    public IValidatorComponent? GetValidatorComponent(WaypointValidatorType componentType) => componentType switch
    {
        WaypointValidatorType.waypointActivity => new WaypointActivityValidator(),
        WaypointValidatorType.waypointReservation => new WaypointReservedValidator(),
        _ => null,
    };
}
