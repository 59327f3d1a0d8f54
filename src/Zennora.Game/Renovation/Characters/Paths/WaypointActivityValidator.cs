namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Valid when the waypoint is there and open.</summary>
public sealed class WaypointActivityValidator : WaypointValidator
{
    public override bool DataIsValid() => Waypoint() is { isActive: true };
}
