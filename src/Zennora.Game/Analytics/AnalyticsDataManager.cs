using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Analytics;

public sealed class AnalyticsDataManager() : ProfileSectionManager<AnalyticsReport>(profile => profile.Analytics)
{
    public override string DATA_NAME => "Analytics";

    public override T? OldData<T>() where T : class => OldData<T>("AnalyticsData");
}
