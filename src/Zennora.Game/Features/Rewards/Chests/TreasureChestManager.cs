using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Chests;

public sealed class TreasureChestManager() : ProfileSectionManager<TreasureChestProgress>(profile => profile.TreasureChest)
{
    public override string DATA_NAME => "TreasureChest";

    public override T? OldData<T>() where T : class => OldData<T>("TreasureChestData");
}
