/*
 * Binds the shared profile-section logic to the profile's MultiOffer section, with older data
 * looked up under the name MultiOfferData.
 */
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

public sealed class MultiOfferManager() : ProfileSectionManager<MultiOffer>(profile => profile.MultiOffer)
{
    public override string DATA_NAME => "MultiOffer";

    public override T? OldData<T>() where T : class => OldData<T>("MultiOfferData");
}
