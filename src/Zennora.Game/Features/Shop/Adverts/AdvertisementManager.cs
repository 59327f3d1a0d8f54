namespace Zennora.Game.Features.Shop.Adverts;

public sealed class AdvertisementManager : BaseDataManager
{
    public override string DATA_NAME => "AdvertisementData";

    protected override void OnSaveData() { }
}
