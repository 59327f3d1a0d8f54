using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Wheel;

public sealed class WheelOfFortuneManager() : ProfileSectionManager<WheelOfFortune>(profile => profile.WheelOfFortune)
{
    public override string DATA_NAME => "WheelOfFortune";

    public override T? OldData<T>() where T : class => OldData<T>("WheelOfFortuneData");
}
