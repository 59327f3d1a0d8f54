namespace Zennora.Game.Features.Shop;

public sealed class PayerStatusManager : BaseDataManager
{
    public override string DATA_NAME => "PayerStatus";

    public override T? OldData<T>() where T : class => OldData<T>("PayerStatusData");

    protected override void OnSaveData() { }
}
