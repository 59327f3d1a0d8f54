/*
 * Tags the analytics record that the processors build in Report. The numbers are implicit, so
 * inserting a member renumbers those after it.
 */
namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>Where a purchase was made.</summary>
public enum Source
{
    None,
    DayComplete,
    Tutorial,
    Bank,
    DailyWheel,
    Collection,
    EventCollection,
    VIPGuestOffer,
    StarterPack,
    PromoPack,
    MultiOffer,
    OneTimeOffer,
    ServerPromo,
    SeasonEvent,
}
