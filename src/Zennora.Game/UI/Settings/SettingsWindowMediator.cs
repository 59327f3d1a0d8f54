/*
 * Builds the settings window from four tabs and decides at each start of showing which of them are
 * offered. The view creates its mediator, Mediate adds the tabs, and ShowStart then hides or shows
 * two of them by the links in the game settings.
 */
using Zennora.Game.UI.Settings.Pages;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.UI.Settings;

/// <summary>
/// Cast to int, these are the tab ids, GENERAL 0 to MORE_GAMES 3; adding and hiding a tab must use
/// the same value.
/// </summary>
public enum SettingsWindowTabId { GENERAL, SOCIAL, GAME_INFO, MORE_GAMES }

public sealed class SettingsWindowView() : TabWindowView(4, 2080, 1180, "TITLE_SETTINGS")
{
    protected override BaseWindowMediator CreateMediator() => new SettingsWindowMediator();
}

public sealed class SettingsWindowMediator : TabWindowMediator<SettingsWindowView, TabWindowData>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        AddTab<GeneralTabSettingsWindowMediator, GeneralTabSettingsWindowView>((int)SettingsWindowTabId.GENERAL, "TITLE_SETTINGS");
        AddTab<SocialTabSettingsWindowMediator, SocialTabSettingsWindowView>((int)SettingsWindowTabId.SOCIAL, "TITLE_COMMUNITY");
        AddTab<GameInfoTabSettingsWindowMediator, GameInfoTabSettingsWindowView>((int)SettingsWindowTabId.GAME_INFO, "TITLE_ABOUT");
        AddTab<MoreGamesTabSettingsWindowMediator, MoreGamesTabSettingsWindowView>(
            (int)SettingsWindowTabId.MORE_GAMES, "TITLE_MORE_GAMES");
    }

    protected override void ShowStart()
    {
        base.ShowStart();

        // A page of links that all lead nowhere is not offered.
        var links = _managersContexts.ContentManager.ContentStorage.GetGameSettings().LinksSettings;
        // One page found in the links is enough to keep the tab.
        Target.ShowHideTab((int)SettingsWindowTabId.SOCIAL, SocialPage.All.Any(page => page.IsIn(links)));
        Target.ShowHideTab((int)SettingsWindowTabId.MORE_GAMES, links.moreGamesLinks.Count > 0);
    }
}
