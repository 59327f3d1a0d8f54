using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Daily;

public sealed class DailyTasksManager() : ProfileSectionManager<DailyTasksProgress>(profile => profile.DailyTasks)
{
    public override string DATA_NAME => "DailyTasks";

    public override T? OldData<T>() where T : class => OldData<T>("DailyTasksData");
}
