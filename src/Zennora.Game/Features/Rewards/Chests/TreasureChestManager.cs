namespace Zennora.Game.Features.Rewards.Chests;

public sealed class TreasureChestManager : BaseDataManager
{
    public override string DATA_NAME => "TreasureChest";

    public override T? OldData<T>() where T : class => OldData<T>("TreasureChestData");

    protected override void OnSaveData() { }
}
