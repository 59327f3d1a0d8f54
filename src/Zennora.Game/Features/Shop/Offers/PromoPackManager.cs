/*
 * Binds the promo pack section of the profile to its data name and its old data name.
 */
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

public sealed class PromoPackManager() : ProfileSectionManager<PromoPack>(profile => profile.PromoPack)
{
    public override string DATA_NAME => "PromoPack";

    public override T? OldData<T>() where T : class => OldData<T>("PromoPackData");
}
