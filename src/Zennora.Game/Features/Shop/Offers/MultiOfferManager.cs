namespace Zennora.Game.Features.Shop.Offers;

public sealed class MultiOfferManager : BaseDataManager
{
    public override string DATA_NAME => "MultiOffer";

    public override T? OldData<T>() where T : class => OldData<T>("MultiOfferData");

    protected override void OnSaveData() { }
}
