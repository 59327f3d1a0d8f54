/*
 * Ties each window type of the club feature to the view class that shows it, along with the
 * windows for changing a name and choosing progress. Registration is by type, so a new window
 * needs its own line here.
 */
using Zennora.Game.Features.Clubs.Windows;

namespace Zennora.Game.Features.Clubs;

public static class ClubTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<ClubMainWindowView>(WindowType.ClubMainWindow);
        WindowsProvider.Register<ClubEditWindowView>(WindowType.ClubEditWindow);
        WindowsProvider.Register<ClubSearchWindowView>(WindowType.ClubSearchWindow);
        WindowsProvider.Register<ClubBadgeWindowView>(WindowType.ClubBadgeWindow);
        WindowsProvider.Register<ClubInfoWindowView>(WindowType.ClubInfoWindow);
        // The window type and the view class need not share a name, as here and in the next line.
        WindowsProvider.Register<MyClubInfoWindowView>(WindowType.MyClubInfoPopup);
        WindowsProvider.Register<ClubIntroWindowView>(WindowType.ClubsTutorialWindow);
        WindowsProvider.Register<ChangeNameWindowView>(WindowType.ChangeNameWindow);
        WindowsProvider.Register<ChooseProgressWindowView>(WindowType.ChooseProgress);
    }
}
