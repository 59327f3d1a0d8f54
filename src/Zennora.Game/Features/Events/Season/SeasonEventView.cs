using Zennora.Game.Features.Rewards.Panels;

namespace Zennora.Game.Features.Events.Season;

/// <summary>Takes the star chest's place while a season runs.</summary>
public sealed class SeasonEventView(Node node) : StarTrackView(node, FreeTicket)
{
    private const string FreeTicket = "chests/ticket_blue", PremiumTicket = "chests/ticket_gold";

    /// <summary>True for a holder of the pass.</summary>
    public bool SetTicketView { set => Picture.Sprite = Art.Get(value ? PremiumTicket : FreeTicket); }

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
