using Zennora.Game.Features.Rewards.Panels;

namespace Zennora.Game.Features.Events.Season;

/// <summary>Takes the star chest's place while a season runs.</summary>
public sealed class SeasonEventView : StarTrackView
{
    private readonly SeasonEventTicketView _ticket;

    public SeasonEventView(Node node) : base(node, "chests/ticket_blue") => _ticket = new SeasonEventTicketView(Picture);

    /// <summary>True for a holder of the pass.</summary>
    public bool SetTicketView { set => _ticket.SetPremiumTicketView = value; }

    public bool ReadyToClaim
    {
        set
        {
            ShowOpenButton = ShowShineffect = value;
            ShowProgress = ShowProgressSlider = !value;
        }
    }

    public string PlayClip { set => Animator.Play(value); }
}
