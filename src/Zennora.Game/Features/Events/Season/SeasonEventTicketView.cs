namespace Zennora.Game.Features.Events.Season;

/// <summary>The season's ticket: golden for a holder of the pass, blue for the others.</summary>
public sealed class SeasonEventTicketView : Component
{
    private const string FreeTicket = "chests/ticket_blue", PremiumTicket = "chests/ticket_gold";

    private readonly Image _ticketImage;

    public SeasonEventTicketView(Image ticketImage)
    {
        _ticketImage = ticketImage;
        ticketImage.Node.Add(this);
    }

    public bool SetPremiumTicketView { set => _ticketImage.Sprite = Art.Get(value ? PremiumTicket : FreeTicket); }
}
