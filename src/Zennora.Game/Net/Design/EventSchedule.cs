namespace Zennora.Game.Net.Design;

/// <summary>One occurrence of an event, in UTC. Its id is the event id in the player's progress.</summary>
public abstract class EventSchedule : DesignEntity
{
    public DateTime StartTime { get; set; }
    public TimeSpan Duration { get; set; }
}

public abstract class NumberedEventSchedule : EventSchedule
{
    /// <summary>The running number, by which analytics know the occurrence.</summary>
    public int OrdinalId { get; set; }
}
