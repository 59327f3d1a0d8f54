namespace Zennora.Game.Analytics;

public sealed class AnalyticsDataManager : BaseDataManager
{
    public override string DATA_NAME => "Analytics";

    public override T? OldData<T>() where T : class => OldData<T>("AnalyticsData");

    protected override void OnSaveData() { }
}
