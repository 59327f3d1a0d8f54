namespace Zennora.Game.Features.Events.Rush;

public sealed class RoyalRushManager : BaseDataManager
{
    public override string DATA_NAME => "RoyalRush";

    protected override void OnSaveData() { }
}
