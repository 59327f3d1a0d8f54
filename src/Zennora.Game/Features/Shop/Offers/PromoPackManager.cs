namespace Zennora.Game.Features.Shop.Offers;

public sealed class PromoPackManager : BaseDataManager
{
    public override string DATA_NAME => "PromoPack";

    public override T? OldData<T>() where T : class => OldData<T>("PromoPackData");

    protected override void OnSaveData() { }
}
