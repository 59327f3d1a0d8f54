using Zennora.Game.Net.Design.Promos;

namespace Zennora.Game.Net.Design;

/// <summary>
/// The server's tuning of the live features. Whatever it leaves out has its defaults, so every question has an answer.
/// </summary>
public sealed class DesignModel
{
    public PlayerNameSettings PlayerNameSettings { get; set; } = new();
    public TopScoreSettings TopScoreSettings { get; set; } = new();
    public TopTeamSettings TopTeamSettings { get; set; } = new();
    public TreasureChestSettings TreasureChestSettings { get; set; } = new();
    public RoyalRushSettings RoyalRushSettings { get; set; } = new();
    public ServerPromoSettings ServerPromoSettings { get; set; } = new();
    public AutoPromoPopupSettings AutoPromoPopupSettings { get; set; } = new();
    public SeasonEventSettings SeasonEventSettings { get; set; } = new();
    public ClanSettings ClanSettings { get; set; } = new();
}
