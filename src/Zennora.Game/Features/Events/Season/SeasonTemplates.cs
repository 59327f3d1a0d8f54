/*
 * Ties four season window types to their view classes in WindowsProvider, since other code opens
 * these windows by type alone, as with SeasonEventRewardsWindow.
 */
namespace Zennora.Game.Features.Events.Season;

public static class SeasonTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<SeasonEventRulesWindowView>(WindowType.SeasonEventRulesWindow);
        WindowsProvider.Register<SeasonEventProgressView>(WindowType.SeasonEventProgressWindow);
        WindowsProvider.Register<SeasonEventPurchaseWindowView>(WindowType.SeasonEventPurchaseRenovationWindow);
        WindowsProvider.Register<SeasonEventRewardView>(WindowType.SeasonEventRewardsWindow);
    }
}
