namespace Zennora.Game.Features.Shop.Offers;

public sealed class StarterPackManager : BaseDataManager
{
    public override string DATA_NAME => "StarterPack";

    public override T? OldData<T>() where T : class => OldData<T>("StarterPackData");

    protected override void OnSaveData() { }
}
