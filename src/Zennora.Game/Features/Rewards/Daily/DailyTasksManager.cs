namespace Zennora.Game.Features.Rewards.Daily;

public sealed class DailyTasksManager : BaseDataManager
{
    public override string DATA_NAME => "DailyTasks";

    public override T? OldData<T>() where T : class => OldData<T>("DailyTasksData");

    protected override void OnSaveData() { }
}
