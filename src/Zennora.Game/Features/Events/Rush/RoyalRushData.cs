namespace Zennora.Game.Features.Events.Rush;

public sealed class RoyalRushData
{
    public Guid EventId { get; set; }

    public int TicketsToReport { get; set; }
}
