namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Whoever walks the graphs: it tells a follower which graph its depths come from.</summary>
public interface IPathFollowerUser
{
    WaypointType GetWaypointType();
}
