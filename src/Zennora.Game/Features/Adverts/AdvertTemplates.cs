/*
 * Ties the rewarded-video window type to the view opened for it.
 */
namespace Zennora.Game.Features.Adverts;

public static class AdvertTemplates
{
    public static void Register() => WindowsProvider.Register<WatchVideoWindowView>(WindowType.WatchVideoReward);
}
