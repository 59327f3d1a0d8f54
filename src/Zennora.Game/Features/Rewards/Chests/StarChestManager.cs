using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Chests;

public sealed class StarChestManager() : ProfileSectionManager<StarChestProgress>(profile => profile.StarChest)
{
    public override string DATA_NAME => "StarChest";

    public override T? OldData<T>() where T : class => OldData<T>("StarChestData");
}
