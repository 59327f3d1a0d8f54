namespace Zennora.Game.Features.Rewards.Chests;

public sealed class StarChestManager : BaseDataManager
{
    public override string DATA_NAME => "StarChest";

    public override T? OldData<T>() where T : class => OldData<T>("StarChestData");

    protected override void OnSaveData() { }
}
