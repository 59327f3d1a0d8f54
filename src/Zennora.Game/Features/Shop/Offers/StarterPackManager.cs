/*
 * Binds the starter pack section of the profile to its data name and its old data name.
 */
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

public sealed class StarterPackManager() : ProfileSectionManager<StarterPack>(profile => profile.StarterPack)
{
    public override string DATA_NAME => "StarterPack";

    public override T? OldData<T>() where T : class => OldData<T>("StarterPackData");
}
